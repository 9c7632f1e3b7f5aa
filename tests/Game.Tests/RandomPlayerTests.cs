using System.Numerics;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Game.Tests;

/// <summary>A player who taps anywhere, waits, and picks items at random: whatever they do, the
/// room neither breaks nor locks them out of the ending.</summary>
public class RandomPlayerTests
{
    [Theory]
    [MemberData(nameof(RoomFiles.All), MemberType = typeof(RoomFiles))]
    public void Random_taps_break_nothing_and_the_room_can_still_be_finished(string room)
    {
        var pictures = new HeldPictures();
        using var game = GameHarness.StartRoom(room, pictures: pictures);
        var rng = new Random(20261230);
        int frames = 0;
        while (frames < 8000 && game.Runtime.ActiveSceneName == room)
        {
            int roll = rng.Next(100);
            if (roll < 4)
            {
                int wait = rng.Next(5, 60);
                game.Frames(wait);
                frames += wait;
                continue;
            }
            if (roll < 14)
            {
                // An item picked in the bar, if any is held.
                var icons = game.ItemSlot.items.Where(i => !i.IsDestroyed).ToList();
                if (icons.Count > 0)
                {
                    game.Tap(icons[rng.Next(icons.Count)]);
                    frames += 2;
                    continue;
                }
            }
            // Half the taps fall anywhere, half somewhere inside a tap area that is on, so the
            // player gets round the room instead of tapping empty wall; the hit test decides.
            game.TapScreen(roll < 57 ? new Vector2(rng.Next(game.Runtime.ScreenWidth), rng.Next(game.Runtime.ScreenHeight)) : InsideSomeTapArea(game, rng));
            frames += 2;
            Assert.True(pictures.ScreensHeld <= 1, $"{pictures.ScreensHeld} screen pictures held after {frames} frames");
            Assert.True(game.Runtime.Capture.LiveCount <= 1, $"{game.Runtime.Capture.LiveCount} photos held after {frames} frames");
        }
        game.Seconds(2);
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("[ERROR]"));
        Assert.True(pictures.ScreensHeld <= 1, $"{pictures.ScreensHeld} screen pictures held");

        // A room whose way out leads into another room is finished through that one's walkthrough.
        for (int leg = 0; leg < 3 && RoomFiles.Names.Contains(game.Runtime.ActiveSceneName); leg++)
        {
            Walkthrough.Play(game);
            game.Seconds(1);
        }
        Assert.Equal("Ending", game.Runtime.ActiveSceneName);
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("[ERROR]"));
    }

    private static Vector2 InsideSomeTapArea(GameHarness game, Random rng)
    {
        var boxes = game.Runtime.AllObjects()
            .Where(o => o.ActiveInHierarchy)
            .Select(o => o.GetComponent<BoxCollider>())
            .Where(b => b is { Enabled: true } && (b.Size * b.GameObject.WorldScale).X < 12)   // not the full-screen backdrops
            .ToList();
        if (boxes.Count == 0) return new Vector2(game.Runtime.ScreenWidth / 2f, game.Runtime.ScreenHeight / 2f);
        var box = boxes[rng.Next(boxes.Count)]!;
        var local = box.Offset + new Vector2((float)(rng.NextDouble() - 0.5) * box.Size.X, (float)(rng.NextDouble() - 0.5) * box.Size.Y);
        var world = box.GameObject.TransformPoint(local);
        return game.Runtime.MainCamera!.WorldToScreen(world, game.Runtime.ScreenWidth, game.Runtime.ScreenHeight);
    }

    /// <summary>Counts the pictures loaded and not yet released, by file.</summary>
    private sealed class HeldPictures : IPictureBackend
    {
        private readonly HeadlessPictureBackend _files = new();
        private readonly Dictionary<object, string> _held = new(ReferenceEqualityComparer.Instance);

        public int ScreensHeld => _held.Values.Count(f => f.Replace('\\', '/').Contains("/HomeAndElements/"));

        public (int width, int height, object? handle)? Load(string file)
        {
            var loaded = _files.Load(file);
            if (loaded == null) return null;
            var handle = new object();
            _held[handle] = file;
            return (loaded.Value.width, loaded.Value.height, handle);
        }

        public void Release(object? handle)
        {
            if (handle != null) _held.Remove(handle);
        }
    }
}
