/*
 * Checks which addresses the desktop opener accepts and what process it would start on each
 * system. The opener is given a delegate that records the ProcessStartInfo and reports success, so
 * no browser runs and the tests can inspect the request.
 */
using System.Diagnostics;
using Yukemuri.Desktop;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Window;

/// <summary>How the desktop hands an address to the system's browser.</summary>
public class UrlOpenerTests
{
    [Theory]
    [InlineData("https://-o/evil")]
    [InlineData("http://-example.com/")]
    [InlineData("ftp://example.com/")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("http:///no-host")]
    [InlineData("/relative/path")]
    public void Other_schemes_dash_led_hosts_and_addresses_without_a_host_are_refused(string url)
    {
        // The policy answers null for a refusal; the same address then goes through Open to show
        // that the opener obeys it.
        Assert.Null(UrlPolicy.Openable(url));
        var log = new CollectingLog();
        var started = new List<ProcessStartInfo>();
        new DesktopUrlOpener(log, DesktopSystem.Linux, i => { started.Add(i); return true; }).Open(url);
        Assert.Empty(started);
        Assert.Contains(log.Lines, l => l.StartsWith("warning: refused", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(DesktopSystem.Linux, "xdg-open", false)]
    [InlineData(DesktopSystem.MacOS, "open", false)]
    [InlineData(DesktopSystem.Windows, "https://example.com/a%20b", true)]
    public void Each_system_gets_its_own_opener_with_the_address_as_one_argument(DesktopSystem system, string program, bool shell)
    {
        var started = new List<ProcessStartInfo>();
        // The space goes in raw and must come out as %20, still within a single argument.
        new DesktopUrlOpener(new CollectingLog(), system, i => { started.Add(i); return true; }).Open("https://example.com/a b");
        var info = Assert.Single(started);
        Assert.Equal(program, info.FileName);
        Assert.Equal(shell, info.UseShellExecute);
        // With shell execution the address itself is the file name, so no arguments remain;
        // otherwise it is the named program's only argument.
        if (!shell) Assert.Equal(["https://example.com/a%20b"], info.ArgumentList);
        else Assert.Empty(info.ArgumentList);
    }

    [Fact]
    public void A_system_without_an_opener_opens_nothing_and_says_so()
    {
        var log = new CollectingLog();
        var started = new List<ProcessStartInfo>();
        new DesktopUrlOpener(log, DesktopSystem.Other, i => { started.Add(i); return true; }).Open("https://example.com/");
        Assert.Empty(started);
        Assert.Single(log.Lines);
    }
}
