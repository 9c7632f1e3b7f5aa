using System.Diagnostics;

namespace RoomEscape.Engine.Core;

/// <summary>Opens web addresses for the game. Only absolute http(s) addresses are opened,
/// and the address is handed to the system's opener as one argument, never through a shell.</summary>
public class UrlOpener
{
    private readonly List<string> _opened = new();

    public IReadOnlyList<string> Opened => _opened;

    public bool Open(string url, Log log)
    {
        Uri? uri = null;
        string? problem =
            string.IsNullOrWhiteSpace(url) ? "no address is set"
            : !Uri.TryCreate(url, UriKind.Absolute, out uri) ? "it is not a well-formed address"
            : uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp ? $"its scheme is \"{uri.Scheme}\"; only http and https addresses are opened"
            : null;
        if (problem != null || uri == null)
        {
            log.Error($"not opening \"{url}\": {problem}");
            return false;
        }
        _opened.Add(uri.AbsoluteUri);
        Launch(uri.AbsoluteUri, log);
        return true;
    }

    /// <summary>Headless runs only note the address.</summary>
    protected virtual void Launch(string url, Log log) { }
}

/// <summary>Opens addresses with the desktop's own opener.</summary>
public sealed class SystemUrlOpener : UrlOpener
{
    protected override void Launch(string url, Log log)
    {
        try
        {
            var psi = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(url) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            if (!OperatingSystem.IsWindows()) psi.ArgumentList.Add(url);
            using var _ = Process.Start(psi);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Error($"could not open {url}: {e.Message}");
        }
    }
}
