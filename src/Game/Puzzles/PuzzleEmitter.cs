/*
 * Passes on the results of a solved group: Clear hands the listed gimmicks to the GimmickManager,
 * then enables the listed items through the ItemManager. Start must have run before, because a
 * manager not yet found is skipped silently and its list has no effect.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Gimmicks;
using RoomEscape.Game.Items;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Puzzles;

/// <summary>On the parent of a number group's cells: what the group solves and releases.</summary>
public sealed class PuzzleEmitter : Component
{
    public List<GIMMICK> GIMMICKs = new();
    public List<ITEM> ITEMs = new();
    public GimmickManager? gimmickManager;
    public ItemManager? itemManager;

    protected override void Start()
    {
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
        itemManager = Find("ItemManager")?.GetComponent<ItemManager>();
    }

    public void Clear()
    {
        foreach (var g in GIMMICKs) gimmickManager?.GimmickAcquisition(g, false);
        foreach (var item in ITEMs) itemManager?.Enable(item, true);
    }
}
