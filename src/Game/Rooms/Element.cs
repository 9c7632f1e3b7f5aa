using RoomEscape.Engine.Pictures;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.Rooms;

/// <summary>A close-up: its hotspot sits on the screen above it.</summary>
public sealed class Element : ViewScreen, ObjectClickable
{
    public Picture? sprite;
    public bool prevActive;

    /// <summary>Opens this close-up; it and its siblings stop taking taps.</summary>
    public void Clicked()
    {
        var siblings = GameObject.Parent?.Children.ToArray() ?? new[] { GameObject };
        Show(siblings, taggedOnly: true);
    }

    /// <summary>Comes back to this close-up from one of its own close-ups.</summary>
    public void Prev() => Show(Grandchildren(GameObject), taggedOnly: true);
}
