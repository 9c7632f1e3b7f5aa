/*
 * Writes 1 for a taken item and 0 for a removed one, keeping the key.
 */
namespace RoomEscape.Game.Save;

/// <summary>Which items have been taken.</summary>
public sealed class ItemSave : ItemRecord
{
    protected override string KeyOf(ITEM item) => SaveKeys.Key(item);

    public void Save(ITEM item) => Write(KeyOf(item), 1);

    public void Remove(ITEM item) => Write(KeyOf(item), 0);
}
