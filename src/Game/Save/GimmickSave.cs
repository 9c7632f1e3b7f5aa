/*
 * Stores one flag per gimmick and reads them back as a map, where non-zero means solved.
 */
namespace RoomEscape.Game.Save;

/// <summary>Which gimmicks are solved.</summary>
public sealed class GimmickSave : SaveRecord
{
    public readonly Dictionary<GIMMICK, bool> acquisitionDic = new();

    public void Save(GIMMICK gimmick) => Write(SaveKeys.Key(gimmick), 1);

    public Dictionary<GIMMICK, bool> GetAcquisitionDic()
    {
        // The same map is refilled on each call, so a caller that keeps it sees later reads change
        // it.
        acquisitionDic.Clear();
        foreach (var g in SaveKeys.AllGimmicks) acquisitionDic[g] = Store.GetInt(SaveKeys.Key(g)) != 0;
        return acquisitionDic;
    }

    public bool GetAcquisitionDic(GIMMICK gimmick) => GetAcquisitionDic()[gimmick];

    public void AllClear()
    {
        foreach (var g in SaveKeys.AllGimmicks) Store.DeleteKey(SaveKeys.Key(g));
    }
}
