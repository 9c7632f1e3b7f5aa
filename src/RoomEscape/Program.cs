using RoomEscape;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Raylib;

if (!DisplayCheck.HasDisplay())
{
    Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
    return 2;
}

var log = new Log { EchoToConsole = true };
var settings = Settings.Load(Path.Combine(GameSetup.ContentRoot, "settings.json"), log);
using var app = GameApp.Start(log, settings);
if (app == null)
{
    Console.Error.WriteLine("The game's boot scene could not be loaded; see the log lines above.");
    return 1;
}
while (!app.ShouldClose) app.RunFrame();
return 0;
