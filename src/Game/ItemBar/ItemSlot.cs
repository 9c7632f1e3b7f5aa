/*
 * Holds the carried items in itemsCount and rebuilds the row of icons from that list after each
 * change. Each icon is named after its picture, and sprites is ordered by ITEM value, so a tapped
 * object's name leads back to its item. TachiItem selects an icon on the first tap and opens the
 * enlarged view on a second tap of the same one; TachiBatu closes that view. Start must have
 * loaded the slots and pictures before items are added, and it restores the saved items through
 * the same AddItem path.
 */
using System.Numerics;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.Save;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.ItemBar;

/// <summary>The item bar: up to six held items along the bottom, the selection and its
/// frame, and the enlarged view of one item. Positions are in interface units.</summary>
public sealed class ItemSlot : Component
{
    public const float y = -856f;
    public const float z = -2f;
    public const int Capacity = 6;

    public List<Vector3> odd_numbers = new();
    public List<Vector3> even_numbers = new();
    public List<ITEM> itemsCount = new();
    public List<GameObject> items = new();
    public List<Picture?> sprites = new();
    public Template? itemPrefab;
    public Template? rockPrefab;
    public Template? batuPrefab;
    public GameObject? canvas;
    public GameObject? colliderEnable;
    public GameObject? rock;
    public GameObject? itemPop;
    public GameObject? batu;
    public GameObject? prevGameObject;
    public ITEM nowForcus = ITEM.NONE;
    /// <summary>
    /// Read from the save at start to refill the bar; later checks such as IsHaveItem go by
    /// itemsCount instead.
    /// </summary>
    public Dictionary<ITEM, bool> acquisitionDic = new();
    public ItemSlotSave? itemSlotSave;
    public SoundManager? soundManager;

    protected override void Start()
    {
        soundManager = Find("SoundManager")?.GetComponent<SoundManager>();
        even_numbers.Clear();
        // Six slots, used for even counts: x runs from -439.29 to about 439.26 in steps of 175.71,
        // so the row is centred on 0.
        for (int i = 0; i < 6; i++) even_numbers.Add(new Vector3(i * 175.71f + 100.71f - 540f, y, z));
        odd_numbers.Clear();
        // Five slots, used for odd counts: x is -410, -205, 0, 205 and 410, so a single item sits
        // at index 2, the centre.
        for (int i = 0; i < 5; i++) odd_numbers.Add(new Vector3(i * 205 + 130 - 540, y, z));
        rock = null;
        itemPop = null;
        itemSlotSave = Find("Save")?.GetComponent<ItemSlotSave>();
        acquisitionDic = itemSlotSave?.GetAcquisitionDic() ?? new Dictionary<ITEM, bool>();
        sprites = GetSprites();
        // AddItem writes to the save while this loop runs, so it walks a copy of the dictionary.
        // The init flag keeps the enlarged view shut during the restore.
        foreach (var (item, held) in acquisitionDic.ToArray())
            if (held && item != ITEM.NONE) AddItem(item, true);
        prevGameObject = null;
        nowForcus = ITEM.NONE;
    }

    protected override void OnDestroy()
    {
        // Gives back the pictures that GetSprites loaded; one that failed to load is passed on as
        // null.
        foreach (var p in sprites) Runtime.Pictures.Release(p);
    }

    /// <summary>The 20 bar pictures, by ITEM value.</summary>
    public List<Picture?> GetSprites()
    {
        // A picture that comes back null still takes its place in the list, because the index must
        // stay equal to the ITEM value.
        var list = new List<Picture?>();
        for (int v = 0; v <= (int)ITEM.BRUSH_ITEM; v++)
            list.Add(Runtime.Pictures.Load(ItemPath.itemPathDic[(ITEM)v], "item bar"));
        return list;
    }

    public void AddItem(ITEM item, bool init)
    {
        // A full bar refuses the item before anything is saved or listed, and flashes the notice
        // instead.
        if (IsItemAdd())
        {
            Find("ItemBunner")?.GetComponent<ItemSlotBunner>()?.Ease();
            return;
        }
        itemSlotSave?.SaveAdd(item);
        itemsCount.Add(item);
        Rebuild();
        if (init) return;
        colliderEnable?.SetActive(true);
        // A fresh pick-up is shown with its collider off, so a tap does not land on the picture
        // itself.
        OpenEnlarged(SpriteOf(item), tappable: false);
        // Adding an item moves the other icons to new slots, so a frame left at the old position
        // would mark the wrong place.
        ClearSelection();
    }

    public void RemoveItem(ITEM item)
    {
        if (!itemsCount.Contains(item)) return;
        itemSlotSave?.SaveRemove(item);
        itemsCount.Remove(item);
        Rebuild();
        // The selection is dropped whichever item was removed, since the remaining icons move.
        ClearSelection();
    }

    public void AllRemoveItem()
    {
        // Each pass shortens the list by one, so going down from the end keeps i on the last
        // entry.
        for (int i = itemsCount.Count - 1; i >= 0; i--)
        {
            var item = itemsCount[i];
            Runtime.Log.Info("RemoveItem : " + item);
            RemoveItem(item);
        }
    }

    public void TachiItem(GameObject tachiObject)
    {
        // Compared by name, and a destroyed object does not count: after a rebuild, the next tap
        // on an icon selects it again rather than enlarging it.
        bool sameAgain = prevGameObject != null && !prevGameObject.IsDestroyed && prevGameObject.Name == tachiObject.Name;
        if (sameAgain)
        {
            // A view that is already open is not opened twice.
            if (itemPop == null || itemPop.IsDestroyed)
            {
                var picture = sprites.FirstOrDefault(p => p != null && ItemPath.PictureName(p.Name) == tachiObject.Name);
                colliderEnable?.SetActive(true);
                OpenEnlarged(picture, tappable: true);
            }
        }
        else
        {
            // The position in sprites is the ITEM value. An object whose name matches no picture
            // gives -1 and leaves the selection and frame as they were.
            int index = sprites.FindIndex(p => p != null && ItemPath.PictureName(p.Name) == tachiObject.Name);
            if (index >= 0)
            {
                DestroyFrame();
                if (rockPrefab != null)
                {
                    rock = Runtime.Instantiate(rockPrefab, canvas);
                    if (rock != null) rock.WorldPosition = tachiObject.WorldPosition;
                }
                nowForcus = (ITEM)index;
            }
        }
        // Remembered even when nothing was selected, so the next tap is compared with this object.
        prevGameObject = tachiObject;
    }

    public void TachiBatu()
    {
        // Either object may be absent, as OpenEnlarged creates each from its own template; the
        // references are cleared so that the next second tap can open a view again.
        if (itemPop != null) Runtime.Destroy(itemPop);
        if (batu != null) Runtime.Destroy(batu);
        itemPop = null;
        batu = null;
        soundManager?.PlaySE(SE.SE4);
        colliderEnable?.SetActive(false);
    }

    public GameObject? GetBatu() => batu != null && !batu.IsDestroyed ? batu : null;

    public ITEM GetNowForcus() => nowForcus;

    public bool IsHaveItem(ITEM item) => itemsCount.Contains(item);

    /// <summary>
    /// True from six items on: with Capacity 6 the test is Count &gt; 5.
    /// </summary>
    public bool IsItemAdd() => itemsCount.Count > Capacity - 1;

    private Picture? SpriteOf(ITEM item) => (int)item >= 0 && (int)item < sprites.Count ? sprites[(int)item] : null;

    private void Rebuild()
    {
        // Icons are made anew instead of moved, because the slots depend on the count: going from
        // two items to three switches from even_numbers[2..3] to odd_numbers[1..3].
        foreach (var icon in items) Runtime.Destroy(icon);
        items.Clear();
        if (itemPrefab == null) return;
        var slots = SlotsFor(itemsCount.Count);
        for (int k = 0; k < itemsCount.Count; k++)
        {
            var icon = Runtime.Instantiate(itemPrefab, canvas);
            if (icon == null) continue;
            var picture = SpriteOf(itemsCount[k]);
            var renderer = icon.GetComponent<SpriteRenderer>();
            if (renderer != null) renderer.Picture = picture;
            // TachiItem finds the item by this name, so it must equal the picture's short name;
            // without a picture it is taken from the path table.
            icon.Name = picture != null ? ItemPath.PictureName(picture.Name) : ItemPath.PictureName(ItemPath.itemPathDic[itemsCount[k]]);
            icon.LocalPosition = slots[k];
            items.Add(icon);
        }
    }

    /// <summary>The slots used for a count of icons, left to right.</summary>
    public IReadOnlyList<Vector3> SlotsFor(int count) => count switch
    {
        1 => new[] { odd_numbers[2] },
        2 => new[] { even_numbers[2], even_numbers[3] },
        3 => odd_numbers.GetRange(1, 3),
        4 => even_numbers.GetRange(1, 4),
        5 => odd_numbers,
        6 => even_numbers,
        _ => Array.Empty<Vector3>(),
    };

    /// <summary>
    /// Leaves the backdrop to the callers, which switch it on first; TachiBatu switches it off
    /// again.
    /// </summary>
    private void OpenEnlarged(Picture? picture, bool tappable)
    {
        if (itemPrefab == null) return;
        itemPop = Runtime.Instantiate(itemPrefab);
        if (itemPop != null)
        {
            itemPop.LocalPosition = new Vector3(0, 0, -3);
            itemPop.LocalRotation = 0;
            var renderer = itemPop.GetComponent<SpriteRenderer>();
            if (renderer != null) renderer.Picture = picture;
            itemPop.LocalScale = new Vector2(150, 150);
            itemPop.SetParent(canvas, worldPositionStays: false);
            var box = itemPop.GetComponent<BoxCollider>();
            if (box != null) box.Enabled = tappable;
        }
        if (batuPrefab != null) batu = Runtime.Instantiate(batuPrefab, canvas);
    }

    private void ClearSelection()
    {
        DestroyFrame();
        nowForcus = ITEM.NONE;
    }

    private void DestroyFrame()
    {
        if (rock != null) Runtime.Destroy(rock);
        rock = null;
    }
}
