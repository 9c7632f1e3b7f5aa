using SkiaSharp;

namespace ArtGen;

/// <summary>One picture laid over a screen: an item lying there, or how a gimmick looks once solved.</summary>
internal sealed record Overlay(string Name, string Type, string Kind, string Title, string Screen, SKRect Rect, string File)
{
    public bool IsItem => Type == "item";
}
