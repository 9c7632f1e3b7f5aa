namespace RoomEscape.Game.Save;

/// <summary>Value walks and key names shared by the records.</summary>
public static class SaveKeys
{
    /// <summary>Every ITEM value in ascending unsigned order: 0 to 19, then NONE.</summary>
    public static readonly IReadOnlyList<ITEM> AllItems =
        Enum.GetValues<ITEM>().OrderBy(v => unchecked((uint)(int)v)).ToArray();

    public static readonly IReadOnlyList<GIMMICK> AllGimmicks =
        Enum.GetValues<GIMMICK>().OrderBy(v => unchecked((uint)(int)v)).ToArray();

    public static string Key(ITEM item) => item.ToString();

    public static string SlotKey(ITEM item) => item + "slot";

    public static string Key(GIMMICK gimmick) => gimmick.ToString();
}
