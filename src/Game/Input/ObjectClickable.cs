namespace RoomEscape.Game.Input;

/// <summary>Anything the player can tap. The dispatcher calls Clicked on the first
/// implementer of the tapped object, enabled or not.</summary>
public interface ObjectClickable
{
    void Clicked();
}
