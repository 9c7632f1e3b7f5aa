namespace ArtGen;

/// <summary>Display title and picture kind of one screen.</summary>
internal sealed record Caption(string Title, string Kind);
