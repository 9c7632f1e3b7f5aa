/*
 * Drives one main voice through the audio backend and records what it does in the audio service's
 * history. _voice holds the backend's number for that voice, 0 meaning none: Play replaces it,
 * Stop clears it, and Mute, Pause and UnPause reach the backend only while it is set. One-shot
 * numbers are not kept, so later calls here cannot stop or mute them.
 */
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Audio;

/// <summary>A player on an object: one main voice (Play, Loop, Mute, Pause) plus any
/// number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private bool _mute;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != 0) Runtime.Audio.Backend.SetVoiceMuted(_voice, value);
            if (Clip != null) Runtime.Audio.Record((value ? "mute " : "unmute ") + Clip.Name);
        }
    }

    /// <summary>
    /// A voice that ends by itself leaves its number in _voice, so the backend has to be asked as
    /// well.
    /// </summary>
    public bool IsPlaying => _voice != 0 && Runtime.Audio.Backend.IsVoicePlaying(_voice);

    public void Play()
    {
        // Stopping first keeps the old voice from playing on with its number lost.
        Stop();
        if (Clip == null) return;
        _voice = Runtime.Audio.Backend.StartVoice(Clip.Handle, Loop, _mute, Volume);
        Runtime.Audio.Record((Loop ? "loop " : "play ") + Clip.Name);
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip == null) return;
        Runtime.Audio.Backend.StartVoice(clip.Handle, false, _mute, Volume);
        Runtime.Audio.Record("play " + clip.Name);
    }

    public void Stop()
    {
        if (_voice == 0) return;
        Runtime.Audio.Backend.StopVoice(_voice);
        if (Clip != null) Runtime.Audio.Record("stop " + Clip.Name);
        _voice = 0;
    }

    public void Pause()
    {
        if (_voice != 0) Runtime.Audio.Backend.PauseVoice(_voice, true);
        if (Clip != null) Runtime.Audio.Record("pause " + Clip.Name);
    }

    public void UnPause()
    {
        if (_voice != 0) Runtime.Audio.Backend.PauseVoice(_voice, false);
        if (Clip != null) Runtime.Audio.Record("unpause " + Clip.Name);
    }

    protected internal override void OnDestroy() => Stop();
}
