/*
 * Creates the camera, the sound sources and the managers, sets the references these have to one
 * another, and returns the components in a Built record. GameBuilder passes that record to the
 * puzzle wiring and the item bar, and uses it to set the references to screen elements, which are
 * not set here. Advert units and store addresses come from the settings.
 */
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The objects every game has beside the rooms: the camera with its manager, the sound
/// sources, and the managers of items, hints, resets, the ending and the adverts.</summary>
public static class GameRig
{
    public sealed record Built(CameraManager Camera, AudioManager Audio, GoogleAds Ads, HintManager Hints,
        StartResetManager Reset, ClearManager Clear, ItemManager Items, BlockPanel Blocker, OtherAppManager OtherApps);

    /// <summary>Set to 1 to read every hint of every stage without adverts (for development).</summary>
    public const string AllHintsVariable = "YUKEMURI_ALL_HINTS";

    public static Built Build(GameContext ctx, GameSettings settings)
    {
        var cameraGo = ctx.CreateObject("MainCamera");
        cameraGo.AddComponent<Camera>();
        var camera = cameraGo.AddComponent<CameraManager>();
        camera.StartOrder = 100; // after the title screen has read the save file

        var audioGo = ctx.CreateObject("AudioManager");
        audioGo.AddComponent<AudioSource>();
        var audio = audioGo.AddComponent<AudioManager>();
        // The music has a source of its own, so its clip, looping and half volume do not touch the
        // source on the AudioManager object.
        var bgm = ctx.CreateObject("AudioBGM", audioGo);
        var music = bgm.AddComponent<AudioSource>();
        music.Clip = ctx.Services.Resources.LoadAudio("BGM/Yukemuri");
        music.Loop = true;
        music.Volume = 0.5f;
        music.PlayOnStart = true;
        // The manager is handed the game object, not its AudioSource.
        audio.AudioBGM = bgm;

        var managers = ctx.CreateObject("Managers");
        var hints = ctx.CreateObject("HintManager", managers).AddComponent<HintManager>();
        var ads = ctx.CreateObject("GoogleAds", managers).AddComponent<GoogleAds>();
        ads.HintClass = hints;
        ads.HeaderUnit = settings.Ads.Header;
        ads.FooterUnit = settings.Ads.Footer;
        ads.SquareUnit = settings.Ads.Square;
        ads.RewardedUnit = settings.Ads.Rewarded;
        ads.RewardedFallbackUnit = settings.Ads.RewardedFallback;
        // Hints and adverts refer to each other, so this half of the link has to wait until both
        // components exist.
        hints.GoogleAds = ads;
        // Only the exact value "1" turns this on; an unset variable or "true" leaves it off. The
        // variable is read at each Build, so changing it later does not affect a game already
        // built.
        hints.SetDebugMode(Environment.GetEnvironmentVariable(AllHintsVariable) == "1");
        ctx.ExtraTexts.AddRange(HintCatalogue.AllTexts);
        managers.AddComponent<IDFA>();
        var reset = ctx.CreateObject("StartResetManager", managers).AddComponent<StartResetManager>();
        // The hint manager is created before the reset manager, so its reference is filled in
        // here, just as the reset manager gets its ClearManager below.
        hints.StartResetClass = reset;
        var clear = ctx.CreateObject("ClearManager", managers).AddComponent<ClearManager>();
        // GetRequired finds the Camera added to this object at the top of the method.
        clear.MainCamera = cameraGo.GetRequired<Camera>();
        reset.Clear = clear;
        var otherApps = ctx.CreateObject("OtherAppManager", managers).AddComponent<OtherAppManager>();
        otherApps.SetStoreAddresses(settings.OtherApps);
        var items = ctx.CreateObject("ItemManager", managers).AddComponent<ItemManager>();
        var blocker = ctx.CreateObject("BlockPanel", managers).AddComponent<BlockPanel>();
        return new Built(camera, audio, ads, hints, reset, clear, items, blocker, otherApps);
    }
}
