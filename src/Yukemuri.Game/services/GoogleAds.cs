using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// Talks to the advertising service: the top and bottom banners for the whole run, the square
/// banner while the menu is open, and one rewarded advert kept loaded for the hint panel. A
/// closed rewarded advert is replaced by a new one; one that fails to load is replaced once by
/// an advert of the fallback unit. The service's events reach the handlers on the main thread.
/// </summary>
public sealed class GoogleAds : Component
{
    BannerView? HeaderBannerView;
    BannerView? FooterBannerView;
    BannerView? squareBannerView;
    RewardedAd? rewardedAd;
    public HintManager? HintClass;

    /// <summary>The advert units, from the game's settings.</summary>
    public string HeaderUnit = "", FooterUnit = "", SquareUnit = "", RewardedUnit = "", RewardedFallbackUnit = "";

    readonly MainThreadMailbox mainThread = new();

    IAdvertisingSdk Sdk => Context.Services.Ads;

    /// <summary>The rewarded advert in use now (for the host's and the tests' eyes).</summary>
    public RewardedAd? CurrentRewardedAd => rewardedAd;

    protected override void Start()
    {
        // The requests do not wait for the service to be ready.
        Sdk.Initialize(static () => { });
        RequestHeaderBanner();
        RequestFooterBanner();
        RequestReward();
    }

    protected override void Update() => mainThread.Drain();

    void RequestHeaderBanner()
    {
        HeaderBannerView = new BannerView(Sdk, HeaderUnit, BannerKind.Adaptive, BannerPosition.Top);
        HeaderBannerView.LoadAd();
    }

    void RequestFooterBanner()
    {
        FooterBannerView = new BannerView(Sdk, FooterUnit, BannerKind.Adaptive, BannerPosition.Bottom);
        FooterBannerView.LoadAd();
    }

    public void RequestSquareBanner()
    {
        squareBannerView = new BannerView(Sdk, SquareUnit, BannerKind.MediumRectangle, BannerPosition.Center);
        squareBannerView.LoadAd();
    }

    public void unRequestSquareBanner() => squareBannerView?.Destroy();

    /// <summary>Destroys the square banner last made for the menu (every way out of the menu does).</summary>
    public void DestroySquareBanner() => unRequestSquareBanner();

    void RequestReward()
    {
        rewardedAd = new RewardedAd(Sdk, RewardedUnit, mainThread);
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.OnAdFailedToLoad += HandleRewardedAdFailedToLoad;
        rewardedAd.LoadAd();
    }

    /// <summary>Shows the rewarded advert if it has arrived; otherwise does nothing.</summary>
    public void ShowReawrd()
    {
        if (rewardedAd is { IsLoaded: true } ad) ad.Show();
    }

    public void HandleUserEarnedReward(object? sender, Reward reward) => HintClass?.AfterWatch();

    public void HandleRewardedAdClosed(object? sender, EventArgs args) => RequestReward();

    /// <summary>The rewarded unit had no advert: one advert of the fallback unit instead, whose own
    /// failure is not handled.</summary>
    public void HandleRewardedAdFailedToLoad(object? sender, AdError error)
    {
        rewardedAd = new RewardedAd(Sdk, RewardedFallbackUnit, mainThread);
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.LoadAd();
    }
}
