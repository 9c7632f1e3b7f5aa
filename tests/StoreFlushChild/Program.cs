using RoomEscape.Engine.Core;
using RoomEscape.Engine.Storage;

// Flushes the store in a tight loop until killed; the parent test checks the file after each kill.
var store = KeyValueStore.Open(args[0], new Log());
int start = store.GetInt("counter");
for (int i = start + 1; ; i++)
{
    store.SetInt("counter", i);
    for (int k = 0; k < 40; k++) store.SetInt("key" + k, i);
    store.Flush();
    if (i == start + 1) Console.WriteLine("ready");
}
