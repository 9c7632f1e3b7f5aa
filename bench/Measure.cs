/*
 * Walks the classroom twice in one runtime and prints the loaded pictures and managed memory
 * before, between and after, so whatever the second walk adds stands out. Along the way Steps
 * records the largest texture total in two static fields, which Run prints once both walks are
 * done. ScreenByScreen then plays the solution in a separate harness game and lists up to eight
 * screens by the texture bytes they held.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;
using RoomEscape.Game.Rooms;

namespace RoomEscape.Bench;

/// <summary>Figures that aren't timings of one call: what stays held after walking the whole
/// room, once against twice (it must not grow).</summary>
public static class Measure
{
    public static void Run()
    {
        // Silences raylib's own log, which would otherwise mix with the printed figures when
        // pictures are loaded.
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);
        var runtime = BenchGame.ClassRoom(new DecodingPictureBackend());
        var ring = runtime.Find("HomeManager2D")!.GetComponent<HomeManager>()!;
        var before = Held(runtime);
        Walk(runtime, ring);
        var once = Held(runtime);
        Walk(runtime, ring);
        var twice = Held(runtime);
        Console.WriteLine($"before walking: {before.pictures} pictures, {before.managed / 1024} KiB managed");
        Console.WriteLine($"after one walk: {once.pictures} pictures, {once.managed / 1024} KiB managed");
        Console.WriteLine($"after two walks: {twice.pictures} pictures, {twice.managed / 1024} KiB managed");
        // One full-screen picture at four bytes a pixel is 9,830,400 bytes, so 19,660,800 bytes
        // held prints as 2.00.
        const long screen = 1280 * 1920 * 4;
        Console.WriteLine($"busiest screen: {_busiest}, {_busiestBytes / 1024} KiB of textures held ({(double)_busiestBytes / screen:F2} full-screen pictures)");
        ScreenByScreen();
    }

    /// <summary>The classroom's solution played step by step: after each step, the texture bytes
    /// of what the current screen draws (its picture and the overlays showing on it, not the
    /// interface), the most each screen ever held, busiest first.</summary>
    private static void ScreenByScreen()
    {
        const double screen = 1280 * 1920 * 4;
        using var game = Game.Tests.GameHarness.StartClassRoom();
        var most = new Dictionary<string, (long bytes, List<(string name, long bytes)> parts)>(StringComparer.Ordinal);
        int steps = Game.Tests.Walkthrough.Steps().Count;
        for (int i = 0; i < steps && game.Runtime.ActiveSceneName == "ClassRoom"; i++)
        {
            // Plays only step i, so the reading below belongs to the screen that step ended on.
            Game.Tests.Walkthrough.Play(game, i, i + 1);
            // The step just played may have left the classroom; stopping here keeps another
            // scene's pictures out of the table.
            if (game.Runtime.ActiveSceneName != "ClassRoom") break;
            var drawn = game.Runtime.AllObjects()
                .Where(o => o.ActiveInHierarchy && !o.Path.StartsWith("/Canvas", StringComparison.Ordinal))
                .Select(o => o.GetComponent<Engine.Rendering.SpriteRenderer>())
                .Where(r => r is { Enabled: true, Picture: { Released: false } })
                .Select(r => (name: r!.Picture!.Name, bytes: r.Picture.TextureBytes))
                .OrderByDescending(p => p.bytes).ToList();
            long total = drawn.Sum(p => p.bytes);
            // Keeps the parts together with the total they add up to. A screen seen with 2, then
            // 5, then 3 MiB stays at 5; an equal total keeps the earlier entry.
            if (!most.TryGetValue(game.Current, out var held) || held.bytes < total) most[game.Current] = (total, drawn);
        }
        Console.WriteLine("classroom screens by texture bytes held (full-screen pictures' worth), busiest first:");
        foreach (var (name, (bytes, parts)) in most.OrderByDescending(m => m.Value.bytes).Take(8))
            Console.WriteLine($"  {name,-14} {bytes / screen:F2}  ({string.Join(", ", parts.Select(p => $"{Path.GetFileName(p.name)} {p.bytes / screen:F2}"))})");
    }

    /// <summary>Every wall and every close-up once, by the same moves the taps make.</summary>
    private static void Walk(Runtime runtime, HomeManager ring)
    {
        // Loops over a copy, so a change to homes during the walk can't break the enumeration.
        foreach (var home in ring.homes.ToArray())
        {
            home.Change();
            Steps(runtime, 2);
            foreach (var element in home.elements) Visit(runtime, element);
            home.Change();
            Steps(runtime, 2);
        }
    }

    /// <summary>
    /// Goes depth first and steps back through the parent after each child. For an element with
    /// children A and B the order is: click the element, click A, Prev, click B, Prev. It ends with
    /// the element itself still open, and Walk calls no Prev for it.
    /// </summary>
    private static void Visit(Runtime runtime, Element element)
    {
        element.Clicked();
        Steps(runtime, 2);
        foreach (var child in element.elements)
        {
            Visit(runtime, child);
            element.Prev();
            Steps(runtime, 2);
        }
    }

    /// <summary>
    /// The first collection queues unreachable objects that have finalizers, the wait lets those
    /// run, and the second collection frees what they kept alive. Without this, garbage would count
    /// as held memory.
    /// </summary>
    private static (int pictures, long managed) Held(Runtime runtime)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (runtime.Pictures.LoadedCount, GC.GetTotalMemory(true));
    }

    private static string _busiest = "";
    private static long _busiestBytes;

    private static void Steps(Runtime runtime, int n)
    {
        for (int i = 0; i < n; i++) runtime.Step(1f / 60);
        // Read once after all n steps, so a peak that comes and goes between them isn't recorded.
        // A tie keeps the screen found first.
        if (runtime.Pictures.LoadedBytes <= _busiestBytes) return;
        _busiestBytes = runtime.Pictures.LoadedBytes;
        _busiest = runtime.Find("ScreenGraph")?.GetComponent<Game.Screens.ScreenGraph>()?.GetNowObject()?.Name ?? "";
    }
}
