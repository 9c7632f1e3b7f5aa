namespace RoomEscape.Game.Save;

/// <summary>Which items sit in the item bar.</summary>
public sealed class ItemSlotSave : SaveRecord
{
    public readonly Dictionary<ITEM, bool> acquisitionDic = new();

    public void SaveAdd(ITEM item) => Write(SaveKeys.SlotKey(item), 1);

    public void SaveRemove(ITEM item) => Write(SaveKeys.SlotKey(item), 0);

    public Dictionary<ITEM, bool> GetAcquisitionDic()
    {
        acquisitionDic.Clear();
        foreach (var item in SaveKeys.AllItems) acquisitionDic[item] = Store.GetInt(SaveKeys.SlotKey(item)) != 0;
        return acquisitionDic;
    }

    public void AllClear()
    {
        foreach (var item in SaveKeys.AllItems) Store.DeleteKey(SaveKeys.SlotKey(item));
    }
}
