using RoomEscape.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Engine.Raylib;

/// <summary>Looping voices stream their file as music; one-shots play on sound aliases so
/// they overlap. Without a device every call is a no-op.</summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private sealed class ClipData
    {
        public required string File;
        public Sound Sound;
        public bool SoundLoaded;
    }

    private sealed class Voice
    {
        public Music? Music;
        public Sound? Alias;
        public float Volume;
        public bool Muted;
        public bool Paused;
    }

    private readonly Dictionary<int, Voice> _voices = new();
    private int _next;

    public RaylibAudioBackend()
    {
        InitAudioDevice();
        DeviceAvailable = IsAudioDeviceReady();
    }

    public bool DeviceAvailable { get; }

    public object? LoadClip(string file) => new ClipData { File = file };

    public int StartVoice(object? clip, bool loop, bool muted, float volume)
    {
        int id = ++_next;
        if (!DeviceAvailable || clip is not ClipData data) return id;
        var voice = new Voice { Volume = volume, Muted = muted };
        if (loop)
        {
            Music music = LoadMusicStream(data.File);
            music.Looping = true;
            SetMusicVolume(music, muted ? 0 : volume);
            PlayMusicStream(music);
            voice.Music = music;
        }
        else
        {
            if (!data.SoundLoaded) { data.Sound = LoadSound(data.File); data.SoundLoaded = true; }
            Sound alias = LoadSoundAlias(data.Sound);
            SetSoundVolume(alias, muted ? 0 : volume);
            PlaySound(alias);
            voice.Alias = alias;
        }
        _voices[id] = voice;
        return id;
    }

    public void StopVoice(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        if (v.Music is { } m) { StopMusicStream(m); UnloadMusicStream(m); }
        if (v.Alias is { } a) { StopSound(a); UnloadSoundAlias(a); }
    }

    public void PauseVoice(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = paused;
        if (v.Music is { } m) { if (paused) PauseMusicStream(m); else ResumeMusicStream(m); }
        if (v.Alias is { } a) { if (paused) PauseSound(a); else ResumeSound(a); }
    }

    public void SetVoiceMuted(int voice, bool muted)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Muted = muted;
        if (v.Music is { } m) SetMusicVolume(m, muted ? 0 : v.Volume);
        if (v.Alias is { } a) SetSoundVolume(a, muted ? 0 : v.Volume);
    }

    public bool IsVoicePlaying(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return false;
        if (v.Music is { } m) return IsMusicStreamPlaying(m) || v.Paused;
        return v.Alias is { } a && (IsSoundPlaying(a) || v.Paused);
    }

    public void Update()
    {
        foreach (var (id, v) in _voices.ToArray())
        {
            if (v.Music is { } m) UpdateMusicStream(m);
            else if (v.Alias is { } a && !v.Paused && !IsSoundPlaying(a))
            {
                UnloadSoundAlias(a);
                _voices.Remove(id);
            }
        }
    }
}
