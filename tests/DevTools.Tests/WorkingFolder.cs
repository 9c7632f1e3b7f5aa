namespace RoomEscape.DevTools.Tests;

/// <summary>Tools that write into the process's working folder run alone, each in a fresh
/// folder that becomes the working folder for the test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorkingFolder : IDisposable
{
    public const string Name = "working folder";

    private readonly string _previous = Environment.CurrentDirectory;

    public WorkingFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "dev-cwd-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Environment.CurrentDirectory = Path;
    }

    public string Path { get; }

    public void Dispose()
    {
        Environment.CurrentDirectory = _previous;
        try { Directory.Delete(Path, true); } catch (IOException) { }
    }
}
