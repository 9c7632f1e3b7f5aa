using System.Numerics;
using RoomEscape.Engine.Pictures;

namespace RoomEscape.Engine.Tests;

/// <summary>A part of a picture lands where the whole picture would have drawn those pixels,
/// at any size and turn: the drawer places it by its size and the point that sits on the
/// whole's centre, and turns it about that point.</summary>
public class PicturePartTests
{
    // How the drawing layer places a rectangle: its top left corner at `at` less the pivot,
    // turned about `at` (clockwise on screen, y down).
    private static Vector2 Drawn(Vector2 at, Vector2 pivot, float degrees, Vector2 inRect)
    {
        float r = degrees * MathF.PI / 180f;
        var d = inRect - pivot;
        return at + new Vector2(d.X * MathF.Cos(r) - d.Y * MathF.Sin(r), d.X * MathF.Sin(r) + d.Y * MathF.Cos(r));
    }

    [Theory]
    [InlineData(0f, 640f, 960f)]
    [InlineData(90f, 640f, 960f)]
    [InlineData(-33f, 320f, 480f)]
    [InlineData(180f, 2560f, 1920f)]
    public void Every_corner_of_each_part_lands_where_the_whole_would_put_it(float degrees, float drawnW, float drawnH)
    {
        const int wholeW = 1280, wholeH = 1920;
        var drawn = new Vector2(drawnW, drawnH);
        var at = new Vector2(500, 700);
        var scale = new Vector2(drawnW / wholeW, drawnH / wholeH);
        var parts = new[] { new PicturePart(1, 1, 200, 100, 100, 300), new PicturePart(203, 1, 50, 400, 1230, 1520) };
        foreach (var part in parts)
        {
            var (size, pivot) = part.Placed(drawn, wholeW, wholeH);
            Assert.Equal(new Vector2(part.Width, part.Height) * scale, size);
            foreach (var corner in new[] { Vector2.Zero, new Vector2(1, 0), new Vector2(0, 1), Vector2.One })
            {
                var onPart = corner * size;
                var onWhole = (new Vector2(part.X, part.Y) + corner * new Vector2(part.Width, part.Height)) * scale;
                var expected = Drawn(at, drawn / 2, degrees, onWhole);
                var actual = Drawn(at, pivot, degrees, onPart);
                Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{part} corner {corner}: {actual}, the whole puts it at {expected}");
            }
        }
    }
}
