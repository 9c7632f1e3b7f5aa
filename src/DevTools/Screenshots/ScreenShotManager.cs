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

    private bool _ready;

    protected override void Start()
    {
        screenshot = Find("ScreenShot")?.GetComponent<Screenshot>();
        var ordinary = Find("Camera");
        if (screenshot == null || ordinary == null)
        {
            Runtime.Log.Error($"{Name}: the objects \"ScreenShot\" and \"Camera\" are needed for the camera turns");
            return;
        }
        ordinary.SetActive(false);
        cameraArray = Runtime.FindAllWithTag("MainCamera").ToArray();
        foreach (var camera in cameraArray) cameras.Add(camera);
        updateCount = 0;
        stayCount = 0;
        _ready = true;
    }

    protected override void Update()
    {
        if (!_ready) return;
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
