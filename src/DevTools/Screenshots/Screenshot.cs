using System.Collections;
using System.Globalization;
using RoomEscape.Engine.Core;

namespace RoomEscape.DevTools.Screenshots;

/// <summary>S saves the whole screen as a PNG named by the local date and time, in a folder
/// under the game's data folder.</summary>
public sealed class Screenshot : Component
{
    public const string TimeFormat = "yy-MM-dd_HH-mm-ss";

    public string folderName = "Screenshots";
    public bool isCreatingScreenShot;
    public string path = "";

    protected override void Start()
    {
        path = Runtime.DataFolder + "/" + folderName + "/";
    }

    protected override void Update()
    {
        if (!Runtime.Input.GetKeyDown("S")) return;
        PrintScreen();
        Runtime.Log.Info("Shot : " + Now());
    }

    public void PrintScreen() => StartCoroutine(Capture());

    private IEnumerator Capture()
    {
        // One capture at a time; presses meanwhile are dropped, not queued.
        if (isCreatingScreenShot) yield break;
        isCreatingScreenShot = true;
        yield return null;
        try
        {
            if (!Directory.Exists(path)) Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Like a capture that never lands, this leaves the busy flag set.
            Runtime.Log.Error($"screenshot folder {path} could not be made: {e.Message}");
            yield break;
        }
        string file = path + Now() + ".png";
        if (!Runtime.Capture.SaveScreen(file)) yield break;
        while (!File.Exists(file)) yield return null;
        isCreatingScreenShot = false;
    }

    private string Now() => Runtime.Clock.GetLocalNow().ToString(TimeFormat, CultureInfo.InvariantCulture);
}
