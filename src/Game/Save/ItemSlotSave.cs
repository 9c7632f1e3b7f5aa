namespace RoomEscape.Game.Save;

/// <summary>Which items sit in the item bar.</summary>
public sealed class ItemSlotSave : ItemRecord
{
    protected override string KeyOf(ITEM item) => SaveKeys.SlotKey(item);

    public void SaveAdd(ITEM item) => Write(KeyOf(item), 1);

    public void SaveRemove(ITEM item) => Write(KeyOf(item), 0);
}
