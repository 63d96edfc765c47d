using System.Numerics;
using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// What a renderer's picture becomes in the window: a key (the picture's own path, or its atlas
/// page) with the rectangle of texture space the picture fills, and, at first use, the uploaded
/// texture for a key. A picture drawn once across a face is taken from the atlas when it is
/// there; a repeated one keeps its own texture. Missing pictures draw white.
/// </summary>
public sealed class SceneTextures(Resources resources, TextureCache cache, TextureAtlas? atlas, Texture2D white) : IDisposable
{
    public static readonly Vector4 Whole = new(0, 0, 1, 1);
    const string PagePrefix = "\u0001atlas:";

    readonly Dictionary<string, (string? File, TextureAtlas.Placement? Placement)> byPath = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D?> byKey = new(StringComparer.Ordinal);
    readonly string[] pageKeys = Enumerable.Range(0, atlas?.PageCount ?? 0).Select(i => PagePrefix + i).ToArray();

    public Texture2D White => white;

    /// <summary>The key to group and draw <paramref name="path"/> by, drawn with <paramref name="tiling"/>,
    /// and the rectangle its texture coordinates map into.</summary>
    public string? KeyFor(string? path, Vector2 tiling, out Vector4 rect)
    {
        rect = Whole;
        if (path is null) return null;
        var (_, placement) = Lookup(path);
        if (tiling != Vector2.One || placement is not { } p) return path;
        rect = p.Rect;
        return pageKeys[p.Page];
    }

    /// <summary>The texture of a key from <see cref="KeyFor"/> (white for none or a missing picture).</summary>
    public Texture2D TextureOf(string? key)
    {
        if (key is null) return white;
        if (byKey.TryGetValue(key, out var hit)) return hit ?? white;
        Texture2D? made;
        if (key.StartsWith(PagePrefix, StringComparison.Ordinal)) made = UploadPage(int.Parse(key.AsSpan(PagePrefix.Length)));
        else made = Lookup(key).File is { } file ? cache.Get(file) : null;
        byKey[key] = made;
        return made ?? white;
    }

    (string? File, TextureAtlas.Placement? Placement) Lookup(string path)
    {
        if (byPath.TryGetValue(path, out var hit)) return hit;
        var file = resources.LoadSprite(path)?.File;
        TextureAtlas.Placement? placement = file is not null && atlas is not null && atlas.TryGet(file, out var p) ? p : null;
        return byPath[path] = (file, placement);
    }

    unsafe Texture2D? UploadPage(int page)
    {
        var image = atlas!.TakePage(page);
        if (image.Data == null) return null;
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (key, texture) in byKey)
            if (key.StartsWith(PagePrefix, StringComparison.Ordinal) && texture is { } t) Raylib.UnloadTexture(t);
        byKey.Clear();
        atlas?.Dispose();
    }
}
