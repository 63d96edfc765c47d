using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>The printed papers and signs of the room: the locker orders, the bottle notice, the no-smoking sign, labels and tags.</summary>
public static class Notices
{
    /// <summary>A paper with an optional title bar and centred lines, 440 × 400 unless given.</summary>
    public static void Paper(SKCanvas c, SKTypeface font, int w, int h, string? title, string[] lines, float size, SKColor? accent = null)
    {
        WestRoomLook.Paper(c, w, h);
        float y = 30;
        if (title is not null)
        {
            Shapes.Rect(c, new SKRect(16, 16, w - 16, 16 + size * 1.7f), accent ?? WestRoomLook.Indigo);
            TextArt.Print(c, font, title, size * 1.05f, w / 2f, 16 + size * 0.85f, SKColors.White, 1f);
            y = 16 + size * 1.7f + 14;
        }
        float leading = size * 1.45f;
        float block = lines.Length * leading;
        float first = y + MathF.Max(0, (h - 20 - y - block) / 2f) + size;
        TextArt.PrintLines(c, font, lines, size, w / 2f, first, leading, WestRoomLook.Black, 0.6f);
    }

    public static void LockerNotice(SKCanvas c, SKTypeface font) =>
        Paper(c, font, 450, 600, "ロッカーの ご利用について",
            ["① まず、とびらを", "ぜんぶ しめること。", "", "② 時計の 下の 列を、", "ぜんぶ 開けること。", "", "つづきは ロッカーの 中に。"], 32);

    public static void Order(SKCanvas c, SKTypeface font, string[] lines) => Paper(c, font, 440, 400, null, lines, 40);

    public static void BottleNotice(SKCanvas c, SKTypeface font) =>
        Paper(c, font, 300, 400, "空きびん 返却の お願い",
            ["飲み終わった びんは、", "牛乳ケースの", "決められた 場所へ", "お返しください。"], 22, WestRoomLook.Green);

    public static void NoSmokingSign(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Paper(c, 400, 500);
        Shapes.Rect(c, new SKRect(16, 16, 384, 110), WestRoomLook.Red);
        TextArt.Print(c, font, "館内禁煙", 70, 200, 63, SKColors.White, 2f);
        DialFaces.NoSmokingMark(c, 200, 255, 120);
        TextArt.PrintLines(c, font, ["このマークが", "禁煙マークです"], 36, 200, 428, 44, WestRoomLook.Black, 0.8f);
    }

    /// <summary>The door label of the tall cupboard.</summary>
    public static void CupboardLabel(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 300, 120), new SKColor(0xF4, 0xEC, 0xD6));
        Shapes.Frame(c, new SKRect(5, 5, 295, 115), new SKColor(0x5A, 0x3A, 0x20), 6f);
        TextArt.Print(c, font, "用具入れ", 64, 150, 60, WestRoomLook.Black, 1.5f);
    }

    /// <summary>The plaque 「西の湯」 over the tall cupboard.</summary>
    public static void PlaqueWest(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Wood(c, new SKRect(0, 0, 450, 200), "PlaqueWest", vertical: false, tone: 0.2f);
        Shapes.Frame(c, new SKRect(8, 8, 442, 192), new SKColor(0x3A, 0x26, 0x18), 10f);
        TextArt.Print(c, font, "西の湯", 110, 225, 100, new SKColor(0x2A, 0x1C, 0x12), 2.5f);
    }

    /// <summary>The green lit 「出口」 sign over the exit door.</summary>
    public static void ExitSign(SKCanvas c, SKTypeface font)
    {
        using (var glow = Paints.Vertical(0, 140, [new SKColor(0x2E, 0xB8, 0x5E), new SKColor(0x1C, 0x8E, 0x44)])) c.DrawRect(0, 0, 400, 140, glow);
        Shapes.Frame(c, new SKRect(6, 6, 394, 134), new SKColor(0xE8, 0xF8, 0xEC), 5f);
        TextArt.Print(c, font, "出口", 92, 250, 70, SKColors.White, 2f);
        // A small running figure, the way exit signs show the way out.
        using var fig = Paints.Stroke(SKColors.White, 9f);
        Shapes.Circle(c, 92, 34, 11, SKColors.White);
        c.DrawLine(86, 50, 76, 86, fig); c.DrawLine(76, 86, 100, 112, fig); c.DrawLine(76, 86, 54, 110, fig);
        c.DrawLine(86, 56, 110, 70, fig); c.DrawLine(84, 56, 60, 66, fig);
    }

    /// <summary>A key tag with vertical lettering.</summary>
    public static void Tag(SKCanvas c, SKTypeface font, SKColor colour, string text)
    {
        Shapes.Rect(c, new SKRect(0, 0, 90, 170), colour);
        Shapes.Circle(c, 45, 16, 8, Palette.Mix(colour, SKColors.Black, 0.5f));
        float step = MathF.Min(42f, 128f / text.Length);
        for (int i = 0; i < text.Length; i++)
            TextArt.Print(c, font, text[i].ToString(), step * 0.9f, 45, 50 + i * step, SKColors.White, 1f);
    }

    /// <summary>The exit key's wooden tag, as the "Key4" picture draws it: pale wood, a cord hole, 「出口」 burnt in.</summary>
    public static void WoodTag(SKCanvas c, SKTypeface font, string text)
    {
        WestRoomLook.Wood(c, new SKRect(0, 0, 180, 105), "TagExit", vertical: false, tone: 0.1f);
        Shapes.Frame(c, new SKRect(3, 3, 177, 102), new SKColor(0x6A, 0x45, 0x24), 5f);
        TextArt.Print(c, font, text, 58, 96, 54, Palette.WoodDeep, 1.5f);
        Shapes.Circle(c, 22, 52, 8, new SKColor(0x3A, 0x26, 0x14));
    }

    /// <summary>
    /// The ★ card on the tall cupboard (0.24 × 0.30 m, drawn in card millimetres): the changing room
    /// seen from above as the reader faces it, south at the top, so that the card's left is the
    /// reader's left. 現在地 marks the cupboard the reader stands at, 浴室 the bath door's gap at the
    /// bottom; the washstand's two basins sit at the bottom right. The three banks are black bars along
    /// their walls, each with its place in the order beside it, clear of the others: ① bank 2, the top
    /// bar on the right; ② bank 3, the bar down the right edge; ③ bank 1, the top bar on the left.
    /// </summary>
    public static void StarCard(SKCanvas c, SKTypeface font)
    {
        c.Scale(StarCardScale);
        WestRoomLook.Paper(c, 240, 300);
        DialShapes.Star(c, 30, 32, 40, Palette.Gold);
        // The room, x -2.40 (east, left) … -8.40 (west, right) and z -11.05 (south, top) … -6.30 (north), 34 px a metre.
        const float x0 = 18, y0 = 96, s = 34f;
        float U(float x) => x0 + (-2.40f - x) * s;
        float V(float z) => y0 + (z + 11.05f) * s;
        using (var wall = Paints.Stroke(WestRoomLook.Black, 4f))
        {
            c.DrawLine(U(-2.40f), V(-11.05f), U(-8.40f), V(-11.05f), wall);
            c.DrawLine(U(-8.40f), V(-11.05f), U(-8.40f), V(-6.30f), wall);
            c.DrawLine(U(-8.40f), V(-6.30f), U(-5.00f), V(-6.30f), wall);
            c.DrawLine(U(-3.80f), V(-6.30f), U(-2.40f), V(-6.30f), wall);
            c.DrawLine(U(-2.40f), V(-6.30f), U(-2.40f), V(-11.05f), wall);
        }
        using (var basin = Paints.Stroke(WestRoomLook.Black, 2.5f))
        {
            c.DrawCircle(U(-8.00f), V(-6.62f), 7, basin);
            c.DrawCircle(U(-6.80f), V(-6.62f), 7, basin);
        }
        TextArt.Print(c, font, "浴室", 17, U(-4.40f), V(-6.30f) + 16, WestRoomLook.Black, 0.5f);
        // The banks: 0.50 deep along their walls.
        Shapes.Rect(c, new SKRect(U(-7.60f), V(-11.05f) + 2, U(-6.08f), V(-10.55f)), WestRoomLook.Black);
        Shapes.Rect(c, new SKRect(U(-4.06f), V(-11.05f) + 2, U(-2.54f), V(-10.55f)), WestRoomLook.Black);
        Shapes.Rect(c, new SKRect(U(-7.90f), V(-9.60f), U(-8.40f) - 2, V(-8.08f)), WestRoomLook.Black);
        TextArt.Print(c, font, "①", 26, U(-6.84f), V(-10.55f) + 18, WestRoomLook.Red, 0.8f);
        TextArt.Print(c, font, "②", 26, U(-7.90f) - 18, V(-8.84f), WestRoomLook.Red, 0.8f);
        TextArt.Print(c, font, "③", 26, U(-3.30f), V(-10.55f) + 18, WestRoomLook.Red, 0.8f);
        // Where the reader stands: in front of the cupboard between banks 2 and 1.
        var here = new SKColor(0x2F, 0x6F, 0xD0);
        Shapes.Circle(c, U(-5.805f), V(-10.35f), 6, here);
        TextArt.Print(c, font, "現在地", 16, U(-5.805f), V(-11.05f) - 12, here, 0.5f);
    }

    /// <summary>The ★ card is painted at this many pixels per card millimetre, so its lettering stays sharp in its close-up.</summary>
    public const float StarCardScale = 5f / 3f;
}
