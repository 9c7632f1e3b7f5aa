using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Game.AdHooks;
using RoomEscape.Game.Input;
using RoomEscape.Game.ItemBar;
using RoomEscape.Game.Save;

namespace RoomEscape.Game.Rooms;

/// <summary>The key door of a room run by <see cref="Main2"/>: with the room's key selected it
/// fades the cover to white and leads out, through an interstitial when one is ready.</summary>
public sealed class KeyCollider : Component, ObjectClickable
{
    public const float FadeSeconds = 1f;

    public ItemSlot? itemSlot;
    public Main2? main;
    public bool isClear;

    protected override void Start()
    {
        isClear = false;
        main = Find("Main")?.GetComponent<Main2>();
        itemSlot = Find("ItemSlot")?.GetComponent<ItemSlot>();
    }

    public void Clicked()
    {
        if (itemSlot == null || itemSlot.GetNowForcus() != ITEM.KEY_ITEM) return;
        // The stored progress is shared by every room, so a key may be carried in from another
        // one; only the key this room has released opens its door.
        if (main == null || !main.RoomKeyReleased)
        {
            Runtime.Log.Info("KeyCollider: this key does not fit; the room's own key is still locked away");
            return;
        }
        if (isClear) return;
        isClear = true;
        var white = Find("white")?.GetComponent<SpriteRenderer>();
        var interstitial = Find("InterstitialAd")?.GetComponent<IInterstitialAd>();
        bool failed = interstitial == null || interstitial.GetFiledToLoad();
        void LeadOn()
        {
            if (failed) main.SceneChange();
            else interstitial!.ShowInterstitialAd();
        }
        if (white == null) { LeadOn(); return; }
        white.Enabled = true;
        Runtime.Tweens.Color(white, new Color(1, 1, 1, 1), FadeSeconds).OnComplete(LeadOn);
    }

    public bool GetIsClear() => isClear;
}
