using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The game played with the mouse and the keys, at 60 frames a second, until the window is closed.
/// Sounds go straight to the device; nothing is kept per frame, so a long run does not grow.
/// </summary>
public sealed class PlayMode(bool printTaps) : HostMode
{
    MouseInput? mouse;
    long tapsSeen;

    /// <summary>Maps keys to game actions: the arrows and the ways back press the footer's buttons.</summary>
    public IKeyboardBindings Keyboard { get; set; } = new ArrowKeyBindings();

    public override bool SceneFollowsWindow => true;

    public override void Begin(HostSession session)
    {
        Raylib.SetTargetFPS(60);
        if (!X11ButtonHook.Install())
            session.Log.Info("input: the X button events cannot be read here; a click shorter than a frame may be missed");
        mouse = new MouseInput(session.Game);
        tapsSeen = session.Game.Pointer.TapCount;
        if (printTaps) Print("ready");
    }

    public override bool Update(HostSession session)
    {
        var ctx = session.Game;
        var mouse = this.mouse!;
        try
        {
            Keyboard.Poll(ctx);
            mouse.Poll(session.Letterbox);
        }
        catch (Exception e) { session.Errors.Failure("input", e); }
        session.Tick(HostSession.RealFrameSeconds);
        mouse.UpdateCursor();
        if (printTaps && ctx.Pointer.TapCount != tapsSeen)
        {
            tapsSeen = ctx.Pointer.TapCount;
            Print($"tap {tapsSeen} {ctx.Pointer.LastTapped?.Name}");
        }
        return true;
    }

    public override int Finish(HostSession session, bool completed)
    {
        X11ButtonHook.Uninstall();
        return 0;
    }

    /// <summary>On standard output, where a tool driving the window waits for it.</summary>
    static void Print(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
