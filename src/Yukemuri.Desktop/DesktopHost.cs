using System.Diagnostics;
using Raylib_cs;
using Yukemuri.Engine;
using Yukemuri.Scene;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Desktop;

/// <summary>
/// The window program: opens the window, builds the game on the desktop's services, and runs it —
/// played with the mouse, or stepped to a moment for a screenshot, or driven by a script, or timed.
/// Failures inside the game's frame are logged and the game goes on, as the player never sees them.
/// </summary>
public sealed class DesktopHost(HostOptions options, ILog log, long startTimestamp) : IDisposable
{
    const float MaxFrameSeconds = 0.1f;
    const int MeasureWarmUpFrames = 30;
    public const string FontFile = "fonts/ipaexg.ttf";

    readonly RepeatLimitedLog errors = new(log);
    bool windowOpen;
    RaylibAudio? audio;
    TextureCache? textures;
    TextureAtlas? atlas;
    Task? decoding;

    /// <summary>Scene pictures up to this size (both ways) go into the atlas; bigger ones are few and keep their own texture.</summary>
    const int AtlasPictureMax = 512;
    SceneRenderer? scene;
    GameFont? font;
    DeviceView? view;
    GameContext? ctx;
    MouseInput? mouse;
    RecordingAudio? recording;

    /// <summary>Maps keys to game actions; none yet.</summary>
    public IKeyboardBindings Keyboard { get; set; } = new ArrowKeyBindings();

    /// <summary>Builds the scene on the host's services: the bathhouse, unless a tool shows something else.</summary>
    public Func<GameServices, GameContext> SceneBuilder { get; set; } = GameBuilder.Build;

    public int Run()
    {
        string[]? script = null;
        if (options.ScriptFile is { } scriptFile)
        {
            try { script = File.ReadAllLines(scriptFile); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"cannot read script '{scriptFile}': {e.Message}");
                return 2;
            }
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Building the scene (objects only; no game code runs), rasterising the font's glyphs and making the unit meshes need no window:
        // they run on other threads while the window and its OpenGL context come up on this one.
        // Every picture the game ships is decoded from the start, alongside the game's build and the
        // window, so the first frame finds them ready.
        textures = new TextureCache(log);
        decoding = Task.Run(() => textures.Decode(DesktopServices.ShippedPictures(Resources.DefaultRoot)));
        var prepared = Task.Run(Prepare);
        OpenWindow();
        var (built, glyphs, meshes) = prepared.GetAwaiter().GetResult();
        if (!built) return 1;
        OpenView(glyphs, meshes);
        // The game stays current on this thread for the whole run: each frame's own Enter then finds it
        // already set, and setting the async-local context (which allocates) is skipped.
        using var current = ctx!.Enter();
        // The game's own start-up (reading the save, the first camera move) runs on this, the main thread.
        try { ctx.StartUp(); }
        catch (Exception e) { errors.Failure("start-up", e); }
        if (options.ExitAfterFirstFrame) return FirstFrameOnly();
        sceneFollowsWindow = options.MeasureFrames is not null || options.MeasureViewpointFrames is not null
            || (!options.TakesScreenshot && options.ScriptFile is null && options.ContactSheetDir is null && !options.ExitAfterFirstFrame);
        if (options.MeasureFrames is { } n) return Measure(n);
        if (options.ContactSheetDir is { } sheetDir) return Tour().ContactSheet(sheetDir, DeviceName());
        if (options.MeasureViewpointFrames is { } perView) return Tour().MeasureViewpoints(perView);
        if (options.TakesScreenshot) return Capture();
        if (script is not null) return RunScript(script);
        Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose()) Step(MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds), withInput: true);
        return 0;
    }

    void OpenWindow()
    {
        var (w, h) = options.Window ?? WindowSizing.InitialSize(options.Device);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(w, h, "湯けむり Yukemuri");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(120, 120);
        windowOpen = true;
    }

    (bool Built, FontAtlasImage? Glyphs, MeshData[] Meshes) Prepare()
    {
        var meshes = SceneRenderer.BuildUnitMeshes();
        if (!BuildGame()) return (false, null, meshes);
        font = new GameFont(ctx!.Services.Resources.FilePath(FontFile), DesktopServices.GlyphsOf(ctx), log);
        var glyphs = font.Rasterize();
        // The atlas reads the decoded pictures; it is put together here, off the window's thread.
        decoding?.GetAwaiter().GetResult();
        atlas = textures!.ComposeAtlas(DesktopServices.AtlasPictures(ctx), AtlasPictureMax);
        return (true, glyphs, meshes);
    }

    bool BuildGame()
    {
        audio = new RaylibAudio(options.Mute, log);
        GameContext? built = null;
        recording = new RecordingAudio(() => built?.Clock.Time ?? 0, audio);
        var services = DesktopServices.Create(options, recording, log);
        try
        {
            built = SceneBuilder(services);
        }
        catch (Exception e)
        {
            log.Warn($"the game could not be built: {e}");
            return false;
        }
        ctx = built;
        return true;
    }

    /// <summary>Everything that draws: needs the window.</summary>
    void OpenView(FontAtlasImage? glyphs, MeshData[] meshes)
    {
        scene = new SceneRenderer(ctx!, textures!, atlas, meshes, log);
        font!.Finish(glyphs);
        view = new DeviceView(ctx!, scene, new UiRenderer(ctx!, textures!, font), errors);
        mouse = new MouseInput(ctx!);
    }

    Letterbox CurrentLetterbox() =>
        Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), options.Device.Width, options.Device.Height);

    /// <summary>One frame: input, the game's frame, music, drawing.</summary>
    void Step(float seconds, bool withInput)
    {
        var box = CurrentLetterbox();
        if (withInput)
        {
            try
            {
                using (ctx!.Enter()) Keyboard.Poll(ctx);
                mouse!.Poll(box);
            }
            catch (Exception e) { errors.Failure("input", e); }
        }
        try { ctx!.Tick(seconds); }
        catch (Exception e) { errors.Failure("game frame", e); }
        audio!.Update();
        if (sceneFollowsWindow) view!.Resolution = box.Scale;
        view!.Draw(box);
    }

    /// <summary>Whether the 3D picture is drawn at the size the window shows it (play and frame
    /// measurements) or at the device's full size (screenshots, scripts, contact sheets).</summary>
    bool sceneFollowsWindow;

    ViewpointTour Tour()
    {
        DrawOnly();
        return new ViewpointTour(ctx!, dt => Step(dt, withInput: false), () => view!.Target, log, () => (scene!.LastDrawCalls, scene.LastVertices));
    }

    string DeviceName() => $"{options.Device.Width}x{options.Device.Height}";

    /// <summary>Draws without advancing the game (so a picture exists before the first step).</summary>
    void DrawOnly() => view!.Draw(CurrentLetterbox());

    int FirstFrameOnly()
    {
        Step(0, withInput: false);
        var sinceMain = Stopwatch.GetElapsedTime(startTimestamp);
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        // On standard output, where a timing harness waits for it.
        Console.Out.WriteLine($"first frame drawn {sinceMain.TotalMilliseconds:F0} ms after Main, {sinceStart.TotalMilliseconds:F0} ms after process start");
        Console.Out.Flush();
        return 0;
    }

    int Measure(int frames)
    {
        var samples = new double[frames];
        int measured = 0;
        long last = Stopwatch.GetTimestamp(), allocated = 0;
        for (int i = 0; i < MeasureWarmUpFrames + frames && !Raylib.WindowShouldClose(); i++)
        {
            if (i == MeasureWarmUpFrames) allocated = GC.GetAllocatedBytesForCurrentThread();
            Step(MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds), withInput: false);
            long now = Stopwatch.GetTimestamp();
            if (i >= MeasureWarmUpFrames) samples[measured++] = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var taken = samples[..measured];
        double mean = FrameStatistics.Mean(taken), p95 = FrameStatistics.Percentile(taken, 95);
        Console.Out.WriteLine($"frames {measured}  mean {mean:F2} ms ({1000 / mean:F0} fps)  p95 {p95:F2} ms  " +
            $"allocated {allocated / Math.Max(1, measured)} B/frame  draw calls {scene!.LastDrawCalls}  " +
            $"static: {scene.Statics.RendererCount} renderers in {scene.Statics.MeshCount} meshes");
        return p95 > 0 ? 0 : 1;
    }

    int Capture()
    {
        DrawOnly();
        double end = options.ShotAt - 1e-6;
        while (ctx!.Clock.Time < end)
        {
            if (Raylib.WindowShouldClose()) { log.Warn("window closed before the screenshot was taken"); return 1; }
            Step(GameDriver.FrameSeconds, withInput: false);
        }
        bool ok = true;
        if (options.ScreenshotFile is { } deviceFile) ok &= DeviceCapture.WriteTexture(view!.Target, deviceFile, log);
        if (options.WindowScreenshotFile is { } windowFile) ok &= DeviceCapture.WriteWindow(windowFile, log);
        return ok ? 0 : 1;
    }

    int RunScript(string[] lines)
    {
        DrawOnly();
        var driver = GameDriver.Attach(ctx!, recording!, () =>
        {
            if (Raylib.WindowShouldClose()) throw new OperationCanceledException("the window was closed");
            audio!.Update();
            DrawOnly();
        });
        try
        {
            int misses = DriverScript.Run(driver, lines, path =>
            {
                if (!DeviceCapture.WriteTexture(view!.Target, path, log)) throw new InvalidOperationException($"could not write '{path}'");
            }, Console.Out);
            Console.Out.WriteLine(misses == 0 ? "script: every step reached its object" : $"script: {misses} step(s) missed");
            return misses == 0 ? 0 : 1;
        }
        catch (Exception e)
        {
            Console.Out.WriteLine($"script stopped: {e.Message}");
            log.Warn($"script stopped: {e}");
            return 1;
        }
    }

    public void Dispose()
    {
        view?.Dispose();
        font?.Dispose();
        scene?.Dispose();
        textures?.Dispose();
        audio?.Dispose();
        if (windowOpen) Raylib.CloseWindow();
    }
}
