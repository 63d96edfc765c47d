using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>Talks to the advertising service: the top and bottom banners for the whole run, and the
/// square banner while the menu is open.</summary>
public sealed class GoogleAds : Component
{
    public HintManager? HintClass;

    public string HeaderUnit = "", FooterUnit = "", SquareUnit = "";

    int? headerBannerView, footerBannerView, squareBannerView;

    IAdvertisingSdk Sdk => Context.Services.Ads;

    protected override void Start()
    {
        Sdk.Initialize(static () => { });
        headerBannerView = Sdk.CreateBanner(HeaderUnit, BannerKind.Adaptive, BannerPosition.Top);
        footerBannerView = Sdk.CreateBanner(FooterUnit, BannerKind.Adaptive, BannerPosition.Bottom);
    }

    public void RequestSquareBanner() =>
        squareBannerView = Sdk.CreateBanner(SquareUnit, BannerKind.MediumRectangle, BannerPosition.Center);

    /// <summary>Destroys the square banner last created for the menu.</summary>
    public void DestroySquareBanner()
    {
        if (squareBannerView is { } handle) Sdk.DestroyBanner(handle);
        squareBannerView = null;
    }

    public void unRequestSquareBanner() => DestroySquareBanner();
}
