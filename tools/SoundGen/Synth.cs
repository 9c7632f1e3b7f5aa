namespace SoundGen;

/// <summary>Sample-level building blocks shared by the music and the effects.</summary>
public static class Synth
{
    public const int Rate = 22050;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double MidiToHz(int note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>
    /// Mixes one additive note into the buffer. Partials above Nyquist are skipped
    /// so high notes don't alias into harsh tones.
    /// </summary>
    public static void AddTone(double[] buf, int start, double freq, double gate, double amp, Timbre timbre, Adsr env)
    {
        int len = Samples(gate + env.Release);
        for (int i = 0; i < len; i++)
        {
            int at = start + i;
            if (at < 0 || at >= buf.Length) continue;
            double t = (double)i / Rate;
            double level = env.Level(t, gate);
            if (level <= 0) continue;
            double sum = 0;
            for (int p = 0; p < timbre.Ratios.Length; p++)
            {
                double f = freq * timbre.Ratios[p];
                if (f >= Rate * 0.45) continue;
                double a = timbre.Amps[p];
                if (timbre.Damping > 0)
                    a *= Math.Exp(-t * timbre.Damping * (timbre.Ratios[p] - 1 + 0.15));
                sum += a * Math.Sin(2 * Math.PI * f * t);
            }
            buf[at] += amp * level * sum;
        }
    }

    /// <summary>Sine whose pitch glides exponentially from f0 to f1, with its own decay.</summary>
    public static void AddSweep(double[] buf, int start, double seconds, double f0, double f1, double amp, double decay)
    {
        int len = Samples(seconds);
        int tail = Math.Min(Samples(0.005), len);
        double phase = 0;
        for (int i = 0; i < len; i++)
        {
            int at = start + i;
            if (at >= buf.Length) break;
            double x = (double)i / len;
            double f = f0 * Math.Pow(f1 / f0, x);
            phase += 2 * Math.PI * f / Rate;
            double t = (double)i / Rate;
            // Ramp the last few ms so a cut-off sweep leaves no step.
            double ramp = Math.Min(1.0, (double)(len - i) / tail);
            buf[at] += amp * ramp * Math.Exp(-t / decay) * Math.Sin(phase);
        }
    }

    /// <summary>White noise in [-1, 1]; the seed keeps every run byte-identical.</summary>
    public static double[] Noise(int count, int seed)
    {
        var rng = new Random(seed);
        var n = new double[count];
        for (int i = 0; i < count; i++) n[i] = rng.NextDouble() * 2 - 1;
        return n;
    }

    public static void Lowpass(double[] buf, double cutoff)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * cutoff / Rate);
        double y = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            y += a * (buf[i] - y);
            buf[i] = y;
        }
    }

    public static void Highpass(double[] buf, double cutoff)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * cutoff / Rate);
        double y = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            y += a * (buf[i] - y);
            buf[i] -= y;
        }
    }

    /// <summary>
    /// State-variable band-pass whose centre follows a per-sample function,
    /// used for swept noise such as whooshes and slides.
    /// </summary>
    public static void SweptBandpass(double[] buf, Func<double, double> centreAt, double q)
    {
        double low = 0, band = 0;
        double damp = 1 / q;
        for (int i = 0; i < buf.Length; i++)
        {
            double x = (double)i / buf.Length;
            double f = 2 * Math.Sin(Math.PI * Math.Min(centreAt(x), Rate / 6.0) / Rate);
            double high = buf[i] - low - damp * band;
            band += f * high;
            low += f * band;
            buf[i] = band;
        }
    }

    public static void Mix(double[] into, double[] from, int offset, double gain)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int at = offset + i;
            if (at >= 0 && at < into.Length) into[at] += gain * from[i];
        }
    }

    /// <summary>Short linear ramps at both ends so playback never starts or stops on a step.</summary>
    public static void Fade(double[] buf, double inSeconds, double outSeconds)
    {
        int fi = Math.Min(Samples(inSeconds), buf.Length);
        int fo = Math.Min(Samples(outSeconds), buf.Length);
        for (int i = 0; i < fi; i++) buf[i] *= (double)i / fi;
        for (int i = 0; i < fo; i++) buf[buf.Length - 1 - i] *= (double)i / fo;
    }

    public static void Normalize(double[] buf, double peakDb)
    {
        double peak = 0;
        foreach (double s in buf) peak = Math.Max(peak, Math.Abs(s));
        if (peak <= 0) return;
        double gain = Math.Pow(10, peakDb / 20) / peak;
        for (int i = 0; i < buf.Length; i++) buf[i] *= gain;
    }
}
