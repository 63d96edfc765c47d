namespace Yukemuri.Engine;

/// <summary>What the host gives a game: screen, storage, assets, audio, log and the platform services.</summary>
public sealed class GameServices
{
    public required DeviceScreen Screen { get; init; }
    public required Storage Storage { get; init; }
    public required Resources Resources { get; init; }
    public required IAudioBackend Audio { get; init; }
    public required IAdvertisingSdk Ads { get; init; }
    public required IReviewService Review { get; init; }
    public required IUrlOpener Urls { get; init; }
    public ILog Log { get; init; } = ConsoleLog.Instance;
}
