using RoomEscape;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Raylib;
using RoomEscape.Engine.Storage;

if (!DisplayCheck.HasDisplay())
{
    Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
    return 2;
}

var log = new Log { EchoToConsole = true };
var settings = Settings.Load(Path.Combine(GameSetup.ContentRoot, "settings.json"), log);
string dataDir = GameSetup.DataDir(settings);
Directory.CreateDirectory(dataDir);
log.FilePath = Path.Combine(dataDir, "game.log");
var store = KeyValueStore.Open(Path.Combine(dataDir, GameSetup.StoreFileName), log);

using var window = new GameWindow();
// The world picture is 1280 x 1920; a window of that shape shows it edge to edge.
window.Open("Classroom Escape", 1280f / 1920f);
var audio = new RaylibAudioBackend();
if (!audio.DeviceAvailable) log.Info("no sound device found: the game plays silently");
window.UseFont(GameSetup.SceneTexts(GameSetup.ContentRoot), log, out _);

var runtime = GameSetup.CreateRuntime(log, store, new RaylibPictureBackend(), audio, window.Width, window.Height);
if (!runtime.LoadSceneNow(settings.Get("boot", "Boot")))
{
    Console.Error.WriteLine("The game's boot scene could not be loaded; see the log lines above.");
    return 1;
}

int fps = -1;
while (!window.ShouldClose && !runtime.QuitRequested)
{
    if (fps != runtime.TargetFrameRate) window.SetTargetFps(fps = runtime.TargetFrameRate);
    window.RunFrame(runtime);
}
store.Flush();
return 0;
