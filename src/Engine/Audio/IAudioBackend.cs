namespace RoomEscape.Engine.Audio;

/// <summary>The sound device. Voices are numbered by the backend; a backend without
/// a device still hands out numbers and plays nothing.</summary>
public interface IAudioBackend
{
    bool DeviceAvailable { get; }
    object? LoadClip(string file);
    int StartVoice(object? clip, bool loop, bool muted, float volume);
    void StopVoice(int voice);
    void PauseVoice(int voice, bool paused);
    void SetVoiceMuted(int voice, bool muted);
    bool IsVoicePlaying(int voice);
    void Update();
}
