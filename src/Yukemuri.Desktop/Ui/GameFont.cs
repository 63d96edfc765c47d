using System.Numerics;
using System.Text;
using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The game's Japanese font, rasterised once at <see cref="AtlasSize"/> pixels for exactly the code
/// points in its <see cref="GlyphSet"/>, mipmapped so it stays crisp from about 30 to 80 pixels. When
/// a text brings a code point it lacks, the atlas is built again with the larger set. Loading comes
/// in two halves so the slow one (<see cref="Rasterize"/>) can run while the window opens.
/// </summary>
public sealed unsafe class GameFont(string file, GlyphSet glyphs, ILog log) : IDisposable
{
    public const int AtlasSize = 64;

    readonly Dictionary<int, float> advances = [];
    Font font;
    bool ownsFont;
    float fallbackAdvance;
    // Why the file did not load; once set, the file is not read again and the fallback is not logged again.
    string? unusable;
    bool unusableLogged;

    /// <summary>Goes up at every load, so laid-out texts know their measurements are stale.</summary>
    public int Version { get; private set; }

    public int GlyphCount => font.GlyphCount;
    public GlyphSet Glyphs => glyphs;

    /// <summary>Rasterises the glyphs now and puts the atlas on the GPU.</summary>
    public void Load() => Finish(Rasterize());

    /// <summary>The CPU half of loading, safe to run on another thread before the window exists.</summary>
    public FontAtlasImage? Rasterize()
    {
        if (unusable is not null) return null;
        var raster = FontRasterizer.Rasterize(file, glyphs.ToArray(), AtlasSize, out var failure);
        if (raster is null) unusable = failure ?? "unknown reason";
        return raster;
    }

    /// <summary>The GPU half: needs the window. Takes over the rasterised glyphs.</summary>
    public void Finish(FontAtlasImage? raster)
    {
        Unload();
        Version++;
        if (raster is { } r)
        {
            font = new Font
            {
                BaseSize = AtlasSize,
                GlyphCount = r.GlyphCount,
                GlyphPadding = 4,
                Glyphs = r.Glyphs,
                Recs = r.Recs,
                Texture = Raylib.LoadTextureFromImage(r.Atlas),
            };
            Raylib.UnloadImage(r.Atlas);
            ownsFont = true;
            int lost = UnpackedGlyphs();
            if (lost > 0) log.Warn($"font atlas: {lost} of {r.GlyphCount} glyphs did not fit and will draw wrong");
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        }
        else
        {
            if (!unusableLogged) log.Warn($"font '{file}' did not load ({unusable ?? "no glyphs"}); using raylib's built-in font, Japanese text will not show");
            unusableLogged = true;
            font = Raylib.GetFontDefault();
        }
        advances.Clear();
        List<int>? missing = null;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int cp = font.Glyphs[i].Value;
            if (ownsFont && font.Glyphs[i].AdvanceX == 0 && font.Recs[i].Width == 0)
            {
                // raylib measures only the ASCII space among blank glyphs; give the other spaces their
                // width. Any other glyph without a picture is one the font does not have.
                if (Rune.IsValid(cp) && Rune.IsWhiteSpace(new Rune(cp))) font.Glyphs[i].AdvanceX = BlankAdvance(cp, font.BaseSize);
                else (missing ??= []).Add(cp);
            }
            var g = font.Glyphs[i];
            advances[cp] = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width;
        }
        if (missing is not null)
            log.Warn($"font: {font.GlyphCount - missing.Count} of {font.GlyphCount} glyphs loaded; the font has none for " +
                string.Join(' ', missing.Take(12).Select(c => $"U+{c:X4}")) + (missing.Count > 12 ? " ..." : ""));
        fallbackAdvance = advances.TryGetValue('?', out var q) ? q : font.BaseSize / 2f;
    }

    /// <summary>The ideographic space and other full-width blanks take a whole em, other blanks a third.</summary>
    static int BlankAdvance(int codePoint, int em) => codePoint is 0x3000 or (>= 0xFF00 and <= 0xFF60) ? em : em / 3;

    /// <summary>Glyphs whose place in the atlas lies outside it: the packer gave up on them.</summary>
    int UnpackedGlyphs()
    {
        int lost = 0;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var r = font.Recs[i];
            if (r.X < 0 || r.Y < 0 || r.X + r.Width > font.Texture.Width || r.Y + r.Height > font.Texture.Height) lost++;
        }
        return lost;
    }

    /// <summary>Makes sure every code point of the text is in the atlas; true when it had to be rebuilt.</summary>
    public bool EnsureCovers(ReadOnlySpan<int> text)
    {
        if (glyphs.Covers(text)) return false;
        glyphs.Add(text);
        if (unusable is not null) return false; // the built-in font stays; nothing to rebuild
        log.Info($"font: new characters on screen; rebuilding the atlas with {glyphs.Count} glyphs");
        Load();
        return true;
    }

    /// <summary>The pen advance of one code point at a drawing size, as raylib draws it (no extra spacing).</summary>
    public float Advance(int codePoint, float size) =>
        (advances.TryGetValue(codePoint, out var a) ? a : fallbackAdvance) * size / font.BaseSize;

    public void DrawRun(ReadOnlySpan<int> codePoints, Vector2 position, float size, Raylib_cs.Color tint)
    {
        if (codePoints.IsEmpty) return;
        fixed (int* p = codePoints) Raylib.DrawTextCodepoints(font, p, codePoints.Length, position, size, 0, tint);
    }

    void Unload()
    {
        if (ownsFont) Raylib.UnloadFont(font);
        ownsFont = false;
    }

    public void Dispose() => Unload();
}
