namespace ArtGen;

/// <summary>Display title and picture kind of one screen, and any lines of writing drawn on it.
/// <paramref name="MarkedOn"/> names the pictures (its screen, overlays) that draw its tap marker,
/// for a hotspot that can't be reached from the start or is gone later; null means wherever it shows.</summary>
internal sealed record Caption(string Title, string Kind, IReadOnlyList<string>? Text = null, IReadOnlyList<string>? MarkedOn = null);
