using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// One rewarded advert of a unit: loaded once, shown at most once. Its three events (reward
/// earned, closed, failed to load) are raised on the main thread: whatever thread the advertising
/// service answers on, the answer goes through the main-thread mailbox first.
/// </summary>
public sealed class RewardedAd(IAdvertisingSdk sdk, string unitId, MainThreadMailbox mainThread)
{
    bool requested, shown;

    public string UnitId { get; } = unitId;

    /// <summary>True once the advert has arrived and until it is shown.</summary>
    public bool IsLoaded { get; private set; }

    public event EventHandler<Reward>? OnUserEarnedReward;
    public event EventHandler<EventArgs>? OnAdClosed;
    public event EventHandler<AdError>? OnAdFailedToLoad;

    public void LoadAd()
    {
        if (requested) return;
        requested = true;
        sdk.LoadRewarded(UnitId, loaded => mainThread.Post(() =>
        {
            if (loaded) IsLoaded = !shown;
            else OnAdFailedToLoad?.Invoke(this, new AdError($"no advert for unit '{UnitId}'"));
        }));
    }

    public void Show()
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        shown = true;
        sdk.ShowRewarded(
            () => mainThread.Post(() => OnUserEarnedReward?.Invoke(this, new Reward("hint", 1))),
            () => mainThread.Post(() => OnAdClosed?.Invoke(this, EventArgs.Empty)));
    }
}
