namespace RoomEscape.Engine.Ads;

/// <summary>A banner's size in density-independent units.</summary>
public readonly record struct BannerSize(int Width, int Height)
{
    public static readonly BannerSize Standard = new(320, 50);
}
