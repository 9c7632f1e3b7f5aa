namespace SoundGen;

/// <summary>
/// A set of partials (frequency ratio and amplitude). Damping makes upper partials
/// die away faster than the fundamental, which is what keeps plucks and bells soft.
/// </summary>
public sealed record Timbre(double[] Ratios, double[] Amps, double Damping)
{
    public static readonly Timbre Sine = new([1], [1], 0);

    // Flute-ish: mostly fundamental with a breath of 2nd and 3rd.
    public static readonly Timbre Flute = new([1, 2, 3], [1, 0.18, 0.06], 0);

    // Odd harmonics falling off with 1/n^2, a softened triangle.
    public static readonly Timbre Triangle = new([1, 3, 5, 7], [1, 0.111, 0.04, 0.02], 0);

    public static readonly Timbre Pluck = new([1, 2, 3, 4, 5], [1, 0.5, 0.25, 0.12, 0.06], 3.0);

    public static readonly Timbre Marimba = new([1, 4, 10], [1, 0.35, 0.08], 6.0);

    public static readonly Timbre Celesta = new([1, 2, 3, 4.2], [1, 0.3, 0.12, 0.1], 4.0);

    public static readonly Timbre Bell = new([1, 2.01, 2.76, 4.07, 5.43], [1, 0.55, 0.4, 0.25, 0.15], 1.2);

    public static readonly Timbre Bass = new([1, 2, 3], [1, 0.3, 0.08], 1.5);

    // Brassy: a gentle saw-like series for the ending fanfare.
    public static readonly Timbre Horn = new([1, 2, 3, 4, 5, 6], [1, 0.5, 0.33, 0.2, 0.12, 0.07], 0.3);

    public static readonly Timbre Pad = new([1, 2, 3, 5], [1, 0.2, 0.1, 0.03], 0);
}
