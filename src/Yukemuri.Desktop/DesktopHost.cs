using Raylib_cs;
using Yukemuri.Engine;
using Yukemuri.Scene;

namespace Yukemuri.Desktop;

/// <summary>
/// The window program, shaped as a small raylib program: open the window and build the game on
/// the desktop's services; loop (the mode's update, then draw) until the mode is done or the window
/// is closed; unload. What the loop does (play, a screenshot, a script, a tour, a measurement) is
/// the <see cref="HostMode"/> chosen at start.
/// </summary>
public sealed class DesktopHost(HostOptions options, HostMode mode, ILog log) : IDisposable
{
    HostOptions options = options;

    public const string FontFile = "fonts/ipaexg.ttf";

    /// <summary>Scene pictures up to this size (both ways) go into the atlas; bigger ones are few and keep their own texture.</summary>
    const int AtlasPictureMax = 512;

    readonly RepeatLimitedLog errors = new(log);
    bool windowOpen;
    RaylibAudio? audio;
    TextureCache? textures;
    TextureAtlas? atlas;
    TaskCompletionSource? firstFrame;
    SceneRenderer? scene;
    GameFont? font;
    DeviceView? view;
    GameContext? ctx;

    /// <summary>Builds the scene on the host's services: the bathhouse, unless a tool shows something else.</summary>
    public Func<GameServices, GameContext> SceneBuilder { get; set; } = GameBuilder.Build;

    public int Run()
    {
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return DisplayCheck.NoDisplayExitCode;
        }
        if (Init() is not { } session) return 1;
        // The game stays current on this thread for the whole run: each frame's own Enter then finds it
        // already set, and setting the async-local context (which allocates) is skipped.
        using var current = ctx!.Enter();
        // The game's own start-up (reading the save, the first camera move) runs on this, the main thread.
        try { ctx.StartUp(); }
        catch (Exception e) { errors.Failure("start-up", e); }
        mode.Begin(session);
        bool completed = false;
        while (!Raylib.WindowShouldClose())
        {
            if (!mode.Update(session)) { completed = true; break; }
            switch (mode.Frame(session))
            {
                case FrameWork.Draw: session.Draw(); break;
                case FrameWork.Present: session.Present(); break;
                default: HostSession.Rest(); break;
            }
            if (session.WantedDevice is { } device)
            {
                // The old game is let go of first; without a new one there is nothing left to show.
                if (Rebuild(device) is not { } rebuilt) return 1;
                session = rebuilt;
                mode.Rebuilt(session);
            }
        }
        return mode.Finish(session, completed);
    }

    /// <summary>
    /// The game again for another device shape, in the open window: the scene, the pictures, the
    /// glyphs and the render texture are made anew for it, and the game starts at its title, as at a
    /// new start (every step that matters is already saved, so 「つづきから」 goes on where it was).
    /// </summary>
    HostSession? Rebuild(DeviceScreen device)
    {
        log.Info($"device shape: {device.Width}x{device.Height}; the game is built again");
        options = options with { Device = device };
        view?.Dispose();
        font?.Dispose();
        scene?.Dispose();
        textures?.Dispose();
        audio!.StopAll();
        (view, font, scene) = (null, null, null);
        if (Load() is not { } session) return null;
        ctx!.Enter();
        try { ctx.StartUp(); }
        catch (Exception e) { errors.Failure("start-up", e); }
        return session;
    }

    // ---- init -----------------------------------------------------------------------------------

    HostSession? Init()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Load(OpenWindow);
    }

    /// <summary>The game and everything it draws with; <paramref name="meanwhile"/> (opening the window
    /// at the first start) runs on this thread while the rest is prepared on others.</summary>
    HostSession? Load(Action? meanwhile = null)
    {
        // Building the scene (objects only; no game code runs), rasterising the font's glyphs and making the unit meshes need no window:
        // they run on other threads while the window and its OpenGL context come up on this one.
        textures = new TextureCache(log);
        firstFrame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var prepared = Task.Run(Prepare);
        meanwhile?.Invoke();
        var (built, glyphs, meshes) = prepared.GetAwaiter().GetResult();
        if (!built) return null;
        // Everything that draws needs the window.
        scene = new SceneRenderer(ctx!, textures, atlas, meshes, log);
        // The lamps and the static scene are the same at every start: the first bake is kept between them.
        scene.Statics.Light.Cache = BakeCache.InCacheFolder(log);
        font!.Finish(glyphs);
        view = new DeviceView(ctx!, scene, new UiRenderer(ctx!, textures, font), errors);
        var frame = firstFrame;
        return new HostSession(ctx!, view, scene, audio!, errors, options, log, mode.SceneFollowsWindow) { FirstDrawn = () => frame.TrySetResult() };
    }

    void OpenWindow()
    {
        var fallback = options.Window ?? WindowSizing.InitialSize(options.Device);
        // An explicit --window wins over the remembered place.
        var remembered = options.Window is null ? mode.RememberedWindow : null;
        var (w, h) = remembered is { IsPlausible: true } r ? (r.Width, r.Height) : fallback;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(w, h, WindowTitle);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowGeometry.MinSize, WindowGeometry.MinSize);
        windowOpen = true;
        if (remembered is not null) DesktopWindow.Place(remembered, fallback);
        DesktopWindow.SetIcon(Path.Combine(Resources.DefaultRoot, DesktopWindow.IconFile), log);
    }

    public const string WindowTitle = "湯けむり Yukemuri";

    (bool Built, FontAtlasImage? Glyphs, MeshData[] Meshes) Prepare()
    {
        var meshes = SceneRenderer.BuildUnitMeshes();
        if (!BuildGame()) return (false, null, meshes);
        // The pictures the screens show now are decoded alongside the glyphs, so the first frame
        // finds them ready; the scene's wait until it is shown, after the light's bake.
        if (ctx!.Services.Ads is DesktopAds ads)
            using (ctx.Enter()) ads.Prepare(ctx);
        var screens = DesktopServices.ScreenPictures(ctx!).ToList();
        var decoding = Task.Run(() => textures!.Decode(screens));
        font = new GameFont(ctx!.Services.Resources.FilePath(FontFile), DesktopServices.GlyphsOf(ctx), log);
        var glyphs = font.Rasterize();
        // The atlas is laid out now and its pixels filled in on the thread pool once the first frame
        // is in the window (the window's start and that frame are slow enough without sharing the
        // machine): the scene is shown a few frames later, once its light is in.
        atlas = textures!.ComposeAtlas(DesktopServices.AtlasPictures(ctx).ToList(), AtlasPictureMax, firstFrame!.Task);
        // The scene's pictures that keep a texture of their own (repeated, see-through, big) are
        // decoded ahead then too: the biggest take a frame's worth of time or more to decode.
        textures.DecodeLater(DesktopServices.OwnTexturePictures(ctx, atlas), firstFrame.Task);
        decoding.GetAwaiter().GetResult();
        return (true, glyphs, meshes);
    }

    bool BuildGame()
    {
        audio ??= new RaylibAudio(options.Mute, log);
        GameContext? built = null;
        var services = DesktopServices.Create(options, mode.Audio(audio, () => built?.Clock.Time ?? 0), log);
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

    // ---- unload ---------------------------------------------------------------------------------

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
