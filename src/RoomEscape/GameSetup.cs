using RoomEscape.Ads;
using RoomEscape.Engine.Audio;
using RoomEscape.Engine.Capture;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Scenes;
using RoomEscape.Engine.Storage;

namespace RoomEscape;

/// <summary>Builds a runtime for the shipped game, with or without a window. The tests use it too.</summary>
public static class GameSetup
{
    public const string StoreFileName = "progress.json";

    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where progress is kept: the "dataDir" setting (or ROOMESCAPE_DATADIR), else the
    /// player's local data folder.</summary>
    public static string DataDir(Settings settings, Log? log = null)
    {
        string configured = settings.GetText("dataDir", "", log ?? new Log());
        if (configured.Length > 0) return configured;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "RoomEscape");
    }

    /// <summary>Opens the data folder: the log file and the saved progress in it. A folder that
    /// can't be made is said once, and the game plays on without saving.</summary>
    public static KeyValueStore OpenDataFolder(Settings settings, Log log)
    {
        string dataDir = DataDir(settings, log);
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"the data folder {dataDir} can't be made ({e.Message}): progress is not being saved");
            return KeyValueStore.InMemory(log);
        }
        if (log.FilePath == null)
        {
            string logFile = Path.Combine(dataDir, "game.log");
            try
            {
                // Keep one older log beside the current one rather than growing forever.
                if (File.Exists(logFile) && new FileInfo(logFile).Length > 1_000_000) File.Move(logFile, logFile + ".1", overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"the old log {logFile} could not be set aside ({e.Message})");
            }
            log.FilePath = logFile;
        }
        return KeyValueStore.Open(Path.Combine(dataDir, StoreFileName), log);
    }

    /// <summary>Reads every scene file before the first is shown: a damaged one met only on
    /// the way into it would leave the player on a screen that goes nowhere.</summary>
    public static bool ScenesReadable(Runtime runtime) => ScenesReadable(runtime.Scenes, runtime.Log);

    /// <summary>The same, with any library of the same content (it may run on another thread);
    /// what is damaged goes to <paramref name="log"/>.</summary>
    public static bool ScenesReadable(SceneLibrary scenes, Log log)
    {
        bool readable = true;
        foreach (var name in scenes.Names)
        {
            try
            {
                scenes.Read(name);
            }
            catch (SceneFileException e)
            {
                readable = false;
                log.Error($"the game can't start: scene \"{name}\" is damaged ({string.Join("; ", e.Problems)})");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                readable = false;
                log.Error($"the game can't start: scene \"{name}\" can't be read ({e.Message})");
            }
        }
        return readable;
    }

    /// <summary>The ads come from <paramref name="settings"/>; without settings the stand-in
    /// ad network fills nothing, so the game plays on as if no advertisement came.</summary>
    public static Runtime CreateRuntime(Log log, KeyValueStore store, IPictureBackend? pictures = null, IAudioBackend? audio = null,
        int width = 1080, int height = 1920, string? contentRoot = null, string language = "en", Settings? settings = null,
        ICaptureBackend? capture = null, UrlOpener? urls = null)
    {
        var runtime = new Runtime(new RuntimeOptions
        {
            ContentRoot = contentRoot ?? ContentRoot,
            Log = log,
            Store = store,
            PictureBackend = pictures ?? new HeadlessPictureBackend(),
            AudioBackend = audio ?? new HeadlessAudioBackend(),
            CaptureBackend = capture ?? new HeadlessCaptureBackend(),
            ComponentAssemblies = new[] { typeof(Game.Rooms.Main).Assembly, typeof(Ads.Banners.Banner).Assembly, typeof(DevTools.Modes.DevelopMode).Assembly },
            ScreenWidth = width,
            ScreenHeight = height,
            SystemLanguage = language,
            Settings = settings,
            UrlOpener = urls,
            DataFolder = DataDir(settings ?? new Settings()),
        });
        AdsSetup.Attach(runtime, settings ?? new Settings());
        return runtime;
    }

    /// <summary>Runs what the application runs once at start, before its first scene.</summary>
    public static void BeforeFirstScene(Runtime runtime) => AdsSetup.BeforeFirstScene(runtime);

    /// <summary>The "language" setting (two letters, e.g. "ja"), else the system's own.</summary>
    public static string Language(Settings settings)
    {
        string configured = settings.Get("language", "");
        return configured.Length > 0 ? configured : System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    }

    /// <summary>Every text the scenes may show, so the window's font holds their characters.</summary>
    public static IEnumerable<string> SceneTexts(string contentRoot)
    {
        foreach (var file in Engine.Scenes.SceneLibrary.SceneFilesIn(contentRoot))
            yield return File.ReadAllText(file);
    }
}
