/*
 * Paints the faces of the changing room's fittings, one public method per picture. The methods
 * share no state and can be called in any order; each draws from the origin in fixed pixels, so
 * the canvas it is given must have the size its background rectangle covers. Within a method the
 * order matters, because later shapes cover earlier ones: ground first, then frames and marks,
 * then lettering or hands.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>Faces of the room's fittings: clock, scale, lids, hatch, door glass, the crate's name panel, the swab towel, the folded map.</summary>
public static class Fittings
{
    /// <summary>A round white clock face, hands at 10:10 (wall clock and table clock share it).</summary>
    public static void ClockFace(SKCanvas c, SKTypeface font)
    {
        // The disc's radius of 124 in a 256 px square leaves a dark rim of 4 px at the sides and
        // dark corners.
        Shapes.Rect(c, new SKRect(0, 0, 256, 256), new SKColor(0x3A, 0x2A, 0x1C));
        Shapes.Circle(c, 128, 128, 124, new SKColor(0xFB, 0xFA, 0xF4));
        using (var tick = Paints.Stroke(WestRoomLook.Black, 4f))
            for (int i = 0; i < 12; i++)
            {
                // Sine for x and minus cosine for y make angle 0 point up and grow clockwise, as
                // on a clock. Tick 3 is at 90° and runs from x 232 to 244 at y 128.
                float a = i * MathF.PI / 6f;
                c.DrawLine(128 + MathF.Sin(a) * 104, 128 - MathF.Cos(a) * 104, 128 + MathF.Sin(a) * 116, 128 - MathF.Cos(a) * 116, tick);
            }
        foreach (var (n, a) in new[] { ("12", 0f), ("3", 90f), ("6", 180f), ("9", 270f) })
        {
            float r = a * MathF.PI / 180f;
            TextArt.Print(c, font, n, 30, 128 + MathF.Sin(r) * 84, 128 - MathF.Cos(r) * 84, WestRoomLook.Black, 0.8f);
        }
        // The hour hand stands at 10 × 30° = 300° plus 5°, since ten minutes are a sixth of the
        // 30° between hours. The minute hand below is at 10 × 6° = 60°.
        Hand(c, 300f + 5f, 58, 9f);
        Hand(c, 60f, 90, 6f);
        Shapes.Circle(c, 128, 128, 8, WestRoomLook.Black);
    }

    /// <summary>
    /// Takes degrees clockwise from 12 and draws from the fixed centre (128, 128), so it fits only
    /// the 256 px clock face.
    /// </summary>
    static void Hand(SKCanvas c, float degrees, float length, float width)
    {
        float a = degrees * MathF.PI / 180f;
        using var hand = Paints.Stroke(WestRoomLook.Black, width);
        c.DrawLine(128, 128, 128 + MathF.Sin(a) * length, 128 - MathF.Cos(a) * length, hand);
    }

    /// <summary>The weighing scale's dial: 0 to 100 kg, the needle at 0.</summary>
    public static void ScaleFace(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 256, 256), new SKColor(0xE9, 0xE3, 0xD6));
        Shapes.Circle(c, 128, 128, 120, new SKColor(0xFB, 0xFA, 0xF4));
        // Twenty ticks make one turn, 18° or 5 kg apart. The even ones start further in, at 92
        // instead of 102, and mark the tens.
        using (var tick = Paints.Stroke(WestRoomLook.Black, 2.5f))
            for (int i = 0; i < 20; i++)
            {
                float a = i * MathF.PI / 10f;
                float inner = i % 2 == 0 ? 92 : 102;
                c.DrawLine(128 + MathF.Sin(a) * inner, 128 - MathF.Cos(a) * inner, 128 + MathF.Sin(a) * 112, 128 - MathF.Cos(a) * 112, tick);
            }
        // Every second ten is numbered: i = 2 prints 20 at 72°. The loop stops before 10 because
        // 100 would fall on the 0 at the top.
        for (int i = 0; i < 10; i += 2)
        {
            float a = i * MathF.PI / 5f;
            TextArt.Print(c, font, (i * 10).ToString(), 20, 128 + MathF.Sin(a) * 72, 128 - MathF.Cos(a) * 72, WestRoomLook.Black);
        }
        TextArt.Print(c, font, "kg", 22, 128, 170, WestRoomLook.Black);
        using var needle = Paints.Stroke(WestRoomLook.Red, 4f);
        c.DrawLine(128, 128, 128, 30, needle);
        Shapes.Circle(c, 128, 128, 7, WestRoomLook.Red);
    }

    public static void DialBoxLid(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Wood(c, new SKRect(0, 0, 300, 200), "DialBoxLid", vertical: false, tone: 0.3f);
        // The half-transparent brown darkens the wood but lets its grain show. It has to come
        // before the frame and star, or it would dull their gold.
        Shapes.Rect(c, new SKRect(0, 0, 300, 200), new SKColor(0x3A, 0x22, 0x12).WithOpacity(0.45f));
        Shapes.Frame(c, new SKRect(6, 6, 294, 194), Palette.GoldDark, 5f);
        DialShapes.Star(c, 150, 100, 130, Palette.Gold);
    }

    /// <summary>The small plaque on the lock box's front over its dials: the lid's gold ★ where a standing player sees it.</summary>
    public static void DialBoxStar(SKCanvas c)
    {
        // Repeats the lid's wood tone, brown tint, frame colour and gold star at a smaller size; a
        // change of look there has to be made here too if the two are to match.
        WestRoomLook.Wood(c, new SKRect(0, 0, 160, 120), "DialBoxStar", vertical: false, tone: 0.3f);
        Shapes.Rect(c, new SKRect(0, 0, 160, 120), new SKColor(0x3A, 0x22, 0x12).WithOpacity(0.45f));
        Shapes.Frame(c, new SKRect(4, 4, 156, 116), Palette.GoldDark, 5f);
        DialShapes.Star(c, 80, 62, 96, Palette.Gold);
    }

    public static void KeyHatch(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Wood(c, new SKRect(0, 0, 300, 200), "KeyHatch", vertical: false);
        Shapes.Frame(c, new SKRect(5, 5, 295, 195), new SKColor(0x6B, 0x44, 0x26), 6f);
        // A tiny milk-bottle mark.
        using (var glass = Paints.Fill(new SKColor(0xFB, 0xF8, 0xEE))) c.DrawRoundRect(135, 80, 30, 70, 8, 8, glass);
        // The neck reaches down to y 84, 4 px into the body that starts at 80, so no gap shows
        // between them. The blue cap band is 2 px wider than the neck on each side.
        Shapes.Rect(c, new SKRect(141, 62, 159, 84), new SKColor(0xFB, 0xF8, 0xEE));
        Shapes.Rect(c, new SKRect(139, 70, 161, 76), new SKColor(0x2F, 0x6F, 0xD0));
        // The outline follows body and neck; drawn earlier, its top edge would be partly covered
        // by the neck.
        using (var edge = Paints.Stroke(new SKColor(0x6B, 0x44, 0x26), 2.5f)) c.DrawRoundRect(135, 80, 30, 70, 8, 8, edge);
        Shapes.Circle(c, 150, 182, 6, new SKColor(0xC9, 0xA2, 0x3C));
    }

    /// <summary>Frosted glass of the bath door with a white ゆ.</summary>
    public static void BathDoorGlass(SKCanvas c, SKTypeface font)
    {
        using (var frost = Paints.Vertical(0, 830, [new SKColor(0xDC, 0xE8, 0xEE), new SKColor(0xC4, 0xD6, 0xE0)])) c.DrawRect(0, 0, 250, 830, frost);
        // The haze lies under the blue disc, so it lightens the glass without fading the sign.
        using (var haze = Paints.Soft(SKColors.White.WithOpacity(0.5f), 30f)) c.DrawOval(125, 520, 90, 200, haze);
        // Below the height of the bottle notice on the left leaf, so both can be read.
        Shapes.Circle(c, 125, 560, 86, new SKColor(0x2C, 0x5E, 0xA8));
        TextArt.Print(c, font, "ゆ", 120, 125, 560, SKColors.White, 3f);
    }

    public static void ExitDoorGlass(SKCanvas c, SKTypeface font)
    {
        using (var frost = Paints.Vertical(0, 600, [new SKColor(0xF0, 0xEC, 0xE0), new SKColor(0xDE, 0xD6, 0xC4)])) c.DrawRect(0, 0, 330, 600, frost);
        using (var bar = Paints.Fill(new SKColor(0x5A, 0x3A, 0x20)))
        {
            // DrawRect takes width and height here, unlike SKRect, which takes right and bottom:
            // the lower rail starts at 586 and is 14 high, ending at 600.
            c.DrawRect(0, 0, 330, 14, bar); c.DrawRect(0, 586, 330, 14, bar);
            c.DrawRect(0, 0, 14, 600, bar); c.DrawRect(316, 0, 14, 600, bar);
            // Subtracting 5 centres each 10 px bar on its line. With the upright bar centred on x
            // 165 this divides the glass into two columns of four panes.
            foreach (float y in new[] { 150f, 300f, 450f }) c.DrawRect(0, y - 5, 330, 10, bar);
            c.DrawRect(160, 0, 10, 600, bar);
        }
    }

    public static void CrateBackPanel(SKCanvas c, SKTypeface font)
    {
        // The same red and the same lettering as on AnimalPoster, which shows this crate from the
        // front; keep the two in step.
        Shapes.Rect(c, new SKRect(0, 0, 440, 160), new SKColor(0xC8, 0x35, 0x2B));
        Shapes.Rect(c, new SKRect(0, 0, 440, 10), new SKColor(0xA8, 0x28, 0x20));
        TextArt.Print(c, font, "ゆけむり牛乳", 62, 220, 82, SKColors.White, 2f);
    }

    public static void WallCupboard(SKCanvas c, SKTypeface font)
    {
        WestRoomLook.Wood(c, new SKRect(0, 0, 400, 300), "WallCupboard", vertical: false);
        Shapes.Frame(c, new SKRect(14, 14, 386, 286), new SKColor(0x8A, 0x5E, 0x34), 6f);
        // The gradient runs over the pull's own height, 262 to 280, so moving the pull means
        // moving both gradient ends as well.
        using (var pull = Paints.Vertical(262, 280, [Palette.GoldLight, Palette.GoldDark])) c.DrawRoundRect(160, 262, 80, 18, 8, 8, pull);
    }

    /// <summary>
    /// The dark blue hand towel under the swabs (0.50 × 0.20 m, 1 px = 1 mm, north up): faint
    /// dotted outlines at every stroke place of the three figures and across the minus.
    /// </summary>
    public static void SwabTowel(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 500, 200), new SKColor(0x1E, 0x2E, 0x5A));
        using (var hem = Paints.Stroke(new SKColor(0x30, 0x44, 0x7A), 4f)) c.DrawRect(6, 6, 488, 188, hem);
        using var dots = Paints.Stroke(new SKColor(0x4E, 0x62, 0x94), 1.5f);
        dots.PathEffect = SKPathEffect.CreateDash([3f, 4f], 0f);
        // x is in pixels, while dz (the offset north of the towel's middle) and length are in
        // metres; along lays the 8 px wide outline east-west.
        void Stroke(float x, float dz, bool along, float length)
        {
            // North is up but pixel y grows downward, hence the minus: dz 0.045 gives 100 - 45 =
            // 55.
            float v = 100 - dz * 1000;
            // Half of 1000 px per metre: a length of 0.042 gives 21 px to each side of the centre.
            float half = length * 500;
            if (along) c.DrawRoundRect(x - half, v - 4, half * 2, 8, 4, 4, dots);
            else c.DrawRoundRect(x - 4, v - half, 8, half * 2, 4, 4, dots);
        }
        // Each figure gets all seven places of a seven-stroke digit, so the outlines read as 8
        // three times and single out no digit. Level strokes end 21 px from the figure's middle,
        // just where the inner edge of the uprights (25 - 4) begins.
        foreach (float x in new[] { 110f, 250f, 390f })
        {
            Stroke(x, 0.045f, true, 0.042f); Stroke(x, 0f, true, 0.042f); Stroke(x, -0.045f, true, 0.042f);
            foreach (float dx in new[] { -25f, 25f })
            {
                Stroke(x + dx, 0.0225f, false, 0.038f);
                Stroke(x + dx, -0.0225f, false, 0.038f);
            }
        }
        // The upright across the minus, midway between the first two figures at 110 and 250. The
        // minus itself is not drawn on the towel.
        Stroke(180, 0f, false, 0.038f);
    }

    public static void MapFolded(SKCanvas c, SKTypeface font)
    {
        Shapes.Rect(c, new SKRect(0, 0, 170, 240), new SKColor(0xEE, 0xE2, 0xC2));
        using (var fold = Paints.Stroke(new SKColor(0xC8, 0xB8, 0x94), 2f)) { c.DrawLine(85, 0, 85, 240, fold); c.DrawLine(0, 120, 170, 120, fold); }
        using var line = Paints.Stroke(new SKColor(0x7A, 0x6A, 0x50), 3f);
        c.DrawRect(24, 30, 120, 70, line);
        c.DrawRect(40, 140, 90, 70, line);
        // Printed last, over the crossing of the folds, in the band from y 100 to 140 that the two
        // outlined boxes leave free.
        TextArt.Print(c, font, "地図", 34, 85, 120, new SKColor(0x5A, 0x4A, 0x30), 1f);
    }
}
