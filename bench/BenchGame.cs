/*
 * Boots the game on an in-memory store and steps it by hand, so benchmarks start from a classroom
 * that has already run for a while.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Storage;

namespace RoomEscape.Bench;

/// <summary>The shipped game headless, booted and standing in the classroom.</summary>
public static class BenchGame
{
    public static Runtime ClassRoom(IPictureBackend? pictures = null)
    {
        var log = new Log();
        var runtime = GameSetup.CreateRuntime(log, KeyValueStore.InMemory(log), pictures);
        runtime.LoadSceneNow("Boot");
        Steps(runtime, 3);
        runtime.LoadSceneNow("ClassRoom");
        Steps(runtime, 65);
        return runtime;
    }

    public static void Steps(Runtime runtime, int n)
    {
        // A fixed step keeps game time independent of the machine: the 65 steps in ClassRoom come
        // to about 1.08 seconds.
        for (int i = 0; i < n; i++) runtime.Step(1f / 60);
    }
}
