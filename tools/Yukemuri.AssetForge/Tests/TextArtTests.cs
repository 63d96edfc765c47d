/*
 * Tests text drawing by painting onto a transparent surface and measuring the pixels that come
 * out. Inked finds the box around the visible pixels, and the tests compare it with the size
 * TextArt.Ink reports for the same text at its natural size. Tolerances of a few pixels absorb
 * edge smoothing and rounding to whole pixels.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Tests;

public sealed class TextArtTests
{
    static readonly SKTypeface Font = FontFile.Load(FontFile.PathInRepository());

    /// <summary>The columns that carry any ink, from the first to the last.</summary>
    static (int Left, int Right) InkedColumns(RgbaPixels pixels) => Inked(pixels).Columns;

    /// <summary>The columns and the rows that carry any ink, from the first to the last.</summary>
    static ((int Left, int Right) Columns, (int Top, int Bottom) Rows) Inked(RgbaPixels pixels)
    {
        // The bounds start inside out, so a blank picture yields right - left + 1 = -Width, which
        // fails the width checks instead of passing unnoticed.
        int left = pixels.Width, right = -1, top = pixels.Height, bottom = -1;
        for (int y = 0; y < pixels.Height; y++)
            for (int x = 0; x < pixels.Width; x++)
            {
                // Alpha below 8 counts as blank, so the faintest smoothed edges do not widen the
                // box.
                if (pixels.Alpha(x, y) < 8) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        return ((left, right), (top, bottom));
    }

    [Fact]
    public void A_character_the_font_lacks_stops_the_forge_instead_of_printing_an_empty_box()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            PictureSurface.Paint(64, 64, "test", SKColors.Transparent, c => TextArt.Print(c, Font, "湯♨\U0001F6C1", 20, 32, 32, SKColors.Black)));

        // The message must quote the whole text, not just the missing character, so the faulty
        // label can be found.
        Assert.Contains("湯♨\U0001F6C1", error.Message);
    }

    [Theory]
    [InlineData("ご自由に どうぞ", 120f)]
    [InlineData("マナーを まもらなかった 人の わすれものです", 300f)]
    public void Fitted_text_is_made_smaller_to_its_width_keeping_its_proportions_and_stays_centred(string text, float width)
    {
        var natural = TextArt.Ink(Font, text, 40);
        var pixels = PictureSurface.Paint(400, 80, "test", SKColors.Transparent,
            c => TextArt.PrintFitted(c, Font, text, 40, 200, 40, width, SKColors.Black));

        var ((left, right), (top, bottom)) = Inked(pixels);
        Assert.InRange(right - left + 1, width - 4f, width + 2f);
        // Both edges are inclusive columns, so text centred on 200 can average 199.5: columns 140
        // to 259, for example.
        Assert.InRange((left + right) / 2f, 198f, 202f);
        // Smaller as a whole, never squeezed sideways: its height shrinks by the same factor as its width.
        float shrink = (right - left + 1) / natural.Width;
        // The factor comes from the width actually drawn, not the one requested. Ink naturally 240
        // by 36 that came out 120 wide gives 0.5, so 16 to 20 rows would pass.
        Assert.InRange(bottom - top + 1, natural.Height * shrink - 2f, natural.Height * shrink + 2f);
    }

    [Fact]
    public void Text_narrower_than_its_width_is_printed_at_its_own_width()
    {
        float natural = TextArt.Ink(Font, "浴室", 40).Width;
        var pixels = PictureSurface.Paint(400, 80, "test", SKColors.Transparent,
            c => TextArt.PrintFitted(c, Font, "浴室", 40, 200, 40, 300, SKColors.Black));

        var (left, right) = InkedColumns(pixels);
        // The 300 passed above is an upper limit, not a target: shorter text must not be stretched
        // to fill it.
        Assert.InRange(right - left + 1, natural - 2f, natural + 2f);
    }
}
