using SkiaSharp;

namespace ArtGen;

/// <summary>One picture laid over a screen: an item lying there, or how a gimmick looks once solved.
/// <paramref name="Cells"/> names a picture group this gimmick's look shows solved (its pictures hung as answered).
/// <paramref name="Notes"/> numbers the compartments (lockers) that hold a note of their own, drawn small here too.</summary>
internal sealed record Overlay(string Name, string Type, string Kind, string Title, string Screen, SKRect Rect, string File, string Cells = "",
    IReadOnlyList<int>? Notes = null)
{
    public bool IsItem => Type == "item";
}
