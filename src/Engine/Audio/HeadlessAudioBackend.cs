/*
 * Imitates a sound device with voice numbers alone: StartVoice remembers looping voices, StopVoice
 * forgets them, and IsVoicePlaying checks that set, so a one-shot never counts as playing.
 */
namespace RoomEscape.Engine.Audio;

/// <summary>No device: voices exist, loop voices stay "playing" until stopped, one-shots end at once.</summary>
public sealed class HeadlessAudioBackend : IAudioBackend
{
    private readonly HashSet<int> _looping = new();
    private int _next;

    public bool DeviceAvailable => false;
    public object? LoadClip(string file) => file;

    public int StartVoice(object? clip, bool loop, bool muted, float volume)
    {
        // Incrementing first makes 1 the lowest number, because AudioSource reads 0 as "no voice".
        int id = ++_next;
        if (loop) _looping.Add(id);
        return id;
    }

    public void StopVoice(int voice) => _looping.Remove(voice);
    public void PauseVoice(int voice, bool paused) { }
    public void SetVoiceMuted(int voice, bool muted) { }
    public bool IsVoicePlaying(int voice) => _looping.Contains(voice);
    public void Update() { }
}
