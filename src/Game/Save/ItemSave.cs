namespace RoomEscape.Game.Save;

/// <summary>Which items have been taken.</summary>
public sealed class ItemSave : SaveRecord
{
    public readonly Dictionary<ITEM, bool> acquisitionDic = new();

    public void Save(ITEM item) => Write(SaveKeys.Key(item), 1);

    public void Remove(ITEM item) => Write(SaveKeys.Key(item), 0);

    public Dictionary<ITEM, bool> GetAcquisitionDic()
    {
        acquisitionDic.Clear();
        foreach (var item in SaveKeys.AllItems) acquisitionDic[item] = Store.GetInt(SaveKeys.Key(item)) != 0;
        return acquisitionDic;
    }

    public void AllClear()
    {
        foreach (var item in SaveKeys.AllItems) Store.DeleteKey(SaveKeys.Key(item));
    }
}
