using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Desktop;

/// <summary>
/// The desktop form of the advertising service: house adverts for the publisher's other games,
/// drawn over the game (<see cref="HouseAdverts"/>). Only the units it knows serve adverts; an
/// empty or unknown unit fails to load, as a real network's would. Rewarded adverts take a moment
/// to arrive; the reward is earned when the countdown ends, and closing is up to the player. Every
/// answer comes back on the main thread, in a later frame.
/// </summary>
public sealed class DesktopAds(ILog log, IReadOnlyList<GameSettings.OtherApp> games) : IAdvertisingSdk
{
    /// <summary>The units this service has adverts for (those the shipped settings name).</summary>
    public static readonly IReadOnlySet<string> KnownUnits = new HashSet<string>(StringComparer.Ordinal)
    {
        "desktop-header-banner", "desktop-footer-banner", "desktop-menu-square", "desktop-hint-rewarded", "desktop-hint-rewarded-sample",
    };

    /// <summary>How long a rewarded advert takes to arrive.</summary>
    public const float LoadSeconds = 0.5f;

    readonly Dictionary<int, GameObject> banners = [];
    HouseAdverts? views;
    int nextHandle = 1;

    HouseAdverts Views => views ??= HouseAdverts.Create(GameContext.Current, games);

    /// <summary>Builds the advert views (hidden) now, while the game is built off the window's
    /// thread: their texts are then among the glyphs rasterised at start, instead of making the
    /// font be rasterised again on the window's thread when the first banner shows.</summary>
    public void Prepare(GameContext ctx) => views ??= HouseAdverts.Create(ctx, games);

    public void Initialize(Action onReady)
    {
        log.Info("adverts: desktop house adverts ready");
        onReady();
    }

    public int CreateBanner(string unitId, BannerKind kind, BannerPosition position)
    {
        int handle = nextHandle++;
        if (!KnownUnits.Contains(unitId))
        {
            log.Info($"adverts: no banner for unit '{unitId}'");
            return handle;
        }
        if (Views.ShowBanner(kind, position) is { } view) banners[handle] = view;
        return handle;
    }

    public void DestroyBanner(int handle)
    {
        if (banners.Remove(handle, out var view) && !banners.ContainsValue(view)) view.SetActive(false);
    }

    public void LoadRewarded(string unitId, Action<bool> loaded)
    {
        bool known = KnownUnits.Contains(unitId);
        if (!known) log.Info($"adverts: no rewarded advert for unit '{unitId}'");
        Views.After(LoadSeconds, () => loaded(known));
    }

    public void ShowRewarded(Action rewarded, Action closed) => Views.ShowRewarded(rewarded, closed);
}
