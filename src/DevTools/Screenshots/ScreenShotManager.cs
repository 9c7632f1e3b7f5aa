using RoomEscape.Engine.Core;

namespace RoomEscape.DevTools.Screenshots;

/// <summary>Lets the cameras tagged "MainCamera" take turns, one every third frame, so each
/// view can be shot; the last one then stays. The window draws through whichever is active.</summary>
public sealed class ScreenShotManager : Component
{
    public GameObject[] cameraArray = Array.Empty<GameObject>();
    public List<GameObject> cameras = new();
    public Screenshot? screenshot;
    public int updateCount;
    public int stayCount;

    protected override void Start()
    {
        var shooter = Find("ScreenShot");
        var ordinary = Find("Camera");
        if (shooter == null || ordinary == null)
        {
            // With no cameras listed, the turns never start.
            Runtime.Log.Error($"{Name}: the objects \"ScreenShot\" and \"Camera\" are needed for the camera turns");
            return;
        }
        screenshot = shooter.GetComponent<Screenshot>();
        ordinary.SetActive(false);
        cameraArray = Runtime.FindAllWithTag("MainCamera").ToArray();
        foreach (var camera in cameraArray) cameras.Add(camera);
        updateCount = 0;
        stayCount = 0;
    }

    protected override void Update()
    {
        if (stayCount % 3 == 0 && updateCount < cameras.Count)
        {
            foreach (var camera in cameras)
                if (!camera.IsDestroyed) camera.SetActive(false);
            if (!cameras[updateCount].IsDestroyed) cameras[updateCount].SetActive(true);
            updateCount++;
        }
        stayCount++;
    }
}
