using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.Ending;

/// <summary>Opens the promoted game's store page; the address is a setting.</summary>
public sealed class Play : Component, ObjectClickable
{
    public void Clicked() => Runtime.OpenUrl(Runtime.Settings.Get("storePageUrl", ""));
}
