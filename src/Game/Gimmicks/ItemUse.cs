/*
 * Lets a tap solve this object's gimmick when the item selected in the slot is useItem. Start
 * looks up the managers and takes over the saved state, Update opens the collider only while the
 * parent's screen is showing, and Clicked does the solving. Once isActive is set, Update does not
 * open the collider again.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Items;
using RoomEscape.Game.Save;
using RoomEscape.Game.Screens;

namespace RoomEscape.Game.Gimmicks;

/// <summary>A spot where the selected item solves this object's gimmick.</summary>
public sealed class ItemUse : Component, ObjectClickable
{
    public ITEM useItem = ITEM.NONE;
    public bool removeItem;
    public bool colliderIgnore;
    /// <summary>
    /// Invoked last in Clicked, so listeners already find GetActive true and the used item removed.
    /// </summary>
    public SceneEvent varnoxEvent = new();
    public string parentName = "";
    public string prevName = "";
    public Gimmick? gimmick;
    public ScreenGraph? screenGraph;
    public GimmickManager? gimmickManager;
    public ItemSlot? itemSlot;
    public ItemManager? itemManager;
    public BoxCollider? boxCollider2d;
    public bool isActive;

    protected override void Start()
    {
        parentName = GameObject.Parent?.Name ?? "";
        prevName = "";
        gimmick = GetComponent<Gimmick>();
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
        gimmickManager = Find("GimmickManager")?.GetComponent<GimmickManager>();
        itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();
        itemManager = Find("ItemManager")?.GetComponent<ItemManager>();
        boxCollider2d = GetComponent<BoxCollider>();
        isActive = false;
        var save = Find("Save")?.GetComponent<GimmickSave>();
        // Solved in an earlier session: the spot starts closed and finished, without invoking the
        // event again.
        if (gimmick != null && save != null && save.GetAcquisitionDic(gimmick.e_gimmick))
        {
            if (boxCollider2d != null) boxCollider2d.Enabled = false;
            isActive = true;
        }
    }

    protected override void Update()
    {
        // With colliderIgnore set, screen changes leave the collider alone; a successful tap still
        // closes it.
        if (colliderIgnore) return;
        string now = screenGraph?.GetNowObject()?.Name ?? "";
        // Acts only in the frame the screen changes; prevName starts empty, so the first named
        // screen counts as a change.
        if (now != prevName && now == parentName && !isActive) SetCollider(true);
        else if (now != prevName && now != parentName) SetCollider(false);
        prevName = now;
    }

    public void Clicked()
    {
        if (itemSlot == null || itemSlot.GetNowForcus() != useItem) return;
        if (gimmick != null) gimmickManager?.GimmickAcquisition(gimmick.e_gimmick, true);
        SetCollider(false);
        if (removeItem) itemManager?.ItemRemove(useItem);
        isActive = true;
        varnoxEvent.Invoke();
    }

    public bool GetActive() => isActive;

    private void SetCollider(bool on)
    {
        if (boxCollider2d != null) boxCollider2d.Enabled = on;
    }
}
