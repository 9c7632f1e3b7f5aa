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

    /// <summary>The tests' own folder may lie in a checkout the other user can't enter (a private
    /// temporary folder, say), so the child runs from a copy of the folder's files that anyone can
    /// read, made once and removed when the tests end.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static readonly Lazy<string> ReadableCopy = new(() =>
    {
        string copy = Path.Combine(Path.GetTempPath(), "other-user-child-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        File.SetUnixFileMode(copy, (UnixFileMode)0b111_101_101);
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            string to = Path.Combine(copy, Path.GetFileName(file));
            File.Copy(file, to);
            File.SetUnixFileMode(to, (UnixFileMode)0b110_100_100);
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(copy, true); } catch (IOException) { }
        };
        return copy;
    });

    /// <summary>Why the permission cases can't be run here; null when they can.</summary>
    public static string? WhyNot =>
        !OperatingSystem.IsLinux() ? "permission cases are written for Linux file modes"
        : IsRoot && !File.Exists(SetPriv) ? "running as root and setpriv is missing, so no other user can be taken"
        : null;

    /// <summary>Exit code and everything the child wrote (standard output, then errors).</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public static (int Code, string[] Lines) Run(string dll, params string[] args)
    {
        if (IsRoot) dll = Path.Combine(ReadableCopy.Value, Path.GetFileName(dll));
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
