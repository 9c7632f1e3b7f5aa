using RoomEscape.Engine.Raylib;

namespace RoomEscape.Window.Tests;

/// <summary>A test that needs a real window; skipped where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayCheck.HasDisplay()) Skip = "no display (run under xvfb-run)";
    }
}
