using System.Diagnostics;

namespace Yukemuri.Desktop;

/// <summary>
/// Times the frames of play with its own clock, and sleeps out a frame that draws nothing (raylib
/// paces only the frames that end with its drawing; a frame that merely reads the events must not
/// spin). After a wait for input the frame's time is capped, so the game never leaps ahead.
/// </summary>
public sealed class FramePacer(double frameSeconds)
{
    long frameStart = Stopwatch.GetTimestamp();

    /// <summary>The real time of the frame begun last, seconds (capped).</summary>
    public float LastFrameSeconds { get; private set; }

    /// <summary>Starts a frame; returns the real time since the last one began, at most <paramref name="cap"/> seconds.</summary>
    public float BeginFrame(float cap)
    {
        long now = Stopwatch.GetTimestamp();
        LastFrameSeconds = MathF.Min((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds, cap);
        frameStart = now;
        return LastFrameSeconds;
    }

    /// <summary>Sleeps until this frame's time is over.</summary>
    public void SleepOut()
    {
        double left = frameSeconds - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0.001) Thread.Sleep(TimeSpan.FromSeconds(left));
    }
}
