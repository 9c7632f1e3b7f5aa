namespace RoomEscape.Engine.Raylib;

public static class DisplayCheck
{
    /// <summary>False when there is plainly no desktop to open a window on.</summary>
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    public const string NoDisplayMessage =
        "No display found: this game needs a desktop window (set DISPLAY, or run it under xvfb-run).";
}
