/*
 * Parses a WAV file against the fixed 44-byte header layout that WavWriter emits, then measures
 * its samples. Read checks the header first and throws InvalidDataException at the first mismatch,
 * so the sample scan relies on sizes already verified. No state is kept between calls.
 */
using System.Text;

namespace SoundGen;

/// <summary>Reads a written file back and checks it is exactly the format we meant to write.</summary>
public static class WavCheck
{
    public readonly record struct Info(double Seconds, double PeakDb, short First, short Last);

    public static Info Read(string path)
    {
        byte[] f = File.ReadAllBytes(path);
        string Tag(int at) => Encoding.ASCII.GetString(f, at, 4);
        int I32(int at) => BitConverter.ToInt32(f, at);
        short I16(int at) => BitConverter.ToInt16(f, at);

        // Must run first, because the header checks below index up to byte 43.
        Require(f.Length >= 44, "file too short");
        Require(Tag(0) == "RIFF" && Tag(8) == "WAVE", "not RIFF/WAVE");
        Require(I32(4) == f.Length - 8, "RIFF size mismatch");
        Require(Tag(12) == "fmt " && I32(16) == 16, "fmt chunk");
        Require(I16(20) == 1 && I16(22) == 1, "not PCM mono");
        Require(I32(24) == Synth.Rate && I32(28) == Synth.Rate * 2, "rate");
        Require(I16(32) == 2 && I16(34) == 16, "block align / bits");
        Require(Tag(36) == "data" && I32(40) == f.Length - 44, "data chunk");

        int count = I32(40) / 2;
        int peak = 0;
        // Widened to int because Math.Abs on the short -32768 would throw.
        for (int i = 0; i < count; i++) peak = Math.Max(peak, Math.Abs((int)I16(44 + i * 2)));
        // A peak of 16384 gives about -6.02 dB; silence gives negative infinity instead of taking
        // the log of zero.
        double peakDb = peak == 0 ? double.NegativeInfinity : 20 * Math.Log10(peak / 32767.0);
        return new Info((double)count / Synth.Rate, peakDb, I16(44), I16(44 + (count - 1) * 2));

        void Require(bool ok, string what)
        {
            if (!ok) throw new InvalidDataException($"{path}: {what}");
        }
    }
}
