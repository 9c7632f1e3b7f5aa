using SoundGen;

// Renders every game sound into the given folder (default: the game's content/sound).
string root = args.Length > 0 ? args[0] : Path.Combine("src", "RoomEscape", "content", "sound");

const double MusicPeakDb = -3;

(string name, Func<double[]> make, double peakDb)[] sounds =
[
    ("bgm/opening.wav", Music.Opening, MusicPeakDb),
    ("bgm/game.wav", Music.Game, MusicPeakDb),
    ("bgm/ending.wav", Music.Ending, MusicPeakDb),
    ("bgm/shop.wav", Music.Shop, MusicPeakDb),
    // Quiet UI sounds get a lower peak so they sit under the music rather than on top.
    ("se/opening_se.wav", Effects.OpeningChime, -4),
    ("se/se1.wav", Effects.SoftClick, -9),
    ("se/se2.wav", Effects.Whoosh, -6),
    ("se/se3.wav", Effects.Sparkle, -4),
    ("se/se4.wav", Effects.UiTick, -9),
    ("se/se5.wav", Effects.UnlockClunk, -3),
    ("se/se6.wav", Effects.ErrorBuzz, -5),
    ("se/se7.wav", Effects.SuccessJingle, -3),
    ("se/se8.wav", Effects.Shutter, -4),
    ("se/se9.wav", Effects.DrawerSlide, -4),
    ("se/se10.wav", Effects.SmallBell, -4),
    ("se/se11.wav", Effects.Pop, -5),
];

long total = 0;
foreach (var (name, make, peakDb) in sounds)
{
    double[] buf = make();
    // Loops already end in silence; effects need a few ms of ramp to avoid clicks.
    // Fade before normalizing so sharp attacks still reach the intended peak.
    bool loop = name.StartsWith("bgm/");
    Synth.Fade(buf, loop ? 0.002 : 0.003, loop ? 0.005 : 0.01);
    Synth.Normalize(buf, peakDb);

    string path = Path.Combine(root, name);
    WavWriter.Write(path, buf);
    var info = WavCheck.Read(path);
    long size = new FileInfo(path).Length;
    total += size;
    Console.WriteLine($"{name,-20} {info.Seconds,6:F3} s  peak {info.PeakDb,6:F2} dBFS  first {info.First,6}  last {info.Last,6}  {size,8} bytes");
}
Console.WriteLine($"total {total} bytes ({total / 1048576.0:F2} MiB)");
