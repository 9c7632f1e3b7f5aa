using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;

namespace RoomEscape.Game.Tests;

/// <summary>While one window is up, taps where the other windows' openers lie open nothing.</summary>
public class OneWindowTests
{
    public enum Window { Menu, HintOffer, HintWindow, CameraOffer, EnlargedItem, Photo }

    public enum Opener { MenuButton, CameraButton, BarIcon, PickUp, Thumbnail }

    public static TheoryData<Window, Opener> Pairs()
    {
        var data = new TheoryData<Window, Opener>();
        foreach (var window in Enum.GetValues<Window>())
            foreach (var opener in Enum.GetValues<Opener>())
            {
                // The camera is offered only while it is locked, and a photo needs it unlocked.
                if (window == Window.CameraOffer && opener == Opener.Thumbnail) continue;
                // An enlarged view needs an item in the bar, and the only item lying out at the start is this one.
                if (window == Window.EnlargedItem && opener == Opener.PickUp) continue;
                data.Add(window, opener);
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void No_other_window_opens_while_one_is_up(Window window, Opener opener)
    {
        using var game = GameHarness.StartClassRoom();
        // At the bottom shelf: the chalk case lies there, or it is already in the bar.
        if (opener == Opener.PickUp) game.GoTo("Element2_2_3");
        else Walkthrough.Play(game, 0, 3);
        var chalkCase = game.Object("ChorkCase0");
        if (window == Window.Photo || opener == Opener.Thumbnail)
        {
            game.Tap("kamera");
            game.Tap("/Canvas/CameraOffer/Yes");
            game.Tap("kamera");
            game.Seconds(2);
        }

        // Where the opener lies, taken before the window covers it.
        Vector2 openerAt = opener switch
        {
            Opener.MenuButton => game.CentreOf("/Canvas/MenuTab"),
            Opener.CameraButton => game.CentreOf("kamera"),
            Opener.BarIcon => game.CentreOf("/Canvas/ChorkCase"),
            Opener.PickUp => CentreOf(chalkCase),
            _ => CentreOf(LivePhoto(game)!),
        };

        // A selected bar icon opens its enlarged view on the next tap.
        if (opener == Opener.BarIcon) game.TapWorld(openerAt);
        Open(game, window);
        var before = OpenWindows(game);
        Assert.NotEmpty(before);
        int held = game.ItemSlot.itemsCount.Count;
        var photo = LivePhoto(game);

        game.TapWorld(openerAt);
        game.Seconds(1);

        // The tap may close the window it lands on; it opens none.
        Assert.Empty(OpenWindows(game).Except(before));
        Assert.Equal(held, game.ItemSlot.itemsCount.Count);
        Assert.Same(photo, LivePhoto(game));
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("[ERROR]"));
    }

    /// <summary>The title's new-game confirmation holds off both title buttons.</summary>
    [Fact]
    public void The_new_game_confirmation_holds_off_the_title_buttons()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "roomescape-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var played = GameHarness.StartClassRoom(dataDir: dataDir)) Walkthrough.Play(played, 0, 2);
            using var game = GameHarness.StartTitle(dataDir);
            var begin = game.CentreOf("/Canvas/BeginText");
            var go = game.CentreOf("/Canvas/ContinuText");
            game.TapWorld(begin);
            var window = game.Object("beginChackWindow");
            Assert.True(window.ActiveInHierarchy);

            game.TapWorld(go);
            game.TapWorld(begin);
            game.Seconds(3);
            Assert.Equal("Opening", game.Runtime.ActiveSceneName);
            Assert.True(window.ActiveInHierarchy);
            Assert.Equal(1, game.Runtime.AllObjects().Count(o => o.Name == "beginChackWindow" && o.ActiveInHierarchy));
        }
        finally
        {
            try { Directory.Delete(dataDir, true); } catch (IOException) { }
        }
    }

    private static void Open(GameHarness game, Window window)
    {
        switch (window)
        {
            case Window.Menu:
                game.Tap("/Canvas/MenuTab");
                break;
            case Window.HintOffer:
                game.Tap("/Canvas/MenuTab");
                game.Tap("/Canvas/Tab/HintText");
                break;
            case Window.HintWindow:
                game.Tap("/Canvas/MenuTab");
                game.Tap("/Canvas/Tab/HintText");
                game.Tap("/Canvas/Tab/HintPrompt/YesText");
                break;
            case Window.CameraOffer:
                game.Tap("kamera");
                game.Seconds(0.5f);
                break;
            case Window.EnlargedItem:
                // The first tap selects, the next one opens.
                for (int i = 0; i < 2 && game.Runtime.Find("/Canvas/Batu") == null; i++) game.Tap("/Canvas/ChorkCase");
                break;
            case Window.Photo:
                game.Tap(LivePhoto(game)!);
                game.Seconds(1);
                break;
        }
    }

    /// <summary>Every window on screen, by its object: menus (the hint offer takes the place of a
    /// menu's entries), the camera offer, the hint, enlarged views, a full-size photo.</summary>
    private static List<GameObject> OpenWindows(GameHarness game) => game.Runtime.AllObjects()
        .Where(o => o.ActiveInHierarchy && !o.DestroyPending)
        .Where(o => o.Name is "Tab" or "HintWindow" or "CameraOffer" or "Batu"
            || (o.Name == "ScreenShot" && o.FindChild("BackCollider")!.GetComponent<BoxCollider>()!.Enabled))
        .ToList();

    private static GameObject? LivePhoto(GameHarness game) =>
        game.Runtime.AllObjects().SingleOrDefault(o => o.Name == "ScreenShot" && !o.DestroyPending);

    private static Vector2 CentreOf(GameObject go) => go.TransformPoint(go.GetComponent<BoxCollider>()!.Offset);
}
