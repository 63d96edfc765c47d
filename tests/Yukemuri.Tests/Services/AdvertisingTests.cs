using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Hints;

namespace Yukemuri.Tests.Services;

/// <summary>The banners and the rewarded advert behind the hint panel's unlock buttons.</summary>
public class AdvertisingTests
{
    const string Rewarded = "desktop-hint-rewarded", Fallback = "desktop-hint-rewarded-sample";

    [Fact]
    public void Start_up_puts_up_both_banners_for_the_whole_run_and_loads_a_rewarded_advert()
    {
        using var game = new HintGame();
        var ads = game.Ads;
        // The first four calls are fixed in this order; Take leaves later calls open.
        Assert.Equal(["init", "banner+ Adaptive Top", "banner+ Adaptive Bottom", $"rewarded load {Rewarded}"], ads.Calls.Take(4));
        Assert.Equal(["desktop-header-banner", "desktop-footer-banner"], ads.LiveBanners.Values.Select(b => b.Unit));
        game.Open();
        game.Watch(2);
        game.Close();
        // Opening the menu and leaving it brings the square advert up and takes it down again, and
        // the two strips must survive that.
        Assert.True(game.Game.Click("BtnHeader_Menu"));
        Assert.True(game.Game.Click("BtnMenu_Title"));
        Assert.Equal([BannerPosition.Top, BannerPosition.Bottom], ads.LiveBanners.Values.Select(b => b.Position));
    }

    [Fact]
    public void An_unlock_tap_before_the_advert_has_arrived_does_nothing_and_works_once_it_has()
    {
        using var game = new HintGame();
        // Set after start-up, so the first advert is already there for Watch(2) and the load that
        // follows it is the one held back.
        game.Ads.HoldLoads = true;
        game.Open();
        game.Watch(2);
        game.Close();
        Assert.Single(game.Ads.RewardedLoads.Skip(1)); // the one loading after the first close, held
        game.Open();
        // Slots run in order: hints already readable, then one covered by its unlock button, then
        // those not offered yet.
        Assert.Equal(["text", "text", "covered", "hidden"], game.Slots);
        int shows = game.Ads.Calls.Count(c => c == "rewarded show");
        // Watch returns true although no advert appears, so the unchanged number of shows is what
        // proves that the tap did nothing.
        Assert.True(game.Watch(3));
        Assert.Equal(shows, game.Ads.Calls.Count(c => c == "rewarded show"));
        Assert.Equal(["text", "text", "covered", "hidden"], game.Slots);
        game.Ads.CompleteLoads();
        game.Game.Frame();
        Assert.True(game.Watch(3));
        Assert.Equal(["text", "text", "text", "covered"], game.Slots);
    }

    [Fact]
    public void A_watched_advert_unlocks_one_hint_and_an_early_close_none_and_each_close_loads_the_next()
    {
        using var game = new HintGame();
        var ads = game.Ads;
        // With AutoFinish off an advert stays open until the test calls Reward or Close, so the
        // two can be told apart.
        ads.AutoFinish = false;
        game.Open();
        game.Watch(2);
        // Closed without a reward: the slots and the saved flags stay as they were, yet the next
        // advert is loaded.
        ads.Close();
        game.Game.Frame();
        Assert.Equal(["text", "covered", "hidden", "hidden"], game.Slots);
        Assert.Equal("0000", game.SavedFlags(2));
        Assert.Equal([Rewarded, Rewarded], ads.RewardedLoads);

        game.Game.Frame();
        game.Watch(2);
        ads.Reward();
        game.Game.Frame();
        Assert.Equal(["text", "text", "covered", "hidden"], game.Slots);
        // The reward alone has not started a load; the third one comes after the close below.
        Assert.Equal([Rewarded, Rewarded], ads.RewardedLoads);
        ads.Close();
        game.Game.Frame();
        Assert.Equal([Rewarded, Rewarded, Rewarded], ads.RewardedLoads);
        // Second place for the second hint. The first hint is readable although its flag is 0.
        Assert.Equal("0100", game.SavedFlags(2));
    }

    [Fact]
    public void A_rewarded_unit_that_fails_is_replaced_by_one_fallback_advert_and_the_next_comes_from_the_rewarded_unit_again()
    {
        // Start-up makes the first load, so the failing unit has to be registered before StartUp
        // is called by hand.
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Ads!.FailingUnits.Add(Rewarded);
        game.Context.StartUp();
        game.Frames(2);
        Assert.Equal([Rewarded, Fallback], game.Ads.RewardedLoads);
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Click("BtnHeader_Menu");
        game.Click("BtnMenu_Hint");
        Assert.True(game.Click("BtnAds2"));
        game.Frames(2);
        Assert.True(game.Find("TxtObject2").ActiveInHierarchy);
        // Watching the fallback does not make it the regular unit: the next load asks the rewarded
        // unit, which fails again, and then the fallback.
        Assert.Equal([Rewarded, Fallback, Rewarded, Fallback], game.Ads.RewardedLoads);
    }

    [Fact]
    public void With_the_fallback_failing_too_no_advert_is_left_and_the_unlock_buttons_do_nothing()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        // Makes loads fail for both units, set before start-up for the same reason as above.
        game.Ads!.RewardedAvailable = false;
        game.Context.StartUp();
        game.Frames(3);
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Click("BtnHeader_Menu");
        game.Click("BtnMenu_Hint");
        game.Click("BtnAds2");
        game.Frames(2);
        Assert.False(game.Find("TxtObject2").ActiveInHierarchy);
        // Two loads in all: neither the passing frames nor the tap on the unlock button starts
        // another try.
        Assert.Equal([Rewarded, Fallback], game.Ads.RewardedLoads);
        Assert.DoesNotContain("rewarded show", game.Ads.Calls);
    }

    /// <summary>A service that answers from a worker thread, as a real one may.</summary>
    sealed class WorkerThreadAds(RecordingAds inner) : IAdvertisingSdk
    {
        /// <summary>
        /// Thread ids of the answers given, filled by the workers under a lock.
        /// </summary>
        public readonly List<int> AnsweredOn = [];
        void OnWorker(Action a)
        {
            // Join holds the caller until the answer has run, so the test knows it was delivered
            // and needs no waiting or polling.
            var worker = new Thread(() => { lock (AnsweredOn) AnsweredOn.Add(Environment.CurrentManagedThreadId); a(); });
            worker.Start();
            worker.Join();
        }
        public void Initialize(Action onReady) => inner.Initialize(onReady);
        public int CreateBanner(string unitId, BannerKind kind, BannerPosition position) => inner.CreateBanner(unitId, kind, position);
        public void DestroyBanner(int handle) => inner.DestroyBanner(handle);
        /// <summary>
        /// Load, reward and close answers move to a worker; the ready answer and the banner calls
        /// pass straight through.
        /// </summary>
        public void LoadRewarded(string unitId, Action<bool> loaded) => inner.LoadRewarded(unitId, ok => OnWorker(() => loaded(ok)));
        public void ShowRewarded(Action rewarded, Action closed) => inner.ShowRewarded(() => OnWorker(rewarded), () => OnWorker(closed));
    }

    [Fact]
    public void Answers_from_another_thread_reach_the_hint_panel_on_the_main_thread_in_the_next_frame()
    {
        var inner = new RecordingAds { AutoFinish = false };
        var threaded = new WorkerThreadAds(inner);
        using var game = GameDriver.CreateHeadless(ads: _ => threaded);
        game.Frames(2);
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Click("BtnHeader_Menu");
        game.Click("BtnMenu_Hint");
        Assert.True(game.Click("BtnAds2"));
        // The advert is ended through the inner service, and the wrapper passes the reward on from
        // a worker that has finished when this returns.
        inner.Reward();
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threaded.AnsweredOn);
        // Nothing changed on the worker thread; the frame delivers it.
        Assert.False(game.Find("TxtObject2").ActiveInHierarchy);
        game.Frame();
        Assert.True(game.Find("TxtObject2").ActiveInHierarchy);
        // The flag is on disk although the advert has not been closed, so the reward by itself
        // saves it.
        Assert.Contains("\"0100\"", File.ReadAllText(Path.Combine(game.Context.Services.Storage.DataFolder, "gameSaveData.json")));
    }
}
