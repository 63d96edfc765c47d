using Yukemuri.Engine;

namespace Yukemuri.Scene.Driver;

/// <summary>An advertising service that records what the game asks of it. Banners load at once;
/// rewarded adverts load (or fail, per unit) and pay out as the test sets.</summary>
public sealed class RecordingAds : IAdvertisingSdk
{
    readonly Dictionary<int, (string Unit, BannerKind Kind, BannerPosition Position)> banners = [];
    readonly List<(string Unit, Action<bool> Loaded)> heldLoads = [];
    int nextHandle = 1;
    Action? pendingReward, pendingClose;

    public List<string> Calls { get; } = [];
    /// <summary>False: every rewarded advert fails to load.</summary>
    public bool RewardedAvailable { get; set; } = true;
    /// <summary>Units whose rewarded adverts fail to load.</summary>
    public HashSet<string> FailingUnits { get; } = [];
    /// <summary>True: loads wait for <see cref="CompleteLoads"/>.</summary>
    public bool HoldLoads { get; set; }
    /// <summary>True: a shown advert ends at once (reward if granted, then close).</summary>
    public bool AutoFinish { get; set; } = true;
    public bool GrantReward { get; set; } = true;
    public bool Showing => pendingClose is not null;
    public IReadOnlyDictionary<int, (string Unit, BannerKind Kind, BannerPosition Position)> LiveBanners => banners;
    public IEnumerable<string> RewardedLoads => Calls.Where(c => c.StartsWith("rewarded load ", StringComparison.Ordinal)).Select(c => c[14..]);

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
        Calls.Add($"rewarded load {unitId}");
        if (HoldLoads) heldLoads.Add((unitId, loaded));
        else Answer(unitId, loaded);
    }

    /// <summary>Lets the held loads arrive.</summary>
    public void CompleteLoads()
    {
        var loads = heldLoads.ToList();
        heldLoads.Clear();
        foreach (var (unit, loaded) in loads) Answer(unit, loaded);
    }

    void Answer(string unit, Action<bool> loaded) => loaded(RewardedAvailable && unit.Length > 0 && !FailingUnits.Contains(unit));

    public void ShowRewarded(Action rewarded, Action closed)
    {
        Calls.Add("rewarded show");
        pendingReward = rewarded;
        pendingClose = closed;
        if (AutoFinish) FinishRewarded();
    }

    /// <summary>The watched advert pays its reward (once).</summary>
    public void Reward()
    {
        var r = pendingReward;
        pendingReward = null;
        r?.Invoke();
    }

    /// <summary>The advert showing is closed.</summary>
    public void Close()
    {
        var c = pendingClose;
        pendingReward = pendingClose = null;
        c?.Invoke();
    }

    /// <summary>Ends a rewarded advert that is showing: reward (if granted), then close.</summary>
    public void FinishRewarded()
    {
        if (GrantReward) Reward();
        Close();
    }
}
