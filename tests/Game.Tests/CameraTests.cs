/*
 * Plays through the in-game camera in the classroom: the offer, the unlock, taking photos and
 * viewing them at full size. Tests tap objects through GameHarness, let time pass for the fades
 * and moves, then look at the live objects, the colliders and the count of held captures. Unlock
 * is the shared way past the offer, and Live and AssertAt do the repeated lookups. Many steps
 * depend on the one before, because a tap means something else while a window is fading or a photo
 * is open.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.InGameCamera;

namespace RoomEscape.Game.Tests;

/// <summary>The in-game camera in the classroom, where no advertisement ever loads: the
/// offer's yes unlocks it at once.</summary>
public class CameraTests
{
    /// <summary>
    /// Objects already marked for destruction are left out, so a count right after a tap isn't
    /// raised by one that is about to go.
    /// </summary>
    private static List<GameObject> Live(GameHarness game, string name) =>
        game.Runtime.AllObjects().Where(o => o.Name == name && !o.DestroyPending).ToList();

    /// <summary>
    /// Checks position and scale together, since the photo moves and resizes between two states:
    /// scale 5.4 at (0, -700) and scale 40 at the centre.
    /// </summary>
    private static void AssertAt(GameObject photo, float x, float y, float scale)
    {
        Assert.Equal(x, photo.LocalPosition.X, 3);
        Assert.Equal(y, photo.LocalPosition.Y, 3);
        // The photo keeps its depth in front of the room and behind the modal backdrop.
        Assert.Equal(-2.4f, photo.LocalPosition.Z);
        Assert.Equal(scale, photo.LocalScale.X, 3);
        Assert.Equal(scale, photo.LocalScale.Y, 3);
    }

    /// <summary>
    /// The first tap brings up the offer and the second accepts it. No time passes for the notice
    /// here, so it may still be on screen when the caller goes on.
    /// </summary>
    private static void Unlock(GameHarness game)
    {
        game.Tap("kamera");
        game.Tap("/Canvas/CameraOffer/Yes");
        Assert.True(game.Object("kamera").GetComponent<ScreenShotButton>()!.adFlag);
    }

    [Fact]
    public void The_locked_camera_offers_once_and_after_a_no_offers_again()
    {
        using var game = GameHarness.StartClassRoom();
        game.Tap("kamera");
        var offer = Assert.Single(Live(game, "CameraOffer"));
        Assert.Equal("Canvas", offer.Parent!.Name);
        Assert.Empty(Live(game, "ScreenShot"));

        // Taps on the camera while the offer is up change nothing.
        game.Tap("kamera");
        game.Tap("kamera");
        Assert.Single(Live(game, "CameraOffer"));

        game.Tap("/Canvas/CameraOffer/No");
        // The window fades out first; until it is gone the camera doesn't offer again.
        game.Tap("kamera");
        // The same object must still be there: a second offer would fail Single, and a replacement
        // would fail Same.
        Assert.Same(offer, Assert.Single(Live(game, "CameraOffer")));
        // The button's collider goes off while the window fades, so it can't be answered twice.
        Assert.False(offer.FindChild("No")!.GetComponent<BoxCollider>()!.Enabled);
        game.Seconds(0.3f);
        Assert.True(offer.IsDestroyed);

        game.Tap("kamera");
        Assert.NotSame(offer, Assert.Single(Live(game, "CameraOffer")));
        // Taps on a locked camera must not have taken a picture.
        Assert.Equal(0, game.Runtime.Capture.LiveCount);
    }

    [Fact]
    public void The_offer_fades_in_with_white_texts()
    {
        using var game = GameHarness.StartClassRoom();
        game.Tap("kamera");
        var offer = game.Object("/Canvas/CameraOffer");
        // Children without a label give null, which OfType drops, leaving the prompt and the two
        // answers.
        var texts = offer.Children.Select(c => c.GetComponent<TextLabel>()).OfType<TextLabel>().ToList();
        Assert.Equal(3, texts.Count);
        // Checked before any time is given to the fade, so a window that appeared fully opaque
        // would fail.
        Assert.True(offer.GetComponent<SpriteRenderer>()!.Color.A < 1);
        Assert.All(texts, t => Assert.True(t.Color.A < 1));
        game.Seconds(0.3f);
        Assert.Equal(Color.White, offer.GetComponent<SpriteRenderer>()!.Color);
        Assert.All(texts, t => Assert.Equal(Color.White, t.Color));
        Assert.Equal(new[] { "Watch an ad\nto unlock the camera", "Yes", "No" }, texts.Select(t => t.Text));
    }

    [Fact]
    public void Yes_without_an_advertisement_unlocks_the_camera_at_once_and_the_notice_fades_away()
    {
        using var game = GameHarness.StartClassRoom();
        game.Tap("kamera");
        var offer = game.Object("/Canvas/CameraOffer");
        // Sounds made so far are taken out first, so the check below concerns only the Yes tap.
        game.TakeSounds();
        game.Tap("/Canvas/CameraOffer/Yes");
        Assert.True(offer.IsDestroyed);
        // A pause would mean that the game had made way for an advertisement, and none is shown
        // here.
        Assert.DoesNotContain(game.TakeSounds(), s => s.StartsWith("pause"));

        var notice = Assert.Single(Live(game, "ScreenShotBunner"));
        Assert.Equal("Canvas", notice.Parent!.Name);
        Assert.Equal("The camera is unlocked", notice.GetComponent<TextLabel>()!.Text);
        game.Seconds(2);
        Assert.True(notice.IsDestroyed);

        // Unlocked, the next tap takes a photo instead of offering.
        game.Tap("kamera");
        Assert.Empty(Live(game, "CameraOffer"));
        Assert.Single(Live(game, "ScreenShot"));
    }

    [Fact]
    public void A_photo_comes_up_with_a_flash_and_settles_as_the_thumbnail()
    {
        using var game = GameHarness.StartClassRoom();
        Unlock(game);
        game.Tap("kamera");
        var photo = Assert.Single(Live(game, "ScreenShot"));
        Assert.Equal("Canvas", photo.Parent!.Name);
        var picture = photo.GetComponent<SpriteRenderer>()!.Picture!;
        Assert.Equal((2048, 2048), (picture.Width, picture.Height));
        var flash = Assert.Single(Live(game, "ScreenShotWhite"));
        // The flash has no parent, while the photo hangs under Canvas.
        Assert.Null(flash.Parent);

        // The wait covers both the flash fading out and the photo reaching its thumbnail place.
        game.Seconds(0.8f);
        Assert.True(flash.IsDestroyed);
        AssertAt(photo, 0, -700, 5.4f);
    }

    [Fact]
    public void Every_capture_replaces_the_photo_and_only_one_capture_is_held()
    {
        using var game = GameHarness.StartClassRoom();
        Unlock(game);
        // Stays null for the first round, where there is no earlier photo to compare with.
        GameObject? previous = null;
        for (int i = 0; i < 6; i++)
        {
            game.Tap("kamera");
            var photo = Assert.Single(Live(game, "ScreenShot"));
            Assert.NotSame(previous, photo);
            if (previous != null) Assert.True(previous.IsDestroyed);
            // Checked in each round, so a capture that isn't released shows at the second photo
            // instead of building up unseen.
            Assert.Equal(1, game.Runtime.Capture.LiveCount);
            previous = photo;
        }

        // The capture goes with the scene.
        game.Runtime.LoadScene("ClassRoom");
        // Loading is requested above and takes effect while frames run, so the count is read only
        // after a few of them.
        game.Frames(3);
        Assert.Equal(0, game.Runtime.Capture.LiveCount);
    }

    [Fact]
    public void The_thumbnail_opens_full_size_at_the_centre_and_the_back_area_returns_it()
    {
        using var game = GameHarness.StartClassRoom();
        Unlock(game);
        game.Tap("kamera");
        game.Seconds(0.8f);
        var photo = Assert.Single(Live(game, "ScreenShot"));
        var back = photo.FindChild("BackCollider")!.GetComponent<BoxCollider>()!;
        // The back area must be off for a thumbnail, or it would take taps meant for the room.
        Assert.False(back.Enabled);

        game.Tap(photo);
        game.Seconds(0.8f);
        AssertAt(photo, 0, 0, 40);
        Assert.True(back.Enabled);

        // Full size, the back area lies over the room: a tap on the arrow only closes the view.
        game.Tap("arrow");
        Assert.Equal("Home1", game.Current);
        // The collider is off right after the tap, before the photo has finished shrinking.
        Assert.False(back.Enabled);
        game.Seconds(0.8f);
        AssertAt(photo, 0, -700, 5.4f);

        // Back as a thumbnail, taps reach the room again.
        game.Tap("arrow");
        // The same arrow tap that only closed the view before now moves to the next screen.
        Assert.Equal("Home2", game.Current);
    }

    [Fact]
    public void The_unlock_lasts_for_the_scene_only_and_is_not_stored()
    {
        using var game = GameHarness.StartClassRoom();
        // Read before the unlock and compared after a photo, so anything either of them stored
        // would show.
        var stored = game.Store.Snapshot;
        Unlock(game);
        game.Tap("kamera");
        Assert.Equal(stored, game.Store.Snapshot);

        game.Runtime.LoadScene("ClassRoom");
        game.Frames(3);
        game.Tap("kamera");
        // An offer instead of a photo shows that the reloaded scene has forgotten the unlock.
        Assert.Single(Live(game, "CameraOffer"));
        Assert.Empty(Live(game, "ScreenShot"));
    }
}
