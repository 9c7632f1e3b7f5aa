/*
 * Checks that bad settings and an unwritable log file each give one clear line and let the program
 * go on. Settings are written to a file in a temporary folder, loaded, and read back through Get
 * and GetText. Log is checked through its lines in memory and, where a file path is set, through
 * that file.
 */
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Tests;

public sealed class SettingsAndLogTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each case gets a folder of
    /// its own, made in the constructor and deleted in Dispose.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "settings-test-" + Guid.NewGuid().ToString("N"));

    public SettingsAndLogTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private string SettingsFile => Path.Combine(_dir, "settings.json");

    [Theory]
    [InlineData("[1, 2, 3]", "holds a list, not an object of settings")]
    [InlineData("null", "holds null, not an object of settings")]
    [InlineData("\"dataDir\"", "holds a text, not an object of settings")]
    [InlineData("7", "holds a number, not an object of settings")]
    [InlineData("true", "holds true or false, not an object of settings")]
    [InlineData("{\"dataDir\": \"x\"", "is not valid JSON")]
    [InlineData("", "is not valid JSON")]
    public void A_settings_file_of_the_wrong_shape_gives_one_line_and_the_defaults(string content, string problem)
    {
        File.WriteAllText(SettingsFile, content);
        var log = new Log();
        var settings = Settings.Load(SettingsFile, log);
        string line = Assert.Single(log.Lines);
        Assert.StartsWith("[ERROR] settings file " + SettingsFile + " " + problem, line);
        Assert.EndsWith("using defaults", line);
        // Load still returns a usable object after the error; with no values in it, Get gives the
        // caller's fallback.
        Assert.Equal("Boot", settings.Get("boot", "Boot"));
    }

    [Theory]
    [InlineData("7")]
    [InlineData("true")]
    [InlineData("[\"/tmp\"]")]
    [InlineData("{\"path\": \"/tmp\"}")]
    [InlineData("null")]
    public void A_text_setting_of_another_type_is_refused_with_a_line(string value)
    {
        // The value goes into the JSON as it stands, without quotes added, and the message below
        // must repeat it in the same form.
        File.WriteAllText(SettingsFile, $$"""{ "dataDir": {{value}}, "adsInitSeconds": 2, "boot": "Boot" }""");
        var log = new Log();
        var settings = Settings.Load(SettingsFile, log);
        Assert.Equal("", settings.GetText("dataDir", "", log));
        Assert.Single(log.Lines, l => l == $"[ERROR] setting \"dataDir\" must be text in quotes, not {value}; using the default");
        // Numbers are fine where a number is wanted, and text settings read as before.
        Assert.Equal("2", settings.Get("adsInitSeconds", "0"));
        Assert.Equal("Boot", settings.GetText("boot", "x", log));
        // Still the one line about dataDir: loading the file and the two good reads added none.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Lines_written_before_the_log_file_is_known_reach_it_first()
    {
        var log = new Log();
        log.Error("settings file is broken");
        log.Info("second");
        string file = Path.Combine(_dir, "game.log");
        // Setting the path writes out the lines held so far, which is why they come before the
        // third.
        log.FilePath = file;
        log.Info("third");
        Assert.Equal(new[] { "[ERROR] settings file is broken", "[INFO] second", "[INFO] third" }, File.ReadAllLines(file));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_is_said_once_and_lines_go_on_elsewhere()
    {
        var log = new Log();
        log.Info("held");
        string file = Path.Combine(_dir, "game.log");
        // A folder with the log file's name makes every write to that path fail.
        Directory.CreateDirectory(file);
        log.FilePath = file;
        log.Info("after");
        log.Error("and more");
        Assert.Single(log.Lines, l => l.StartsWith($"[ERROR] the log file {file} can't be written") && l.EndsWith("log lines go to the console only"));
        Assert.Null(log.FilePath);
        // Three lines from the test plus the one about the file. FilePath has become null, so the
        // later lines do not try the file again.
        Assert.Equal(4, log.Lines.Count);
        Assert.Contains("[ERROR] and more", log.Lines);
    }
}
