using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>
/// The manners poster (800 × 800, 1 px per mm, left is north): 「入浴の マナー」 and nine cells in
/// 3 × 3 (columns at x 10, 270, 530, rows at y 70, 310, 550), each a pictogram with its caption. The
/// four colour buttons sit over the lower right of cells 2, 4, 5 and 8 (x 230 or 480; y 230, 480, 730).
/// Each cell's number stands in a blue badge in its top left corner; the lost-and-found shelf numbers its
/// cubbies with the same badge, so the two grids are seen to be one.
/// </summary>
static class MannerPosterArt
{
    public const int Size = 800;
    static readonly SKColor Dark = Palette.Hex(0x223344), Red = Palette.Hex(0xD8402F), Blue = Palette.Hex(0x2F6FD0);

    static readonly string[][] Captions =
    [
        ["かけ湯を", "してから 入ろう"], ["場所取り", "禁止"], ["タオルを", "湯船に 入れない"],
        ["湯船で", "泳がない"], ["サウナで", "寝ない"], ["髪は", "まとめよう"],
        ["体を 洗って", "から 入ろう"], ["撮影", "禁止"], ["飲酒後の 入浴は", "ひかえよう"],
    ];

    public static void Paint(SKCanvas c, SKTypeface font)
    {
        Shapes.Board(c, Size, Size, Palette.Hex(0xFDFBF4), Palette.Hex(0x2F6FD0), 8f, 10f);
        using (var band = Paints.Fill(Palette.Hex(0x2F6FD0))) c.DrawRoundRect(new SKRect(10, 8, 790, 64), 8, 8, band);
        TextArt.Print(c, font, "入浴の マナー", 40, 400, 36, SKColors.White, 1.5f);
        for (int cell = 0; cell < 9; cell++)
        {
            int row = cell / 3, col = cell % 3;
            var r = new SKRect(10 + col * 260, 70 + row * 240, 10 + col * 260 + 260, 70 + row * 240 + 240);
            using (var frame = Paints.Stroke(Palette.Hex(0xA8B8C8), 3f)) c.DrawRoundRect(new SKRect(r.Left + 6, r.Top + 6, r.Right - 6, r.Bottom - 6), 8, 8, frame);
            NumberBadge(c, font, r.Left + 32, r.Top + 32, 19, cell + 1);
            Pictogram(c, cell, r.Left + 110, r.Top + 85);
            TextArt.PrintOnBaseline(c, font, Captions[cell][0], 22, r.MidX, r.Bottom - 48, Dark, 0.5f, SKStrokeJoin.Miter);
            TextArt.PrintOnBaseline(c, font, Captions[cell][1], 22, r.MidX, r.Bottom - 20, Dark, 0.5f, SKStrokeJoin.Miter);
        }
    }

    /// <summary>A cell's number: white on a disc of the poster's blue, with a white rim.</summary>
    public static void NumberBadge(SKCanvas c, SKTypeface font, float x, float y, float radius, int number)
    {
        Shapes.Circle(c, x, y, radius, Blue);
        Shapes.Ring(c, x, y, radius - radius * 0.08f, SKColors.White, radius * 0.1f);
        TextArt.Print(c, font, number.ToString(System.Globalization.CultureInfo.InvariantCulture), radius * 1.25f, x, y, SKColors.White, radius * 0.06f);
    }

    static void Person(SKCanvas c, float x, float y, float tilt = 0f)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(tilt);
        using var p = Paints.Fill(Dark);
        c.DrawCircle(0, -40, 14, p);
        c.DrawRoundRect(new SKRect(-16, -22, 16, 22), 10, 10, p);
        using var limb = Paints.Stroke(Dark, 9f);
        c.DrawLine(-8, 20, -10, 44, limb);
        c.DrawLine(8, 20, 10, 44, limb);
        c.Restore();
    }

    static void No(SKCanvas c, float x, float y, float r)
    {
        using var ring = Paints.Stroke(Red, 9f);
        c.DrawCircle(x, y, r, ring);
        c.DrawLine(x - r * 0.7f, y - r * 0.7f, x + r * 0.7f, y + r * 0.7f, ring);
    }

    static void Pictogram(SKCanvas c, int cell, float x, float y)
    {
        using var water = Paints.Stroke(Palette.Hex(0x4C8CC6), 6f);
        using var blue = Paints.Fill(Palette.Hex(0x4C8CC6));
        using var pale = Paints.Fill(Palette.Hex(0xDDE8F2));
        switch (cell)
        {
            case 0: // pouring a basin of hot water over oneself
                Person(c, x - 10, y + 10);
                c.DrawRoundRect(new SKRect(x + 10, y - 70, x + 50, y - 50), 6, 6, blue);
                for (int i = 0; i < 3; i++) c.DrawLine(x + 14 + i * 12, y - 44, x + 6 + i * 12, y - 22, water);
                break;
            case 1: // place-saving: one bather on a stool at the shower, the next stool kept with a basin and a towel
                PlaceSaving(c, x - 110, y - 85);
                break;
            case 2: // a towel going into the bath
                c.DrawRect(x - 60, y + 10, 120, 40, pale);
                for (int i = 0; i < 3; i++) c.DrawArc(new SKRect(x - 60 + i * 40, y, x - 20 + i * 40, y + 20), 180, 180, false, water);
                using (var towel = Paints.Fill(SKColors.White)) c.DrawRect(x - 20, y - 40, 40, 50, towel);
                using (var edge = Paints.Stroke(Dark, 3f)) c.DrawRect(x - 20, y - 40, 40, 50, edge);
                No(c, x, y, 62);
                break;
            case 3: // swimming
                Person(c, x, y, 80);
                for (int i = 0; i < 3; i++) c.DrawArc(new SKRect(x - 60 + i * 40, y + 24, x - 20 + i * 40, y + 44), 180, 180, false, water);
                No(c, x, y, 62);
                break;
            case 4: // asleep on the sauna bench
                using (var bench = Paints.Fill(Palette.Hex(0xC8935E))) c.DrawRect(x - 60, y + 28, 120, 14, bench);
                Person(c, x, y + 4, 90);
                using (var z = Paints.Stroke(Dark, 4f)) { c.DrawLine(x + 20, y - 40, x + 36, y - 40, z); c.DrawLine(x + 36, y - 40, x + 20, y - 24, z); c.DrawLine(x + 20, y - 24, x + 36, y - 24, z); }
                No(c, x, y, 62);
                break;
            case 5: // long hair tied up
                Person(c, x, y + 10);
                using (var hair = Paints.Fill(Palette.Hex(0x5A3A22))) c.DrawCircle(x, y - 50, 10, hair);
                break;
            case 6: // washing before bathing
                Person(c, x, y + 10);
                using (var bubble = Paints.Stroke(Palette.Hex(0x4C8CC6), 3f))
                    foreach (var (bx, by, br) in new[] { (-30f, -30f, 9f), (-38f, -2f, 7f), (30f, -20f, 10f), (36f, 8f, 6f), (0f, -70f, 7f) })
                        c.DrawCircle(x + bx, y + by, br, bubble);
                break;
            case 7: // taking photos
                using (var cam = Paints.Fill(Dark)) { c.DrawRoundRect(new SKRect(x - 40, y - 22, x + 40, y + 28), 8, 8, cam); c.DrawRect(x - 14, y - 32, 28, 12, cam); }
                using (var lens = Paints.Fill(SKColors.White)) c.DrawCircle(x, y + 3, 15, lens);
                No(c, x, y, 62);
                break;
            default: // bathing after drinking
                using (var bottle = Paints.Fill(Palette.Hex(0x6B8A4A))) { c.DrawRoundRect(new SKRect(x - 36, y - 30, x - 8, y + 40), 6, 6, bottle); c.DrawRect(x - 28, y - 48, 12, 20, bottle); }
                using (var cup = Paints.Fill(Dark)) c.DrawRect(x + 8, y + 10, 28, 30, cup);
                No(c, x, y, 62);
                break;
        }
    }

    /// <summary>
    /// Place-saving, drawn from the cell's top left (<paramref name="left"/>, <paramref name="top"/>): two stools
    /// side by side; a bather sits washing on the left one, and on the right one nobody sits, a basin with a
    /// towel over its rim is left to keep it, and that stool is struck out, as the yellow doll does at the east
    /// washing places.
    /// </summary>
    static void PlaceSaving(SKCanvas c, float left, float top)
    {
        // Kept clear of the cell's lower right corner, where the colour button sits.
        const float Bather = 54, Kept = 146;
        var stoolColour = Palette.Hex(0xC8B48A);
        using var wood = Paints.Fill(stoolColour);
        using var leg = Paints.Stroke(stoolColour, 8f);
        Shapes.Line(c, left + 22, top + 168, left + 180, top + 168, Palette.Hex(0xA8B8C8), 4f);
        foreach (float sx in (ReadOnlySpan<float>)[left + Bather, left + Kept])
        {
            c.DrawRoundRect(new SKRect(sx - 26, top + 128, sx + 26, top + 140), 4, 4, wood);
            c.DrawLine(sx - 18, top + 140, sx - 21, top + 166, leg);
            c.DrawLine(sx + 18, top + 140, sx + 21, top + 166, leg);
        }
        // The bather, seated on the left stool: head, body, thigh forward, shin down, an arm washing.
        float b = left + Bather;
        Shapes.Circle(c, b - 4, top + 70, 15, Dark);
        Shapes.Line(c, b - 4, top + 94, b, top + 120, Dark, 26f);
        using (var limb = Paints.Stroke(Dark, 10f))
        {
            c.DrawLine(b + 2, top + 124, b + 26, top + 124, limb);
            c.DrawLine(b + 26, top + 124, b + 28, top + 164, limb);
            c.DrawLine(b + 4, top + 98, b + 24, top + 110, limb);
        }
        // The kept stool: a yellow basin on it and a towel over the basin's rim, struck out.
        float k = left + Kept;
        using (var basin = Paints.Fill(Palette.Hex(0xF2C12E)))
        {
            using var shape = new SKPathBuilder();
            shape.AddPoly([new(k - 28, top + 96), new(k + 28, top + 96), new(k + 20, top + 127), new(k - 20, top + 127)], close: true);
            Shapes.Draw(c, shape, basin);
        }
        Shapes.Line(c, k - 30, top + 96, k + 30, top + 96, Palette.Hex(0xA07A10), 4f);
        var cloth = new SKRect(k - 12, top + 88, k + 10, top + 120);
        Shapes.Rect(c, cloth, SKColors.White);
        using (var edge = Paints.Stroke(Dark, 3f)) c.DrawRect(cloth, edge);
        No(c, k, top + 110, 44);
    }
}
