/*
 * Gives Links.Open addresses of several kinds and a delegate that records the address instead of
 * launching anything, so null means that nothing was opened.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quelt.Platform;

namespace Quelt.Tests;

public class LinksTests
{
    /// <summary>
    /// The last row contains a web address but starts like a command-line option, so it is refused
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("https://thalvor.example/a b", "https://thalvor.example/a%20b")]
    [InlineData("mailto:help@thalvor.example?subject=Hi", "mailto:help@thalvor.example?subject=Hi")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help https://thalvor.example", null)]
    public void OnlyWebAndMailLinksAreOpened(string link, string? expected)
    {
        string? opened = null;

        new Links(address => opened = address, NullLogger.Instance).Open(link);

        Assert.Equal(expected, opened);
    }
}
