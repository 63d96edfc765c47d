using System.Diagnostics;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Bench;

/// <summary>Times the game's frames one by one in a state, after a warm-up, and counts what they allocate.</summary>
static class FrameTiming
{
    const int WarmUpFrames = 600;

    /// <summary>Frames until nothing is due with time any more (at most 30 s of game time).</summary>
    public static void Settle(GameDriver game)
    {
        for (int i = 0; i < 30 * 60 && game.Context.Busy; i++) game.Frame();
        game.Frames(5);
    }

    public static void Measure(string state, GameDriver game, int frames)
    {
        game.Frames(WarmUpFrames);
        var samples = new double[frames];
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t = Stopwatch.GetTimestamp();
            game.Frame();
            samples[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Samples.Print(state, samples, $"  {bytes / (double)frames:F0} B a frame");
    }
}
