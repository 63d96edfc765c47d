using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>The small printed things of the east hall and sauna: digit faces, the bath-of-the-day sign,
/// the drain plate, the water sign, the manners reward plate and the tiles of the Fuji panel's cover.</summary>
static class SmallSigns
{
    static readonly SKColor Navy = Palette.Hex(0x1F2F4A), Cream = Palette.Hex(0xF3EEE2), Brown = Palette.Hex(0x3B2414);

    public static void Digit(SKCanvas c, SKTypeface font, int digit)
    {
        Shapes.Board(c, 128, 100, Cream, Palette.Hex(0x9A8F7A), 4f, 10f);
        TextArt.Print(c, font, digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 74, 64, 50, Navy, 3f);
    }

    public static void Kawariyu(SKCanvas c, SKTypeface font)
    {
        Shapes.Board(c, 600, 200, Palette.Hex(0xD9B88A), Palette.Hex(0x6B4A30), 8f, 6f);
        Shapes.Speckle(c, SeededRandom.ForPicture("KawariyuSign"), 600, 200, Palette.Hex(0xB89566).WithOpacity(0.5f), 500);
        // Squeezed to the board's middle 84 %, so the lettering keeps clear of the frame.
        TextArt.PrintFitted(c, font, "かわり湯　本日: ？", 64, 300, 100, 504, Brown, 2f, SKStrokeJoin.Miter);
    }

    public static void Drain(SKCanvas c, SKTypeface font)
    {
        Shapes.Board(c, 160, 80, Palette.Hex(0xC9CDD2), Palette.Hex(0x6E747A), 4f, 6f);
        TextArt.Print(c, font, "排水", 48, 80, 40, Palette.Hex(0x202428), 1.5f);
    }

    public static void Water(SKCanvas c, SKTypeface font)
    {
        Shapes.Board(c, 140, 140, Palette.Hex(0xFAFAF6), Palette.Hex(0x2F6FD0), 8f, 10f);
        TextArt.Print(c, font, "水", 96, 70, 72, Palette.Hex(0x2F6FD0), 3f);
    }

    public static void MannerPlate(SKCanvas c, SKTypeface font)
    {
        Shapes.Board(c, 520, 140, Palette.Hex(0xF6EBD2), Palette.Hex(0x7A5233), 6f, 8f);
        TextArt.Print(c, font, "よくできました", 44, 225, 45, Palette.Hex(0xC8372D), 1.5f);
        TextArt.Print(c, font, "つぎは 着せかえコーナーへ", 32, 225, 102, Brown, 0.8f);
        // A coat hanger: the hook and the triangle.
        using var p = Paints.Stroke(Brown, 5f);
        using var path = new SKPathBuilder();
        path.MoveTo(455, 52); path.CubicTo(455, 30, 480, 30, 480, 48); path.LineTo(470, 60);
        path.MoveTo(430, 100); path.LineTo(470, 60); path.LineTo(510, 100); path.Close();
        using var built = path.Detach();
        c.DrawPath(built, p);
    }

    /// <summary>Pale blue tiles with grout, 4 × 6, like the wall round the panel.</summary>
    public static void CoverTiles(SKCanvas c, SKTypeface font)
    {
        using var grout = Paints.Fill(Palette.Hex(0xD9DEE2));
        c.DrawRect(0, 0, 260, 360, grout);
        var rnd = SeededRandom.ForPicture("PanelCoverTiles");
        for (int row = 0; row < 6; row++)
            for (int col = 0; col < 4; col++)
            {
                float v = rnd.NextFloat(-0.06f, 0.06f);
                var colour = Palette.Mix(Palette.Hex(0x86AFCF), Palette.Hex(0xA9C8DF), 0.5f + v * 4f);
                using var tile = Paints.Vertical(row * 60, row * 60 + 60, [Palette.Mix(colour, SKColors.White, 0.15f), colour]);
                c.DrawRoundRect(new SKRect(col * 65 + 3, row * 60 + 3, col * 65 + 62, row * 60 + 57), 4, 4, tile);
            }
        _ = font;
    }
}
