using RoomEscape.Engine.Core;

namespace RoomEscape.Game.Ending;

/// <summary>On a phone, the back key quits at once from any scene.</summary>
public sealed class BackButtomQuit : Component
{
    protected override void Start() => Runtime.DontDestroyOnLoad(GameObject);

    protected override void Update()
    {
        if (Runtime.Platform == "android" && Runtime.Input.GetKeyDown("Escape")) Runtime.Quit();
    }
}
