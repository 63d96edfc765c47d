using Raylib_cs;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Desktop;

/// <summary>
/// The game played with the mouse and the keys, at 60 frames a second, until the window is closed
/// (or the title's quit button is pressed). The player's options apply as they change; the window's
/// place is noted every frame and written with the options when the program ends. While the window is
/// minimised the game's clock and the music stand still. Sounds go straight to the device; nothing is
/// kept per frame, so a long run does not grow.
/// </summary>
public sealed class PlayMode(bool printTaps, SettingsKeeper? settings = null) : HostMode
{
    readonly MinimisePause pause = new();
    readonly FramePacer pacer = new(1.0 / 60);
    StillScreen still = new();
    bool waiting;
    TapTargetMarks marks = new();
    MouseInput? mouse;
    OptionsManager? screen;
    long tapsSeen;
    bool quit;

    /// <summary>Maps keys to game actions: the arrows, the ways back, the dialogs' default buttons.</summary>
    public DesktopKeys Keyboard { get; } = new();

    public override bool SceneFollowsWindow => true;

    /// <summary>Frames drawn and frames that stood still (the last picture kept), since the game was built.</summary>
    public StillScreen Still => still;

    public override WindowGeometry? RememberedWindow => settings?.Current.Window;

    public override PlayerOptions Player => settings?.Options ?? PlayerOptions.Defaults;

    public override void Begin(HostSession session)
    {
        Raylib.SetTargetFPS(60);
        if (!X11ButtonHook.Install())
            session.Log.Info("input: the X button events cannot be read here; a click shorter than a frame may be missed");
        Apply(session, Player);
        Attach(session);
        if (printTaps) Print("ready");
    }

    /// <summary>Built again for the shape chosen on the options screen: the screen is shown again, over
    /// the title the new game starts at, so the player sees the change where it was made.</summary>
    public override void Rebuilt(HostSession session)
    {
        Attach(session);
        screen?.OptionsPanel?.SetActive(true);
    }

    /// <summary>Ties the game to the host: the mouse, the options screen, which shows the options and
    /// hands every change here, and the title's way out.</summary>
    void Attach(HostSession session)
    {
        var game = session.Game;
        still = new StillScreen();
        session.Scene.SearchAhead(ViewpointPoses.Of(game));
        mouse = new MouseInput(game);
        marks = new TapTargetMarks();
        tapsSeen = game.Pointer.TapCount;
        Keyboard.ToggleFullscreen = () => SetOptions(session, Player with { Fullscreen = !DesktopWindow.IsFullscreen });
        screen = game.FindComponents<OptionsManager>().FirstOrDefault();
        if (screen is not null)
        {
            screen.Show(Player);
            screen.Changed = options => SetOptions(session, options);
        }
        if (game.FindComponents<UIManager>().FirstOrDefault() is { } ui) ui.Quit = () => quit = true;
    }

    void SetOptions(HostSession session, PlayerOptions options)
    {
        var before = Player;
        settings?.SetOptions(options);
        Apply(session, options);
        if (screen is not null && screen.Values != options) screen.Show(options);
        if (options.DeviceShape != before.DeviceShape) ChangeDevice(session, DeviceScreen.Parse(options.DeviceShape));
    }

    static void Apply(HostSession session, PlayerOptions o)
    {
        float music = o.Mute ? 0f : o.MusicVolume / 100f, effects = o.Mute ? 0f : o.EffectsVolume / 100f;
        session.Audio.SetLevels(music, effects);
        DesktopWindow.SetFullscreen(o.Fullscreen);
    }

    /// <summary>Another device shape: a plain window keeps its height and takes the new shape's width,
    /// and the host builds the game again for it after this frame.</summary>
    static void ChangeDevice(HostSession session, DeviceScreen device)
    {
        if (!DesktopWindow.IsFullscreen && !Raylib.IsWindowMaximized())
        {
            int height = Raylib.GetScreenHeight();
            Raylib.SetWindowSize(Math.Max(WindowGeometry.MinSize, (int)MathF.Round(height * device.Width / (float)device.Height)), height);
        }
        session.WantedDevice = device;
    }

    public override bool Update(HostSession session)
    {
        var ctx = session.Game;
        var mouse = this.mouse!;
        // Timed here rather than by raylib: frames that draw nothing do not go through its frame pacing.
        float seconds = pause.GameSeconds(Raylib.IsWindowMinimized(), pacer.BeginFrame(HostSession.MaxFrameSeconds), out bool pauseChanged);
        if (pauseChanged) session.Audio.Pause(pause.Paused);
        session.Paused = pause.Paused;
        if (pause.Paused) return true;
        settings?.NoteWindow(DesktopWindow.Plain(settings.Current.Window));
        try
        {
            Keyboard.Poll(ctx);
            mouse.Poll(session.Letterbox);
        }
        catch (Exception e) { session.Errors.Failure("input", e); }
        session.Tick(seconds);
        mouse.UpdateCursor();
        UpdateMarks(ctx);
        session.Marks = marks.Rects;
        if (printTaps && ctx.Pointer.TapCount != tapsSeen)
        {
            tapsSeen = ctx.Pointer.TapCount;
            Print($"tap {tapsSeen} {ctx.Pointer.LastTapped?.Name}");
        }
        return !quit;
    }

    /// <summary>Draws only when something on the screen changed; with nothing due in time either, the
    /// frame ends by waiting for input (raylib's event waiting) instead of for the next frame.</summary>
    public override FrameWork Frame(HostSession session)
    {
        var game = session.Game;
        var scene = session.Scene;
        var facts = new FrameFacts(game.Changes, game.Busy || scene.Warming, scene.Settled, (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            session.Marks.Count > 0, session.Audio.Streaming, pause.Paused);
        var (work, wait) = still.Next(facts, pacer.LastFrameSeconds);
        // Rooms not seen yet are made ready meanwhile: a little in a drawn frame, more in a still one.
        if (scene.Warming && !pause.Paused) scene.WarmUp(work == FrameWork.Draw ? WarmUpDrawn : WarmUpStill, still: work != FrameWork.Draw);
        SetWaiting(wait);
        // raylib paces the frames it draws; a frame that shows nothing new sleeps out its time here.
        if (work == FrameWork.Rest) pacer.SleepOut();
        return work;
    }

    /// <summary>Milliseconds of work done ahead in a frame that draws, and in one that does not.</summary>
    const double WarmUpDrawn = 2, WarmUpStill = 10;

    void SetWaiting(bool wait)
    {
        if (wait == waiting) return;
        waiting = wait;
        if (wait) Raylib.EnableEventWaiting(); else Raylib.DisableEventWaiting();
    }

    /// <summary>While Tab (or the mouse button the options name) is held, everything tappable in the
    /// view is marked.</summary>
    void UpdateMarks(GameContext ctx)
    {
        bool held = Raylib.IsKeyDown(KeyboardKey.Tab) || Player.OutlineButton switch
        {
            "right" => (bool)Raylib.IsMouseButtonDown(MouseButton.Right),
            "middle" => (bool)Raylib.IsMouseButtonDown(MouseButton.Middle),
            _ => false,
        };
        if (held) marks.Find(ctx);
        else if (marks.Rects.Count > 0) marks.Clear();
    }

    public override int Finish(HostSession session, bool completed)
    {
        SetWaiting(false);
        session.Log.Info($"play: {still.Drawn} frames drawn, {still.Still} left as they were");
        X11ButtonHook.Uninstall();
        settings?.Save();
        return 0;
    }

    /// <summary>On standard output, where a tool driving the window waits for it.</summary>
    static void Print(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
