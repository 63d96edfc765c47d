using Yukemuri.Engine;
using Yukemuri.Game;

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
        Ads = new DesktopAds(new QuietLog(log, options.Verbose), GameSettings.Load(Path.Combine(Resources.DefaultRoot, "settings.json")).OtherApps),
        Review = new DesktopReview(new QuietLog(log, options.Verbose)),
        Urls = new DesktopUrlOpener(log),
        Log = log,
    };

    /// <summary>The picture files that opaque renderers of the built scene draw once across a face:
    /// what may share the atlas (see <see cref="TextureAtlas"/>).</summary>
    public static IEnumerable<string> AtlasPictures(GameContext ctx)
    {
        foreach (var r in ctx.FindComponents<MeshRenderer>())
            if (r.Texture is { } path && r.Tiling == System.Numerics.Vector2.One && r.Color.A >= 1f
                && ctx.Services.Resources.LoadSprite(path)?.File is { } file)
                yield return file;
    }

    /// <summary>The picture files renderers of the built scene draw with a texture of their own
    /// (not from <paramref name="atlas"/>: repeated, see-through, or not on it).</summary>
    public static List<string> OwnTexturePictures(GameContext ctx, TextureAtlas atlas)
    {
        var files = new List<string>();
        foreach (var r in ctx.FindComponents<MeshRenderer>())
            if (r.Texture is { } path && ctx.Services.Resources.LoadSprite(path)?.File is { } file
                && !(r.Tiling == System.Numerics.Vector2.One && r.Color.A >= 1f && atlas.TryGet(file, out _)))
                files.Add(file);
        return files;
    }

    /// <summary>The picture files of the screens' images shown now (the title's, at a start).</summary>
    public static IEnumerable<string> ScreenPictures(GameContext ctx)
    {
        foreach (var image in ctx.FindComponents<Engine.Image>())
            if (image.GameObject.ActiveInHierarchy && image.Sprite is { } sprite)
                yield return sprite.File;
    }

    public static GlyphSet GlyphsOf(GameContext ctx)
    {
        var set = new GlyphSet();
        foreach (var t in ctx.FindComponents<Text>()) set.Add(t.Content);
        foreach (var s in ctx.ExtraTexts) set.Add(s);
        return set;
    }
}
