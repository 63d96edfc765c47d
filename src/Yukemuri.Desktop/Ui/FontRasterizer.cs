using System.Runtime.InteropServices;
using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>
/// Rasterises the glyphs of a font file and packs them into an atlas picture, all on the CPU, so it
/// can run on worker threads while the window opens; the atlas comes with its mipmaps. The code points are split into a few runs that
/// are rasterised side by side (each run reads the font on its own), then packed together.
/// </summary>
public static unsafe class FontRasterizer
{
    const int GlyphPadding = 4; // what raylib's own font loader uses
    const int GlyphsPerRun = 48;

    /// <summary>Null when the file cannot be read or is no font.</summary>
    public static FontAtlasImage? Rasterize(string file, int[] codePoints, int size) => Rasterize(file, codePoints, size, out _);

    /// <summary>Null when the file cannot be read or is no whole font; <paramref name="failure"/> then says why.
    /// A damaged file never reaches the native loader (<see cref="FontFileCheck"/>).</summary>
    public static FontAtlasImage? Rasterize(string file, int[] codePoints, int size, out string? failure)
    {
        byte[] data;
        try { data = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return null;
        }
        failure = FontFileCheck.Problem(data);
        if (failure is not null) return null;
        int runs = Math.Max(1, Math.Min(Environment.ProcessorCount, (codePoints.Length + GlyphsPerRun - 1) / GlyphsPerRun));
        var parts = new nint[runs];
        var counts = new int[runs];
        fixed (byte* d = data)
        {
            byte* dataPtr = d;
            int length = data.Length;
            Parallel.For(0, runs, r =>
            {
                int start = r * codePoints.Length / runs, end = (r + 1) * codePoints.Length / runs;
                counts[r] = end - start;
                fixed (int* cp = &codePoints[start])
                    parts[r] = (nint)Raylib.LoadFontData(dataPtr, length, size, cp, end - start, FontType.Default);
            });
        }
        if (parts.Any(p => p == 0))
        {
            for (int r = 0; r < runs; r++)
                if (parts[r] != 0) Raylib.UnloadFontData((GlyphInfo*)parts[r], counts[r]);
            failure = "raylib could not read it as a font";
            return null;
        }
        var glyphs = (GlyphInfo*)NativeMemory.Alloc((nuint)codePoints.Length, (nuint)sizeof(GlyphInfo));
        int at = 0;
        for (int r = 0; r < runs; r++)
        {
            // The glyph pictures move with their records; only the run arrays are freed.
            new Span<GlyphInfo>((void*)parts[r], counts[r]).CopyTo(new Span<GlyphInfo>(glyphs + at, counts[r]));
            at += counts[r];
            NativeMemory.Free((void*)parts[r]);
        }
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, size, GlyphPadding, 0);
        // Mipmaps made here on the CPU: software OpenGL takes over 100 ms to make them for a 1024 px
        // grey-alpha atlas, on the thread that must draw the first frame.
        Raylib.ImageMipmaps(&atlas);
        return new FontAtlasImage(glyphs, recs, codePoints.Length, atlas);
    }
}
