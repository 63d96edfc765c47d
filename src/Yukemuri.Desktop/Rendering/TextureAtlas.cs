using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Yukemuri.Desktop;

/// <summary>
/// Small scene pictures packed onto a few big pages, so that everything drawn with them can be
/// merged into one mesh per page instead of one per picture (each draw call costs software OpenGL
/// dearly). Each picture sits in a cell filled out with its own edge pixels, and cells start and
/// end on multiples of <see cref="Align"/>; the mipmaps are 2x2 averages of the page, so down to
/// level log2(Align) no level mixes two pictures. Only for pictures drawn once across a face
/// (tiling 1): a repeated picture cannot wrap inside a page. CPU work only; the pages are Raylib
/// images with their mipmaps, uploaded by <see cref="SceneTextures"/>. Where each picture goes is
/// known at once; the pixels can be filled in on the thread pool meanwhile.
/// </summary>
public sealed unsafe class TextureAtlas : IDisposable
{
    public const int PageSize = 2048, Padding = 8, Align = 16;

    /// <summary>Where a picture lies: its page and its rectangle there (u, v, width, height, as shares of the page).</summary>
    public readonly record struct Placement(int Page, Vector4 Rect);

    readonly Dictionary<string, Placement> byFile = new(StringComparer.Ordinal);
    readonly List<Image> pages = [];
    // The pixels' filling, claimed once: by the thread pool when its turn comes, or by the first
    // page taken before that (which then fills them itself instead of waiting).
    Action? fill;
    int claimed;
    volatile bool stopping;
    readonly ManualResetEventSlim filled = new(true);

    public int PageCount => pages.Count;
    public int PictureCount => byFile.Count;

    public bool TryGet(string file, out Placement placement) => byFile.TryGetValue(file, out placement);

    /// <summary>Hands page <paramref name="page"/> over (with its mipmaps; waits until they are
    /// filled in); the caller unloads it.</summary>
    public Image TakePage(int page)
    {
        Filled();
        var image = pages[page];
        pages[page] = default;
        return image;
    }

    void Filled()
    {
        ClaimFill();
        filled.Wait();
    }

    void ClaimFill()
    {
        if (fill is { } work && Interlocked.Exchange(ref claimed, 1) == 0)
        {
            try { work(); }
            finally { filled.Set(); }
        }
    }

    /// <summary>Packs the pictures (each only its full-size level is read) onto pages of
    /// <paramref name="pageSize"/> pixels; pictures too big for a page are left out.</summary>
    public static TextureAtlas Compose(IReadOnlyList<(string File, Image Picture)> pictures, int pageSize = PageSize)
    {
        var byName = pictures.ToDictionary(p => p.File, p => p.Picture, StringComparer.Ordinal);
        return Compose([.. pictures.Select(p => (p.File, p.Picture.Width, p.Picture.Height))], file => byName[file], null, pageSize: pageSize);
    }

    /// <summary>
    /// Packs pictures of the sizes given (where each goes is known at once), each loaded by
    /// <paramref name="load"/> only while it is copied in and then let go of by
    /// <paramref name="release"/> (if given), so that no more than a few are held at once; with
    /// <paramref name="after"/> the pixels are filled in on the thread pool once that task is done
    /// (see <see cref="TakePage"/>).
    /// A picture that does not load at its size leaves its cell white, as a missing picture is drawn,
    /// and is told to <paramref name="failed"/>.
    /// </summary>
    public static TextureAtlas Compose(IReadOnlyList<(string File, int Width, int Height)> pictures, Func<string, Image> load, Action<Image>? release,
        Action<string>? failed = null, Task? after = null, int pageSize = PageSize)
    {
        var atlas = new TextureAtlas();
        var fitting = pictures.Where(p => Cell(p.Width) <= pageSize && Cell(p.Height) <= pageSize).ToList();
        var spots = Pack(fitting.Select(p => (p.Width, p.Height)).ToList(), pageSize);
        int pageCount = spots.Count == 0 ? 0 : spots.Max(s => s.Page) + 1;
        var pixels = new byte*[pageCount];
        var heights = new int[pageCount];
        for (int i = 0; i < pageCount; i++)
        {
            // A page is only as tall as its cells need (rounded up to a power of two): less to fill and upload.
            int used = spots.Select((s, k) => (s, k)).Where(x => x.s.Page == i).Max(x => x.s.Y + Cell(fitting[x.k].Height));
            heights[i] = (int)BitOperations.RoundUpToPowerOf2((uint)used);
            pixels[i] = (byte*)NativeMemory.AllocZeroed((nuint)MipChainBytes(pageSize, heights[i]));
            atlas.pages.Add(new Image { Data = pixels[i], Width = pageSize, Height = heights[i], Mipmaps = MipLevels(pageSize, heights[i]), Format = PixelFormat.UncompressedR8G8B8A8 });
        }
        for (int i = 0; i < fitting.Count; i++)
        {
            var (page, x, y) = spots[i];
            var (_, w, h) = fitting[i];
            float pw = pageSize, ph = heights[page];
            atlas.byFile[fitting[i].File] = new Placement(page, new Vector4((x + Padding) / pw, (y + Padding) / ph, w / pw, h / ph));
        }
        // Filled later, it shares the machine with the window's start and the first frames: a few
        // threads, not all of them.
        var threads = new ParallelOptions { MaxDegreeOfParallelism = after is not null ? Math.Max(1, Environment.ProcessorCount / 4) : -1 };
        void Fill()
        {
            Parallel.For(0, fitting.Count, threads, i =>
            {
                // Let go of before it was filled (the program closing at once): the rest is not wanted.
                if (atlas.stopping) return;
                var (page, x, y) = spots[i];
                var (file, w, h) = fitting[i];
                var picture = load(file);
                try
                {
                    if (picture.Data == null || picture.Width != w || picture.Height != h)
                    {
                        uint white = uint.MaxValue;
                        Blit(&white, 1, 1, (uint*)pixels[page], pageSize, x, y, Cell(w), Cell(h));
                        failed?.Invoke(file);
                        return;
                    }
                    var source = Raylib.LoadImageColors(picture);
                    try { Blit((uint*)source, w, h, (uint*)pixels[page], pageSize, x, y, Cell(w), Cell(h)); }
                    finally { Raylib.UnloadImageColors(source); }
                }
                finally { if (picture.Data != null) release?.Invoke(picture); }
            });
            if (!atlas.stopping) Parallel.For(0, pageCount, threads, i => BuildMipmaps(pixels[i], pageSize, heights[i]));
        }
        if (after is not null)
        {
            atlas.fill = Fill;
            atlas.filled.Reset();
            after.ContinueWith(_ => atlas.ClaimFill(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
        else Fill();
        return atlas;
    }

    static int Cell(int size) => (size + 2 * Padding + Align - 1) / Align * Align;

    /// <summary>Shelf packing, tallest first: each picture's cell (picture, border, rounded up to
    /// <see cref="Align"/>) gets a page and its top-left corner, in the order given.</summary>
    public static List<(int Page, int X, int Y)> Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageSize)
    {
        var result = new (int Page, int X, int Y)[sizes.Count];
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => Cell(sizes[i].Height)).ThenByDescending(i => Cell(sizes[i].Width)).ToList();
        int page = 0, x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            int w = Cell(sizes[i].Width), h = Cell(sizes[i].Height);
            if (x + w > pageSize) { x = 0; y += shelf; shelf = 0; }
            if (y + h > pageSize) { page++; x = 0; y = 0; shelf = 0; }
            result[i] = (page, x, y);
            x += w;
            shelf = Math.Max(shelf, h);
        }
        return [.. result];
    }

    /// <summary>Copies the picture into its cell and repeats its outermost pixels over the rest of
    /// the cell (a border of <see cref="Padding"/> before it, the remainder after it), so that a
    /// mipmap texel inside the cell averages nothing but the picture.</summary>
    static void Blit(uint* source, int w, int h, uint* page, int pageSize, int cellX, int cellY, int cellW, int cellH)
    {
        for (int row = 0; row < cellH; row++)
        {
            uint* from = source + Math.Clamp(row - Padding, 0, h - 1) * w;
            uint* to = page + (cellY + row) * pageSize + cellX;
            for (int col = 0; col < Padding; col++) to[col] = from[0];
            new ReadOnlySpan<uint>(from, w).CopyTo(new Span<uint>(to + Padding, w));
            for (int col = Padding + w; col < cellW; col++) to[col] = from[w - 1];
        }
    }

    public static int MipLevels(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    static (int W, int H) LevelSize(int width, int height, int level) => (Math.Max(1, width >> level), Math.Max(1, height >> level));

    static long MipChainBytes(int width, int height)
    {
        long bytes = 0;
        for (int l = 0; l < MipLevels(width, height); l++)
        {
            var (w, h) = LevelSize(width, height, l);
            bytes += (long)w * h * 4;
        }
        return bytes;
    }

    /// <summary>Fills the levels after the first (sizes are powers of two), each the average of
    /// the 2x2 (or, once one side is 1, 2x1) texels above it.</summary>
    public static void BuildMipmaps(byte* levels, int width, int height)
    {
        byte* src = levels;
        for (int l = 1; l < MipLevels(width, height); l++)
        {
            var (sw, sh) = LevelSize(width, height, l - 1);
            var (dw, dh) = LevelSize(width, height, l);
            byte* dst = src + (long)sw * sh * 4;
            int stepX = sw > 1 ? 4 : 0, stepY = sh > 1 ? sw * 4 : 0;
            for (int y = 0; y < dh; y++)
            {
                byte* r0 = src + (long)(sh > 1 ? 2 * y : 0) * sw * 4, o = dst + (long)y * dw * 4;
                for (int x = 0; x < dw; x++, r0 += 2 * stepX, o += 4)
                    for (int c = 0; c < 4; c++)
                        o[c] = (byte)((r0[c] + r0[c + stepX] + r0[c + stepY] + r0[c + stepX + stepY] + 2) >> 2);
            }
            src = dst;
        }
    }

    public void Dispose()
    {
        // Not filled yet: it never will be; being filled: the threads stop and are waited for.
        stopping = true;
        if (Interlocked.Exchange(ref claimed, 1) == 0) filled.Set();
        filled.Wait();
        foreach (var p in pages)
            if (p.Data != null) NativeMemory.Free(p.Data);
        pages.Clear();
    }
}
