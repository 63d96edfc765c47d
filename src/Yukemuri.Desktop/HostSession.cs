using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The game built on the desktop's services and shown in the open window: what a mode works with.
/// A frame is <see cref="Tick"/> (the game's frame and the music), then <see cref="Draw"/>.
/// Failures inside the game's frame and inside drawing are logged and the game goes on.
/// </summary>
public sealed class HostSession(GameContext game, DeviceView view, SceneRenderer scene, RaylibAudio audio,
    RepeatLimitedLog errors, HostOptions options, ILog log, bool sceneFollowsWindow)
{
    public const float MaxFrameSeconds = 0.1f;

    public GameContext Game { get; } = game;
    public HostOptions Options { get; } = options;
    public ILog Log { get; } = log;
    public RepeatLimitedLog Errors { get; } = errors;
    public SceneRenderer Scene { get; } = scene;
    public RaylibAudio Audio { get; } = audio;

    /// <summary>Set when the player chose another device shape: the host builds the game again for it
    /// after this frame.</summary>
    public DeviceScreen? WantedDevice { get; set; }

    /// <summary>Called once, after the first frame is in the window (work that can wait starts then).</summary>
    public Action? FirstDrawn { get; init; }

    bool drawn;

    /// <summary>While set (the window is minimised), a frame draws nothing but still reads the events
    /// and keeps the frame pacing.</summary>
    public bool Paused { get; set; }

    /// <summary>Device-pixel outlines of what can be tapped, drawn over the 3D picture (none: nothing).</summary>
    public IReadOnlyList<Engine.UiRect> Marks { get => view.Marks; set => view.Marks = value; }

    /// <summary>The device picture as last drawn (full device size unless the scene follows the window).</summary>
    public RenderTexture2D Picture => view.Target;

    public Letterbox Letterbox =>
        Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Game.Services.Screen.Width, Game.Services.Screen.Height);

    /// <summary>raylib's time of the last frame, capped so a stall does not leap the game ahead.</summary>
    public static float RealFrameSeconds => MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds);

    /// <summary>The game's frame of this many seconds, then the music streams.</summary>
    public void Tick(float seconds)
    {
        try { Game.Tick(seconds); }
        catch (Exception e) { Errors.Failure("game frame", e); }
        Audio.Update();
    }

    /// <summary>The music streams alone (when someone else runs the game's frame).</summary>
    public void UpdateAudio() => Audio.Update();

    /// <summary>The device picture into the window (events are read at the end of it).</summary>
    public void Draw()
    {
        if (Paused)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            return;
        }
        var box = Letterbox;
        // In play and measurements the 3D picture has the size the window shows it at; pictures
        // written to files keep the device's full size.
        if (sceneFollowsWindow) view.Resolution = box.Scale;
        view.Draw(box);
        if (drawn) return;
        drawn = true;
        FirstDrawn?.Invoke();
    }

    /// <summary>The last picture into the window again, nothing drawn anew (events are read at the end of it).</summary>
    public void Present() => view.Present(Letterbox);

    /// <summary>Only the events read: the window keeps what it shows.</summary>
    public static void Rest() => Raylib.PollInputEvents();

    public bool WritePicture(string path) => DeviceCapture.WriteTexture(view.Target, path, Log);
}
