using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Audio;

/// <summary>Loads sound clips from the content's sound folder and keeps a short history
/// of what was started, which the tests read.</summary>
public sealed class AudioService
{
    private readonly string _root;
    private readonly Log _log;
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly List<string> _history = new();

    public AudioService(string root, IAudioBackend backend, Log log)
    {
        _root = root;
        Backend = backend;
        _log = log;
    }

    public IAudioBackend Backend { get; }

    /// <summary>"play name", "loop name", "mute name" … in the order they happened.</summary>
    public IReadOnlyList<string> History => _history;

    public void ClearHistory() => _history.Clear();

    internal void Record(string line)
    {
        _history.Add(line);
        if (_history.Count > 1000) _history.RemoveRange(0, 500);
    }

    public AudioClip? LoadClip(string name, string? forWhat = null)
    {
        if (_clips.TryGetValue(name, out var known)) return known;
        string relative = name.Replace('\\', '/');
        string file = Path.Combine(_root, relative + ".wav");
        if (relative.Split('/').Contains("..") || !File.Exists(file))
        {
            _log.Error($"sound \"{name}\" not found{(forWhat != null ? " (" + forWhat + ")" : "")}");
            return null;
        }
        var clip = new AudioClip(name, Backend.LoadClip(file));
        _clips[name] = clip;
        return clip;
    }

    internal void Update() => Backend.Update();
}
