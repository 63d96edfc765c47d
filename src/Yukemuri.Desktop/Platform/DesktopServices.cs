using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>What the desktop gives the game: the device screen asked for, the per-user (or given) data
/// folder, the assets beside the program, raylib audio behind the sound recorder, and the desktop forms
/// of the advertising, review and browser services.</summary>
public static class DesktopServices
{
    public static GameServices Create(HostOptions options, IAudioBackend audio, ILog log) => new()
    {
        Screen = options.Device,
        Storage = new Storage(options.DataDir is null ? null : Path.GetFullPath(options.DataDir)),
        Resources = new Resources(Resources.DefaultRoot, log),
        Audio = audio,
        Ads = new DesktopAds(log),
        Review = new DesktopReview(log),
        Urls = new DesktopUrlOpener(log),
        Log = log,
    };

    /// <summary>Every string the game shows at start or has announced it may show.</summary>
    /// <summary>Every picture file the scene names at load: screen pictures and scene textures.</summary>
    public static IEnumerable<string> PicturesOf(GameContext ctx)
    {
        foreach (var img in ctx.FindComponents<Yukemuri.Engine.Image>())
            if (img.Sprite is { } sprite) yield return sprite.File;
        foreach (var r in ctx.FindComponents<MeshRenderer>())
            if (r.Texture is { } path && ctx.Services.Resources.LoadSprite(path) is { } sprite) yield return sprite.File;
    }

    public static GlyphSet GlyphsOf(GameContext ctx)
    {
        var set = new GlyphSet();
        foreach (var t in ctx.FindComponents<Text>()) set.Add(t.Content);
        foreach (var s in ctx.ExtraTexts) set.Add(s);
        return set;
    }
}
