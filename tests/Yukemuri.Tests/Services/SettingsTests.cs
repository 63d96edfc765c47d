/*
 * Feeds good, damaged and missing settings to GameSettings and checks both the values that come
 * out and the lines written to the log. Load reads a file and Parse takes text, and neither may
 * throw: an unusable value falls back to its default while its neighbours are kept. The last test
 * puts such files in the asset folder of a whole game and plays up to the game panel.
 */
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Services;

/// <summary>The settings file is read field by field: what cannot be used gives its default and one log line.</summary>
public class SettingsTests
{
    /// <summary>
    /// Returns the log with the settings, since a default without a log line would count as a
    /// failure too.
    /// </summary>
    static (GameSettings Settings, List<string> Log) Parse(string json)
    {
        var log = new List<string>();
        return (GameSettings.Parse(json, "test", log.Add), log);
    }

    [Fact]
    public void The_shipped_settings_give_five_units_three_games_and_the_publishers_page()
    {
        var log = new List<string>();
        var s = GameSettings.Load(Path.Combine(Yukemuri.Engine.Resources.DefaultRoot, "settings.json"), log.Add);
        Assert.Empty(log);
        Assert.Equal(["desktop-header-banner", "desktop-footer-banner", "desktop-menu-square", "desktop-hint-rewarded", "desktop-hint-rewarded-sample"],
            new[] { s.Ads.Header, s.Ads.Footer, s.Ads.Square, s.Ads.Rewarded, s.Ads.RewardedFallback });
        Assert.Equal(["Quorvale", "Dellimar", "Pintrask"], s.OtherApps.Select(a => a.Key));
        Assert.All(s.OtherApps, a => Assert.True(GameSettings.IsWebAddress(a.IOS) && GameSettings.IsWebAddress(a.Android)));
        // Three games with two addresses make six, so a page pasted in twice shows up here.
        Assert.Equal(6, s.OtherApps.SelectMany(a => new[] { a.IOS, a.Android }).Distinct().Count());
        Assert.True(GameSettings.IsWebAddress(s.PublisherPageUrl));
    }

    /// <summary>
    /// Name of the case, the JSON, and a piece of text the log line must contain. The name is there
    /// for the test report; the test itself ignores it.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { "a null page", """{ "publisherPageUrl": null, "ads": { "header": "h" } }""", "publisherPageUrl is null" },
        { "a null in the list of games", """{ "otherApps": [ null, { "key": "Dellimar", "android": "https://a.example/" } ] }""", "otherApps[0] is not an object" },
        { "a number for a unit", """{ "ads": { "header": 5 } }""", "ads.header is a number" },
        { "units that are not an object", """{ "ads": "none" }""", "ads is not an object" },
        { "a list that is not a list", """{ "otherApps": { } }""", "otherApps is not a list" },
        { "an address that is not a web address", """{ "publisherPageUrl": "file:///etc/passwd" }""", "not an http or https address" },
        { "not JSON at all", """{ "ads": """, "not JSON" },
        { "a list at the top", "[1, 2]", "top level" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void What_cannot_be_used_gives_the_default_and_one_log_line(string _, string json, string said)
    {
        var (s, log) = Parse(json);
        // Assert.Single returns the one line it found, so this checks the number of lines and the
        // wording together.
        Assert.Contains(said, Assert.Single(log));
        Assert.NotNull(s.Ads);
        Assert.NotNull(s.OtherApps);
        Assert.DoesNotContain(s.OtherApps, a => a is null);
        // Empty is the default, so an address is either usable or empty, never the rejected text.
        Assert.True(s.PublisherPageUrl.Length == 0 || GameSettings.IsWebAddress(s.PublisherPageUrl));
    }

    [Fact]
    public void The_usable_fields_next_to_a_broken_one_are_kept()
    {
        var (s, log) = Parse("""{ "publisherPageUrl": null, "ads": { "header": "h", "footer": 3 }, "otherApps": [ null, { "key": "Dellimar", "ios": "ftp://x", "android": "https://a.example/" } ] }""");
        // Four values here are unusable (the page, the footer, the null game and the ftp address),
        // yet the log has one line: it is one per read, not one per fault.
        Assert.Single(log);
        Assert.Equal(("h", ""), (s.Ads.Header, s.Ads.Footer));
        // The null entry is dropped from the list, while a game with one bad address stays and
        // loses just that address.
        var app = Assert.Single(s.OtherApps);
        Assert.Equal(("Dellimar", "", "https://a.example/"), (app.Key, app.IOS, app.Android));
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_and_says_so()
    {
        var log = new List<string>();
        // The GUID makes sure the folder does not exist.
        var s = GameSettings.Load(Path.Combine(Path.GetTempPath(), "no-such-folder-" + Guid.NewGuid().ToString("N"), "settings.json"), log.Add);
        Assert.Single(log);
        Assert.Equal("", s.PublisherPageUrl);
        Assert.Empty(s.OtherApps);
    }

    /// <summary>
    /// Null stands for no settings file at all; the test then leaves the folder empty.
    /// </summary>
    [Theory]
    [InlineData("""{ "publisherPageUrl": null, "otherApps": [ null ], "ads": null }""")]
    [InlineData("""{ "otherApps": 7 }""")]
    [InlineData(null)]
    public void The_game_starts_and_plays_whatever_the_settings_file_holds(string? json)
    {
        var root = Path.Combine(Path.GetTempPath(), "yukemuri-settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        try
        {
            if (json is not null) File.WriteAllText(Path.Combine(root, "settings.json"), json);
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder it was given.
            using var game = GameDriver.CreateHeadless(assetRoot: root);
            game.Frame();
            Assert.Single(game.Log!.Lines, l => l.Contains("settings file"));
            Assert.True(game.Click("BtnTitle_OtherApp"));
            Assert.True(game.Click("BtnQuorvale"));
            // Without usable settings the button is still there and takes the tap, but has no page
            // to open.
            Assert.Empty(game.Urls!.Opened);
            Assert.True(game.Click("BtnOtherApp_Title"));
            Assert.True(game.Click("BtnTitle_Start"));
            game.Wait(1.1f);
            Assert.True(game.Find("GamePanel").ActiveInHierarchy);
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
