namespace RoomEscape.Engine.Ads;

/// <summary>What a load asks the network for. The game only ever sends the default
/// request, so it carries nothing.</summary>
public sealed class AdRequest
{
}
