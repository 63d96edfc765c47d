using Yukemuri.Engine;

namespace Yukemuri.Scene.Driver;

/// <summary>An advertising service that records what the game asks of it. Banners load at once;
/// rewarded adverts load and pay out as the test sets.</summary>
public sealed class RecordingAds : IAdvertisingSdk
{
    readonly Dictionary<int, (string Unit, BannerKind Kind, BannerPosition Position)> banners = [];
    int nextHandle = 1;
    Action? pendingReward, pendingClose;

    public List<string> Calls { get; } = [];
    public bool RewardedAvailable { get; set; } = true;
    public bool GrantReward { get; set; } = true;
    public IReadOnlyDictionary<int, (string Unit, BannerKind Kind, BannerPosition Position)> LiveBanners => banners;

    public void Initialize(Action onReady) { Calls.Add("init"); onReady(); }

    public int CreateBanner(string unitId, BannerKind kind, BannerPosition position)
    {
        int h = nextHandle++;
        banners[h] = (unitId, kind, position);
        Calls.Add($"banner+ {kind} {position}");
        return h;
    }

    public void DestroyBanner(int handle)
    {
        if (banners.Remove(handle, out var b)) Calls.Add($"banner- {b.Kind} {b.Position}");
    }

    public void LoadRewarded(string unitId, Action<bool> loaded)
    {
        Calls.Add("rewarded load");
        loaded(RewardedAvailable);
    }

    public void ShowRewarded(Action rewarded, Action closed)
    {
        Calls.Add("rewarded show");
        pendingReward = rewarded;
        pendingClose = closed;
        if (GrantReward) FinishRewarded();
    }

    /// <summary>Ends a rewarded advert that is showing: reward (if granted), then close.</summary>
    public void FinishRewarded()
    {
        var r = pendingReward; var c = pendingClose;
        pendingReward = pendingClose = null;
        if (GrantReward) r?.Invoke();
        c?.Invoke();
    }
}
