namespace ArtGen;

/// <summary>Display title and picture kind of one screen, and any lines of writing drawn on it.</summary>
internal sealed record Caption(string Title, string Kind, IReadOnlyList<string>? Text = null);
