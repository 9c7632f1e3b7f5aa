using RoomEscape.Game.Rooms;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

/// <summary>The diner's key door, its start steps and how the shared progress meets it.</summary>
public class Room1DoorTests
{
    private const string Door = "/HomeManager2D/Home5/Element5_3/KeyCollider";

    private static Main2 ControllerOf(GameHarness game) => game.Object("Main").GetComponent<Main2>()!;

    [Fact]
    public void The_door_opens_only_with_the_rooms_own_key_and_leads_out_after_a_one_second_fade()
    {
        using var game = Room1PhoneTests.StartOver("Key");              // this room's key released earlier
        Assert.True(ControllerOf(game).key);
        game.ItemSlot.AddItem(ITEM.KEY_ITEM, true);
        game.ItemSlot.AddItem(ITEM.IPHONE_ITEM, true);
        game.GoTo("Element5_3");
        game.Tap(Door);                                                // nothing selected
        game.Tap("/Canvas/iPhone");
        game.Tap(Door);
        ControllerOf(game).SceneChange();                                      // asked before the door opened
        game.Frame();
        Assert.False(game.Object(Door).GetComponent<KeyCollider>()!.GetIsClear());
        Assert.Equal("Room1", game.Runtime.ActiveSceneName);

        game.Tap("/Canvas/Key");
        game.TakeSounds();
        game.Tap(Door);
        Assert.True(game.Object(Door).GetComponent<KeyCollider>()!.GetIsClear());
        Assert.Equal(new[] { ITEM.KEY_ITEM, ITEM.IPHONE_ITEM }, game.ItemSlot.itemsCount);   // the key stays
        game.Seconds(0.8f);
        Assert.Equal("Room1", game.Runtime.ActiveSceneName);           // still fading
        Assert.True(game.Object("white").GetComponent<Engine.Rendering.SpriteRenderer>()!.Color.A < 1);
        game.Seconds(0.3f);
        Assert.Equal("Ending", game.Runtime.ActiveSceneName);          // no advertisement loaded: straight on
        Assert.Contains("stop bgm/game", game.TakeSounds());
    }

    /// <summary>The progress is shared by every room: the classroom's key, still in the bar after
    /// its walkthrough, does not open this door before this room has released its own.</summary>
    [Fact]
    public void The_classrooms_key_does_not_open_the_diners_door()
    {
        string data = Path.Combine(Path.GetTempPath(), "rooms-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var classroom = GameHarness.StartClassRoom(dataDir: data))
            {
                Walkthrough.Play(classroom);
                classroom.Frame();
                Assert.Equal("Ending", classroom.Runtime.ActiveSceneName);
            }
            using var game = GameHarness.StartRoom("Room1", dataDir: data);
            Assert.Equal("Room1", game.Runtime.ActiveSceneName);
            Assert.Contains(ITEM.KEY_ITEM, game.ItemSlot.itemsCount);
            Assert.False(ControllerOf(game).key);
            game.GoTo("Element5_3");
            game.Tap("/Canvas/Key");
            game.Tap(Door);
            game.Seconds(1.2f);
            Assert.Equal("Room1", game.Runtime.ActiveSceneName);
            Assert.False(game.Object(Door).GetComponent<KeyCollider>()!.GetIsClear());
            Assert.Contains(game.Log.Lines, l => l.Contains("KeyCollider: this key does not fit"));
        }
        finally { Directory.Delete(data, true); }
    }

    /// <summary>Rules re-fired at a start (or fired early) must not move the player: a close-up
    /// opens only from the seventh frame step on, the rest of the rule runs at once.</summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_rule_opens_its_close_up_only_from_the_seventh_frame_step(int stepsRun, bool opens)
    {
        using var game = GameHarness.StartRoom("Room1");
        var main = ControllerOf(game);
        var drawer = game.Runtime.AllObjects().First(o => o.Name == "Element3_2_3_2");
        main.fastFlame = stepsRun;                                     // as if only this many steps had run
        game.Object("PuzzleSpriteManager").GetComponent<Puzzles.PuzzleSpriteManager>()!.clearDic["Kigo"] = true;
        game.Frame();
        Assert.Equal(opens ? "Element3_2_3_2" : "Home1", game.Current);
        Assert.True(drawer.ActiveSelf);
        Assert.True(main.kigo);
        Assert.Equal(1, game.Store.GetInt("KIGO"));
        Assert.Equal(stepsRun + 1, main.fastFlame);
    }

    /// <summary>Effects stay silent while the room restores itself; they come back on the 61st
    /// frame step, which the log marks with one line.</summary>
    [Fact]
    public void Effects_come_back_after_sixty_frame_steps_with_one_log_line()
    {
        using var game = GameHarness.StartRoom("Room1");
        Assert.True(game.Runtime.LoadSceneNow("Room1"));
        int before = game.Log.Lines.Count(l => l == "[INFO] false");
        game.Frames(Rooms.RoomController.MutedFrames);
        Assert.True(game.SoundManager.SEMute);
        Assert.Equal(before, game.Log.Lines.Count(l => l == "[INFO] false"));
        game.Frame();
        Assert.False(game.SoundManager.SEMute);
        game.Frames(3);
        Assert.Equal(before + 1, game.Log.Lines.Count(l => l == "[INFO] false"));
    }

    [Fact]
    public void The_freezer_stands_open_at_every_start()
    {
        using var game = GameHarness.StartRoom("Room1");
        Assert.Equal(1, game.Store.GetInt("FREEZER_DOOR"));
        game.Store.DeleteAll();
        Assert.True(game.Runtime.LoadSceneNow("Room1"));
        game.Frames(2);
        Assert.Equal(1, game.Store.GetInt("FREEZER_DOOR"));
        game.GoTo("Home2");
        Assert.True(game.GimmickManager.gimmickScreenDic["freezer0"].spriteRenderer!.Enabled);
    }

    [Fact]
    public void A_scene_that_does_not_exist_logs_one_line_and_the_player_stays()
    {
        using var game = GameHarness.StartRoom("Room1");
        int before = game.Log.Lines.Count(l => l.StartsWith("[ERROR]"));
        game.Runtime.LoadScene("Room9");
        game.Frames(3);
        Assert.Equal("Room1", game.Runtime.ActiveSceneName);
        Assert.Equal("Home1", game.Current);
        var errors = game.Log.Lines.Where(l => l.StartsWith("[ERROR]")).Skip(before).ToList();
        Assert.Single(errors);
        Assert.Contains("Room9", errors[0]);
    }

    [Fact]
    public void The_diners_boot_scene_starts_the_room_and_the_title_still_leads_to_the_classroom()
    {
        using var game = GameHarness.StartTitle();
        Assert.True(game.Runtime.LoadSceneNow("BootRoom1"));
        game.FramesUntil(() => game.Runtime.ActiveSceneName == "Room1", 30);
        game.Frames(2);
        Assert.Equal("Home1", game.Current);

        using var title = GameHarness.StartTitle();
        title.Tap("/Canvas/BeginText");
        title.Seconds(2.2f);
        Assert.Equal("ClassRoom", title.Runtime.ActiveSceneName);
    }
}
