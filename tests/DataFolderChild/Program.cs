using RoomEscape;
using RoomEscape.Engine.Core;

// Opens the data folder given as the argument the way the program does, reads "begin", saves
// twice and ends. Tests run it as another user, for the cases where root's rights would hide a fault.
var log = new Log { EchoToConsole = true };
var settings = new Settings();
settings.Set("dataDir", args[0]);
var store = GameSetup.OpenDataFolder(settings, log);
Console.WriteLine($"begin={store.GetInt("begin")}");
store.SetInt("KEY_ITEM", 1);
store.Flush();
store.SetInt("CHORK", 1);
store.Flush();
Console.WriteLine("done");
