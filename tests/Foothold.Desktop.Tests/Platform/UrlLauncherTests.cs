/*
 * Checks which addresses may be opened and how they reach the system, with a delegate in place of
 * the real process start.
 */
using System.Diagnostics;
using Foothold.Desktop.Platform;

namespace Foothold.Desktop.Tests.Platform;

public class UrlLauncherTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("/relative/path", false)]
    [InlineData("", false)]
    [InlineData("https://", false)]
    public void Only_absolute_web_addresses_pass(string url, bool allowed) =>
        Assert.Equal(allowed, UrlLauncher.TryValidate(url, out _));

    [Fact]
    public void The_address_is_passed_as_one_argument_and_refusals_start_nothing()
    {
        var started = new List<ProcessStartInfo>();
        var launcher = new UrlLauncher(s => { started.Add(s); return true; });

        Assert.False(launcher.Open("file:///etc/passwd"));
        Assert.True(launcher.Open("https://example.com/a b;rm -rf ~"));

        // Just one start was recorded for two Open calls, so the refused address never reached the
        // delegate.
        var start = Assert.Single(started);
        Assert.False(start.UseShellExecute);
        // Spaces are escaped as %20 and the semicolon stays inside the single argument, with no
        // shell to split it.
        Assert.Equal("https://example.com/a%20b;rm%20-rf%20~", Assert.Single(start.ArgumentList));
    }

    [Fact]
    public void A_failed_start_is_reported() =>
        Assert.False(new UrlLauncher(_ => false).Open("https://example.com"));
}
