using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.Ending;

/// <summary>Declines the promotion and returns to the title at once.</summary>
public sealed class NoThanks : Component, ObjectClickable
{
    public void Clicked() => Runtime.LoadScene("Opening");
}
