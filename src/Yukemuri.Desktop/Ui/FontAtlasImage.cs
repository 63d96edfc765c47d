using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>A font rasterised on the CPU and packed into one atlas picture, not yet on the GPU. The
/// pointers are raylib's (C allocator): <see cref="GameFont"/> takes them over.</summary>
public readonly unsafe struct FontAtlasImage(GlyphInfo* glyphs, Rectangle* recs, int glyphCount, Image atlas)
{
    public GlyphInfo* Glyphs { get; } = glyphs;
    public Rectangle* Recs { get; } = recs;
    public int GlyphCount { get; } = glyphCount;
    public Image Atlas { get; } = atlas;
}
