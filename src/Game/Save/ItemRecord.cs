namespace RoomEscape.Game.Save;

/// <summary>A record of one flag per item; the two item records differ only in their keys.</summary>
public abstract class ItemRecord : SaveRecord
{
    public readonly Dictionary<ITEM, bool> acquisitionDic = new();

    protected abstract string KeyOf(ITEM item);

    /// <summary>Every item, 0 to 19 then NONE, true where its key reads non-zero; always the same map.</summary>
    public Dictionary<ITEM, bool> GetAcquisitionDic()
    {
        acquisitionDic.Clear();
        foreach (var item in SaveKeys.AllItems) acquisitionDic[item] = Store.GetInt(KeyOf(item)) != 0;
        return acquisitionDic;
    }

    public void AllClear()
    {
        foreach (var item in SaveKeys.AllItems) Store.DeleteKey(KeyOf(item));
    }
}
