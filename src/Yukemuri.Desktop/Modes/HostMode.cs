using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Desktop;

/// <summary>
/// One way of running the window, chosen at start from the command line: play, a screenshot, a
/// script, the viewpoint tours, the measurements. The host opens the window and builds the game,
/// then loops: <see cref="Update"/>, draw; until the mode is done or the window is closed.
/// </summary>
public abstract class HostMode
{
    /// <summary>Whether the 3D picture is drawn at the size the window shows it (play and frame
    /// timings) or at the device's full size (pictures written to files).</summary>
    public virtual bool SceneFollowsWindow => false;

    /// <summary>What the game plays its sounds through: the device itself, unless the mode listens in.</summary>
    public virtual IAudioBackend Audio(RaylibAudio device, Func<double> gameTime) => device;

    /// <summary>Where the window stood last time, for the modes that open where the player left it.</summary>
    public virtual WindowGeometry? RememberedWindow => null;

    /// <summary>The player's options this mode runs with (the defaults, unless the mode keeps them).</summary>
    public virtual PlayerOptions Player => PlayerOptions.Defaults;

    /// <summary>Once, after the game's own start-up, before the first frame.</summary>
    public virtual void Begin(HostSession session) { }

    /// <summary>After the game was built again (another device shape), before its first frame.</summary>
    public virtual void Rebuilt(HostSession session) { }

    /// <summary>One frame's update; false when the mode is done (nothing more is drawn).</summary>
    public abstract bool Update(HostSession session);

    /// <summary>After <see cref="Update"/>: what the host does with this frame (drawing it, unless the mode knows better).</summary>
    public virtual FrameWork Frame(HostSession session) => FrameWork.Draw;

    /// <summary>After the loop, before the window closes: the exit code. <paramref name="completed"/>
    /// is false when the window was closed first.</summary>
    public abstract int Finish(HostSession session, bool completed);

    /// <summary>The mode the options ask for; null (after saying why on <paramref name="error"/>)
    /// when it cannot be set up.</summary>
    /// <summary>Whether the options ask for plain play (no picture, script, tour or measurement).</summary>
    public static bool IsPlay(HostOptions o) =>
        !o.ExitAfterFirstFrame && o.MeasureFrames is null && o.ContactSheetDir is null && o.MeasureViewpointFrames is null
        && !o.TakesScreenshot && o.ScriptFile is null;

    public static HostMode? Choose(HostOptions o, long startTimestamp, TextWriter error, SettingsKeeper? settings = null)
    {
        if (o.ExitAfterFirstFrame) return new FirstFrameMode(startTimestamp);
        if (o.MeasureFrames is { } n) return new MeasureFramesMode(n);
        if (o.ContactSheetDir is { } dir) return ContactSheetMode.Load(dir, o.ContactSheetState, error);
        if (o.MeasureViewpointFrames is { } perView) return new MeasureViewpointsMode(perView);
        if (o.TakesScreenshot) return new ScreenshotMode(o.ScreenshotFile, o.WindowScreenshotFile, o.ShotAt);
        if (o.ScriptFile is { } script) return ScriptMode.Load(script, error);
        return new PlayMode(o.PrintTaps, settings);
    }
}
