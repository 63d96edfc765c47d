using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>The printed signs, cards and boards of the east changing room and the lobby.</summary>
static class EastRoomSigns
{
    static readonly SKColor InkColour = new(0x2A, 0x20, 0x18);

    public static void DressUpSign(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.WoodBoard(c, w, h, "DressUpSign", new SKColor(0xE8, 0xD2, 0xA8), 14);
        TextArt.PrintFitted(c, f, "着せかえコーナー", 80, w / 2f, h * 0.27f, w * 0.88f, Palette.VermilionDark, 2.5f, SKStrokeJoin.Miter);
        TextArt.PrintFitted(c, f, "わすれものの 持ち主と", 58, w / 2f, h * 0.58f, w * 0.88f, InkColour, 1f, SKStrokeJoin.Miter);
        TextArt.PrintFitted(c, f, "おなじ色に 着せてあげてね", 58, w / 2f, h * 0.80f, w * 0.88f, InkColour, 1f, SKStrokeJoin.Miter);
    }

    public static void LostFoundSign(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.WoodBoard(c, w, h, "LostFoundSign", new SKColor(0xE4, 0xCD, 0xA2), 10);
        TextArt.Print(c, f, "わすれもの棚", 74, w / 2f, h * 0.34f, Palette.VermilionDark, 2f);
        TextArt.PrintFitted(c, f, "マナーを まもらなかった 人の わすれものです", 40, w / 2f, h * 0.74f, w * 0.92f, InkColour, 0.6f, SKStrokeJoin.Miter);
    }

    public static void FreeCard(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.Paper(c, w, h, "FreeCard", Palette.PaperLight);
        using var rim = Paints.Stroke(Palette.Vermilion, 6);
        c.DrawRect(8, 8, w - 16, h - 16, rim);
        TextArt.PrintFitted(c, f, "ご自由に どうぞ", 52, w / 2f, h / 2f, w * 0.86f, InkColour, 1f, SKStrokeJoin.Miter);
    }

    public static void IconBoxFront(SKCanvas c, SKTypeface f, int w, int h)
    {
        c.Clear(new SKColor(0x1C, 0x17, 0x14));
        using var gold = Paints.Stroke(Palette.Gold, 5);
        c.DrawRect(10, 10, w - 20, h - 20, gold);
        // Two lines well inside the gold frame (its inner edge 12 px in) and above the buttons (from 0.36 of the height).
        TextArt.PrintFitted(c, f, "タオルの 青い絵に あって、", 34, w / 2f, h * 0.155f, w * 0.80f, Palette.GoldLight, 0.5f, SKStrokeJoin.Miter);
        TextArt.PrintFitted(c, f, "ポスターの 黄色い絵に ない もの は？", 34, w / 2f, h * 0.28f, w * 0.80f, Palette.GoldLight, 0.5f, SKStrokeJoin.Miter);
    }

    public static void NichePanel(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.WoodBoard(c, w, h, "NichePanel", new SKColor(0xA8, 0x7C, 0x52), 8);
        HotSpringMark(c, new SKRect(w / 2f - h * 0.35f, h * 0.15f, w / 2f + h * 0.35f, h * 0.85f), Palette.VermilionDark);
    }

    public static void ThanksBoard(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.WoodBoard(c, w, h, "ThanksBoard", Palette.WoodDark, 0);
        TextArt.PrintFitted(c, f, "またの お越しを", 110, w / 2f, h * 0.32f, w * 0.9f, Palette.GoldLight, 2f, SKStrokeJoin.Miter);
        TextArt.PrintFitted(c, f, "お待ちしております", 110, w / 2f, h * 0.70f, w * 0.9f, Palette.GoldLight, 2f, SKStrokeJoin.Miter);
    }

    /// <summary>A 「ゆ」 curtain: the cloth, a band along the top, the slit up the middle and the letter.</summary>
    public static void NorenYu(SKCanvas c, SKTypeface f, int w, int h, NorenDye dye)
    {
        c.Clear(dye.Cloth);
        using var slit = Paints.Fill(dye.Slit);
        c.DrawRect(w / 2f - 3, h * dye.SlitTop, 6, h, slit);
        using var band = Paints.Fill(dye.Band);
        c.DrawRect(0, 0, w, h * 0.12f, band);
        TextArt.Print(c, f, "ゆ", h * dye.LetterSize, w / 2f, h * 0.56f, dye.Letter, 6f);
    }

    /// <summary>A plaque of light wood with dark lettering.</summary>
    public static void Plaque(SKCanvas c, SKTypeface f, int w, int h, string text)
    {
        EastRoomSurfaces.WoodBoard(c, w, h, "Plaque" + text, new SKColor(0xE0, 0xC4, 0x96), h * 0.07f);
        TextArt.PrintFitted(c, f, text, h * 0.62f, w / 2f, h / 2f, w * 0.86f, new SKColor(0x2A, 0x20, 0x18), 2f, SKStrokeJoin.Miter);
    }

    /// <summary>The plate over the staff doorway: the passage end's cream enamel and green rim, so the dim passage
    /// still shows dark lettering on a light face.</summary>
    // A green close to black and a face a little under white: the lamps by the staff doorway light it to
    // more than twice its own value, which turns a paler green into a light tint on a blown-out cream.
    static readonly SKColor StaffGreen = new(0x0C, 0x26, 0x14), StaffFace = new(0xE8, 0xE4, 0xD8);

    public static void StaffDoor(SKCanvas c, SKTypeface f, int w, int h)
    {
        c.Clear(StaffFace);
        using var rim = Paints.Stroke(StaffGreen, h * 0.07f);
        c.DrawRect(h * 0.06f, h * 0.06f, w - h * 0.12f, h - h * 0.12f, rim);
        TextArt.PrintFitted(c, f, "従業員通路", h * 0.56f, w / 2f, h / 2f, w * 0.84f, StaffGreen, 3f, SKStrokeJoin.Miter);
    }

    public static void StaffPassageEnd(SKCanvas c, SKTypeface f, int w, int h)
    {
        c.Clear(StaffFace);
        using var rim = Paints.Stroke(StaffGreen, h * 0.05f);
        c.DrawRect(h * 0.04f, h * 0.04f, w - h * 0.08f, h - h * 0.08f, rim);
        TextArt.PrintFitted(c, f, "従業員通路", h * 0.40f, w / 2f, h * 0.34f, w * 0.86f, StaffGreen, 3f, SKStrokeJoin.Miter);
        TextArt.PrintFitted(c, f, "この先 西の 脱衣所", h * 0.26f, w / 2f, h * 0.72f, w * 0.86f, new SKColor(0x14, 0x10, 0x0C), 2f, SKStrokeJoin.Miter);
    }

    public static void HotWaterCaution(SKCanvas c, SKTypeface f, int w, int h)
    {
        c.Clear(new SKColor(0xF2, 0xC1, 0x2E));
        using var rim = Paints.Stroke(new SKColor(0x1A, 0x16, 0x14), h * 0.08f);
        c.DrawRect(h * 0.06f, h * 0.06f, w - h * 0.12f, h - h * 0.12f, rim);
        TextArt.PrintFitted(c, f, "熱湯注意", h * 0.56f, w / 2f, h / 2f, w * 0.84f, new SKColor(0xB0, 0x1E, 0x1E), 2f, SKStrokeJoin.Miter);
    }

    public static void PosterBack(SKCanvas c, SKTypeface f, int w, int h) => EastRoomSurfaces.Paper(c, w, h, "PosterBack", new SKColor(0xF1, 0xEA, 0xDA));

    public static void LidTop(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.WoodBoard(c, w, h, "LidTop", new SKColor(0xB8, 0x8A, 0x5A), 0);
        using var ring = Paints.Stroke(Palette.WoodDark.WithOpacity(0.6f), 10);
        c.DrawCircle(w / 2f, h / 2f, w * 0.47f, ring);
    }

    /// <summary>The fan's blades turning: a see-through disc of their blue, streaked round in arcs, brightest
    /// where the blades sweep and clear at the hub and outside the rim.</summary>
    public static void FanBlur(SKCanvas c, SKTypeface f, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f, r = w * 0.48f;
        var blade = new SKColor(0x6F, 0xA7, 0xC8);
        using (var disc = Paints.Radial(new SKPoint(cx, cy), r,
            [blade.WithAlpha(0x00), blade.WithAlpha(0xA0), blade.WithAlpha(0xB8), blade.WithAlpha(0x60), blade.WithAlpha(0x00)], [0.10f, 0.22f, 0.70f, 0.94f, 1f]))
            c.DrawCircle(cx, cy, r, disc);
        // Motion streaks: short arcs at many radii, three to a turn like the blades, each fading along its length.
        var rnd = SeededRandom.ForPicture("FanBlurStreaks");
        for (float radius = r * 0.26f; radius < r * 0.92f; radius += r * 0.055f)
            for (int k = 0; k < 3; k++)
            {
                float start = k * 120f + rnd.NextFloat(0f, 40f), sweep = rnd.NextFloat(45f, 80f);
                using var streak = Paints.Stroke(new SKColor(0x2E, 0x5E, 0x80, 0x90), r * 0.018f);
                streak.StrokeCap = SKStrokeCap.Round;
                c.DrawArc(new SKRect(cx - radius, cy - radius, cx + radius, cy + radius), start, sweep, false, streak);
                using var light = Paints.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0x70), r * 0.012f);
                c.DrawArc(new SKRect(cx - radius, cy - radius, cx + radius, cy + radius), start + sweep + 10f, sweep * 0.5f, false, light);
            }
        _ = f;
    }

    /// <summary>The summer-festival poster: a yellow banner and seven pictures, five yellow and two green.</summary>
    public static void PosterFront(SKCanvas c, SKTypeface f, int w, int h)
    {
        EastRoomSurfaces.Paper(c, w, h, "PosterFront", new SKColor(0xFA, 0xF0, 0xD8));
        using var banner = Paints.Fill(new SKColor(0xF2, 0xC2, 0x1E));
        c.DrawRect(0, h * 0.04f, w, h * 0.15f, banner);
        TextArt.PrintFitted(c, f, "ゆけむり 夏まつり", 72, w / 2f, h * 0.115f, w * 0.9f, new SKColor(0x7A, 0x2E, 0x12), 2f, SKStrokeJoin.Miter);
        var yellow = new SKColor(0xF0, 0xC0, 0x18);
        var green = new SKColor(0x3C, 0x9A, 0x4A);
        var outline = new SKColor(0x6B, 0x52, 0x20);
        (IconArt.Kind Kind, SKColor Colour)[] pictures =
        [
            (IconArt.Kind.Star, yellow), (IconArt.Kind.Crown, green), (IconArt.Kind.Fish, yellow),
            (IconArt.Kind.Umbrella, yellow), (IconArt.Kind.Heart, yellow), (IconArt.Kind.Plane, green), (IconArt.Kind.Bell, yellow),
        ];
        float cell = w * 0.30f;
        for (int i = 0; i < pictures.Length; i++)
        {
            int row = i / 3, col = i % 3;
            float cx = row == 2 ? w / 2f : w * (0.19f + 0.31f * col);
            float cy = h * (0.34f + 0.22f * row);
            IconArt.Draw(c, pictures[i].Kind, new SKRect(cx - cell / 2, cy - cell / 2, cx + cell / 2, cy + cell / 2), pictures[i].Colour,
                Palette.Mix(pictures[i].Colour, outline, 0.5f));
        }
        TextArt.PrintFitted(c, f, "8月 ゆけむり館 前 広場", 34, w / 2f, h * 0.94f, w * 0.9f, new SKColor(0x5A, 0x44, 0x30), 0.5f, SKStrokeJoin.Miter);
    }

    /// <summary>A picture button: black outline picture on white.</summary>
    public static void Icon(SKCanvas c, int w, int h, IconArt.Kind kind)
    {
        c.Clear(new SKColor(0xFA, 0xF8, 0xF2));
        using var rim = Paints.Stroke(new SKColor(0x30, 0x30, 0x30), 4);
        c.DrawRect(3, 3, w - 6, h - 6, rim);
        IconArt.Draw(c, kind, new SKRect(w * 0.14f, h * 0.14f, w * 0.86f, h * 0.86f), null, new SKColor(0x14, 0x14, 0x14));
    }

    /// <summary>The hot-spring mark: a bowl and three wavy steam lines, in a box of the given size.</summary>
    static void HotSpringMark(SKCanvas canvas, SKRect box, SKColor colour)
    {
        float w = box.Width, h = box.Height;
        using var stroke = Paints.Stroke(colour, w * 0.07f);
        var bowl = new SKRect(box.Left + w * 0.12f, box.Top + h * 0.45f, box.Right - w * 0.12f, box.Bottom - h * 0.05f);
        using (var pb = new SKPathBuilder())
        {
            pb.AddArc(bowl, 10, 160);
            using var p = pb.Detach();
            canvas.DrawPath(p, stroke);
        }
        for (int i = 0; i < 3; i++)
        {
            float x = box.Left + w * (0.3f + 0.2f * i);
            using var pb = new SKPathBuilder();
            pb.MoveTo(x, box.Top + h * 0.62f);
            pb.CubicTo(x - w * 0.08f, box.Top + h * 0.48f, x + w * 0.08f, box.Top + h * 0.28f, x, box.Top + h * 0.08f);
            using var p = pb.Detach();
            canvas.DrawPath(p, stroke);
        }
    }
}
