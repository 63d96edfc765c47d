/*
 * Builds a game context on fakes with its own temporary storage folder, and steps it at a fixed 60
 * frames a second.
 */
using Yukemuri.Engine;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Engine;

/// <summary>An empty game on recording fakes, for engine tests that build their own objects.</summary>
static class BareGame
{
    public static GameContext Create(DeviceScreen? screen = null)
    {
        // Declared first because the audio fake's clock callback captures it; until the
        // constructor returns, that callback reads 0.
        GameContext? ctx = null;
        var log = new CollectingLog();
        ctx = new GameContext(new GameServices
        {
            Screen = screen ?? DeviceScreen.Phone,
            Storage = new Storage(Path.Combine(Path.GetTempPath(), "yukemuri-engine-" + Guid.NewGuid().ToString("N"))),
            Resources = new Resources(Resources.DefaultRoot, log),
            Audio = new RecordingAudio(() => ctx?.Clock.Time ?? 0),
            Ads = new RecordingAds(),
            Review = new RecordingReview(),
            Urls = new RecordingUrls(),
            Log = log,
        });
        return ctx;
    }

    public static void Frames(this GameContext ctx, int n)
    {
        for (int i = 0; i < n; i++) ctx.Tick(1f / 60f);
    }

    /// <summary>
    /// Rounds up to whole frames; the small subtraction keeps 0.6 s at 36 frames despite rounding
    /// error.
    /// </summary>
    public static void WaitSeconds(this GameContext ctx, float seconds) => ctx.Frames((int)Math.Ceiling(seconds * 60 - 1e-4));
}
