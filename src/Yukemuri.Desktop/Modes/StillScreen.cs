namespace Yukemuri.Desktop;

/// <summary>
/// Decides, once a frame after the game's frame, whether the picture must be drawn again: only when
/// something drawn changed (the game counts every such change), the renderer is still settling, the
/// window changed size or the tap outlines are up. Otherwise the last picture stands, and when
/// nothing is due with time either (no scheduled step, tween, routine or music) the host waits for
/// input instead of running frames. Software OpenGL draws a room in 10-60 ms of CPU, so a still
/// screen drawn at 60 a second would keep several cores busy for nothing.
/// </summary>
public sealed class StillScreen
{
    /// <summary>While frames run without drawing, the last picture is shown again this often (seconds),
    /// in case the window lost it (uncovered, another program drawn over it).</summary>
    public const double PresentEvery = 0.5;

    long seenChanges;
    (int, int) seenWindow;
    bool drawnOnce, marksDrawn;
    double sincePresent;

    /// <summary>Frames drawn, and frames that drew nothing, since the start (for measurements).</summary>
    public long Drawn { get; private set; }
    public long Still { get; private set; }

    /// <summary>The work for this frame, and whether the host may then wait for input (the next event)
    /// rather than for the next frame's time. <paramref name="seconds"/> is the frame's real time.</summary>
    public (FrameWork Work, bool WaitForInput) Next(in FrameFacts f, double seconds)
    {
        // Minimised: nothing is shown and no game time passes; restoring the window is an event.
        if (f.Paused) return (FrameWork.Draw, !f.Music);
        bool redraw = !drawnOnce || f.Changes != seenChanges || !f.SceneSettled || f.Window != seenWindow
            || f.Marks || marksDrawn;
        if (redraw)
        {
            drawnOnce = true;
            seenChanges = f.Changes;
            seenWindow = f.Window;
            marksDrawn = f.Marks;
            sincePresent = 0;
            Drawn++;
            return (FrameWork.Draw, false);
        }
        Still++;
        bool wait = !f.Busy && !f.Music;
        sincePresent += seconds;
        // Waiting, every wake-up shows the picture again: it may be an uncovered window's.
        if (wait || sincePresent >= PresentEvery)
        {
            sincePresent = 0;
            return (FrameWork.Present, wait);
        }
        return (FrameWork.Rest, false);
    }
}
