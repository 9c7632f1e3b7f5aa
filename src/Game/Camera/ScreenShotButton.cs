/*
 * Handles taps on the camera button. Until SetAdFlag(true) arrives, a tap only opens the offer
 * window through AdView; after that each tap destroys the old photo, has the capturer take a new
 * picture and puts it on a fresh copy of the photo template. Start resets the state, so the button
 * begins locked.
 */
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Rendering;
using RoomEscape.Engine.Scenes;
using RoomEscape.Game.Input;

namespace RoomEscape.Game.InGameCamera;

/// <summary>The camera button "kamera": locked, its first tap offers the camera for a
/// rewarded advertisement; once unlocked, every tap replaces the photo with a new one.</summary>
public sealed class ScreenShotButton : Component, ObjectClickable
{
    public CameraScreenShotCapturer? capturer;
    public Template? prefab;
    public GameObject? canvas;
    public Template? adWindowPrefab;
    public GameObject? obj;
    public bool adFlag;
    public bool adWindowActive;

    protected override void Start()
    {
        capturer = Find("ScreenShotCamera")?.GetComponent<CameraScreenShotCapturer>();
        obj = null;
        adFlag = false;
        adWindowActive = false;
    }

    public void Clicked()
    {
        if (!adFlag)
        {
            // Stays set until SetAdWindowActive(false), so repeated taps cannot stack a second
            // window.
            if (adWindowActive) return;
            AdView();
            adWindowActive = true;
            return;
        }
        // The old photo goes first because the capture below releases the picture it shows.
        if (obj != null)
        {
            Runtime.Destroy(obj);
            obj = null;
        }
        if (capturer == null || prefab == null) return;
        var sprite = capturer.CaptureScreenShot();
        obj = Runtime.Instantiate(prefab);
        var renderer = obj?.GetComponent<SpriteRenderer>();
        if (renderer == null) return;
        renderer.Picture = sprite;
        renderer.PixelsPerUnit = CameraScreenShotCapturer.PixelsPerUnit;
        renderer.Size = System.Numerics.Vector2.Zero;
    }

    public void AdView()
    {
        if (adWindowPrefab != null) Runtime.Instantiate(adWindowPrefab, canvas);
    }

    public void SetAdFlag(bool flag) => adFlag = flag;

    public void SetAdWindowActive(bool active) => adWindowActive = active;
}
