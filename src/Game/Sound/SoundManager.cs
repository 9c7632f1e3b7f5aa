/*
 * Plays music by instantiating a player object from a prefab, and effects as one-shots on this
 * object's own AudioSource. PlayBGM stores the current player and its source in two fields, which
 * stopping, pausing and muting then act on. Both clip lists are indexed by enum value, so their
 * order must follow the BGM and SE enums.
 */
using RoomEscape.Engine.Audio;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;

namespace RoomEscape.Game.Sound;

/// <summary>The one sound service of the run: scene music on a looping player object,
/// effects as overlapping one-shots, and the two mutes.</summary>
public sealed class SoundManager : Component
{
    public List<AudioClip?> BGM = new();
    public List<AudioClip?> SE = new();
    public Template? BGMPlayerPrefab;
    public GameObject? BGMPlayerGameObject;
    public AudioSource? BGMPlayerAudioSource;
    public AudioSource? audioSource;
    public bool BGMMute;
    public bool SEMute;

    protected override void Start()
    {
        Runtime.DontDestroyOnLoad(GameObject);
        audioSource = GetComponent<AudioSource>();
    }

    public void PlayBGM(Sound.BGM num)
    {
        // While muted, no player is made: the request is dropped, not played silently.
        if (BGMMute) return;
        // With four clips, MIRTEL_SHOP (3) passes and a value of 4 returns without a sound.
        if ((int)num < 0 || (int)num >= BGM.Count || BGMPlayerPrefab == null) return;
        var player = Runtime.Instantiate(BGMPlayerPrefab);
        if (player == null) return;
        player.LocalPosition = System.Numerics.Vector3.Zero;
        player.LocalRotation = 0;
        BGMPlayerGameObject = player;
        BGMPlayerAudioSource = player.GetComponent<AudioSource>();
        if (BGMPlayerAudioSource == null) return;
        BGMPlayerAudioSource.Loop = true;
        BGMPlayerAudioSource.Clip = BGM[(int)num];
        BGMPlayerAudioSource.Play();
    }

    public void StopBGM()
    {
        if (BGMPlayerGameObject != null && !BGMPlayerGameObject.IsDestroyed)
            Runtime.Destroy(BGMPlayerGameObject);
    }

    public void PauseBGM()
    {
        if (PlayerAlive) BGMPlayerAudioSource?.Pause();
    }

    public void UnPauseBGM()
    {
        if (PlayerAlive) BGMPlayerAudioSource?.UnPause();
    }

    public void PlaySE(Sound.SE num)
    {
        if (SEMute) return;
        if ((int)num >= 0 && (int)num < SE.Count) audioSource?.PlayOneShot(SE[(int)num]);
    }

    public void SetBGMMute(bool mute)
    {
        BGMMute = mute;
        // A live player is muted in place; without one only the flag changes, which the next
        // PlayBGM reads.
        if (PlayerAlive && BGMPlayerAudioSource != null) BGMPlayerAudioSource.Mute = mute;
    }

    public void SetSEMute(bool mute) => SEMute = mute;

    public bool GetBGMMute() => BGMMute;

    public bool GetSEMute() => SEMute;

    /// <summary>
    /// StopBGM leaves the references set, so a null test alone would not notice a destroyed player.
    /// </summary>
    private bool PlayerAlive => BGMPlayerGameObject != null && !BGMPlayerGameObject.IsDestroyed;
}
