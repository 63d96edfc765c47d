using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>The desktop has no advertising service: banners are only logged, no rewarded advert ever
/// loads, and showing one closes at once without a reward.</summary>
public sealed class DesktopAds(ILog log) : IAdvertisingSdk
{
    int nextHandle = 1;

    public void Initialize(Action onReady)
    {
        log.Info("adverts: desktop stand-in ready");
        onReady();
    }

    public int CreateBanner(string unitId, BannerKind kind, BannerPosition position)
    {
        int handle = nextHandle++;
        log.Info($"adverts: banner {handle} ({kind}, {position}) not shown on the desktop");
        return handle;
    }

    public void DestroyBanner(int handle) => log.Info($"adverts: banner {handle} removed");

    public void LoadRewarded(string unitId, Action<bool> loaded)
    {
        log.Info("adverts: no rewarded advert on the desktop");
        loaded(false);
    }

    public void ShowRewarded(Action rewarded, Action closed)
    {
        log.Info("adverts: rewarded advert asked for; closed without a reward");
        closed();
    }
}
