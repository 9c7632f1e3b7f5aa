using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Language;

public static class Languages
{
    /// <summary>Japanese only when the system says so; anything else, unknown included, is not.</summary>
    public static bool IsJapanese(Runtime runtime) => string.Equals(runtime.SystemLanguage, "ja", StringComparison.OrdinalIgnoreCase);
}
