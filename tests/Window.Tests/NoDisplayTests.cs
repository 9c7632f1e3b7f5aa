using System.Diagnostics;

namespace RoomEscape.Window.Tests;

public class NoDisplayTests
{
    [Fact]
    public void Without_a_display_the_program_ends_with_one_clear_line()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "RoomEscape.dll");
        var psi = new ProcessStartInfo("dotnet", $"\"{program}\"")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        psi.Environment["DISPLAY"] = "";
        psi.Environment["WAYLAND_DISPLAY"] = "";
        using var p = Process.Start(psi)!;
        string err = p.StandardError.ReadToEnd();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.Equal(2, p.ExitCode);
        Assert.Equal("", output);
        Assert.Equal("No display found: this game needs a desktop window (set DISPLAY, or run it under xvfb-run).", err.Trim());
    }
}
