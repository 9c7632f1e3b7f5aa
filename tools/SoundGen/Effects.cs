/*
 * Builds each sound effect by layering tones, pitch sweeps and shaped noise into a sample buffer.
 * Most methods allocate silence with Buffer and add layers at offsets given in seconds, which
 * Synth.Samples turns into sample positions. Noise layers are filtered in place before they are
 * mixed in, so the filter leaves the other layers alone. Program fades and then normalizes each
 * result, so the amplitudes here only set the balance within one sound. A buffer has to outlast
 * its latest layer, including the release, or the tail is cut.
 */
namespace SoundGen;

/// <summary>The short interface and puzzle sounds. Each returns a raw buffer; the caller normalizes and fades.</summary>
public static class Effects
{
    private static double[] Buffer(double seconds) => new double[Synth.Samples(seconds)];

    /// <summary>
    /// The gate is only 10 ms, so what is heard is mostly the release, which lasts twice the ring.
    /// With ring = 0.25 the level is still about 0.97 at the gate and reaches zero 0.51 s after the
    /// start.
    /// </summary>
    private static void Bell(double[] buf, double at, int midi, double amp, double ring)
    {
        Synth.AddTone(buf, Synth.Samples(at), Synth.MidiToHz(midi), 0.01, amp, Timbre.Bell,
            new Adsr(0.002, ring, 0, ring * 2));
    }

    // Noise burst with an exponential tail, the raw material of clicks and shutters.
    private static double[] Burst(double seconds, double decay, int seed)
    {
        var n = Synth.Noise(Synth.Samples(seconds), seed);
        // The level drops to about 37% after each decay period, so decay must be above zero. A
        // 0.03 s burst with decay 0.003 runs for ten periods and ends near 0.00005, too low to
        // leave a step.
        for (int i = 0; i < n.Length; i++) n[i] *= Math.Exp(-(double)i / Synth.Rate / decay);
        return n;
    }

    public static double[] OpeningChime()
    {
        var b = Buffer(0.75);
        // The three bells are a root, its fifth and its octave, entering 60 ms apart and each
        // softer and shorter than the last. The latest ends at about 0.53 s, inside the buffer.
        Bell(b, 0.0, 84, 0.6, 0.25);
        Bell(b, 0.06, 91, 0.45, 0.22);
        Bell(b, 0.12, 96, 0.3, 0.2);
        return b;
    }

    public static double[] SoftClick()
    {
        var b = Buffer(0.1);
        var n = Burst(0.03, 0.003, 11);
        Synth.Lowpass(n, 3000);
        Synth.Mix(b, n, 0, 0.6);
        Synth.AddSweep(b, 0, 0.05, 700, 400, 0.5, 0.008);
        return b;
    }

    public static double[] Whoosh()
    {
        var b = Synth.Noise(Synth.Samples(0.45), 22);
        // The band centre climbs from 400 Hz to 3000 Hz at the halfway point and falls back again.
        Synth.SweptBandpass(b, x => 400 + 2600 * Math.Sin(Math.PI * x), 1.6);
        for (int i = 0; i < b.Length; i++)
        {
            double x = (double)i / b.Length;
            // This window is zero at the start, 0.59 at a quarter and 1 in the middle. As x stays
            // below 1 the sine is never negative, which Math.Pow needs with a fractional exponent.
            b[i] *= Math.Pow(Math.Sin(Math.PI * x), 1.5);
        }
        return b;
    }

    public static double[] Sparkle()
    {
        var b = Buffer(0.6);
        int[] notes = [84, 88, 91, 96];
        for (int k = 0; k < notes.Length; k++)
            Bell(b, k * 0.055, notes[k], 0.4, 0.1);
        var shimmer = Burst(0.3, 0.08, 33);
        Synth.Highpass(shimmer, 6000);
        Synth.Mix(b, shimmer, Synth.Samples(0.05), 0.08);
        return b;
    }

    public static double[] UiTick()
    {
        var b = Buffer(0.1);
        Synth.AddTone(b, 0, 1760, 0.005, 0.7, Timbre.Sine, new Adsr(0.001, 0.01, 0, 0.025));
        // An octave above the first tone and gone in half the time, 15 ms against 30, so it only
        // brightens the onset.
        Synth.AddTone(b, 0, 3520, 0.003, 0.2, Timbre.Sine, new Adsr(0.001, 0.005, 0, 0.012));
        return b;
    }

    // Metallic latch click followed by the heavier bolt thump.
    public static double[] UnlockClunk()
    {
        var b = Buffer(0.4);
        var latch = Burst(0.04, 0.006, 55);
        Synth.SweptBandpass(latch, _ => 2500, 6);
        Synth.Mix(b, latch, 0, 1.0);
        // The sweep, the thud and the short ring all start at 0.07 s to be heard as one impact.
        // Move them together.
        Synth.AddSweep(b, Synth.Samples(0.07), 0.25, 170, 70, 0.9, 0.05);
        var thud = Burst(0.1, 0.02, 56);
        Synth.Lowpass(thud, 800);
        Synth.Mix(b, thud, Synth.Samples(0.07), 0.8);
        Synth.AddTone(b, Synth.Samples(0.07), 1350, 0.005, 0.15, Timbre.Bell, new Adsr(0.001, 0.05, 0, 0.1));
        return b;
    }

    // Two low, slightly detuned buzzy notes: clearly "no" without being harsh.
    public static double[] ErrorBuzz()
    {
        var b = Buffer(0.5);
        // Odd harmonics at roughly 1/n strength approximate a square wave, hence the buzz.
        var buzz = new Timbre([1, 3, 5, 7, 9], [1, 0.33, 0.2, 0.14, 0.11], 0);
        var env = new Adsr(0.008, 0.05, 0.8, 0.04);
        foreach (double at in new[] { 0.0, 0.22 })
        {
            // The 155 and 164 Hz tones beat against each other 9 times a second. Each pair ends
            // 0.2 s after it starts, leaving a 20 ms gap before the second at 0.22.
            Synth.AddTone(b, Synth.Samples(at), 155, 0.16, 0.5, buzz, env);
            Synth.AddTone(b, Synth.Samples(at), 164, 0.16, 0.4, buzz, env);
        }
        // Filtering comes last here because it should soften the finished mix of both notes.
        Synth.Lowpass(b, 2500);
        return b;
    }

    public static double[] SuccessJingle()
    {
        var b = Buffer(0.8);
        int[] notes = [72, 76, 79, 84];
        var env = new Adsr(0.004, 0.15, 0.4, 0.08);
        for (int k = 0; k < 3; k++)
            Synth.AddTone(b, Synth.Samples(k * 0.09), Synth.MidiToHz(notes[k]), 0.07, 0.4, Timbre.Marimba, env);
        // The closing chord lands one 0.09 s step after the third note, so it keeps the rhythm.
        // Its release ends at 0.77 s, just inside the 0.8 s buffer.
        int last = Synth.Samples(0.27);
        Synth.AddTone(b, last, Synth.MidiToHz(84), 0.2, 0.45, Timbre.Celesta, new Adsr(0.004, 0.2, 0.5, 0.3));
        Synth.AddTone(b, last, Synth.MidiToHz(76), 0.2, 0.2, Timbre.Celesta, new Adsr(0.004, 0.2, 0.5, 0.3));
        Synth.AddTone(b, last, Synth.MidiToHz(79), 0.2, 0.2, Timbre.Celesta, new Adsr(0.004, 0.2, 0.5, 0.3));
        return b;
    }

    // Blade snap, a short mechanical whirr, then the second snap as it closes.
    public static double[] Shutter()
    {
        var b = Buffer(0.3);
        var open = Burst(0.05, 0.005, 88);
        Synth.SweptBandpass(open, _ => 3200, 3);
        Synth.Mix(b, open, 0, 1.0);
        var whirr = Synth.Noise(Synth.Samples(0.08), 89);
        Synth.SweptBandpass(whirr, x => 1800 - 600 * x, 4);
        // The half sine makes the whirr start and end near silence. It runs from 0.02 to 0.10 s
        // and is over before the closing snap at 0.11.
        for (int i = 0; i < whirr.Length; i++) whirr[i] *= Math.Sin(Math.PI * i / whirr.Length);
        Synth.Mix(b, whirr, Synth.Samples(0.02), 0.4);
        var close = Burst(0.06, 0.008, 90);
        Synth.SweptBandpass(close, _ => 2200, 3);
        Synth.Mix(b, close, Synth.Samples(0.11), 0.9);
        return b;
    }

    // Wooden drawer: rumbling low-pass noise that slows down into a soft stop.
    public static double[] DrawerSlide()
    {
        var b = Buffer(0.55);
        var slide = Synth.Noise(Synth.Samples(0.42), 99);
        Synth.SweptBandpass(slide, x => 700 - 350 * x, 2.5);
        for (int i = 0; i < slide.Length; i++)
        {
            double x = (double)i / slide.Length;
            // The rattle swings the level between 0.5 and 1. Because x also grows inside the
            // phase, the heard rate falls from 40 Hz to almost 0 at the end, not to 20.
            double rattle = 0.75 + 0.25 * Math.Sin(2 * Math.PI * (40 - 20 * x) * i / Synth.Rate);
            // The level rises over the first eighth and then sinks in a straight line, peaking at
            // 0.875. Adding by index requires slide to be no longer than b.
            b[i] += slide[i] * Math.Min(1, x * 8) * (1 - x) * rattle;
        }
        // The stop begins 20 ms before the slide ends, when the slide is below 5%, so no gap is
        // heard. Its 0.15 s sweep fills the buffer exactly.
        int stop = Synth.Samples(0.4);
        Synth.AddSweep(b, stop, 0.15, 120, 70, 0.5, 0.035);
        var knock = Burst(0.06, 0.012, 100);
        Synth.Lowpass(knock, 900);
        Synth.Mix(b, knock, stop, 0.5);
        return b;
    }

    public static double[] SmallBell()
    {
        var b = Buffer(0.75);
        Bell(b, 0, 93, 0.6, 0.3);
        // A faint bell seven semitones up, a fifth, with half the ring, so it colours the strike
        // and then leaves the main note alone.
        Bell(b, 0, 100, 0.12, 0.15);
        return b;
    }

    public static double[] Pop()
    {
        var b = Buffer(0.12);
        // One sweep falling from 900 to 220 Hz in 0.1 s makes the whole sound, and the last 20 ms
        // stay silent.
        Synth.AddSweep(b, 0, 0.1, 900, 220, 0.9, 0.03);
        return b;
    }
}
