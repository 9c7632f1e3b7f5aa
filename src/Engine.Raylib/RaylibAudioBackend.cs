using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RoomEscape.Engine.Audio;
using RoomEscape.Engine.Core;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoomEscape.Engine.Raylib;

/// <summary>Looping voices stream their file as music; one-shots play on sound aliases so
/// they overlap. Without a device every call is a no-op. The audio library's own console
/// messages are kept off the terminal: what matters is said once in the game's log.</summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private sealed class ClipData
    {
        public required string File;
        public Sound Sound;
        public bool SoundLoaded;
        public bool Broken;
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

    private readonly Log _log;

    public RaylibAudioBackend(Log log)
    {
        _log = log;
        SilenceSoundSystemErrors();
        Quietly(InitAudioDevice);
        DeviceAvailable = IsAudioDeviceReady();
        if (!DeviceAvailable) log.Info("no sound device found: the game plays silently");
    }

    public bool DeviceAvailable { get; }

    public object? LoadClip(string file) => new ClipData { File = file };

    public int StartVoice(object? clip, bool loop, bool muted, float volume)
    {
        int id = ++_next;
        if (!DeviceAvailable || clip is not ClipData data || data.Broken) return id;
        var voice = new Voice { Volume = volume, Muted = muted };
        if (loop)
        {
            Music music = default;
            Quietly(() => music = LoadMusicStream(data.File));
            if (!IsMusicValid(music)) { Broken(data); return id; }
            music.Looping = true;
            SetMusicVolume(music, muted ? 0 : volume);
            PlayMusicStream(music);
            voice.Music = music;
        }
        else
        {
            if (!data.SoundLoaded)
            {
                Quietly(() => data.Sound = LoadSound(data.File));
                // An alias of a sound that did not load points at nothing and crashes on play.
                if (!IsSoundValid(data.Sound)) { Broken(data); return id; }
                data.SoundLoaded = true;
            }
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

    /// <summary>A clip that can't be decoded is said once and then stays silent.</summary>
    private void Broken(ClipData data)
    {
        data.Broken = true;
        _log.Error($"sound file {data.File} could not be read; it stays silent");
    }

    /// <summary>Runs an audio call without the library's console warnings; the window's level
    /// (warnings and errors) comes back after it.</summary>
    private static void Quietly(Action call)
    {
        SetTraceLogLevel(TraceLogLevel.None);
        try { call(); }
        finally { SetTraceLogLevel(TraceLogLevel.Warning); }
    }

    /// <summary>Without a sound card the Linux sound system prints dozens of lines while the
    /// device is looked for; its messages are dropped (the game says it once itself).</summary>
    private static unsafe void SilenceSoundSystemErrors()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { snd_lib_error_set_handler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&IgnoreSoundSystemError); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(nint handler);

    // The sound system passes more (printf-style) arguments; a handler that reads none of them is safe.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void IgnoreSoundSystemError(nint file, int line, nint function, int err, nint format) { }
}
