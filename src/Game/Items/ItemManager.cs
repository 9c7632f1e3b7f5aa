/*
 * Registers the room's tagged items and decides when their overlays and colliders may change.
 * State is kept at two levels: overlays, colliders and freezing go by object name, while taken and
 * enabled go by ITEM, so objects with the same ITEM are hidden together. MyInit must run first,
 * then SaveDataSync, which hides what the save says was taken. Later changes to visibility pass
 * through MayChange, and a pick-up goes from Item.Clicked to ItemAcquisition, then on to the bar
 * and the save.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Items;

/// <summary>The room's item registry: overlays, who may show, pick-up and restore.</summary>
public sealed class ItemManager : Component
{
    /// <summary>
    /// Not looked up here: it has to be assigned from outside, and until then pick-ups are ignored.
    /// </summary>
    public ItemSlot? itemSlot;
    public Template? itemScreenPrefab;
    public List<Item> items = new();
    public Dictionary<string, ItemScreen> itemScreenDic = new(StringComparer.Ordinal);
    public Dictionary<string, BoxCollider> colliderDic = new(StringComparer.Ordinal);
    public Dictionary<ITEM, bool> acquisitionDic = new();
    public Dictionary<ITEM, bool> enableDic = new();
    /// <summary>
    /// Links the two levels: object name to ITEM. A name missing here can't be shown or hidden.
    /// </summary>
    public Dictionary<string, ITEM> ITEMDic = new(StringComparer.Ordinal);
    public Dictionary<string, bool> frozenDic = new(StringComparer.Ordinal);
    public ItemSave? itemSave;
    public ScreenGraph? screenGraph;
    public SoundManager? soundManager;

    public void MyInit()
    {
        foreach (var go in Runtime.FindAllWithTag("Item").ToArray())
        {
            var item = go.GetComponent<Item>();
            if (item == null) { Runtime.Log.Error($"{go.Path} is tagged \"Item\" but has no Item"); continue; }
            // ITEMDic is filled in the second loop, so the search through items is what catches
            // two equal names within this pass.
            if (ITEMDic.ContainsKey(go.Name) || items.Any(i => i.Name == go.Name))
            {
                Runtime.Log.Error($"item object name \"{go.Name}\" is used twice ({go.Path}); the second is left out");
                continue;
            }
            items.Add(item);
        }
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        foreach (var item in items)
        {
            string name = item.Name;
            item.MyInit(this, soundManager);
            var box = item.GetComponent<BoxCollider>();
            // Items without a box collider are left out here but may still have an overlay, and
            // the reverse holds too.
            if (box != null) colliderDic[name] = box;
            frozenDic[name] = false;
            var overlay = Overlay.Make<ItemScreen>(this, itemScreenPrefab, -2, name, "item");
            if (overlay != null)
            {
                overlay.MyInit(name);
                itemScreenDic[name] = overlay;
            }
            // A second object with the same ITEM finds the entry already there and keeps it.
            if (!acquisitionDic.ContainsKey(item.e_item))
            {
                acquisitionDic[item.e_item] = false;
                Runtime.Log.Info("acquisitionDic.Add : " + item.e_item);
            }
            if (!enableDic.ContainsKey(item.e_item))
            {
                enableDic[item.e_item] = true;
                Runtime.Log.Info("enableDic.Add : " + item.e_item);
            }
            ITEMDic[name] = item.e_item;
            Runtime.Log.Info("ITEMDic.Add : " + name + ":" + item.e_item);
        }
        itemSave = Find("Save")?.GetComponent<ItemSave>();
        screenGraph = Find("ScreenGraph")?.GetComponent<ScreenGraph>();
    }

    public void SaveDataSync()
    {
        if (itemSave == null) return;
        // Hiding comes before the saved dictionary is taken over: MayChange refuses items marked
        // as taken, so with the order swapped they would stay visible.
        foreach (var (item, taken) in itemSave.GetAcquisitionDic().ToArray())
            if (taken) ItemAquisitionInit(item);
        acquisitionDic = itemSave.GetAcquisitionDic();
    }

    public void Enable(ITEM item, bool isEnable)
    {
        enableDic[item] = isEnable;
        // Disabling hides nothing; it only makes MayChange refuse later changes, so the item stays
        // as it is now.
        if (!isEnable) return;
        var now = screenGraph?.GetNowObject();
        if (now == null) return;
        // Asks all items directly under the current screen to show, not just this one; those
        // frozen, taken or disabled are filtered out by MayChange.
        foreach (var child in now.Children.ToArray())
            if (child.Tag == "Item") child.GetComponent<Item>()?.Active(true);
    }

    /// <summary>
    /// Freezes a single object by name, so others with the same ITEM can still change.
    /// </summary>
    public void Frozen(string nameTag, bool isFrozen) => frozenDic[nameTag] = isFrozen;

    public void Active(string nameTag, bool isActive)
    {
        if (!MayChange(nameTag)) return;
        if (itemScreenDic.TryGetValue(nameTag, out var overlay)) overlay.SetEnable(isActive);
        if (colliderDic.TryGetValue(nameTag, out var box)) box.Enabled = isActive;
    }

    /// <summary>Not frozen, not taken and allowed to appear.</summary>
    private bool MayChange(string nameTag)
    {
        // A name never frozen reads as false, and so does an ITEM with no taken entry. An unknown
        // name or a disabled ITEM is refused.
        if (frozenDic.GetValueOrDefault(nameTag)) return false;
        if (!ITEMDic.TryGetValue(nameTag, out var item)) return false;
        if (acquisitionDic.GetValueOrDefault(item)) return false;
        return enableDic.GetValueOrDefault(item);
    }

    public void ActiveAll(bool isActive)
    {
        // Two passes, because an object may have only an overlay or only a collider.
        foreach (var (name, overlay) in itemScreenDic)
            if (MayChange(name)) overlay.SetEnable(isActive);
        foreach (var (name, box) in colliderDic)
            if (MayChange(name)) box.Enabled = isActive;
    }

    public void ItemAcquisition(Item item)
    {
        if (itemSlot == null) return;
        // Checked before hiding, so that an item refused by a full bar stays in the room.
        if (itemSlot.IsItemAdd())
        {
            Find("ItemBunner")?.GetComponent<ItemSlotBunner>()?.Ease();
            return;
        }
        // Must come before the item is marked as taken below, as MayChange would then refuse to
        // hide it.
        HideAll(item.e_item);
        itemSlot.AddItem(item.e_item, false);
        acquisitionDic[item.e_item] = true;
        itemSave?.Save(item.e_item);
    }

    public void ItemAquisitionInit(ITEM item) => HideAll(item);

    /// <summary>
    /// Reaches each object showing this ITEM, on whatever screen it lies, but frozen ones stay as
    /// they are.
    /// </summary>
    private void HideAll(ITEM item)
    {
        foreach (var (name, value) in ITEMDic.ToArray())
            if (value == item) Active(name, false);
    }

    public void ItemNotAcquisition(ITEM item)
    {
        foreach (var (name, value) in ITEMDic.ToArray())
            if (value == item) Active(name, true);
        acquisitionDic[item] = false;
    }

    /// <summary>
    /// Takes the item out of the bar only; its taken mark stays, so it does not reappear in the
    /// room.
    /// </summary>
    public void ItemRemove(ITEM item)
    {
        itemSlot?.RemoveItem(item);
        Runtime.Log.Info("Remove");
    }

    public bool GetAcquisition(ITEM item) => acquisitionDic.GetValueOrDefault(item);

    /// <summary>
    /// Clears the taken mark here and in the save without touching overlays or colliders; a later
    /// Active call can then show the item if it is enabled and not frozen.
    /// </summary>
    public void SetAcquisition(ITEM item)
    {
        acquisitionDic[item] = false;
        itemSave?.Remove(item);
    }
}
