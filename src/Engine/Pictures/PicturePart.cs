using System.Numerics;

namespace RoomEscape.Engine.Pictures;

/// <summary>One rectangle of a picture whose texture holds only some parts of the whole: where
/// it lies in the texture (<see cref="SourceX"/>, <see cref="SourceY"/>) and where on the whole
/// picture it goes (<see cref="X"/>, <see cref="Y"/>), in pixels.</summary>
public readonly record struct PicturePart(int SourceX, int SourceY, int Width, int Height, int X, int Y)
{
    /// <summary>True when the part lies inside its texture and inside the whole picture.</summary>
    public bool Fits(int textureWidth, int textureHeight, int wholeWidth, int wholeHeight) =>
        Width > 0 && Height > 0 && SourceX >= 0 && SourceY >= 0 && X >= 0 && Y >= 0
        && SourceX + (long)Width <= textureWidth && SourceY + (long)Height <= textureHeight
        && X + (long)Width <= wholeWidth && Y + (long)Height <= wholeHeight;

    /// <summary>The part's size where the whole picture is drawn <paramref name="drawn"/> large,
    /// and the point of the part that sits on the whole picture's centre: turning the part about
    /// that point turns it with the whole.</summary>
    public (Vector2 size, Vector2 pivot) Placed(Vector2 drawn, int wholeWidth, int wholeHeight)
    {
        var scale = new Vector2(drawn.X / wholeWidth, drawn.Y / wholeHeight);
        return (new Vector2(Width, Height) * scale, drawn / 2 - new Vector2(X, Y) * scale);
    }
}
