using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RoomEscape.Game.Tests;

/// <summary>Runs a child program as the unprivileged user "nobody" when the tests run as root,
/// whose rights would pass every permission check the case is about.</summary>
public static class OtherUser
{
    private const string SetPriv = "/usr/bin/setpriv";

    [DllImport("libc")]
    private static extern uint geteuid();

    public static bool IsRoot => OperatingSystem.IsLinux() && geteuid() == 0;

    /// <summary>Why the permission cases can't be run here; null when they can.</summary>
    public static string? WhyNot =>
        !OperatingSystem.IsLinux() ? "permission cases are written for Linux file modes"
        : IsRoot && !File.Exists(SetPriv) ? "running as root and setpriv is missing, so no other user can be taken"
        : null;

    /// <summary>Exit code and everything the child wrote (standard output, then errors).</summary>
    public static (int Code, string[] Lines) Run(string dll, params string[] args)
    {
        var psi = new ProcessStartInfo(IsRoot ? SetPriv : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (IsRoot)
        {
            foreach (var a in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", "dotnet" }) psi.ArgumentList.Add(a);
        }
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["HOME"] = Path.GetTempPath();
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        var lines = (output + err.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (p.ExitCode, lines);
    }
}

/// <summary>A test that needs file permissions to bite; skipped, saying why, where they can't.</summary>
public sealed class OtherUserFactAttribute : FactAttribute
{
    public OtherUserFactAttribute()
    {
        if (OtherUser.WhyNot is { } why) Skip = why;
    }
}
