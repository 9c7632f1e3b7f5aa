using SkiaSharp;

namespace ArtGen;

/// <summary>Backgrounds of the scenes every room shares: the title, the ending and the promotion
/// screen. They belong to no room, so they are drawn here rather than taken from one.</summary>
internal sealed class BackdropPainter
{
    private readonly PropPainter _props = new();
    private readonly RoomPainter _room;

    public BackdropPainter() => _room = new RoomPainter(_props);

    // Low on the wall, so the title's and the ending's texts above it stay clear of it.
    private static readonly SKRect DoorRect = new(390, 660, 890, 1490);

    /// <summary>A wall with the way out still shut.</summary>
    public SKBitmap Closed()
    {
        var bmp = Gfx.NewBitmap(World.Width, World.Height);
        using var c = new SKCanvas(bmp);
        _room.Wall(c);
        _props.Door(c, DoorRect, null);
        c.Flush();
        return bmp;
    }

    /// <summary>The same wall with the door standing open on daylight: the player is out.</summary>
    public SKBitmap Open()
    {
        var bmp = Gfx.NewBitmap(World.Width, World.Height);
        using var c = new SKCanvas(bmp);
        _room.Wall(c);
        _props.ExitSign(c, new SKRect(540, 560, 740, 640));
        var t = DoorRect.Width * 0.05f;
        Gfx.Rect(c, new SKRect(DoorRect.Left - t * 0.5f, DoorRect.Top - t * 0.5f, DoorRect.Right + t * 0.5f, DoorRect.Bottom), Pal.WoodDark);
        Gfx.VGradient(c, new SKRect(DoorRect.Left, DoorRect.Top, DoorRect.Right, DoorRect.Top + DoorRect.Height * 0.62f),
            new SKColor(0xFF, 0xF6, 0xD8), new SKColor(0xCF, 0xE8, 0xF6));
        Gfx.VGradient(c, new SKRect(DoorRect.Left, DoorRect.Top + DoorRect.Height * 0.62f, DoorRect.Right, DoorRect.Bottom),
            new SKColor(0x9C, 0xCC, 0x7A), new SKColor(0x6E, 0xA8, 0x52));
        // The door leaf swung into the room, seen edge-on as a narrow slab to the left.
        using (var leaf = Gfx.PolyPath(new SKPoint(DoorRect.Left, DoorRect.Top), new SKPoint(DoorRect.Left - 150, DoorRect.Top - 40),
                   new SKPoint(DoorRect.Left - 150, DoorRect.Bottom + 40), new SKPoint(DoorRect.Left, DoorRect.Bottom)))
        using (var wood = Gfx.Fill(new SKColor(0xC4, 0x9A, 0x62)))
            c.DrawPath(leaf, wood);
        c.Flush();
        return bmp;
    }
}
