using RoomEscape.Engine.Core;
using RoomEscape.Game.Input;

namespace RoomEscape.Ads.Tests;

/// <summary>Something of the game behind an advertisement: counts the taps it gets.</summary>
public sealed class TapTarget : Component, ObjectClickable
{
    public int taps;

    public void Clicked() => taps++;
}

/// <summary>Stands in for a caller's road on: loads the next scene.</summary>
public sealed class LeadOn : Component
{
    public string next = "";

    public void Go() => Runtime.LoadScene(next);
}
