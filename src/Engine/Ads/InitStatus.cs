namespace RoomEscape.Engine.Ads;

/// <summary>Handed to an initialise callback once the network is ready.</summary>
public sealed class InitStatus
{
    internal InitStatus(bool ready) => Ready = ready;

    public bool Ready { get; }
}
