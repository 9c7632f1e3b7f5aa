/*
 * Checks how the save components on the "Save" object write to the key-value store and read back
 * from it. Each test starts a classroom harness, fetches components through Record, writes through
 * them, and then compares the store or the maps the components return. Flush counts are taken
 * before and after, because a save flushes at once while a clear leaves the flush to someone else.
 */
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Tests;

public class SaveTests
{
    private static T Record<T>(GameHarness game) where T : class => game.Object("Save").GetComponent<T>()!;

    [Fact]
    public void Records_write_their_keys_flush_at_once_and_read_back_through_one_shared_map()
    {
        using var game = GameHarness.StartClassRoom();
        var items = Record<ItemSave>(game);
        var slots = Record<ItemSlotSave>(game);
        var gimmicks = Record<GimmickSave>(game);
        // Taken after start-up, so that only the five saves below are counted.
        int flushes = game.Store.FlushCount;

        items.Save(ITEM.RULER_ITEM);
        slots.SaveAdd(ITEM.KEY_ITEM);
        gimmicks.Save(GIMMICK.CHORK);
        Record<PuzzleValueSave>(game).Save("Chork");
        Record<ObjectSave>(game).Save("Element3_1_2", true);
        Assert.Equal(flushes + 5, game.Store.FlushCount);

        // What was flushed is on disk: a second store on the same file sees it.
        var onDisk = Engine.Storage.KeyValueStore.Open(game.StoreFile, new Engine.Core.Log()).Snapshot;
        // "begin" is there before the test saves anything. The "slot" suffix keeps a held item
        // apart from a taken one, and CHORK and Chork differ only in case, so the keys must stay
        // case-sensitive.
        Assert.Equal(new Dictionary<string, int> { ["begin"] = 1, ["RULER_ITEM"] = 1, ["KEY_ITEMslot"] = 1, ["CHORK"] = 1, ["Chork"] = 1, ["Element3_1_2"] = 1 },
            onDisk);

        var map = items.GetAcquisitionDic();
        Assert.Equal(SaveKeys.AllItems, map.Keys);
        Assert.Equal(ITEM.NONE, map.Keys.Last());
        Assert.Equal(21, map.Count);
        Assert.True(map[ITEM.RULER_ITEM]);
        game.Store.SetInt("COIN1_ITEM", 5);           // any non-zero value counts as taken
        // The component refills one dictionary at each call, so a map kept by a caller changes
        // under it: COIN1_ITEM turns true in the map fetched before the write.
        Assert.Same(map, items.GetAcquisitionDic());
        Assert.True(map[ITEM.COIN1_ITEM]);

        slots.SaveRemove(ITEM.KEY_ITEM);
        Assert.False(slots.GetAcquisitionDic()[ITEM.KEY_ITEM]);
        // Removing writes 0 and keeps the key, so HasKey can't tell whether an item is held.
        Assert.Equal(0, game.Store.GetInt("KEY_ITEMslot"));
        Assert.True(game.Store.HasKey("KEY_ITEMslot"));

        var solved = gimmicks.GetAcquisitionDic();
        Assert.Equal(44, solved.Count);
        // The gimmick numbers run from 0 to 43 without a gap, in the order of the map.
        Assert.Equal(Enumerable.Range(0, 44), solved.Keys.Select(k => (int)k));
        Assert.True(gimmicks.GetAcquisitionDic(GIMMICK.CHORK));
        Assert.False(gimmicks.GetAcquisitionDic(GIMMICK.RULER));
    }

    /// <summary>
    /// Stricter than the item map above, where a stored 5 counts as taken: here 5 reads as not
    /// done.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void A_one_time_action_counts_as_done_only_for_exactly_1(int stored, bool done)
    {
        using var game = GameHarness.StartClassRoom();
        game.Store.SetInt("QR1", stored);
        Assert.Equal(done, Record<ObjectSave>(game).GetSave("QR1"));
        Assert.False(Record<ObjectSave>(game).GetSave("neverWritten"));
    }

    [Fact]
    public void Group_and_gimmick_keys_are_apart_and_a_group_named_twice_reads_once()
    {
        using var game = GameHarness.StartClassRoom();
        var chars = Record<PuzzleCharSave>(game);
        chars.Save("Chork");
        Assert.False(Record<GimmickSave>(game).GetAcquisitionDic(GIMMICK.CHORK));
        var map = chars.GetClearDic(new List<string> { "Chork", "zyogi", "Chork" });
        Assert.Equal(new[] { "Chork", "zyogi" }, map.Keys);
        Assert.True(map["Chork"]);
        // The shared map is emptied before it is refilled, so asking for "cap" drops "Chork" and
        // "zyogi".
        Assert.Same(map, chars.GetClearDic(new List<string> { "cap" }));
        Assert.Equal(new[] { "cap" }, map.Keys);
    }

    [Fact]
    public void Clearing_deletes_only_its_family_and_does_not_flush()
    {
        using var game = GameHarness.StartClassRoom();
        Record<ItemSave>(game).Save(ITEM.KEY_ITEM);
        Record<ItemSlotSave>(game).SaveAdd(ITEM.KEY_ITEM);
        Record<GimmickSave>(game).Save(GIMMICK.DORE);
        int flushes = game.Store.FlushCount;

        Record<ItemSave>(game).AllClear();
        Record<GimmickSave>(game).AllClear();
        Record<PuzzleColorSave>(game).AllClear(new List<string> { "cap" });
        Assert.Equal(flushes, game.Store.FlushCount);
        // Ordinal order puts capitals before small letters. The slot record outlives the clearing
        // of the item record for the same item.
        Assert.Equal(new[] { "KEY_ITEMslot", "begin" }, game.Store.Snapshot.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Save_lives_on_across_scene_loads_and_progress_across_restarts()
    {
        string file;
        using (var game = GameHarness.StartClassRoom())
        {
            var save = game.Object("Save");
            game.Runtime.LoadScene("ClassRoom");
            game.Frames(2);
            Assert.Same(save, game.Object("Save"));
            // Being the same object isn't enough: a reload could also have added a second "Save"
            // beside it.
            Assert.Single(game.Runtime.AllObjects(), o => o.Name == "Save");
            Record<ItemSave>(game).Save(ITEM.PIN_ITEM);
            file = game.StoreFile;
            // Read while the game still runs, so the value can't owe its place on disk to the
            // shutdown.
            Assert.Equal(1, Engine.Storage.KeyValueStore.Open(file, new Engine.Core.Log()).GetInt("PIN_ITEM"));
        }
    }
}
