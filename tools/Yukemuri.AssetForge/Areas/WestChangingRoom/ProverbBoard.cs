using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>
/// The animal-proverb board and its parts. The board face is 900 px for its 0.90 m, so a world
/// point (x, y) on it lands at ((x + 6.25), (-1.90 - y)) × 1000 px.
/// </summary>
public static class ProverbBoard
{
    public const int W = 900, H = 900;
    const float PxPerM = W / 0.90f;
    static readonly SKColor Grey = new(0x8A, 0x8C, 0x90);

    static float U(float x) => (x + 6.25f) * PxPerM;
    static float V(float y) => (-1.90f - y) * PxPerM;

    public static void Board(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Wood(c, new SKRect(0, 0, W, H), "AnimalBoard", vertical: false);
        Shapes.Frame(c, new SKRect(8, 8, W - 8, H - 8), new SKColor(0x5A, 0x3A, 0x20), 10f);
        Shapes.Rect(c, new SKRect(40, V(-1.935f), W - 40, V(-2.005f)), new SKColor(0x3A, 0x26, 0x18));
        TextArt.Print(c, font, "ことわざ どうぶつ", 46, W / 2f, V(-1.97f), new SKColor(0xF6, 0xE8, 0xC8), 1f);

        float[] x = [-6.07f, -5.91f, -5.69f, -5.53f];
        string[][] captions = [["？に 真珠"], ["？に 小判"], ["？も 木から", "落ちる"], ["？の 川流れ"]];
        // Two groups: tiles 0-1 in a vermilion frame, 2-3 in an indigo one.
        Shapes.Frame(c, new SKRect(U(-6.16f), V(-2.025f), U(-5.82f), V(-2.41f)), WestRoomLook.Red, 8f);
        Shapes.Frame(c, new SKRect(U(-5.78f), V(-2.025f), U(-5.44f), V(-2.41f)), WestRoomLook.Indigo, 8f);
        for (int i = 0; i < 4; i++)
        {
            float cx = U(x[i]), cy = V(-2.12f), half = 0.07f * PxPerM;
            var tile = new SKRect(cx - half, cy - half, cx + half, cy + half);
            Shapes.Rect(c, tile, new SKColor(0xFB, 0xF4, 0xE2));
            Tile(c, font, i, tile);
            Shapes.Frame(c, tile, new SKColor(0x5A, 0x3A, 0x20), 3f);
            TextArt.PrintLines(c, font, captions[i], 21, cx, V(-2.225f), 24, WestRoomLook.Black, 0.4f);
        }
    }

    /// <summary>A grey figure whose face is a big "？".</summary>
    static void Silhouette(SKCanvas c, SKTypeface font, float x, float y, float s, float tilt = 0f)
    {
        c.Save();
        c.RotateDegrees(tilt, x, y);
        using (var body = Paints.Fill(Grey)) c.DrawOval(x, y + s * 0.75f, s * 0.55f, s * 0.6f, body);
        Shapes.Circle(c, x, y, s * 0.45f, Grey);
        TextArt.Print(c, font, "？", s * 0.7f, x, y, SKColors.White, 1f);
        c.Restore();
    }

    /// <summary>The pearls of tile 0 on the dark velvet of an open jewel case, each outlined and shaded, so that
    /// they read as a necklace and not as a few white dots on the cream tile.</summary>
    static void Necklace(SKCanvas c, SKRect t, float s)
    {
        var box = new SKRect(t.Left + s * 0.55f, t.Top + s * 0.42f, t.Right - s * 0.04f, t.Bottom - s * 0.07f);
        using (var lid = Paints.Fill(new SKColor(0x5A, 0x1E, 0x2A))) c.DrawRoundRect(box.Left, box.Top - s * 0.12f, box.Width, s * 0.14f, 6, 6, lid);
        using (var velvet = Paints.Vertical(box.Top, box.Bottom, [new SKColor(0x2A, 0x26, 0x5C), new SKColor(0x16, 0x14, 0x38)]))
            c.DrawRoundRect(box, 8, 8, velvet);
        float cx = box.MidX, cy = box.MidY + s * 0.01f, rx = box.Width * 0.34f, ry = box.Height * 0.30f, r = s * 0.034f;
        using (var thread = Paints.Stroke(new SKColor(0xD8, 0xD2, 0xC8), 1.5f)) c.DrawOval(cx, cy, rx, ry, thread);
        using var outline = Paints.Stroke(new SKColor(0x6A, 0x66, 0x72), 1.5f);
        const int pearls = 14;
        for (int k = 0; k < pearls; k++)
        {
            float a = k * 2f * MathF.PI / pearls;
            float px = cx + MathF.Cos(a) * rx, py = cy + MathF.Sin(a) * ry;
            using (var pearl = Paints.Radial(new SKPoint(px - r * 0.35f, py - r * 0.35f), r * 1.3f,
                       [SKColors.White, new SKColor(0xE9, 0xE2, 0xEA), new SKColor(0xB8, 0xB0, 0xBE)]))
                c.DrawCircle(px, py, r, pearl);
            c.DrawCircle(px, py, r, outline);
        }
    }

    static void Tile(SKCanvas c, SKTypeface font, int i, SKRect t)
    {
        float s = t.Width;
        switch (i)
        {
            case 0:
                Silhouette(c, font, t.Left + s * 0.35f, t.Top + s * 0.35f, s * 0.3f);
                Necklace(c, t, s);
                break;
            case 1:
                Silhouette(c, font, t.Left + s * 0.35f, t.Top + s * 0.35f, s * 0.3f);
                using (var gold = Paints.Vertical(t.Top + s * 0.5f, t.Bottom - s * 0.1f, [Palette.GoldLight, Palette.GoldDark]))
                    c.DrawOval(t.Left + s * 0.72f, t.Top + s * 0.68f, s * 0.15f, s * 0.22f, gold);
                break;
            case 2:
                Shapes.Rect(c, new SKRect(t.Left + s * 0.72f, t.Top + s * 0.15f, t.Left + s * 0.80f, t.Bottom - s * 0.05f), new SKColor(0x6B, 0x44, 0x26));
                Shapes.Rect(c, new SKRect(t.Left + s * 0.25f, t.Top + s * 0.25f, t.Left + s * 0.76f, t.Top + s * 0.30f), new SKColor(0x6B, 0x44, 0x26));
                Shapes.Circle(c, t.Left + s * 0.80f, t.Top + s * 0.18f, s * 0.16f, new SKColor(0x3C, 0x7A, 0x3C));
                Shapes.Circle(c, t.Left + s * 0.35f, t.Top + s * 0.20f, s * 0.12f, new SKColor(0x3C, 0x7A, 0x3C));
                Silhouette(c, font, t.Left + s * 0.36f, t.Top + s * 0.52f, s * 0.25f, -35f);
                break;
            default:
                using (var water = Paints.Vertical(t.Top + s * 0.55f, t.Bottom, [new SKColor(0x7F, 0xB6, 0xD9), new SKColor(0x3D, 0x78, 0xB0)]))
                    c.DrawRect(t.Left, t.Top + s * 0.55f, s, s * 0.45f, water);
                using (var wave = Paints.Stroke(SKColors.White, 2.5f))
                    for (int k = 0; k < 3; k++) c.DrawArc(new SKRect(t.Left + k * s * 0.33f, t.Top + s * 0.62f, t.Left + (k + 1) * s * 0.33f, t.Top + s * 0.78f), 200, 140, false, wave);
                Silhouette(c, font, t.Left + s * 0.5f, t.Top + s * 0.40f, s * 0.28f, 20f);
                using (var dish = Paints.Fill(new SKColor(0xE8, 0xE6, 0xDC))) c.DrawOval(t.Left + s * 0.46f, t.Top + s * 0.22f, s * 0.14f, s * 0.04f, dish);
                break;
        }
    }

    /// <summary>The horse panel (0.38 × 0.36 m at 1000 px/m): the fifth proverb, two boxes for the digit buttons, the words.</summary>
    public static void HorsePanel(SKCanvas c, SKTypeface font)
    {
        const float w = 380, h = 360;
        Shapes.Rect(c, new SKRect(0, 0, w, h), new SKColor(0xF6, 0xEE, 0xD8));
        Shapes.Frame(c, new SKRect(4, 4, w - 4, h - 4), WestRoomLook.Red, 6f);
        // Tile centre (-5.48, -2.50): 200 px from the left edge at -5.68, 80 px below the top at -2.42.
        var tile = new SKRect(200 - 80, 80 - 70, 200 + 80, 80 + 70);
        Shapes.Rect(c, tile, new SKColor(0xFB, 0xF4, 0xE2));
        Shapes.Frame(c, tile, new SKColor(0x5A, 0x3A, 0x20), 3f);
        Silhouette(c, font, tile.Left + 110, tile.Top + 55, 42);
        // The monk: a brown robe and a round head, his mouth at the figure's ear.
        using (var robe = Paints.Fill(new SKColor(0x6E, 0x4A, 0x2E))) c.DrawOval(tile.Left + 40, tile.Top + 100, 28, 38, robe);
        Shapes.Circle(c, tile.Left + 44, tile.Top + 52, 17, new SKColor(0xE8, 0xC8, 0xA0));
        using (var lines = Paints.Stroke(WestRoomLook.Black, 2f))
            for (int k = 0; k < 3; k++) c.DrawArc(new SKRect(tile.Left + 56 + k * 8, tile.Top + 40 - k * 4, tile.Left + 70 + k * 8, tile.Top + 64 + k * 4), -50, 100, false, lines);
        TextArt.Print(c, font, "？の 耳に 念仏", 24, 190, 172, WestRoomLook.Black);
        foreach (float u in new[] { 150f, 250f })
            Shapes.Frame(c, new SKRect(u - 46, 250 - 36, u + 46, 250 + 36), WestRoomLook.Black, 4f);
        // The "？" itself counts: said outright, so the two boxes take 4 + 5 + 7 and not the pair alone.
        TextArt.Print(c, font, "？と その なかまの", 22, 190, 309, WestRoomLook.Black);
        TextArt.Print(c, font, "数を ぜんぶ 足すと？", 22, 190, 337, WestRoomLook.Black);
    }

    /// <summary>The slat cover over the horse panel, with a painted "？".</summary>
    public static void HorseCover(SKCanvas c, SKTypeface font)
    {
        const int w = 400, h = 380;
        for (int i = 0; i < 6; i++)
        {
            var slat = new SKRect(0, i * h / 6f, w, (i + 1) * h / 6f);
            WestRoomLook.Wood(c, slat, "HorseCover" + i, vertical: false);
            Shapes.Rect(c, new SKRect(0, slat.Bottom - 4, w, slat.Bottom), new SKColor(0x6B, 0x44, 0x26));
        }
        TextArt.Print(c, font, "？", 240, w / 2f, h / 2f, new SKColor(0xC8, 0x35, 0x2B), 6f);
    }

    /// <summary>The front of the coin drawer: wood, a ¥ mark and a brass pull.</summary>
    public static void CoinDrawer(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Wood(c, new SKRect(0, 0, 360, 180), "CoinDrawer", vertical: false);
        Shapes.Frame(c, new SKRect(5, 5, 355, 175), new SKColor(0x6B, 0x44, 0x26), 6f);
        Shapes.Circle(c, 120, 90, 46, new SKColor(0xF6, 0xEE, 0xD8));
        TextArt.Print(c, font, "¥", 64, 120, 90, WestRoomLook.Red, 2f);
        using (var pull = Paints.Vertical(80, 100, [Palette.GoldLight, Palette.GoldDark])) c.DrawRoundRect(210, 78, 100, 24, 10, 10, pull);
    }
}
