using RoomEscape;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Raylib;

if (DisplayCheck.Problem() is { } noWindow)
{
    Console.Error.WriteLine(noWindow);
    return 2;
}

var log = new Log { EchoToConsole = true };
var settings = Settings.Load(Path.Combine(GameSetup.ContentRoot, "settings.json"), log);
// When the game can't start, the log has already said why on the console.
using var app = GameApp.Start(log, settings);
if (app == null) return 1;
while (!app.ShouldClose) app.RunFrame();
return 0;
