using RoomEscape.Engine.Core;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.Sound;

namespace RoomEscape.Ads.Rewards;

/// <summary>Opens the hint window, after a watched advertisement or without one. Once it
/// has opened in a scene, later hints there need no advertisement.</summary>
public sealed class HintReward : Component
{
    public Template? prefab;
    public bool isView;

    protected override void Start() => isView = false;

    public void HintShow()
    {
        if (prefab != null) Runtime.Instantiate(prefab, Find("Canvas"));
        Find("SoundManager")?.GetComponent<SoundManager>()?.UnPauseBGM();
        isView = true;
    }

    public void SetIsView(bool view) => isView = view;

    public bool GetIsView() => isView;
}
