/*
 * Checks how the game starts, logs and stores progress when its data folder or settings are
 * unusable. The permission cases prepare a folder under a per-test root, run the child program on
 * it as another user, then compare the exit code, the printed lines and the files left behind. The
 * other cases call GameSetup and Settings in this process and read the Log object directly. The
 * order in the permission cases matters: contents are written first and access is taken away
 * after, and Dispose gives access back before deleting.
 */
using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Tests;

/// <summary>The data folder as a new user's machine may have it: unreadable, read-only, impossible.
/// File modes are Unix ones; the cases run as another user, which only Linux gives here.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Nine bits for owner, group and others, three each: 111 is read, write and enter, so this is
    /// octal 777.
    /// </summary>
    private const UnixFileMode Open = (UnixFileMode)0b111_111_111;
    /// <summary>
    /// 101 is read and enter without write, octal 555: files inside can be listed and opened, but
    /// none can be added, renamed or removed.
    /// </summary>
    private const UnixFileMode ReadOnly = (UnixFileMode)0b101_101_101;

    /// <summary>
    /// The GUID gives each test its own root, since xUnit builds a new instance of the class for
    /// each test case.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "data-folder-test-" + Guid.NewGuid().ToString("N"));
    private static readonly string Child = Path.Combine(AppContext.BaseDirectory, "DataFolderChild.dll");

    public DataFolderTests()
    {
        Directory.CreateDirectory(_root);
        // The other user must be able to reach the case folders.
        File.SetUnixFileMode(_root, Open);
    }

    public void Dispose()
    {
        // Removing an entry needs write access to the folder that holds it, so the folders left
        // read-only are opened before the recursive delete.
        foreach (var d in Directory.GetDirectories(_root, "*", SearchOption.AllDirectories)) File.SetUnixFileMode(d, Open);
        Directory.Delete(_root, true);
    }

    /// <summary>
    /// Makes a case folder, with a progress file in it if text is given, and returns its path. The
    /// mode comes last because a read-only folder could refuse the file.
    /// </summary>
    private string Folder(string name, UnixFileMode mode, string? progress = null)
    {
        string dir = Path.Combine(_root, name);
        Directory.CreateDirectory(dir);
        if (progress != null) File.WriteAllText(Path.Combine(dir, GameSetup.StoreFileName), progress);
        File.SetUnixFileMode(dir, mode);
        return dir;
    }

    [OtherUserFact]
    public void Progress_that_cannot_be_read_is_set_aside_whole_and_play_saves_afresh()
    {
        string dir = Folder("unreadable", Open, """{ "begin": 1, "KEY_ITEM": 1 }""");
        string file = Path.Combine(dir, GameSetup.StoreFileName);
        // Only the file loses its access. The folder stays writable, and that is what lets the
        // child rename the file and write a new one beside it.
        File.SetUnixFileMode(file, UnixFileMode.None);

        var (code, lines) = OtherUser.Run(Child, dir);

        Assert.Equal(0, code);
        // The stored value was 1, so 0 shows that the child began with empty progress and took
        // nothing from the unreadable file.
        Assert.Contains("begin=0", lines);
        string aside = Assert.Single(Directory.GetFiles(dir, "progress.json.unreadable-*"));
        Assert.Single(lines, l => l.StartsWith("[ERROR] saved progress " + file + " could not be read") && l.Contains(aside));
        Assert.Equal("""{ "begin": 1, "KEY_ITEM": 1 }""", File.ReadAllText(aside));
        Assert.Contains("\"CHORK\": 1", File.ReadAllText(file));
        Assert.DoesNotContain(lines, l => l.Contains("not being saved"));
    }

    [OtherUserFact]
    public void A_read_only_data_folder_keeps_the_progress_and_says_once_that_nothing_is_saved()
    {
        string dir = Folder("read-only", ReadOnly, """{ "begin": 1 }""");

        var (code, lines) = OtherUser.Run(Child, dir);

        Assert.Equal(0, code);
        Assert.Contains("begin=1", lines);
        Assert.Single(lines, l => l.StartsWith("[ERROR] progress is not being saved: " + Path.Combine(dir, GameSetup.StoreFileName)));
        Assert.Single(lines, l => l.StartsWith("[ERROR] the log file " + Path.Combine(dir, "game.log") + " can't be written"));
        // The progress file is the only entry, so neither a log file nor a leftover temporary file
        // was created.
        Assert.Equal(new[] { Path.Combine(dir, GameSetup.StoreFileName) }, Directory.GetFileSystemEntries(dir));
        Assert.Equal("""{ "begin": 1 }""", File.ReadAllText(Path.Combine(dir, GameSetup.StoreFileName)));
    }

    [OtherUserFact]
    public void A_data_folder_that_cannot_be_made_is_said_once_and_play_goes_on()
    {
        // The parent folder is the read-only one, so creating RoomEscape inside it is what fails.
        string dir = Path.Combine(Folder("locked", ReadOnly), "RoomEscape");

        var (code, lines) = OtherUser.Run(Child, dir);

        Assert.Equal(0, code);
        Assert.Contains("done", lines);
        // Exactly one error line in total, and the next check shows that it names the folder and
        // also says progress is not saved.
        Assert.Single(lines, l => l.StartsWith("[ERROR]"));
        Assert.Single(lines, l => l.StartsWith($"[ERROR] the data folder {dir} can't be made") && l.EndsWith("progress is not being saved"));
        Assert.False(Directory.Exists(dir));
    }

    [Fact]
    public void A_data_folder_setting_that_names_a_file_is_said_once_and_play_goes_on()
    {
        string file = Path.Combine(_root, "not-a-folder");
        File.WriteAllText(file, "mine");
        var log = new Log();
        var settings = new Settings();
        settings.Set("dataDir", file);

        var store = GameSetup.OpenDataFolder(settings, log);
        // With no folder to write to, the store must still hold values in memory, and Flush must
        // neither throw nor touch the file that has the folder's name.
        store.SetInt("KEY_ITEM", 1);
        store.Flush();

        Assert.Single(log.Lines, l => l.StartsWith($"[ERROR] the data folder {file} can't be made"));
        Assert.Equal(1, store.GetInt("KEY_ITEM"));
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public void A_data_folder_setting_that_is_not_text_falls_back_to_the_players_folder()
    {
        string settingsFile = Path.Combine(_root, "settings.json");
        // Valid JSON with a number where text is expected, so only this one setting is rejected,
        // not the whole file.
        File.WriteAllText(settingsFile, """{ "dataDir": 7 }""");
        var log = new Log();
        var settings = Settings.Load(settingsFile, log);

        string dir = GameSetup.DataDir(settings, log);

        Assert.Equal(GameSetup.DataDir(new Settings()), dir);
        Assert.NotEqual("7", Path.GetFileName(dir));
        Assert.Single(log.Lines, l => l == "[ERROR] setting \"dataDir\" must be text in quotes, not 7; using the default");
    }

    [Fact]
    public void A_broken_settings_file_is_reported_in_the_log_file_too()
    {
        string settingsFile = Path.Combine(_root, "settings.json");
        File.WriteAllText(settingsFile, "[1, 2, 3]");
        var log = new Log();
        var settings = Settings.Load(settingsFile, log);
        // The load error is logged before the data folder is known. OpenDataFolder must therefore
        // carry lines already in the log over into game.log.
        settings.Set("dataDir", Path.Combine(_root, "data"));

        GameSetup.OpenDataFolder(settings, log);

        string logged = File.ReadAllText(Path.Combine(_root, "data", "game.log"));
        Assert.Contains($"[ERROR] settings file {settingsFile} holds a list, not an object of settings; using defaults", logged);
    }
}
