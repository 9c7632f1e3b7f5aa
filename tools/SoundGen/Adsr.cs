namespace SoundGen;

/// <summary>
/// Attack/decay/sustain/release envelope, times in seconds. The release curve
/// lands exactly on zero so a note never leaves a step behind it.
/// </summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    public double Level(double t, double gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Held(t);
        double x = (t - gate) / Release;
        if (x >= 1) return 0;
        double fall = 1 - x;
        return Held(gate) * fall * fall;
    }

    private double Held(double t)
    {
        if (t < Attack) return t / Attack;
        // Exponential fall towards the sustain level feels more natural than linear.
        double d = Decay <= 0 ? 0 : Math.Exp(-(t - Attack) / Decay);
        return Sustain + (1 - Sustain) * d;
    }
}
