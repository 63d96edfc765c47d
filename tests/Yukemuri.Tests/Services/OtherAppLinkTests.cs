/*
 * Taps the buttons of the other-apps panel and compares the addresses the game asked to open,
 * which the headless driver records in Urls.Opened instead of starting a browser. The expected
 * pages are the Android ones in the shipped settings.
 */
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Services;

/// <summary>The other-apps panel's buttons open the store pages from the settings.</summary>
public class OtherAppLinkTests
{
    [Theory]
    [InlineData("BtnQuorvale", "https://example.com/yukemuri-studio/onsen-yado/android/")]
    [InlineData("BtnDellimar", "https://example.com/yukemuri-studio/dagashiya/android/")]
    [InlineData("BtnPintrask", "https://example.com/yukemuri-studio/shotengai/android/")]
    public void Each_button_opens_its_own_games_android_page_each_time_it_is_tapped(string button, string page)
    {
        using var game = GameDriver.CreateHeadless();
        game.Frame();
        Assert.True(game.Click("BtnTitle_OtherApp"));
        Assert.True(game.Click(button));
        Assert.Equal([page], game.Urls!.Opened);
        Assert.True(game.Click(button));
        Assert.Equal([page, page], game.Urls.Opened);
        // No sound and no change of panel.
        Assert.Single(game.SoundsNamed("TapUIBtn"));
        Assert.True(game.Find("OtherAppPanel").ActiveInHierarchy);
    }

    [Fact]
    public void A_game_the_settings_do_not_list_keeps_its_button_but_opens_nothing()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        var apps = game.Find("OtherAppManager").GetRequired<OtherAppManager>();
        Assert.Equal(["Quorvale", "Dellimar", "Pintrask"], apps.AppNames);
        // Replaces the addresses before start-up, and StartUp must not bring the shipped ones
        // back. Quorvale stays listed with an empty address, while the other two are missing from
        // the list.
        apps.SetStoreAddresses([new GameSettings.OtherApp { Key = "Quorvale", Android = "" }]);
        game.Context.StartUp();
        game.Frame();
        game.Click("BtnTitle_OtherApp");
        // The tap still reaches the button; it is the empty address that keeps a page from
        // opening.
        Assert.True(game.Click("BtnQuorvale"));
        Assert.Empty(game.Urls!.Opened);
    }
}
