namespace SoundGen;

/// <summary>
/// A fixed number of bars at a fixed tempo. Every note is trimmed so its release
/// ends inside the loop: the last sample then sits at silence and the loop
/// joins its own start without a click.
/// </summary>
public sealed class Score
{
    public readonly double[] Buffer;
    private readonly double _beatSeconds;

    public Score(double bpm, int beatsPerBar, int bars)
    {
        _beatSeconds = 60.0 / bpm;
        Buffer = new double[Synth.Samples(_beatSeconds * beatsPerBar * bars)];
    }

    public double Seconds(double beats) => beats * _beatSeconds;

    public void Note(double beat, double gateBeats, int midi, double amp, Timbre timbre, Adsr env)
    {
        int start = Synth.Samples(Seconds(beat));
        double gate = Seconds(gateBeats);
        double room = (double)(Buffer.Length - start) / Synth.Rate - 0.01;
        if (room <= 0) return;
        if (gate + env.Release > room)
        {
            double release = Math.Min(env.Release, room * 0.5);
            gate = Math.Min(gate, room - release);
            env = env with { Release = release };
        }
        Synth.AddTone(Buffer, start, Synth.MidiToHz(midi), gate, amp, timbre, env);
    }

    public void Chord(double beat, double gateBeats, int[] notes, double amp, Timbre timbre, Adsr env)
    {
        foreach (int n in notes) Note(beat, gateBeats, n, amp, timbre, env);
    }

    /// <summary>A tiny high-passed noise tick, used as a soft shaker.</summary>
    public void Tick(double beat, double amp, int seed)
    {
        var n = Synth.Noise(Synth.Samples(0.04), seed);
        Synth.Highpass(n, 5000);
        for (int i = 0; i < n.Length; i++) n[i] *= Math.Exp(-i / (Synth.Rate * 0.008));
        Synth.Mix(Buffer, n, Synth.Samples(Seconds(beat)), amp);
    }
}
