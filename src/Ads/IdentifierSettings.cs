using RoomEscape.Engine.Core;

namespace RoomEscape.Ads;

/// <summary>The ad unit identifiers come from the settings file beside the program (or
/// ROOMESCAPE_&lt;KEY&gt;), read once, so no account number lives in the code.</summary>
internal static class IdentifierSettings
{
    private static readonly Settings File =
        Settings.Load(Path.Combine(AppContext.BaseDirectory, "content", "settings.json"), new Log());

    public static string Get(string key) => File.Get(key, "");
}
