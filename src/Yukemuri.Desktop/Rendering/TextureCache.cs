using System.Collections.Concurrent;
using Raylib_cs;
using Yukemuri.Engine;
using Image = Raylib_cs.Image;

namespace Yukemuri.Desktop;

/// <summary>Textures by file, each uploaded once with mipmaps made on the CPU (the GPU's own mipmap
/// pass is slow under software OpenGL). Pictures known before the window opens can be decoded on
/// other threads first; the upload always happens on the window's thread. Scene textures repeat,
/// screen pictures clamp (a stretched or nine-sliced picture must not bleed its opposite edge).
/// A file that does not load is remembered as missing and logged once.</summary>
public sealed class TextureCache(ILog log) : IDisposable
{
    readonly Dictionary<string, Texture2D?> byFile = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, Image> decoded = new(StringComparer.Ordinal);

    public int Count => byFile.Count;

    /// <summary>Decodes pictures and makes their mipmaps in parallel, without touching OpenGL.</summary>
    public void Decode(IEnumerable<string> files) =>
        Parallel.ForEach(files.Distinct(StringComparer.Ordinal), file =>
        {
            if (DecodeOne(file) is { } image && !decoded.TryAdd(file, image)) Raylib.UnloadImage(image);
        });

    static unsafe Image? DecodeOne(string file)
    {
        if (!File.Exists(file)) return null;
        var image = Raylib.LoadImage(file);
        if (image.Data == null) return null;
        Raylib.ImageMipmaps(&image);
        return image;
    }

    /// <summary>An atlas of the given pictures that are decoded and at most <paramref name="maxSize"/>
    /// pixels each way (waits for nothing: call it once <see cref="Decode"/> is done).</summary>
    public TextureAtlas ComposeAtlas(IEnumerable<string> files, int maxSize)
    {
        var chosen = new List<(string, Image)>();
        foreach (var file in files.Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal))
            if (decoded.TryGetValue(file, out var image) && image.Width <= maxSize && image.Height <= maxSize) chosen.Add((file, image));
        var atlas = TextureAtlas.Compose(chosen);
        // The atlas holds them now; one still wanted on its own (repeated, or see-through) is decoded again.
        foreach (var (file, _) in chosen)
            if (atlas.TryGet(file, out _) && decoded.TryRemove(file, out var image)) Raylib.UnloadImage(image);
        return atlas;
    }

    public Texture2D? Get(string file, bool repeat = true)
    {
        if (byFile.TryGetValue(file, out var hit)) return hit;
        Texture2D? result = null;
        Image? image = decoded.TryRemove(file, out var ready) ? ready : DecodeOne(file);
        if (image is { } img)
        {
            var texture = Raylib.LoadTextureFromImage(img);
            Raylib.UnloadImage(img);
            if (texture.Id != 0)
            {
                // Screen pictures take raylib's bilinear filter, which with mipmaps picks the nearest
                // level: an item picture drawn small stays smooth. (A nine-slice band squeezed one way
                // would pick a level too small for the other way: the UI renderer crops it instead.)
                Raylib.SetTextureFilter(texture, repeat ? TextureFilter.Trilinear : TextureFilter.Bilinear);
                Raylib.SetTextureWrap(texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
                result = texture;
            }
        }
        if (result is null) log.Warn($"could not load picture '{file}'");
        byFile[file] = result;
        return result;
    }

    public void Dispose()
    {
        foreach (var t in byFile.Values)
            if (t is { } texture) Raylib.UnloadTexture(texture);
        byFile.Clear();
        foreach (var image in decoded.Values) Raylib.UnloadImage(image);
        decoded.Clear();
    }
}
