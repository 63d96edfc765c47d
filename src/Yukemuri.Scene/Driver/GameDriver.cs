using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene.Driver;

/// <summary>
/// Plays the game the way a person does, for tests and for the window's --script: frames of
/// 1/60 s, clicks on UI buttons and taps on 3D objects by object name through the real pointer
/// path, and the sounds heard with their times.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    readonly Action? afterFrame;
    readonly string? ownedDataFolder;

    GameDriver(GameContext context, RecordingAudio audio, Action? afterFrame, string? ownedDataFolder)
    {
        Context = context;
        Audio = audio;
        this.afterFrame = afterFrame;
        this.ownedDataFolder = ownedDataFolder;
    }

    public GameContext Context { get; }
    public RecordingAudio Audio { get; }
    public RecordingAds? Ads => Context.Services.Ads as RecordingAds;
    public RecordingReview? Review => Context.Services.Review as RecordingReview;
    public RecordingUrls? Urls => Context.Services.Urls as RecordingUrls;
    public CollectingLog? Log => Context.Services.Log as CollectingLog;
    public IReadOnlyList<PlayedSound> Sounds => Audio.Played;
    public double Time => Context.Clock.Time;

    /// <summary>A game on recording fakes with a data folder of its own (a fresh temporary one unless given),
    /// started up and ready for its first frame.</summary>
    /// <remarks>The advertising and review services, and the assets folder, can be given in place of the
    /// recording fakes and the shipped assets.</remarks>
    public static GameDriver CreateHeadless(DeviceScreen? screen = null, string? dataFolder = null, bool startUp = true,
        Func<ILog, IAdvertisingSdk>? ads = null, Func<ILog, IReviewService>? review = null, string? assetRoot = null)
    {
        string? owned = null;
        if (dataFolder is null)
        {
            owned = Path.Combine(Path.GetTempPath(), "yukemuri-test-" + Guid.NewGuid().ToString("N"));
            dataFolder = owned;
        }
        var log = new CollectingLog();
        GameContext? ctx = null;
        var audio = new RecordingAudio(() => ctx?.Clock.Time ?? 0);
        var services = new GameServices
        {
            Screen = screen ?? DeviceScreen.Phone,
            Storage = new Storage(dataFolder),
            Resources = new Resources(assetRoot ?? Resources.DefaultRoot, log),
            Audio = audio,
            Ads = ads?.Invoke(log) ?? new RecordingAds(),
            Review = review?.Invoke(log) ?? new RecordingReview(),
            Urls = new RecordingUrls(),
            Log = log,
        };
        ctx = GameBuilder.Build(services);
        var driver = new GameDriver(ctx, audio, null, owned);
        if (startUp) ctx.StartUp();
        return driver;
    }

    /// <summary>Drives a game the host built (the window), drawing after every frame.</summary>
    public static GameDriver Attach(GameContext context, RecordingAudio audio, Action afterFrame) =>
        new(context, audio, afterFrame, null);

    public void Frame()
    {
        Context.Tick(FrameSeconds);
        afterFrame?.Invoke();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Wait(float seconds)
    {
        double end = Time + seconds - 1e-6;
        while (Time < end) Frame();
    }

    public GameObject Find(string name) => Context.FindRequired(name);

    /// <summary>Clicks the UI button on the named object at the centre of its rectangle. True when the
    /// click reached that button (nothing on top swallowed it and it was interactable).</summary>
    public bool Click(string objectName)
    {
        var go = Find(objectName);
        Context.Ui.Layout();
        var rect = Context.Ui.RectOf(go) ?? throw new InvalidOperationException($"'{objectName}' is not on screen.");
        return TapAt(rect.Center, go);
    }

    /// <summary>Taps the named 3D object at the screen point of its collider's centre. True when the tap
    /// reached it (not blocked by the UI, another collider, a disabled collider or a hidden object).</summary>
    public bool Tap(string objectName)
    {
        var go = Find(objectName);
        var px = ScreenPointOf(go) ?? throw new InvalidOperationException($"'{objectName}' is behind the camera.");
        return TapAt(px, go);
    }

    /// <summary>Where the centre of the object's collider lands on the device screen, or null behind the camera.</summary>
    public Vector2? ScreenPointOf(GameObject go)
    {
        var col = go.GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"'{go.Name}' has no collider.");
        var cam = Camera.Main(Context) ?? throw new InvalidOperationException("No camera is shown.");
        return cam.WorldToScreenPoint(col.WorldCenter, Context.Services.Screen);
    }

    /// <summary>Presses and releases at a device pixel and runs the frame that delivers it.</summary>
    public bool TapAt(Vector2 pixel, GameObject? expected = null)
    {
        var before = Context.Pointer.TapCount;
        Context.Pointer.Press(pixel);
        Context.Pointer.Release(pixel);
        Frame();
        bool delivered = Context.Pointer.TapCount > before;
        return delivered && (expected is null || Context.Pointer.LastTapped == expected);
    }

    public IEnumerable<PlayedSound> SoundsNamed(string name) => Audio.Played.Where(s => s.Name == name);

    public void Dispose()
    {
        if (ownedDataFolder is not null && Directory.Exists(ownedDataFolder))
        {
            try { Directory.Delete(ownedDataFolder, recursive: true); } catch (IOException) { }
        }
    }
}
