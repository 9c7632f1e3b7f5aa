/*
 * Plays the classroom scene through GameHarness and checks what becomes of an item from the moment
 * it is tapped in the room. The tests move between screens, tap objects by their scene path and
 * then compare four places that have to agree: the item's sprite and collider in the room, the
 * list and icons of the bar, the enlarged view with its backdrop, and the key-value store. Each
 * test starts its own game, and only the restart test passes a data folder, which its two games
 * share one after the other. Sounds are read with TakeSounds, which hands over what has been
 * collected since the previous call, so a bare call clears the list before the step under test.
 */
using System.Numerics;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

public class ItemTests
{
    /// <summary>
    /// The last part of this path is also the object's key in itemScreenDic, so tests tap with the
    /// whole path but pass just "ChorkCase0" to Shown. Renaming the scene object means changing
    /// both.
    /// </summary>
    private const string ChalkCase = "/HomeManager2D/Home2/Element2_2/Element2_2_3/ChorkCase0";

    /// <summary>
    /// Looks only at the sprite renderer. Whether a hidden item can still be tapped depends on its
    /// collider, which tests check separately.
    /// </summary>
    private static bool Shown(GameHarness game, string itemObject) =>
        game.ItemManager.itemScreenDic[itemObject].spriteRenderer!.Enabled;

    [Fact]
    public void Picking_up_puts_the_item_in_the_bar_opens_its_enlarged_view_and_stores_it()
    {
        using var game = GameHarness.StartClassRoom();
        game.GoTo("Element2_2_3");
        Assert.True(Shown(game, "ChorkCase0"));
        game.TakeSounds();

        game.Tap(ChalkCase);
        Assert.Equal(new[] { "play se/se8" }, game.TakeSounds());
        Assert.Equal(new[] { ITEM.CHORKCASE_ITEM }, game.ItemSlot.itemsCount);
        Assert.False(Shown(game, "ChorkCase0"));
        Assert.False(game.Object(ChalkCase).GetComponent<BoxCollider>()!.Enabled);

        var pop = game.ItemSlot.itemPop!;
        Assert.Equal(new Vector3(0, 0, -3), pop.LocalPosition);
        Assert.Equal(new Vector2(150, 150), pop.LocalScale);
        Assert.Same(game.Object("Canvas"), pop.Parent);
        // After a pick-up the enlarged view's own collider is off; opened from the bar it is on,
        // as the icon test below checks.
        Assert.False(pop.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal("Items/ChorkCase", pop.GetComponent<SpriteRenderer>()!.Picture!.Name);
        Assert.True(game.Object("/Canvas/ColliderEnable").ActiveSelf);

        // Stored at once, on disk.
        var onDisk = Engine.Storage.KeyValueStore.Open(game.StoreFile, new Engine.Core.Log());
        // A second store is opened on the same file while the game is still running, so the values
        // must already have been written without waiting for the game to be disposed. The first
        // key marks the item as taken, the one ending in "slot" as held in the bar.
        Assert.Equal((1, 1), (onDisk.GetInt("CHORKCASE_ITEM"), onDisk.GetInt("CHORKCASE_ITEMslot")));

        // The backdrop keeps the room and the buttons away; a tap on it closes the view.
        game.Tap("/Canvas/MenuTab");
        // No Tab object exists because the tap ended at the backdrop and never reached the menu
        // button.
        Assert.Null(game.Runtime.Find("/Canvas/Tab"));
        Assert.Null(game.ItemSlot.itemPop);
        // Two taps are needed here: the first only selects the icon, the second opens the view.
        game.Tap("/Canvas/ChorkCase");
        game.Tap("/Canvas/ChorkCase");                                    // the enlarged view again, from the bar
        Assert.NotNull(game.ItemSlot.itemPop);
        // This tap is used up by closing the view, so the screen stays the same. The identical tap
        // further down, with ColliderEnable inactive, reaches the arrow and leads up to
        // Element2_2.
        game.Tap("arrow");
        Assert.Equal("Element2_2_3", game.Current);
        Assert.Null(game.ItemSlot.itemPop);
        Assert.False(game.Object("/Canvas/ColliderEnable").ActiveSelf);
        Assert.Contains("play se/se4", game.TakeSounds());
        game.Tap("arrow");
        Assert.Equal("Element2_2", game.Current);
    }

    [Fact]
    public void An_item_lying_on_several_screens_shows_only_on_each_own_screen_and_goes_from_all_when_taken()
    {
        using var game = GameHarness.StartClassRoom();
        // The pin is allowed before the screen change, so that the sprites checked next depend
        // only on which screen is open.
        game.ItemManager.Enable(ITEM.PIN_ITEM, true);
        game.GoTo("Home2");
        Assert.True(Shown(game, "pinItem0"));
        Assert.False(Shown(game, "pinItem1"));          // lies in the bulletin board's close-up, not on the wall
        game.GoTo("Element2_1");
        Assert.Equal((false, true), (Shown(game, "pinItem0"), Shown(game, "pinItem1")));

        game.Tap("/HomeManager2D/Home2/Element2_1/pinItem1");
        // Closes the enlarged view that the pick-up opened. Left open, its backdrop would swallow
        // the arrow tap below and the screen would not change.
        game.Tap("/Canvas/Batu");
        // One object was tapped, yet all four stand for the same ITEM value, so taking it must
        // hide each of them, whichever screen it lies on.
        Assert.All(new[] { "pinItem0", "pinItem1", "pinItem2", "pinItem3" }, n => Assert.False(Shown(game, n)));
        game.Tap("arrow");
        Assert.Equal("Home2", game.Current);
        Assert.False(Shown(game, "pinItem0"));
        // The collider has to go off along with the sprite, or an invisible pin on the wall could
        // still be picked up.
        Assert.False(game.Object("/HomeManager2D/Home2/pinItem0").GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void Held_back_items_stay_hidden_until_allowed_and_show_at_once_on_their_screen()
    {
        using var game = GameHarness.StartClassRoom();
        // Nothing held back is visible at the start, on the first wall or anywhere else.
        foreach (var (name, item) in game.ItemManager.ITEMDic)
            if (Rooms.Main.HeldBack.Contains(item)) Assert.False(Shown(game, name), name);

        game.GoTo("Element1_1");
        Assert.False(Shown(game, "ruler0"));
        // Aims at the ruler's position in the world instead of naming the object, so the tap lands
        // on that spot although nothing is drawn there. The empty bar shows that a hidden item
        // does not react.
        game.TapWorld(game.CentreOf("/HomeManager2D/Home1/Element1_1/ruler0"));
        Assert.Empty(game.ItemSlot.itemsCount);

        // Enabling while its screen is open must show the ruler immediately, with no screen change
        // and no frame in between.
        game.ItemManager.Enable(ITEM.RULER_ITEM, true);
        Assert.True(Shown(game, "ruler0"));
        Assert.False(Shown(game, "ruler1"));                       // lies one level deeper
        game.ItemManager.Enable(ITEM.RULER_ITEM, false);
        Assert.True(Shown(game, "ruler0"));                        // holding back hides nothing already shown
        // Held back again before this move, ruler1 stays hidden even on its own screen. The next
        // Enable makes it tappable, and the bar then receives a single RULER_ITEM although two
        // ruler objects exist.
        game.Tap("/HomeManager2D/Home1/Element1_1/Element1_1_1");
        Assert.False(Shown(game, "ruler1"));
        game.ItemManager.Enable(ITEM.RULER_ITEM, true);
        game.Tap("/HomeManager2D/Home1/Element1_1/Element1_1_1/ruler1");
        Assert.Equal(new[] { ITEM.RULER_ITEM }, game.ItemSlot.itemsCount);
    }

    /// <summary>
    /// Each row gives a number of icons and their x positions from left to right. Odd counts are
    /// 205 apart around 0, so five run from -410 to 410; even counts are 175.71 apart, for example
    /// 87.84 - (-87.87) for two, with their middle at -0.015.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { -87.87f, 87.84f })]
    [InlineData(3, new[] { -205f, 0f, 205f })]
    [InlineData(4, new[] { -263.58f, -87.87f, 87.84f, 263.55f })]
    [InlineData(5, new[] { -410f, -205f, 0f, 205f, 410f })]
    [InlineData(6, new[] { -439.29f, -263.58f, -87.87f, 87.84f, 263.55f, 439.26f })]
    public void Icons_sit_in_the_slots_for_their_count(int count, float[] xs)
    {
        using var game = GameHarness.StartClassRoom();
        // The cast turns 0 to count - 1 into ITEM values, which gives a different item for each
        // slot without naming any.
        for (int i = 0; i < count; i++) game.ItemSlot.AddItem((ITEM)i, true);
        game.Frame();
        var icons = game.ItemSlot.items;
        Assert.Equal(count, icons.Count);
        for (int k = 0; k < count; k++)
        {
            Assert.Same(game.Object("Canvas"), icons[k].Parent);
            // The x values are compared after rounding to two decimals, which absorbs float error
            // in the spacing; y and z below must match exactly.
            Assert.Equal(xs[k], icons[k].LocalPosition.X, 2);
            Assert.Equal((-856f, -2f), (icons[k].LocalPosition.Y, icons[k].LocalPosition.Z));
        }
        // Counting the icon components on the canvas also catches a leftover icon that the items
        // list no longer knows about.
        Assert.Equal(count, game.Object("Canvas").Children.Count(c => c.GetComponent<ItemBar.ItemPrefab>() != null));
    }

    [Fact]
    public void A_full_bar_refuses_the_seventh_item_with_one_flash_and_stores_nothing()
    {
        using var game = GameHarness.StartClassRoom();
        // The values 0 to 5 fill all six places, so the chalk case tapped below is the seventh
        // item.
        for (int i = 0; i < 6; i++) game.ItemSlot.AddItem((ITEM)i, true);
        game.GoTo("Element2_2_3");
        var banner = game.Object("/Canvas/ItemBunner").GetComponent<SpriteRenderer>()!;
        Assert.Equal(0f, banner.Color.A);
        game.TakeSounds();

        game.Tap(ChalkCase);
        // The refused pick-up plays the same se8 as a successful one, so the sound proves only
        // that the tap arrived. The count, the visible sprite and the missing store key prove the
        // refusal.
        Assert.Equal(new[] { "play se/se8" }, game.TakeSounds());
        Assert.Equal(6, game.ItemSlot.itemsCount.Count);
        Assert.True(Shown(game, "ChorkCase0"));
        Assert.False(game.Store.HasKey("CHORKCASE_ITEM"));
        Assert.InRange(banner.Color.A, 0.5f, 1f);

        game.Seconds(0.5f);
        // Remembered as the mark for the next tap: a restarted flash would lift the alpha again,
        // while a lower value shows that the first fade simply went on.
        float half = banner.Color.A;
        game.Tap(ChalkCase);                                          // during the flash: not restarted
        Assert.True(banner.Color.A < half);
        game.Seconds(1f);
        Assert.Equal(0f, banner.Color.A);
        // The flag hoge is false again once the flash has run out, and the following tap can then
        // start a new one.
        Assert.False(game.Object("/Canvas/ItemBunner").GetComponent<ItemBar.ItemSlotBunner>()!.hoge);
        game.Tap(ChalkCase);
        Assert.InRange(banner.Color.A, 0.5f, 1f);
    }

    [Fact]
    public void Taps_on_icons_select_move_the_frame_and_open_the_enlarged_view()
    {
        using var game = GameHarness.StartClassRoom();
        game.ItemSlot.AddItem(ITEM.COIN1_ITEM, true);
        game.ItemSlot.AddItem(ITEM.KEY_ITEM, true);
        game.Frame();
        var slot = game.ItemSlot;
        // Icons carry these object names, not the ITEM names, and the tap paths below depend on
        // them. The order is that of the AddItem calls.
        Assert.Equal(new[] { "coin1", "Key" }, slot.items.Select(i => i.Name));

        game.Tap("/Canvas/coin1");
        Assert.Equal(ITEM.COIN1_ITEM, slot.GetNowForcus());
        // rock is the frame object marking the selected icon, so it must sit exactly on that icon.
        // A first tap does this much and opens nothing.
        Assert.Equal(game.Object("/Canvas/coin1").WorldPosition, slot.rock!.WorldPosition);
        Assert.Null(slot.itemPop);

        game.Tap("/Canvas/coin1");
        Assert.NotNull(slot.itemPop);
        Assert.True(slot.itemPop!.GetComponent<BoxCollider>()!.Enabled);   // opened from the bar: tappable
        Assert.Equal(ITEM.COIN1_ITEM, slot.GetNowForcus());
        game.TakeSounds();
        game.Tap("/Canvas/Batu");
        Assert.Equal(new[] { "play se/se4" }, game.TakeSounds());
        Assert.Null(slot.itemPop);

        // Closing with Batu keeps the icon primed: it is still selected, and a single tap opens
        // the view again. A tap on the enlarged view itself, tried further down, undoes this.
        game.Tap("/Canvas/coin1");
        Assert.NotNull(slot.itemPop);
        game.Tap("/Canvas/Batu");
        game.Tap("/Canvas/Key");
        Assert.Equal(ITEM.KEY_ITEM, slot.GetNowForcus());
        Assert.Equal(game.Object("/Canvas/Key").WorldPosition, slot.rock!.WorldPosition);
        // A replaced frame can still be listed among the children while its destruction is
        // pending, so such objects are filtered out before exactly one live Rock is demanded.
        Assert.Single(game.Object("Canvas").Children, c => c.Name == "Rock" && !c.IsDestroyed && !c.DestroyPending);

        // A tap in the room in between does not count: the next tap on the selected icon opens it.
        game.Tap("arrow");
        game.Tap("/Canvas/Key");
        Assert.NotNull(slot.itemPop);

        // A tap on the enlarged view selects nothing, and the next tap on the icon is a first tap again.
        game.Tap("/Canvas/ItemIcon");
        Assert.Equal(ITEM.KEY_ITEM, slot.GetNowForcus());
        game.Tap("/Canvas/Batu");
        game.Tap("/Canvas/Key");
        Assert.Null(slot.itemPop);
        Assert.Equal(ITEM.KEY_ITEM, slot.GetNowForcus());

        // The coin is removed while the key is the selected item, and still the selection falls
        // back to NONE and the frame disappears. Code that removes an item cannot count on another
        // one staying selected.
        slot.RemoveItem(ITEM.COIN1_ITEM);
        Assert.Equal(ITEM.NONE, slot.GetNowForcus());
        Assert.Null(slot.rock);
        Assert.Equal(0, game.Store.GetInt("COIN1_ITEMslot"));
        slot.RemoveItem(ITEM.COIN1_ITEM);                                   // not held: nothing
    }

    [Fact]
    public void Removing_all_empties_the_bar_from_the_last_item_with_a_log_line_each()
    {
        using var game = GameHarness.StartClassRoom();
        foreach (var item in new[] { ITEM.KEY_ITEM, ITEM.PIN_ITEM, ITEM.DICE_ITEM }) game.ItemSlot.AddItem(item, true);
        game.ItemSlot.AllRemoveItem();
        Assert.Empty(game.ItemSlot.itemsCount);
        var lines = game.Log.Lines.Where(l => l.Contains("RemoveItem : ")).ToArray();
        // The slice keeps what follows the first ": ". In "RemoveItem : DICE_ITEM" that mark is at
        // index 11, so the text from index 13 on, "DICE_ITEM", remains.
        Assert.Equal(new[] { "DICE_ITEM", "PIN_ITEM", "KEY_ITEM" }, lines.Select(l => l[(l.IndexOf(": ") + 2)..]));
        // The default of -1 separates a stored 0 from a key that is missing altogether; the slot
        // keys must stay in the store with the value 0.
        Assert.All(new[] { "KEY_ITEMslot", "PIN_ITEMslot", "DICE_ITEMslot" }, k => Assert.Equal(0, game.Store.GetInt(k, -1)));
    }

    [Fact]
    public void A_restart_on_the_same_data_rebuilds_the_bar_in_value_order_and_keeps_taken_items_out_of_the_room()
    {
        // The random name gives each run a folder of its own, so no earlier data can leak in. The
        // finally block deletes it even when an assertion fails.
        string data = Path.Combine(Path.GetTempPath(), "restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The braces end the first game before the second one starts, so the two never have
            // the same data open together.
            using (var game = GameHarness.StartClassRoom(dataDir: data))
            {
                game.ItemManager.Enable(ITEM.PIN_ITEM, true);
                game.GoTo("Element2_1");
                game.Tap("/HomeManager2D/Home2/Element2_1/pinItem1");
                game.Tap("/Canvas/Batu");
                game.GoTo("Element2_2_3");
                game.Tap(ChalkCase);
                game.Tap("/Canvas/Batu");
                Assert.Equal(new[] { ITEM.PIN_ITEM, ITEM.CHORKCASE_ITEM }, game.ItemSlot.itemsCount);
            }
            using (var again = GameHarness.StartClassRoom(dataDir: data))
            {
                // The pin was taken first, but the chalk case now leads: the bar is rebuilt by
                // ITEM value and the order of picking is not kept.
                Assert.Equal(new[] { ITEM.CHORKCASE_ITEM, ITEM.PIN_ITEM }, again.ItemSlot.itemsCount);
                Assert.Equal(ITEM.NONE, again.ItemSlot.GetNowForcus());
                // Picking an item up opens its enlarged view, but putting it back into the bar at
                // start must not, and the backdrop must stay inactive too.
                Assert.Null(again.ItemSlot.itemPop);
                Assert.False(again.Object("/Canvas/ColliderEnable").ActiveSelf);
                again.ItemManager.Enable(ITEM.PIN_ITEM, true);            // allowed again, still taken
                again.GoTo("Element2_1");
                Assert.False(Shown(again, "pinItem1"));
                again.GoTo("Element2_2_3");
                Assert.False(Shown(again, "ChorkCase0"));
                Assert.True(again.ItemManager.GetAcquisition(ITEM.PIN_ITEM));
            }
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void An_item_that_needs_a_selected_item_is_taken_only_while_that_item_is_selected()
    {
        using var game = GameHarness.StartClassRoom();
        game.GoTo("Element2_2_3");
        // The condition is set on the live object for this test: itemForcus names the item that
        // has to be selected in the bar.
        game.Object(ChalkCase).GetComponent<Items.Item>()!.itemForcus = ITEM.KEY_ITEM;
        game.ItemSlot.AddItem(ITEM.KEY_ITEM, true);
        game.Frame();
        game.TakeSounds();
        game.Tap(ChalkCase);
        // A tap without the required selection is ignored entirely. Unlike the refusal by a full
        // bar, it does not even play a sound.
        Assert.Empty(game.TakeSounds());
        Assert.Single(game.ItemSlot.itemsCount);

        game.Tap("/Canvas/Key");
        game.Tap(ChalkCase);
        Assert.Equal(new[] { ITEM.KEY_ITEM, ITEM.CHORKCASE_ITEM }, game.ItemSlot.itemsCount);
    }
}
