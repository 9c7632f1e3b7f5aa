/*
 * Checks that UrlOpener refuses malformed, non-web and blank addresses. Each case expects a false
 * result, an empty Opened list and one log line naming the exact problem.
 */
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Tests;

public class UrlOpenerTests
{
    /// <summary>
    /// The rooted path is expected to be read as a file address, so it is refused for its scheme
    /// and not its form.
    /// </summary>
    [Theory]
    [InlineData("https:/store.example/game", "it is not a well-formed address")]
    [InlineData("https://", "it is not a well-formed address")]
    [InlineData("https://store example/game", "it is not a well-formed address")]
    [InlineData("ftp://store.example/game", "its scheme is \"ftp\"; only http and https addresses are opened")]
    [InlineData("/usr/bin/game", "its scheme is \"file\"; only http and https addresses are opened")]
    [InlineData("  ", "no address is set")]
    public void A_refused_address_is_logged_with_what_is_wrong_with_it(string url, string problem)
    {
        var log = new Log();
        var opener = new UrlOpener();
        Assert.False(opener.Open(url, log));
        Assert.Empty(opener.Opened);
        Assert.Equal(new[] { $"[ERROR] not opening \"{url}\": {problem}" }, log.Lines);
    }
}
