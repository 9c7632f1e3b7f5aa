namespace RoomEscape.Window.Tests;

/// <summary>The real program started as a player starts it: what it says on the terminal, and
/// how it ends when its content is damaged.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "start-up-test-" + Guid.NewGuid().ToString("N"));

    public StartUpTests() => Directory.CreateDirectory(_root);

    public void Dispose() => Directory.Delete(_root, true);

    private Dictionary<string, string> Environment() => new() { ["ROOMESCAPE_DATADIR"] = Path.Combine(_root, "data") };

    /// <summary>The terminal holds the game's own lines only, even without a sound device
    /// (the sound system and the window library keep theirs to themselves).</summary>
    [WindowFact]
    public void The_terminal_shows_only_the_games_own_lines_up_to_the_title()
    {
        using var run = new ProgramRun(AppContext.BaseDirectory, Environment());
        Assert.True(run.WaitForLine("first title frame drawn"), "the title was not shown:\n" + string.Join("\n", run.Lines));
        var lines = run.Lines;
        Assert.All(lines, l => Assert.Matches(@"^\[(INFO|ERROR)\] ", l));
        Assert.True(lines.Count(l => l.Contains("no sound device")) <= 1);
        Assert.DoesNotContain(lines, l => l.StartsWith("[ERROR]"));
    }

    /// <summary>A damaged scene is found before the first frame: one line, and the program ends
    /// instead of leaving a blank window.</summary>
    [WindowFact]
    public void A_truncated_scene_ends_the_program_with_one_line_instead_of_a_blank_window()
    {
        string copy = CopyOfProgram();
        string scene = Directory.GetFiles(Path.Combine(copy, "content"), "ClassRoom.json", SearchOption.AllDirectories).Single();
        string text = File.ReadAllText(scene);
        File.WriteAllText(scene, text[..(text.Length / 3)]);

        using var run = new ProgramRun(copy, Environment());
        Assert.Equal(1, run.WaitForExit());
        var errors = run.Lines.Where(l => l.StartsWith("[ERROR]")).ToArray();
        Assert.StartsWith("[ERROR] the game can't start: scene \"ClassRoom\" is damaged (ClassRoom.json: not valid JSON", Assert.Single(errors));
        Assert.DoesNotContain(run.Lines, l => l.Contains("loaded") && l.Contains("scene"));
    }

    /// <summary>The program's folder with its own scene files (pictures, sounds and native
    /// libraries linked), for a test to damage.</summary>
    private string CopyOfProgram()
    {
        string from = AppContext.BaseDirectory.TrimEnd('/');
        string to = Path.Combine(_root, "program");
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            // The program's own files are copied, so it finds its content beside the copy.
            if (file.EndsWith(".json", StringComparison.Ordinal) || Path.GetDirectoryName(file) == from) File.Copy(file, target);
            else File.CreateSymbolicLink(target, file);
        }
        return to;
    }
}
