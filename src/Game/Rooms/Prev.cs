/*
 * Moves the player according to what the parent of the current screen carries. Under the ring it
 * goes to the neighbouring wall, with prev choosing the direction; under a wall or close-up it
 * shows that parent again. Clicked adds the sound effect, while Prev_ takes the same step silently
 * for the room's rules.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;
using RoomEscape.Game.Screens;
using RoomEscape.Game.Sound;

namespace RoomEscape.Game.Rooms;

/// <summary>A navigation arrow: on a wall it turns the ring, in a close-up it goes one level up.</summary>
public sealed class Prev : Component, ObjectClickable
{
    public ScreenGraph? screenGraph;
    public bool prev;
    public string prevName = "Home";
    public SoundManager? soundManager;

    protected override void Start() => soundManager = Find("SoundManager")?.GetComponent<SoundManager>();

    protected override void Update()
    {
        var now = screenGraph?.GetNowObject();
        if (now == null) return;
        string name = now.Name;
        // Turns only when the first letter of the screen's name changes, or the arrow would rotate
        // again every frame. With prev set, going from a Home to an Element screen turns it 90,
        // and returning turns it -90.
        if (name.Length > 0 && (prevName.Length == 0 || prevName[0] != name[0]))
        {
            if (name[0] == 'E') GameObject.Rotate(prev ? 90 : -90);
            else if (name[0] == 'H') GameObject.Rotate(prev ? -90 : 90);
        }
        prevName = name;
    }

    public void Clicked()
    {
        if (screenGraph?.GetNowObject() == null) return;
        soundManager?.PlaySE(SE.SE1);
        Step();
    }

    public void Prev_()
    {
        if (screenGraph?.GetNowObject() == null) return;
        Step();
    }

    private void Step()
    {
        var parent = screenGraph!.GetNowObject()!.Parent;
        if (parent == null) return;
        var ring = parent.GetComponent<HomeManager>();
        var home = parent.GetComponent<Home>();
        var element = parent.GetComponent<Element>();
        if (ring == null && home == null && element == null) return;
        if (ring != null)
        {
            if (prev) ring.PrevHome(); else ring.NextHome();
        }
        if (home != null) home.Change();
        else element?.Prev();
    }
}
