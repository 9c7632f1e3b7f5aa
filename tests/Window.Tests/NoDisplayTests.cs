/*
 * Runs the built RoomEscape.dll as a child process under a display name chosen by the test and
 * checks how it ends. Both tests go through RunWithDisplay, which sets the environment, waits for
 * the exit and returns the code with both output streams. They expect exit code 2, an empty
 * standard output and one message on standard error.
 */
using System.Diagnostics;
using RoomEscape.Engine.Raylib;

namespace RoomEscape.Window.Tests;

public class NoDisplayTests
{
    private static (int Code, string Output, string Errors) RunWithDisplay(string display)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "RoomEscape.dll");
        var psi = new ProcessStartInfo("dotnet", $"\"{program}\"")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        psi.Environment["DISPLAY"] = display;
        // A Wayland display inherited from the test's own session could otherwise stand in for the
        // X display under test.
        psi.Environment["WAYLAND_DISPLAY"] = "";
        using var p = Process.Start(psi)!;
        // Read in the background while standard output is read to its end: reading the two in turn
        // could hang both processes once the child fills the pipe nobody is reading.
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, output, err.Result);
    }

    [Fact]
    public void Without_a_display_the_program_ends_with_one_clear_line()
    {
        var (code, output, err) = RunWithDisplay("");
        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Equal("No display found: this game needs a desktop window (set DISPLAY, or run it under xvfb-run).", err.Trim());
    }

    /// <summary>The window library would crash the process on a display nobody serves.</summary>
    [Theory]
    [InlineData(":4321")]
    [InlineData(":4321.0")]
    [InlineData("unix:4322")]
    public void A_display_with_no_server_behind_it_ends_the_program_with_one_line_not_a_crash(string display)
    {
        var (code, output, err) = RunWithDisplay(display);
        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Equal(DisplayCheck.UnreachableMessage(display), err.Trim());
        // Spelled out as well, because the comparison above would follow any change to
        // UnreachableMessage.
        Assert.Equal($"The display \"{display}\" does not answer: this game needs a desktop window (set DISPLAY to a running one, or run it under xvfb-run).", err.Trim());
    }
}
