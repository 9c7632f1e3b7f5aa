/*
 * Switches one box collider on and off to block taps. Start turns it off, so input is open until
 * Invalid(true) is called; without a collider, calls do nothing.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Physics;

namespace RoomEscape.Game.Input;

/// <summary>Full-screen blocker that swallows every tap while switched on.</summary>
public sealed class InputInvalid : Component
{
    public BoxCollider? boxCollider2d;

    protected override void Start()
    {
        boxCollider2d = GetComponent<BoxCollider>();
        if (boxCollider2d != null) boxCollider2d.Enabled = false;
    }

    public void Invalid(bool isInvalid)
    {
        if (boxCollider2d != null) boxCollider2d.Enabled = isInvalid;
    }
}
