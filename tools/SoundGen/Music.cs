namespace SoundGen;

/// <summary>
/// The four background loops. Each is four bars long; tempos are chosen so a
/// beat is a whole number of samples and the loop length is exact.
/// Notes are MIDI numbers (60 = middle C).
/// </summary>
public static class Music
{
    // Calm title loop: a slow rolling arpeggio under a sparse flute line.
    public static double[] Opening()
    {
        var s = new Score(100, 4, 4);
        int[][] arps =
        [
            [48, 55, 60, 64, 71],   // Cmaj7
            [45, 52, 57, 60, 67],   // Am7
            [41, 48, 53, 57, 64],   // Fmaj7
            [43, 50, 55, 59, 64],   // G6
        ];
        int[] bass = [36, 33, 41, 43];
        int[] order = [0, 1, 2, 3, 4, 3, 2, 1];
        var arpEnv = new Adsr(0.01, 0.5, 0.25, 0.9);
        for (int bar = 0; bar < 4; bar++)
        {
            for (int k = 0; k < 8; k++)
                s.Note(bar * 4 + k * 0.5, 0.5, arps[bar][order[k]], 0.16, Timbre.Pluck, arpEnv);
            s.Note(bar * 4, 3.6, bass[bar], 0.32, Timbre.Bass, new Adsr(0.05, 1.5, 0.6, 0.4));
        }

        (double beat, double len, int note)[] melody =
        [
            (0, 2, 79), (2, 1, 76), (3, 1, 74),
            (4, 2, 72), (6, 2, 76),
            (8, 2, 81), (10, 1, 79), (11, 1, 76),
            (12, 2.5, 74),
        ];
        var fluteEnv = new Adsr(0.09, 0.4, 0.7, 0.35);
        foreach (var (beat, len, note) in melody)
            s.Note(beat, len * 0.9, note, 0.14, Timbre.Flute, fluteEnv);
        return s.Buffer;
    }

    // Diner loop: a swung boogie bass, piano stabs on the off-beats, a hi-hat and a bright
    // organ tune over I-IV-I-V in G, like a jukebox in a burger bar.
    public static double[] Game()
    {
        var s = new Score(120, 4, 4);
        int[] roots = [43, 48, 43, 50];                 // G, C, G, D
        int[] walk = [0, 4, 7, 9, 10, 9, 7, 4];         // root, third, fifth, sixth, flat seventh and back
        double[] swung = [0, 2.0 / 3, 1, 1 + 2.0 / 3, 2, 2 + 2.0 / 3, 3, 3 + 2.0 / 3];
        var bassEnv = new Adsr(0.004, 0.1, 0.35, 0.06);
        var stabEnv = new Adsr(0.003, 0.12, 0.15, 0.08);
        for (int bar = 0; bar < 4; bar++)
        {
            for (int i = 0; i < walk.Length; i++)
                s.Note(bar * 4 + swung[i], 0.3, roots[bar] + walk[i], 0.32, Timbre.Bass, bassEnv);
            int r = roots[bar] + 12;
            int[] chord = [r + 4, r + 7, r + 10];       // a dominant seventh without its root
            s.Chord(bar * 4 + 1 + 2.0 / 3, 0.25, chord, 0.06, Timbre.Pluck, stabEnv);
            s.Chord(bar * 4 + 3 + 2.0 / 3, 0.25, chord, 0.06, Timbre.Pluck, stabEnv);
            for (int q = 0; q < 4; q++) s.Tick(bar * 4 + q + 2.0 / 3, 0.05, bar * 4 + q);
        }

        (double beat, double len, int note)[] melody =
        [
            (0, 0.66, 74), (0.66, 0.34, 71), (1, 1, 74), (2, 0.66, 76), (2.66, 0.34, 74), (3, 1, 71),
            (4, 0.66, 72), (4.66, 0.34, 76), (5, 1, 79), (6, 0.66, 76), (6.66, 0.34, 72), (7, 1, 76),
            (8, 0.66, 74), (8.66, 0.34, 79), (9, 0.66, 83), (9.66, 0.34, 81), (10, 1, 79), (11, 1, 74),
            (12, 0.66, 78), (12.66, 0.34, 81), (13, 1, 78), (14, 0.66, 74), (14.66, 0.34, 72), (15, 0.9, 71),
        ];
        var organ = new Adsr(0.01, 0.2, 0.6, 0.15);
        foreach (var (beat, len, note) in melody)
            s.Note(beat, len * 0.8, note, 0.16, Timbre.Triangle, organ);
        return s.Buffer;
    }

    // Victory loop: warm pad, a horn fanfare and chiming arpeggios, ending on the tonic.
    public static double[] Ending()
    {
        var s = new Score(100, 4, 4);
        int[][] pads =
        [
            [55, 60, 64],   // C
            [57, 60, 65],   // F
            [55, 59, 62],   // G
            [55, 60, 64],   // C
        ];
        int[] roots = [36, 41, 43, 36];
        int[] fifths = [43, 48, 50, 43];
        int[][] chimes =
        [
            [72, 76, 79, 84],
            [72, 77, 81, 84],
            [71, 74, 79, 83],
            [72, 76, 79, 84],
        ];
        var padEnv = new Adsr(0.2, 0.8, 0.75, 0.5);
        var bassEnv = new Adsr(0.02, 0.6, 0.6, 0.25);
        var chimeEnv = new Adsr(0.003, 0.3, 0.0, 0.3);
        for (int bar = 0; bar < 4; bar++)
        {
            s.Chord(bar * 4, 3.7, pads[bar], 0.09, Timbre.Pad, padEnv);
            s.Note(bar * 4, 1.8, roots[bar], 0.3, Timbre.Bass, bassEnv);
            s.Note(bar * 4 + 2, 1.8, bar == 3 ? roots[bar] : fifths[bar], 0.3, Timbre.Bass, bassEnv);
            for (int k = 0; k < 8; k++)
                s.Note(bar * 4 + k * 0.5, 0.3, chimes[bar][k % 4], 0.045, Timbre.Bell, chimeEnv);
        }

        (double beat, double len, int note)[] melody =
        [
            (0, 1, 72), (1, 0.5, 76), (1.5, 0.5, 79), (2, 2, 84),
            (4, 1, 81), (5, 0.5, 79), (5.5, 0.5, 77), (6, 2, 81),
            (8, 1, 83), (9, 0.5, 81), (9.5, 0.5, 79), (10, 1, 86), (11, 1, 83),
            (12, 3, 84),
        ];
        var horn = new Adsr(0.04, 0.5, 0.7, 0.3);
        foreach (var (beat, len, note) in melody)
            s.Note(beat, len * 0.88, note, 0.15, Timbre.Horn, horn);
        return s.Buffer;
    }

    // Shop loop: oom-pah bass, marimba tune and a light shaker on the off-beats.
    public static double[] Shop()
    {
        var s = new Score(120, 4, 4);
        int[][] chords =
        [
            [59, 62, 67],   // G
            [59, 64, 67],   // Em
            [60, 64, 67],   // C
            [57, 62, 66],   // D
        ];
        int[] roots = [43, 40, 36, 38];
        int[] fifths = [38, 47, 43, 45];
        var bassEnv = new Adsr(0.005, 0.2, 0.4, 0.1);
        var stab = new Adsr(0.004, 0.12, 0.2, 0.08);
        for (int bar = 0; bar < 4; bar++)
        {
            s.Note(bar * 4, 0.6, roots[bar], 0.34, Timbre.Bass, bassEnv);
            s.Note(bar * 4 + 2, 0.6, fifths[bar], 0.34, Timbre.Bass, bassEnv);
            s.Chord(bar * 4 + 1, 0.3, chords[bar], 0.07, Timbre.Pluck, stab);
            s.Chord(bar * 4 + 3, 0.3, chords[bar], 0.07, Timbre.Pluck, stab);
            for (int k = 0; k < 8; k++)
                s.Tick(bar * 4 + k * 0.5, k % 2 == 1 ? 0.05 : 0.02, 1000 + bar * 8 + k);
        }

        (double beat, double len, int note)[] melody =
        [
            (0, 0.5, 74), (0.5, 0.5, 79), (1, 0.5, 83), (1.5, 0.5, 79), (2, 0.5, 81), (2.5, 0.5, 83), (3, 1, 79),
            (4, 0.5, 76), (4.5, 0.5, 79), (5, 0.5, 83), (5.5, 0.5, 79), (6, 0.5, 76), (6.5, 0.5, 78), (7, 1, 79),
            (8, 0.5, 76), (8.5, 0.5, 79), (9, 1, 84), (10, 0.5, 83), (10.5, 0.5, 81), (11, 1, 79),
            (12, 0.5, 78), (12.5, 0.5, 81), (13, 0.5, 86), (13.5, 0.5, 84), (14, 0.5, 81), (14.5, 0.5, 78), (15, 0.5, 74),
        ];
        var mallet = new Adsr(0.003, 0.25, 0.15, 0.15);
        foreach (var (beat, len, note) in melody)
            s.Note(beat, len * 0.7, note, 0.22, Timbre.Marimba, mallet);
        return s.Buffer;
    }
}
