/*
 * Checks the desktop host's plain functions without opening a window or a game: line breaking, the
 * filter on addresses for the browser, and the parsing of the command line. Each test hands
 * literal input to a static method and compares the result, so the tests share no state and run in
 * any order. The option tests go through HostOptions.Parse, which either returns a filled object
 * or throws.
 */
using Yukemuri.Desktop;

namespace Yukemuri.Tests.Window;

public class DesktopTextAndOptionTests
{
    /// <summary>Wraps with every character one unit wide and returns the lines as strings.</summary>
    static string[] Wrap(string text, int width)
    {
        // Start and Count of a wrapped line index code points, not UTF-16 chars, so the slices are
        // cut from the code point list and turned back into text one by one. Slicing the string
        // itself would shift after a character outside the basic plane.
        var cps = LineBreaker.CodePoints(text);
        return [.. LineBreaker.Wrap(cps, width, _ => 1f).Select(l => string.Concat(cps.Skip(l.Start).Take(l.Count).Select(char.ConvertFromUtf32)))];
    }

    /// <summary>
    /// With one unit per character the width is a character count. In the second row four
    /// characters fit, but the fifth is the full stop, so the break moves back before え: three
    /// characters, then four.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきく", 4, new[] { "あいうえ", "おかきく" })]
    [InlineData("あいうえ。かき", 4, new[] { "あいう", "え。かき" })]      // a full stop never starts a line
    [InlineData("あいう「えお」", 4, new[] { "あいう", "「えお」" })]      // an opening bracket never ends one
    [InlineData("あい\nうえ", 10, new[] { "あい", "うえ" })]
    [InlineData("。。。。。。", 4, new[] { "。。。。", "。。" })]          // nothing to do but break
    public void Japanese_text_wraps_by_character_and_keeps_marks_where_they_belong(string text, int width, string[] lines) =>
        Assert.Equal(lines, Wrap(text, width));

    /// <summary>
    /// Null means refused. An accepted address comes back normalised, not as typed: the space
    /// becomes %20 and a bare host gains its final slash.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("example.com", null)]
    [InlineData("", null)]
    public void Only_web_addresses_are_handed_to_the_browser(string url, string? opened) =>
        Assert.Equal(opened, UrlPolicy.Openable(url));

    /// <summary>
    /// A device is given by name or as width x height in pixels; with no arguments the screen is
    /// 1080 x 1920 with sound on.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--device", "tablet", "--mute" }, 1536, 2048, true)]
    [InlineData(new[] { "--device", "800x1280" }, 800, 1280, false)]
    [InlineData(new string[0], 1080, 1920, false)]
    public void Options_choose_the_device_and_sound(string[] args, int w, int h, bool mute)
    {
        var o = HostOptions.Parse(args);
        Assert.Equal((w, h), (o.Device.Width, o.Device.Height));
        Assert.Equal(mute, o.Mute);
    }

    /// <summary>
    /// A null speed means that no --speed was given, which differs from 1. The last row puts
    /// --speed before --script, so the rule that ties them must be judged after all arguments are
    /// read.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--script", "s.txt" }, null)]
    [InlineData(new[] { "--script", "s.txt", "--speed", "1" }, 1f)]
    [InlineData(new[] { "--speed", "0.5", "--script", "s.txt" }, 0.5f)]
    public void A_script_runs_as_fast_as_it_draws_or_at_the_speed_given(string[] args, float? speed) =>
        Assert.Equal(speed, HostOptions.Parse(args).Speed);

    [Theory]
    [InlineData("--version")]
    [InlineData("--verbose", "--mute")]
    public void Version_and_verbose_are_options_of_their_own(params string[] args)
    {
        var o = HostOptions.Parse(args);
        Assert.Equal(args.Contains("--version"), o.Version);
        Assert.Equal(args.Contains("--verbose"), o.Verbose);
        // DeviceGiven tells a chosen device from the default one, which Device alone cannot show.
        Assert.False(o.DeviceGiven);
        Assert.True(HostOptions.Parse(["--device", "phone"]).DeviceGiven);
        Assert.Matches(@"^\d+\.\d+\.\d+$", AppVersion.Text);
    }

    /// <summary>
    /// ThrowsAny accepts derived exception types, so these rows fix that parsing fails, not with
    /// which exception or message.
    /// </summary>
    [Theory]
    [InlineData("--device", "huge")]
    [InlineData("--at", "1")]                                   // --at needs a screenshot
    [InlineData("--screenshot", "a.png", "--script", "s.txt")]  // one mode at a time
    [InlineData("--print-taps", "--measure-frames", "5")]        // taps are printed in play only
    [InlineData("--speed", "2")]                                 // a speed is a script's
    [InlineData("--script", "s.txt", "--speed", "0")]
    [InlineData("--script", "s.txt", "--speed", "fast")]
    [InlineData("--script", "s.txt", "--speed", "NaN")]
    [InlineData("--state", "s.txt")]                            // a state is for the contact sheet
    [InlineData("--bogus")]
    [InlineData("--data-dir")]
    public void Bad_options_are_refused(params string[] args) =>
        Assert.ThrowsAny<Exception>(() => HostOptions.Parse(args));
}
