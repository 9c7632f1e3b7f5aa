using System.Runtime.InteropServices;

namespace RoomEscape.Engine.Raylib;

public static class DisplayCheck
{
    /// <summary>False when there is no desktop to open a window on.</summary>
    public static bool HasDisplay() => Problem() == null;

    /// <summary>Why no window can be opened, in one line; null when one can. The window
    /// library crashes the process rather than fail, so the X server is asked first (once per
    /// process: the X library must not be entered from two threads at a time).</summary>
    public static string? Problem() => Answer.Value;

    private static readonly Lazy<string?> Answer = new(Ask);

    private static string? Ask()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? NoDisplayMessage : null;
        return XServerAnswers(x) ? null : UnreachableMessage(x);
    }

    public const string NoDisplayMessage =
        "No display found: this game needs a desktop window (set DISPLAY, or run it under xvfb-run).";

    public static string UnreachableMessage(string display) =>
        $"The display \"{display}\" does not answer: this game needs a desktop window (set DISPLAY to a running one, or run it under xvfb-run).";

    private static bool XServerAnswers(string display)
    {
        try
        {
            nint connection = XOpenDisplay(display);
            if (connection == 0) return false;
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
