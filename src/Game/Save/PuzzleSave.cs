/*
 * Keeps solved puzzle groups in the store by name: Save writes 1 and flushes, GetClearDic reads
 * any nonzero value as solved.
 */
namespace RoomEscape.Game.Save;

/// <summary>Which puzzle groups of one cell family are solved, by group name.</summary>
public abstract class PuzzleSave : SaveRecord
{
    public readonly Dictionary<string, bool> clearDic = new(StringComparer.Ordinal);

    public void Save(string name) => Write(name, 1);

    public Dictionary<string, bool> GetClearDic(List<string> names)
    {
        clearDic.Clear();
        foreach (var name in names)
            if (!clearDic.ContainsKey(name)) clearDic[name] = Store.GetInt(name) != 0;
        // The same dictionary goes out each time, so a later call refills what an earlier caller
        // still holds.
        return clearDic;
    }

    public void AllClear(List<string> names)
    {
        foreach (var name in names) Store.DeleteKey(name);
    }
}
