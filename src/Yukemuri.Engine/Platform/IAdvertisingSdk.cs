namespace Yukemuri.Engine;

/// <summary>
/// The mobile advertising service: banners at a place on the screen and rewarded adverts.
/// Events come back through the callbacks, on the main thread (the host marshals them).
/// </summary>
public interface IAdvertisingSdk
{
    void Initialize(Action onReady);

    /// <summary>Creates and loads a banner; the handle identifies it later.</summary>
    int CreateBanner(string unitId, BannerKind kind, BannerPosition position);
    void DestroyBanner(int handle);

    /// <summary>Loads a rewarded advert; <paramref name="loaded"/> says whether it arrived.</summary>
    void LoadRewarded(string unitId, Action<bool> loaded);

    /// <summary>Shows the loaded rewarded advert: <paramref name="rewarded"/> if the player earned the reward,
    /// <paramref name="closed"/> when it closes.</summary>
    void ShowRewarded(Action rewarded, Action closed);
}

public enum BannerKind { Adaptive, MediumRectangle }

public enum BannerPosition { Top, Bottom, Center }
