/*
 * Checks the memory read-out: MemoryFigures supplies byte counts, VarnoxMemoryChecker turns them
 * into megabyte numbers and texts on Update, and the Example component logs them as a report when
 * M is pressed. The conversion test passes the checker fixed figures through a delegate, so it
 * doesn't depend on the real heap; the others use the runtime's own figures.
 */
using System.Globalization;
using RoomEscape.DevTools.Memory;

namespace RoomEscape.DevTools.Tests;

public class MemoryTests
{
    /// <summary>
    /// Bytes left over after whole kilobytes are dropped: 1,048,575 bytes are 1023 KB, and 1023 /
    /// 1024 is 0.9990234375, shown as 1.0. For the same reason 1023 bytes give 0.
    /// </summary>
    [Theory]
    [InlineData(1_572_864L, "en-US", 1.5f, "1.5 MB")]
    [InlineData(1_048_575L, "en-US", 0.9990234375f, "1.0 MB")]
    [InlineData(1_572_864L, "de-DE", 1.5f, "1,5 MB")]
    [InlineData(1_048_575L, "de-DE", 0.9990234375f, "1,0 MB")]
    [InlineData(0L, "en-US", 0f, "0.0 MB")]
    [InlineData(1023L, "en-US", 0f, "0.0 MB")]
    public void Byte_counts_become_megabytes_from_whole_kilobytes_shown_with_the_culture_s_decimal_mark(long bytes, string culture, float megabytes, string text)
    {
        // The culture belongs to the thread, which may go on to run other tests, so it is put back
        // even when an assertion fails.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // Three different multiples, so a figure that lands in the wrong property is noticed.
            var checker = new VarnoxMemoryChecker(() => new MemoryFigures(bytes, bytes * 2, bytes * 3));
            // Nothing is read before the first Update: the number is 0 and the text empty.
            Assert.Equal((0f, ""), (checker.Used, checker.UsedText));
            checker.Update();
            Assert.Equal(megabytes, checker.Used);
            Assert.Equal(text, checker.UsedText);
            Assert.Equal(VarnoxMemoryChecker.Megabytes(bytes * 2), checker.Unused);
            Assert.Equal(VarnoxMemoryChecker.Text(checker.Unused), checker.UnusedText);
            Assert.Equal(VarnoxMemoryChecker.Megabytes(bytes * 3), checker.Total);
            Assert.Equal(VarnoxMemoryChecker.Text(checker.Total), checker.TotalText);
        }
        finally { CultureInfo.CurrentCulture = previous; }
    }

    [Fact]
    public void The_runtime_s_own_figures_add_up()
    {
        var figures = MemoryFigures.FromRuntime();
        Assert.True(figures.Allocated > 0);
        Assert.Equal(figures.Reserved, figures.Allocated + figures.Unused);
        Assert.True(figures.Unused >= 0);
    }

    [Fact]
    public void M_writes_the_five_line_report_of_its_own_frame_each_time_and_other_frames_write_nothing()
    {
        using var world = new DevWorld("""{ "name": "Example", "components": [ { "type": "Example" } ] }""");
        var example = world.Get<Example>("Example");
        world.Frames(3);
        Assert.DoesNotContain(world.Log.Lines, l => l.Contains("Varnox"));

        var reports = new List<string>();
        for (int i = 0; i < 2; i++)
        {
            // Something held between the presses, so the figures move.
            var ballast = new byte[4 << 20];
            world.Press("M");
            GC.KeepAlive(ballast);
            // Built right after the press, before another frame runs, so the checker still holds
            // the figures that were logged.
            reports.Add("[INFO] " + Example.Report(example.Checker));
            world.Frames(2);
        }
        Assert.Equal(reports, world.Log.Lines.Where(l => l.Contains("Varnox")));
        // The character class takes both a point and a comma, because the decimal mark follows the
        // machine's culture.
        Assert.Matches("^\\[INFO\\] <b>Varnox</b>\n\n    Used: [0-9.,]+ MB\n    Unused: [0-9.,]+ MB\n    Total: [0-9.,]+ MB\n$", reports[0]);
    }

    /// <summary>
    /// Exactly one report after the load shows that the component was neither lost nor doubled.
    /// </summary>
    [Fact]
    public void The_read_out_stays_alive_across_scene_loads()
    {
        using var world = new DevWorld("""{ "name": "Example", "components": [ { "type": "Example" } ] }""");
        world.Frame();
        Assert.True(world.Runtime.LoadSceneNow("Other"));
        world.Press("M");
        Assert.Single(world.Log.Lines, l => l.Contains("Varnox"));
    }
}
