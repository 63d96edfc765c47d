/*
 * Paints three icons in the fixed coordinates of a 240-unit canvas. Each public method hands its
 * two background colours and a drawing callback to AppIconFrame.Paint, which runs the callback
 * after the background and before the gloss and rim, clipped to the rounded square. Shapes can
 * therefore run out to 0 or 240 and are trimmed at the frame. Inside a callback the order of calls
 * is the depth order, back to front. Scattered details draw their numbers from generators seeded
 * by name, so the order of those draws shapes the picture.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures.Designs;

/// <summary>
/// Icons of the studio's three other escape games shown in the other-games list: the hot-spring inn
/// (a lantern on teal), the sweets shop (candy jars on sunny orange) and the night shopping street
/// (a string of lanterns under the moon on indigo).
/// </summary>
public static class AppIcons
{
    public static void HotSpringInn(SKCanvas canvas, SKTypeface font) =>
        AppIconFrame.Paint(canvas, new SKColor(0x2E, 0x7A, 0x74), new SKColor(0x12, 0x3E, 0x44), c =>
        {
            // The inn's outdoor bath below, steaming, and its lantern hanging over it.
            var water = new SKRect(0f, 182f, 240f, 240f);
            using (var pool = Paints.Vertical(water.Top, water.Bottom, [new SKColor(0x6F, 0xC4, 0xC0), new SKColor(0x2A, 0x84, 0x8C)]))
                c.DrawRect(water, pool);
            WavePattern.Draw(c, water, 12f, SKColors.White.WithOpacity(0.28f), 1.3f);
            using (var surface = Paints.Fill(SKColors.White.WithOpacity(0.6f)))
                c.DrawRect(new SKRect(0f, water.Top, 240f, water.Top + 2f), surface);
            // Both wisps come before the lantern, so they pass behind it where they overlap.
            Steam.Wisp(c, new SKPoint(50f, 190f), 130f, 12f, 18f, SKColors.White, 0.45f);
            Steam.Wisp(c, new SKPoint(190f, 192f), 140f, -12f, 18f, SKColors.White, 0.45f);
            PaperLantern.Paint(c, new SKRect(72f, 62f, 168f, 178f), Palette.PaperLight, new SKColor(0xF6, 0xB0, 0x4A), Palette.Vermilion, font, "宿", 1.8f, hangFrom: 0f);
        });

    public static void SweetsShop(SKCanvas canvas, SKTypeface font) =>
        AppIconFrame.Paint(canvas, new SKColor(0xFB, 0xC8, 0x5A), new SKColor(0xEE, 0x84, 0x3C), c =>
        {
            using (var shelf = Paints.Vertical(188f, 230f, [Palette.WoodLight, Palette.WoodDark]))
                c.DrawRect(new SKRect(0f, 188f, 240f, 230f), shelf);
            using (var lip = Paints.Fill(Palette.Mix(Palette.WoodLight, Palette.GoldLight, 0.4f)))
                c.DrawRect(new SKRect(0f, 186f, 240f, 191f), lip);
            // The jars end at 190, just below the lip's top at 186, so they must follow the shelf
            // to stand on it. Each has its own seed string, which gives it its own scatter of
            // sweets.
            CandyJar(c, new SKRect(30f, 92f, 112f, 190f), new SKColor(0xD8, 0x3A, 0x4A), "SweetsShop.left");
            CandyJar(c, new SKRect(116f, 62f, 214f, 190f), new SKColor(0x3A, 0x74, 0xC8), "SweetsShop.right");
        });

    public static void NightStreet(SKCanvas canvas, SKTypeface font) =>
        AppIconFrame.Paint(canvas, new SKColor(0x3A, 0x2E, 0x6E), new SKColor(0x14, 0x10, 0x30), c =>
        {
            var random = SeededRandom.ForPicture("NightStreet.stars");
            using (var star = Paints.Fill(SKColors.White))
            {
                for (int i = 0; i < 18; i++)
                {
                    star.Color = SKColors.White.WithOpacity(random.NextFloat(0.35f, 0.9f));
                    var at = new SKPoint(random.NextFloat(14f, 226f), random.NextFloat(14f, 110f));
                    // All four random numbers of a star are drawn before the moon test below, so a
                    // skipped star uses up as many as a painted one and the later stars stay where
                    // they are.
                    float size = random.NextFloat(0.8f, 1.8f);
                    // No star shows through the dark side of the moon.
                    if (SKPoint.Distance(at, new SKPoint(182f, 50f)) < 30f) continue;
                    c.DrawCircle(at, size, star);
                }
            }
            using (var disc = new SKPathBuilder())
            using (var bite = new SKPathBuilder())
            {
                disc.AddCircle(182f, 50f, 20f, SKPathDirection.Clockwise);
                bite.AddCircle(192f, 43f, 18f, SKPathDirection.Clockwise);
                using var discPath = disc.Detach();
                using var bitePath = bite.Detach();
                // The bite's centre lies about 12 units up and to the right of the disc's, so with
                // radius 18 it cuts through that edge and leaves a crescent about 14 units thick
                // at the lower left. Op returns null when the path operation fails, which stops
                // the drawing here.
                using var crescent = discPath.Op(bitePath, SKPathOp.Difference) ?? throw new InvalidOperationException("the crescent moon could not be cut");
                using var glow = Paints.Soft(Palette.GoldLight.WithOpacity(0.45f), 6f);
                c.DrawPath(crescent, glow);
                using var moon = Paints.Fill(Palette.GoldLight);
                c.DrawPath(crescent, moon);
            }
            // Rooftops of the shops, dark against the sky, and their lit windows.
            using (var roofs = new SKPathBuilder())
            {
                roofs.AddPoly([new(0f, 240f), new(0f, 168f), new(26f, 150f), new(64f, 150f), new(82f, 164f), new(82f, 150f), new(116f, 136f), new(152f, 136f), new(168f, 150f), new(168f, 160f), new(196f, 146f), new(240f, 146f), new(240f, 240f)], close: true);
                using var path = roofs.Detach();
                using var dark = Paints.Fill(new SKColor(0x0E, 0x0A, 0x20));
                c.DrawPath(path, dark);
            }
            using (var window = Paints.Fill(new SKColor(0xF6, 0xC0, 0x60).WithOpacity(0.85f)))
            {
                foreach (var (x, y) in new[] { (18f, 184f), (44f, 184f), (100f, 170f), (128f, 170f), (206f, 178f), (206f, 204f), (18f, 210f) })
                    c.DrawRoundRect(new SKRect(x, y, x + 14f, y + 12f).Rounded(2f), window);
            }
            // A string of lanterns sagging across the street.
            using (var cord = Paints.Stroke(Palette.WoodDeep, 2f))
            using (var cordPath = new SKPathBuilder())
            {
                // Both ends lie outside the clipped square, so the cord seems to run on past the
                // icon. The control point at 122 pulls the middle down only to y = 96.
                cordPath.MoveTo(-4f, 70f);
                cordPath.QuadTo(120f, 122f, 244f, 70f);
                using var path = cordPath.Detach();
                c.DrawPath(path, cord);
            }
            foreach (var (x, size) in new[] { (34f, 34f), (86f, 38f), (140f, 38f), (194f, 34f) })
            {
                float t = x / 240f;
                // The cord's height at x, from the same quadratic curve: 70 + 104t(1 - t). Taking
                // t as x / 240 ignores the 4-unit overhang at each end, an error below one unit.
                // For x = 86, t is about 0.358 and y about 93.9, so the lantern's body starts near
                // 99.9. A change to the cord's points must be repeated here.
                float y = 70f * (1f - t) * (1f - t) + 122f * 2f * t * (1f - t) + 70f * t * t - 0.5f * 52f * 0f;
                var body = new SKRect(x - size * 0.4f, y + 6f, x + size * 0.4f, y + 6f + size);
                PaperLantern.Paint(c, body, new SKColor(0xE8, 0x4A, 0x34), new SKColor(0xFF, 0x8A, 0x40), Palette.PaperLight, null, null, 1.9f);
            }
        });

    /// <summary>
    /// All sizes derive from the jar rectangle, so jars of any proportion keep their look. The knob
    /// rises half a lid height above jar.Top, so leave room there.
    /// </summary>
    static void CandyJar(SKCanvas canvas, SKRect jar, SKColor lid, string seed)
    {
        float lidHeight = jar.Height * 0.13f;
        // The glass starts inside the lid's height, so the cap, painted later, hides its upper
        // edge.
        var glass = new SKRect(jar.Left, jar.Top + lidHeight * 0.8f, jar.Right, jar.Bottom);
        var shape = glass.Rounded(jar.Width * 0.22f);
        using (var shadow = Paints.Soft(Palette.Shadow.WithOpacity(0.35f), 3f))
            canvas.DrawRoundRect(new SKRect(glass.Left + 3f, glass.Bottom - 8f, glass.Right + 3f, glass.Bottom + 2f).Rounded(4f), shadow);
        using (var body = Paints.Fill(SKColors.White.WithOpacity(0.28f)))
            canvas.DrawRoundRect(shape, body);

        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, antialias: true);
        SKColor[] sweets = [new(0xF2, 0x5C, 0x8C), new(0x5C, 0xC8, 0x78), new(0xFF, 0xF0, 0x9A), new(0x6C, 0xA8, 0xF0), new(0xFF, 0xFF, 0xFF), new(0xF4, 0x9A, 0x3C)];
        var random = SeededRandom.ForPicture(seed);
        float r = jar.Width * 0.11f;
        float fill = glass.Top + glass.Height * 0.3f;
        // Rows are stacked from the bottom up to 30% below the glass top. They are closer than a
        // sweet's diameter, so each row overlaps the one beneath. The left jar, with r about 9,
        // gets four rows; the right one gets five.
        for (float y = glass.Bottom - r * 0.9f; y > fill; y -= r * 1.55f)
        {
            // Each row starts at r or 1.8r at random, so the columns do not line up. Sweets
            // crossing the right side are cut by the clip.
            for (float x = glass.Left + r * (random.NextFloat() < 0.5f ? 1f : 1.8f); x < glass.Right; x += r * 1.9f)
            {
                // The random number must stay below 1, or the index would run past the last
                // colour.
                var colour = sweets[(int)(random.NextFloat() * sweets.Length)];
                var centre = new SKPoint(x + random.NextFloat(-2f, 2f), y + random.NextFloat(-2f, 2f));
                using var ball = Paints.Radial(new SKPoint(centre.X - r * 0.35f, centre.Y - r * 0.35f), r * 1.3f, [SKColors.White, colour, Palette.Mix(colour, Palette.Shadow, 0.35f)], [0f, 0.35f, 1f]);
                canvas.DrawCircle(centre, r, ball);
            }
        }
        canvas.Restore();

        // Stroked after Restore, since the clip would cut away the outer half of the line.
        using (var outline = Paints.Stroke(SKColors.White.WithOpacity(0.75f), 2.5f))
            canvas.DrawRoundRect(shape, outline);
        using (var shine = Paints.Stroke(SKColors.White.WithOpacity(0.8f), 4f))
            canvas.DrawLine(glass.Left + jar.Width * 0.16f, glass.Top + glass.Height * 0.22f, glass.Left + jar.Width * 0.16f, glass.Top + glass.Height * 0.55f, shine);
        var cap = new SKRect(jar.Left + jar.Width * 0.08f, jar.Top, jar.Right - jar.Width * 0.08f, jar.Top + lidHeight);
        using (var lidPaint = Paints.Vertical(cap.Top, cap.Bottom, [Palette.Mix(lid, SKColors.White, 0.35f), lid, Palette.Mix(lid, Palette.Shadow, 0.35f)]))
            canvas.DrawRoundRect(cap.Rounded(lidHeight * 0.35f), lidPaint);
        // The knob reaches one unit into the cap so that no gap shows between them.
        using (var knob = Paints.Vertical(cap.Top - lidHeight * 0.5f, cap.Top, [Palette.Mix(lid, SKColors.White, 0.35f), lid]))
            canvas.DrawRoundRect(new SKRect(cap.MidX - jar.Width * 0.12f, cap.Top - lidHeight * 0.5f, cap.MidX + jar.Width * 0.12f, cap.Top + 1f).Rounded(3f), knob);
    }
}
