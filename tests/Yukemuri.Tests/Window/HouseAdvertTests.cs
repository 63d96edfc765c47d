/*
 * Plays the desktop's own adverts and review dialog in a headless game, with DesktopAds and
 * DesktopReview plugged in as its services. Game builds and starts the game, OpenHints walks to
 * the hint panel, and Rect measures what is laid out. Tests then click by object name and move
 * game time on with Wait, so the waits are tied to the countdown, load and ending times.
 */
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Window;

/// <summary>The desktop's house adverts and review dialog, played headless through the pointer.</summary>
public class HouseAdvertTests
{
    static readonly IReadOnlyList<GameSettings.OtherApp> Games =
        GameSettings.Load(Path.Combine(Resources.DefaultRoot, "settings.json")).OtherApps;

    /// <summary>
    /// The game is created without starting up, so that the rewarded unit can be replaced before
    /// StartUp runs; setting it later could miss the first advert request. One frame then lets the
    /// started scene settle.
    /// </summary>
    static GameDriver Game(DeviceScreen? screen = null, string? rewardedUnit = null, bool grantReview = true)
    {
        var game = GameDriver.CreateHeadless(screen, startUp: false, ads: log => new DesktopAds(log, Games), review: log => new DesktopReview(log, grantReview));
        if (rewardedUnit is not null) game.Find("GoogleAds").GetRequired<GoogleAds>().RewardedUnit = rewardedUnit;
        game.Context.StartUp();
        game.Frame();
        return game;
    }

    static UiRect Rect(GameDriver game, string name)
    {
        // Rectangles come from the last layout, so it is run again first in case a panel has just
        // opened or closed.
        game.Context.Ui.Layout();
        var go = game.Find(name);
        // A bare rectangle (the menu's heading) is drawn by its label.
        if (go.GetComponent<Graphic>() is null) go = go.Transform.Children[0].GameObject;
        return game.Context.Ui.RectOf(go) ?? throw new Xunit.Sdk.XunitException($"{name} is not drawn");
    }

    /// <summary>
    /// The wait outlasts the second in which the blocker is up after the start button; a menu click
    /// before that would not get through.
    /// </summary>
    static void OpenHints(GameDriver game)
    {
        Assert.True(game.Click("BtnTitle_Start"));
        game.Wait(1.1f);
        Assert.True(game.Click("BtnHeader_Menu"));
        Assert.True(game.Click("BtnMenu_Hint"));
    }

    [Theory]
    [InlineData("phone")]
    [InlineData("narrow")]
    [InlineData("tablet")]
    public void The_banners_run_across_the_screen_and_the_menus_square_leaves_its_buttons_free(string shape)
    {
        var screen = DeviceScreen.Parse(shape);
        using var game = Game(screen);
        var top = Rect(game, "HouseBannerTop");
        var bottom = Rect(game, "HouseBannerBottom");
        Assert.Equal((0f, 0f, (float)screen.Width), (top.X, top.Y, top.Width));
        Assert.Equal(((float)screen.Width, (float)screen.Height), (bottom.Width, bottom.YMax));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        Assert.True(game.Click("BtnHeader_Menu"));
        var square = Rect(game, "HouseSquare");
        // Density turns the advert's nominal 300 x 250 into screen pixels: at a density of 2 the
        // square would be 600 x 500. The half pixel of tolerance absorbs rounding.
        float d = AdvertGeometry.Density(screen);
        Assert.Equal(300 * d, square.Width, 0.5f);
        Assert.Equal(250 * d, square.Height, 0.5f);
        Assert.Equal(screen.Width / 2f, square.Center.X, 0.5f);
        Assert.Equal(screen.Height / 2f, square.Center.Y, 0.5f);
        // Y grows downwards here, so each control must begin at or below the square's lower edge
        // and end at or above the bottom banner's top.
        foreach (var name in new[] { "MenuHeading", "BtnMenu_Hint", "BtnMenu_Title", "BtnMenu_Back" })
        {
            var r = Rect(game, name);
            Assert.True(r.Y >= square.YMax && r.YMax <= bottom.Y, $"{name} {r} meets the square {square} or the banner {bottom} on {shape}");
        }
        Assert.True(game.Click("BtnMenu_Back"));
        Assert.False(game.Find("HouseSquare").ActiveInHierarchy);
        Assert.True(game.Find("HouseBannerTop").ActiveInHierarchy && game.Find("HouseBannerBottom").ActiveInHierarchy);
    }

    [Fact]
    public void The_rewarded_house_advert_pays_when_its_countdown_ends_and_a_new_one_loads_after_it_closes()
    {
        using var game = Game();
        OpenHints(game);
        Assert.True(game.Click("BtnAds2"));
        Assert.True(game.Find("HouseRewarded").ActiveInHierarchy);
        // The advert takes the taps: the hint panel under it does not react.
        Assert.False(game.Click("BtnHint_Back"));
        // Stops 0.2 s short of the end to show that nothing is paid early; the next 0.3 s carries
        // the game 0.1 s past it.
        game.Wait(HouseAdverts.CountdownSeconds - 0.2f);
        Assert.False(game.Find("TxtObject2").ActiveInHierarchy);
        game.Wait(0.3f);
        Assert.True(game.Find("TxtObject2").ActiveInHierarchy);
        Assert.True(game.Click("HouseRewardedClose"));
        Assert.False(game.Find("HouseRewarded").ActiveInHierarchy);
        // The next advert is on its way; a tap before it arrives does nothing.
        Assert.True(game.Click("BtnAds3"));
        Assert.False(game.Find("HouseRewarded").ActiveInHierarchy);
        // Measured from the close, when the next load begins; the extra 0.1 s covers the frame in
        // which it arrives.
        game.Wait(DesktopAds.LoadSeconds + 0.1f);
        Assert.True(game.Click("BtnAds3"));
        Assert.True(game.Find("HouseRewarded").ActiveInHierarchy);
        // Closed early: nothing unlocked.
        game.Wait(1);
        Assert.True(game.Click("HouseRewardedClose"));
        game.Frames(2);
        Assert.False(game.Find("TxtObject3").ActiveInHierarchy);
        Assert.True(game.Find("Ads3").ActiveInHierarchy);
    }

    [Fact]
    public void An_unknown_rewarded_unit_fails_to_load_and_the_fallback_unit_serves_instead()
    {
        using var game = Game(rewardedUnit: "no-such-unit");
        // Leaves time for two loads in a row, the one that fails and the fallback's, before the
        // advert is asked for.
        game.Wait(2 * DesktopAds.LoadSeconds + 0.1f);
        OpenHints(game);
        Assert.True(game.Click("BtnAds2"));
        Assert.True(game.Find("HouseRewarded").ActiveInHierarchy);
        Assert.Contains(game.Log!.Lines, l => l.Contains("no rewarded advert for unit 'no-such-unit'"));
    }

    [Fact]
    public void The_review_dialog_asks_for_stars_over_the_clear_screen_and_goes_when_dismissed()
    {
        using var game = Game();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        // Starts the ending directly instead of playing up to it. The blocker is raised first, and
        // the steps run inside the game's context because they use its singletons.
        game.Context.Run(() =>
        {
            BlockPanel.Instance.ShowBlock();
            game.Find("ClearManager").GetRequired<ClearManager>().Escape();
        });
        game.Wait(14.6f);
        Assert.True(game.Find("ReviewDialog").ActiveInHierarchy);
        // The click fails while the dialog lies over the clear screen, and the same click works
        // once it is dismissed.
        Assert.False(game.Click("BtnClear_Title"));
        Assert.True(game.Click("ReviewLater"));
        Assert.False(game.Find("ReviewDialog").ActiveInHierarchy);
        Assert.True(game.Click("BtnClear_Title"));
    }

    [Fact]
    public void A_refused_review_request_shows_no_dialog()
    {
        using var game = Game(grantReview: false);
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Context.Run(() =>
        {
            BlockPanel.Instance.ShowBlock();
            game.Find("ClearManager").GetRequired<ClearManager>().Escape();
        });
        // Longer than the 14.6 s after which the granted dialog is up, so its absence is not a
        // matter of waiting too little.
        game.Wait(15f);
        // Looks the dialog up through the context, which gives null when there is none: it was not
        // created, rather than created and hidden.
        Assert.Null(game.Context.Find("ReviewDialog"));
        Assert.True(game.Click("BtnClear_Title"));
    }
}
