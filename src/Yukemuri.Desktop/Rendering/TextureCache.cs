using System.Collections.Concurrent;
using Raylib_cs;
using Yukemuri.Engine;
using Image = Raylib_cs.Image;

namespace Yukemuri.Desktop;

/// <summary>Textures by file, each uploaded once with mipmaps made on the CPU (the GPU's own mipmap
/// pass is slow under software OpenGL), and the decoded picture let go of once it is uploaded.
/// Pictures about to be shown can be decoded on other threads first; the rest are decoded when
/// first drawn. The upload always happens on the window's thread. Scene textures repeat,
/// screen pictures clamp (a stretched or nine-sliced picture must not bleed its opposite edge).
/// A file that does not load is remembered as missing and logged once.</summary>
public sealed class TextureCache(ILog log) : IDisposable
{
    readonly Dictionary<string, Texture2D?> byFile = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, Image> decoded = new(StringComparer.Ordinal);
    // Files uploaded already: a picture decoded ahead after that is let go of at once.
    readonly ConcurrentDictionary<string, bool> uploaded = new(StringComparer.Ordinal);
    readonly CancellationTokenSource stopping = new();
    Task? ahead;

    public int Count => byFile.Count;

    /// <summary>Decodes pictures and makes their mipmaps in parallel, without touching OpenGL.</summary>
    public void Decode(IEnumerable<string> files) => Decode(files, new ParallelOptions());

    void Decode(IEnumerable<string> files, ParallelOptions options) =>
        Parallel.ForEach(files.Distinct(StringComparer.Ordinal), options, file =>
        {
            if (uploaded.ContainsKey(file) || decoded.ContainsKey(file) || DecodeOne(file) is not { } image) return;
            if (!decoded.TryAdd(file, image)) Raylib.UnloadImage(image);
            // Uploaded meanwhile from a copy of its own: this one is not wanted.
            else if (uploaded.ContainsKey(file) && decoded.TryRemove(file, out var late)) Raylib.UnloadImage(late);
        });

    /// <summary>Decodes <paramref name="files"/> on a few threads of the pool once <paramref name="after"/>
    /// is done, so that their first draw only uploads them (a big picture takes tens of milliseconds
    /// to decode and give its mipmaps); each is let go of once uploaded.</summary>
    public void DecodeLater(IReadOnlyList<string> files, Task after)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4), CancellationToken = stopping.Token };
        ahead = after.ContinueWith(_ => Decode(files, options), stopping.Token, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    static unsafe Image? DecodeOne(string file)
    {
        if (!File.Exists(file)) return null;
        var image = Raylib.LoadImage(file);
        if (image.Data == null) return null;
        Raylib.ImageMipmaps(&image);
        return image;
    }

    /// <summary>An atlas of the given pictures that are at most <paramref name="maxSize"/> pixels
    /// each way (by their files' headers), its pixels filled in on the thread pool once
    /// <paramref name="after"/> is done (the first frame drawn: not to crowd it): each picture is
    /// decoded, copied onto its page and let go of; one still wanted on its own (repeated, or
    /// see-through) is decoded again when it is drawn.</summary>
    public TextureAtlas ComposeAtlas(IEnumerable<string> files, int maxSize, Task? after = null)
    {
        var fitting = new List<(string, int, int)>();
        foreach (var file in files.Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal))
            if (PngSize(file) is var (w, h) && w <= maxSize && h <= maxSize) fitting.Add((file, w, h));
        return TextureAtlas.Compose(fitting, file => decoded.TryRemove(file, out var ready) ? ready : Raylib.LoadImage(file), Raylib.UnloadImage,
            file => log.Warn($"could not load picture '{file}'"), after ?? Task.CompletedTask);
    }

    /// <summary>The width and height a PNG file's header gives, or null for no readable PNG.</summary>
    public static (int Width, int Height)? PngSize(string file)
    {
        Span<byte> head = stackalloc byte[24];
        try
        {
            using var stream = File.OpenRead(file);
            if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length) return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        if (!head[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]) || !head[12..16].SequenceEqual("IHDR"u8)) return null;
        int width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[16..]);
        int height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[20..]);
        return width > 0 && height > 0 ? (width, height) : null;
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
            uploaded[file] = true;
            if (decoded.TryRemove(file, out var late)) Raylib.UnloadImage(late);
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
        stopping.Cancel();
        try { ahead?.Wait(); }
        catch (AggregateException e) when (e.InnerExceptions.All(x => x is OperationCanceledException)) { }
        foreach (var t in byFile.Values)
            if (t is { } texture) Raylib.UnloadTexture(texture);
        byFile.Clear();
        foreach (var image in decoded.Values) Raylib.UnloadImage(image);
        decoded.Clear();
    }
}
