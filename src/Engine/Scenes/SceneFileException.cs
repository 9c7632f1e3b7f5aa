/*
 * Carries the list of problems found in a scene file and joins them, one per line, as its message.
 */
namespace RoomEscape.Engine.Scenes;

public sealed class SceneFileException : Exception
{
    public SceneFileException(IReadOnlyList<string> problems)
        : base(string.Join(Environment.NewLine, problems)) => Problems = problems;

    public IReadOnlyList<string> Problems { get; }
}
