/*
 * Tests ObjectSwitch, which shows or hides the sprite, collider and label of its own object
 * depending on whether the current screen is its target. Each test hangs such an object into the
 * running classroom, runs a frame so that the switch can act, then changes the screen by taps.
 */
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Menu;

namespace RoomEscape.Game.Tests;

public class ObjectSwitchTests
{
    /// <summary>
    /// Builds a root object with all three parts a switch can control, each enabled as created. The
    /// caller must run a frame before the switch has any effect.
    /// </summary>
    private static (SpriteRenderer sprite, BoxCollider box, TextLabel label, ObjectSwitch sw) AddSwitched(GameHarness game, string target)
    {
        var go = game.Runtime.CreateObject("Sign");
        var sprite = (SpriteRenderer)go.AddComponent(new SpriteRenderer());
        var box = (BoxCollider)go.AddComponent(new BoxCollider());
        var label = (TextLabel)go.AddComponent(new TextLabel { Text = "7" });
        var sw = (ObjectSwitch)go.AddComponent(new ObjectSwitch { targetObjctName = target });
        return (sprite, box, label, sw);
    }

    [Fact]
    public void A_switched_object_shows_only_on_its_own_screen_not_inside_its_close_ups()
    {
        using var game = GameHarness.StartClassRoom();
        var (sprite, box, label, _) = AddSwitched(game, "Element1_2");
        game.Frame();
        // The or-chain is false only when all three parts are off; here Home1 is open, not the
        // target.
        Assert.False(sprite.Enabled || box.Enabled || label.Enabled);

        game.Tap("/HomeManager2D/Home1/Element1_2");
        Assert.True(sprite.Enabled && box.Enabled && label.Enabled);
        // The sign's own tap area now lies over the lockers; move it aside before going deeper.
        box.Offset = new(20, 20);
        game.Tap("/HomeManager2D/Home1/Element1_2/Element1_2_1");
        Assert.False(sprite.Enabled || box.Enabled || label.Enabled);
    }

    [Fact]
    public void An_empty_target_hides_always_and_a_switch_that_was_off_catches_up_when_on_again()
    {
        using var game = GameHarness.StartClassRoom();
        var empty = AddSwitched(game, "");
        game.Frame();
        Assert.False(empty.sprite.Enabled);

        // Home2 is one arrow tap away, so the target screen opens exactly while the switch is
        // disabled, and only the later frame can show the sprite.
        var sw = AddSwitched(game, "Home2");
        game.Frame();
        sw.sw.Enabled = false;
        game.Tap("arrow");
        Assert.Equal("Home2", game.Current);
        Assert.False(sw.sprite.Enabled);                 // frozen while off
        sw.sw.Enabled = true;
        game.Frame();
        Assert.True(sw.sprite.Enabled);
        Assert.False(empty.sprite.Enabled);
    }

    [Fact]
    public void A_flag_set_to_false_leaves_its_part_alone()
    {
        using var game = GameHarness.StartClassRoom();
        var s = AddSwitched(game, "Element2_1");
        // The flag decides whether the switch touches the collider at all. Away from its target
        // the sprite is hidden as usual, but the box keeps the enabled state it was created with.
        s.sw.collider2DActive = false;
        game.Frame();
        Assert.False(s.sprite.Enabled);
        Assert.True(s.box.Enabled);
    }
}
