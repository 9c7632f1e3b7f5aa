using SkiaSharp;

namespace ArtGen;

/// <summary>One picture the player can be looking at: a wall or a close-up.</summary>
internal sealed class ScreenNode
{
    public required string Name { get; init; }
    public required string Title { get; init; }
    public required string Kind { get; init; }

    /// <summary>Lines of writing the screen shows (a menu, a note); none when the captions give none.</summary>
    public IReadOnlyList<string> Text { get; init; } = Array.Empty<string>();

    /// <summary>Where this screen is entered from, in pixels on the parent's picture. Null for walls.</summary>
    public SKRect? Hotspot { get; init; }

    /// <summary>The pictures that draw this close-up's tap marker; null: its parent and any overlay over it.</summary>
    public IReadOnlyList<string>? MarkedOn { get; init; }

    public bool IsMarkedOn(string picture) => MarkedOn is null || MarkedOn.Contains(picture);

    public ScreenNode? Parent { get; init; }
    public List<ScreenNode> Children { get; } = new();

    /// <summary>Tappable objects of this screen that are not close-ups, items or gimmicks, in pixels.</summary>
    public List<(string Name, string Title, string Kind, SKRect Rect)> Spots { get; } = new();

    /// <summary>Pictures the scene itself shows on this screen, in pixels.</summary>
    public List<SKRect> Sprites { get; } = new();

    public bool TitleHas(string word) => Title.Contains(word, StringComparison.OrdinalIgnoreCase);
}
