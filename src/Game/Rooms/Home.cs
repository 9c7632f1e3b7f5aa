namespace RoomEscape.Game.Rooms;

/// <summary>A wall of the room's ring.</summary>
public sealed class Home : ViewScreen
{
    // A wall gathers its tree as soon as it is enabled, so its close-ups know their
    // services before anything starts; the room controller gathers again at set-up.
    protected override void OnEnable() => MyInitFromScene();

    /// <summary>Shows this wall; every tap area two levels below it goes off.</summary>
    public void Change() => Show(Grandchildren(GameObject), taggedOnly: false);

    /// <summary>Switches off the hotspots of this wall's own close-ups.</summary>
    public void ColliderReset()
    {
        foreach (var element in elements)
            foreach (var box in element.GameObject.GetComponents<RoomEscape.Engine.Physics.BoxCollider>()) box.Enabled = false;
    }
}
