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
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Error($"not opening \"{url}\": only http and https addresses are opened");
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
