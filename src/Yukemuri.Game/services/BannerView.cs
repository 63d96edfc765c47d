using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>One banner of the advertising service: made from a unit, a size and a place on the
/// screen, loaded once, destroyed once.</summary>
public sealed class BannerView(IAdvertisingSdk sdk, string unitId, BannerKind size, BannerPosition position)
{
    int? handle;

    public string UnitId { get; } = unitId;
    public BannerKind Size { get; } = size;
    public BannerPosition Position { get; } = position;
    public bool IsDestroyed { get; private set; }

    public void LoadAd()
    {
        if (handle is null && !IsDestroyed) handle = sdk.CreateBanner(UnitId, Size, Position);
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (handle is { } h) sdk.DestroyBanner(h);
        handle = null;
    }
}
