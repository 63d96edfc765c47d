using System.Collections;
using System.Diagnostics;
using Raylib_cs;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>
/// Runs driver commands in the window. The driver (the same one the tests play with) runs the
/// game's frames itself and the host draws after each; the sounds are recorded on their way to the
/// device so the script can be checked against them. Without a speed it runs as fast as the window
/// draws; with one (--speed) the game runs at that many times real time with a short hold after each
/// tap, so a person can watch it play. Exit 0 when every click and tap reached its object and every
/// check held.
/// </summary>
public sealed class ScriptMode : SteppedMode
{
    readonly string[] lines;
    RecordingAudio? recording;
    int exitCode = 1;

    ScriptMode(string[] lines) => this.lines = lines;

    /// <summary>Reads the script; null (after saying why) when the file cannot be read.</summary>
    public static ScriptMode? Load(string file, TextWriter error)
    {
        try { return new ScriptMode(File.ReadAllLines(file)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"cannot read script '{file}': {e.Message}");
            return null;
        }
    }

    const double PlayWarmUpMilliseconds = 2, PlayWarmUpStillMilliseconds = 10;

    /// <summary>In the window's size, as play draws, unless the script writes pictures (those keep the device's size).</summary>
    public override bool SceneFollowsWindow => !lines.Any(l => l.TrimStart().StartsWith("shot ", StringComparison.OrdinalIgnoreCase));

    public override IAudioBackend Audio(RaylibAudio device, Func<double> gameTime) =>
        recording = new RecordingAudio(gameTime, device);

    protected override IEnumerator Frames(HostSession session)
    {
        // A picture exists before the first command.
        yield return null;
        var clock = Stopwatch.StartNew();
        var record = new FrameRecord();
        var camera = session.Game.GetSingleton<CameraManager>();
        session.Scene.SearchAhead(ViewpointPoses.Of(session.Game));
        long changesSeen = -1;
        long frameStart = Stopwatch.GetTimestamp();
        var pace = session.Options.Speed is { } speed ? new ScriptPace(speed, () => clock.Elapsed.TotalSeconds) : null;
        GameDriver? driver = null;
        driver = GameDriver.Attach(session.Game, recording!, () =>
        {
            StopIfClosed();
            session.UpdateAudio();
            // The frame's own work: the game's frame (run by the driver before this) and the drawing, not the pacing's sleep.
            bool draw = true;
            double notBefore = 0;
            if (pace is not null) (draw, notBefore) = pace.AfterFrame(driver!.Time);
            // As in play: rooms not seen yet are made ready a little in every frame.
            // A frame that changed nothing stands for one play would not draw: the views are searched ahead there.
            bool still = session.Game.Changes == changesSeen && session.Scene.Settled;
            changesSeen = session.Game.Changes;
            session.Scene.WarmUp(still ? PlayWarmUpStillMilliseconds : PlayWarmUpMilliseconds, still);
            if (draw) session.Draw();
            record.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds, camera?.CurrentPositionName);
            if (pace is not null) WaitUntil(clock, notBefore);
            frameStart = Stopwatch.GetTimestamp();
        });
        try
        {
            int misses = DriverScript.Run(driver, lines, path =>
            {
                if (!session.WritePicture(path)) throw new InvalidOperationException($"could not write '{path}'");
                // Writing the picture is the script's work, not the next frame's.
                frameStart = Stopwatch.GetTimestamp();
            }, Console.Out, new ScriptOptions
            {
                AfterTap = pace is null ? null : () =>
                {
                    Hold(session, clock, pace.Hold());
                    frameStart = Stopwatch.GetTimestamp();
                },
                AfterCommand = record.EndStep,
            });
            Console.Out.WriteLine(misses == 0 ? "script: every step reached its object and every check held" : $"script: {misses} step(s) missed");
            Console.Out.WriteLine(FormattableString.Invariant($"script: {driver.Time:F2} s of game time in {clock.Elapsed.TotalSeconds:F2} s"));
            exitCode = misses == 0 ? 0 : 1;
            record.Report(Console.Out);
            Console.Out.WriteLine($"visibility searches: {session.Scene.Searches.Made} made, {session.Scene.Searches.Kept} kept ones taken, {session.Scene.Searches.Ahead} made ahead");
        }
        catch (Exception e)
        {
            Console.Out.WriteLine($"script stopped: {e.Message}");
            session.Log.Warn($"script stopped: {e}");
        }
    }

    public override int Finish(HostSession session, bool completed) => completed ? exitCode : 1;

    static void StopIfClosed()
    {
        if (Raylib.WindowShouldClose()) throw new OperationCanceledException("the window was closed");
    }

    /// <summary>Keeps the picture of the tap just made in the window for <paramref name="seconds"/>; the game does not run meanwhile.</summary>
    static void Hold(HostSession session, Stopwatch clock, double seconds)
    {
        double end = clock.Elapsed.TotalSeconds + seconds;
        while (clock.Elapsed.TotalSeconds < end)
        {
            StopIfClosed();
            session.UpdateAudio();
            session.Draw();
            WaitUntil(clock, Math.Min(end, clock.Elapsed.TotalSeconds + ScriptPace.MaxDrawGap));
        }
    }

    static void WaitUntil(Stopwatch clock, double seconds)
    {
        double left = seconds - clock.Elapsed.TotalSeconds;
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
    }
}
