/*
 * Paints the mural as a stack of layers from back to front: sky, sun, mountain, foothills, sea,
 * boats, shores and finally the brushwork over the whole picture. The layers meet at one horizon
 * height and use literal pixel positions, so changing the size constants does not scale the scene.
 * They also share one random generator, so an extra draw in an early layer shifts the values that
 * later layers receive.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// The great wall painting of the bathing hall: Mount Fuji, snow-capped, rising over a blue bay at
/// sunrise, a bank of cloud across its slopes, hazy foothills, sails on the water and pine-covered
/// shores in the foreground, painted flat and bold.
/// </summary>
public static class FujiMural
{
    public const int Width = 1024, Height = 512;
    /// <summary>
    /// y grows downward: the summit at 74 stands 264 pixels above the waterline at 338, and its top
    /// is 88 pixels wide.
    /// </summary>
    const float Horizon = 338f, PeakY = 74f, PeakLeft = 468f, PeakRight = 556f;

    static readonly SKColor MountainTop = new(0x3A, 0x55, 0x96);
    static readonly SKColor MountainFoot = new(0x8F, 0xA9, 0xD2);
    static readonly SKColor Snow = new(0xFB, 0xFC, 0xFF);
    static readonly SKColor SnowShade = new(0xB9, 0xC8, 0xE4);
    static readonly SKColor SeaFar = new(0x6C, 0xA6, 0xD8);
    static readonly SKColor SeaNear = new(0x1B, 0x4E, 0x95);
    static readonly SKColor Sand = new(0xEE, 0xDC, 0xA8);
    static readonly SKColor Rock = new(0x5E, 0x55, 0x4A);

    public static void Paint(SKCanvas canvas, SeededRandom random)
    {
        MuralSky.Paint(canvas, Width, Horizon, Height);
        Sun(canvas, new SKPoint(905f, 262f), 34f);
        MuralSky.Cloud(canvas, 40f, 300f, 120f, 60f, random);
        MuralSky.Cloud(canvas, 720f, 990f, 90f, 50f, random);
        MuralSky.Cloud(canvas, 840f, 1000f, 214f, 30f, random, 0.92f);
        Mountain(canvas, random);
        // These two clouds follow the mountain so that they lie across its slopes; the three
        // painted before it stay behind.
        MuralSky.Cloud(canvas, 250f, 520f, 262f, 46f, random);
        MuralSky.Cloud(canvas, 560f, 760f, 250f, 36f, random);
        Foothills(canvas);
        Sea(canvas, random);
        Sail(canvas, new SKPoint(612f, 372f), 26f);
        Sail(canvas, new SKPoint(700f, 392f), 34f);
        Shore(canvas, random);
        MuralSky.Brushwork(canvas, Width, Height, random);
    }

    static void Sun(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The halo fades to zero opacity, so it has no visible rim. With radius 34 it reaches down
        // to y 370.8, and the sea later covers the part below the horizon.
        using (var halo = Paints.Radial(centre, radius * 3.2f, [new SKColor(0xFF, 0xD8, 0x90).WithOpacity(0.75f), new SKColor(0xFF, 0xD8, 0x90).WithOpacity(0f)]))
            canvas.DrawCircle(centre, radius * 3.2f, halo);
        using var disc = Paints.Radial(centre, radius, [new SKColor(0xF8, 0x8A, 0x3C), new SKColor(0xE2, 0x4E, 0x2A)]);
        canvas.DrawCircle(centre, radius, disc);
    }

    static void Mountain(SKCanvas canvas, SeededRandom random)
    {
        // The slopes curve outward as they fall: steep under the summit, spreading wide at the foot.
        using var outline = new SKPathBuilder();
        // The foot lies 10 pixels below the horizon, where the sea is painted over it, so no gap
        // can open along the waterline.
        outline.MoveTo(110f, Horizon + 10f);
        outline.CubicTo(290f, 300f, 410f, 190f, PeakLeft, PeakY);
        outline.LineTo(PeakLeft + 20f, PeakY - 4f);
        outline.LineTo(512f, PeakY + 3f);
        outline.LineTo(536f, PeakY - 5f);
        outline.LineTo(PeakRight, PeakY);
        outline.CubicTo(614f, 190f, 734f, 300f, 900f, Horizon + 10f);
        outline.Close();
        using var mountain = outline.Detach();
        using (var body = Paints.Vertical(PeakY, Horizon, [MountainTop, Palette.Mix(MountainTop, MountainFoot, 0.5f), MountainFoot], [0f, 0.45f, 1f]))
            canvas.DrawPath(mountain, body);

        // The light covers the whole canvas and the snow shape juts out past the slopes; this clip
        // holds both to the mountain.
        canvas.Save();
        canvas.ClipPath(mountain, SKClipOperation.Intersect, antialias: true);
        // The face towards the sunrise (right) is lit, the other side in shadow.
        using (var light = Paints.Horizontal(330f, 700f, [SKColors.Black.WithOpacity(0.16f), SKColors.Black.WithOpacity(0f), SKColors.White.WithOpacity(0.1f)], [0f, 0.5f, 1f]))
            canvas.DrawRect(0, 0, Width, Height, light);
        // Ridges running down: thin lighter strokes.
        using (var ridge = Paints.Stroke(new SKColor(0xC4, 0xD2, 0xEC).WithOpacity(0.22f), 2f))
        {
            for (int i = 0; i < 9; i++)
            {
                // Samples the middle of nine equal strips. The ridges fan out from the 88-pixel
                // top to a 540-pixel spread: the first runs from x 473 to about 270, the fifth
                // almost straight down from 512 to about 510.
                float t = (i + 0.5f) / 9f;
                float topX = PeakLeft + (PeakRight - PeakLeft) * t;
                float footX = 240f + 540f * t + random.NextFloat(-20f, 20f);
                canvas.DrawLine(topX, PeakY + 40f, footX, Horizon - random.NextFloat(40f, 90f), ridge);
            }
        }
        SnowCap(canvas, random);
        canvas.Restore();
        using var contour = Paints.Stroke(new SKColor(0x23, 0x36, 0x66).WithOpacity(0.55f), 2.5f);
        canvas.DrawPath(mountain, contour);
    }

    /// <summary>The snow: a cap on the summit that runs down the gullies in long, uneven fingers.</summary>
    static void SnowCap(SKCanvas canvas, SeededRandom random)
    {
        // The fingers hang between these two x values. The span is wider than the mountain at this
        // height, so the ragged edge reaches both flanks.
        const float left = 360f, right = 664f, line = 132f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(300f, PeakY - 20f);
        builder.LineTo(724f, PeakY - 20f);
        builder.LineTo(724f, line - 20f);
        builder.LineTo(right, line - 10f);
        float x = right;
        // Walks from right to left, one finger a turn. Widths of 10 to 30 cover the 304 pixels in
        // 11 to 31 fingers, and the last step is cut at the left limit so that the edge ends there
        // exactly.
        while (x > left)
        {
            float width = random.NextFloat(10f, 30f);
            // t is 1 at the right end, where the sine of the rounded pi comes out slightly below
            // zero; the clamp to 0 keeps the fractional power from giving NaN. At t 0.5 a finger
            // reaches y 188.5 to 282, at the ends only 150 to 172.
            float t = (x - left) / (right - left);
            // Long fingers down the middle of the face, short ones towards the flanks.
            float reach = line + random.NextFloat(18f, 40f) + 110f * MathF.Pow(MathF.Max(0f, MathF.Sin(MathF.PI * t)), 1.5f) * random.NextFloat(0.35f, 1f);
            float tipX = x - width * random.NextFloat(0.35f, 0.65f);
            float next = Math.Max(left, x - width);
            // The notch between fingers stays higher than the tip beside it: at t 0.5 it lies at y
            // 144 to 166, at the ends 124 to 146.
            float notch = line + random.NextFloat(-8f, 14f) + 20f * MathF.Sin(MathF.PI * t);
            builder.QuadTo(x - width * 0.05f, (reach + notch) * 0.5f, tipX, reach);
            builder.QuadTo(next + width * 0.05f, (reach + notch) * 0.5f, next, notch);
            x = next;
        }
        builder.LineTo(300f, line - 10f);
        builder.Close();
        using var snow = builder.Detach();
        using (var fill = Paints.Horizontal(400f, 640f, [SnowShade, Snow, Snow], [0f, 0.45f, 1f]))
            canvas.DrawPath(snow, fill);
        // The stroke follows the straight outer sides too, but these lie beyond the mountain and
        // are clipped away.
        using var edge = Paints.Stroke(new SKColor(0x9D, 0xB2, 0xDA), 1.5f);
        canvas.DrawPath(snow, edge);
    }

    static void Foothills(SKCanvas canvas)
    {
        using (var far = new SKPathBuilder())
        {
            far.MoveTo(0, Horizon);
            far.LineTo(0, 300f);
            far.CubicTo(80f, 286f, 160f, 296f, 240f, 312f);
            far.CubicTo(300f, 322f, 360f, 326f, 420f, Horizon);
            far.Close();
            far.MoveTo(1024f, Horizon);
            far.LineTo(1024f, 318f);
            far.CubicTo(960f, 306f, 880f, 318f, 800f, 326f);
            far.CubicTo(760f, 330f, 720f, 334f, 690f, Horizon);
            far.Close();
            using var path = far.Detach();
            using var hills = Paints.Vertical(286f, Horizon, [new SKColor(0x5F, 0x8E, 0x8A), new SKColor(0x7E, 0xA6, 0x9E)]);
            canvas.DrawPath(path, hills);
        }
        using var haze = Paints.Vertical(Horizon - 24f, Horizon, [SKColors.White.WithOpacity(0f), new SKColor(0xE8, 0xF0, 0xF4).WithOpacity(0.7f)]);
        canvas.DrawRect(0, Horizon - 24f, Width, 24f, haze);
    }

    /// <summary>
    /// Must follow the sun, mountain and foothills, since its fill hides what they paint below the
    /// horizon, and precede the boats and shores. The glitter is centred on x 905, the sun's own x,
    /// so the two have to move together.
    /// </summary>
    static void Sea(SKCanvas canvas, SeededRandom random)
    {
        using (var water = Paints.Vertical(Horizon, Height, [SeaFar, Palette.Mix(SeaFar, SeaNear, 0.6f), SeaNear], [0f, 0.35f, 1f]))
            canvas.DrawRect(0, Horizon, Width, Height - Horizon, water);
        // The sun's path on the water.
        using (var glitter = Paints.Horizontal(840f, 970f, [SKColors.White.WithOpacity(0f), new SKColor(0xFF, 0xE0, 0xA8).WithOpacity(0.55f), SKColors.White.WithOpacity(0f)]))
            canvas.DrawRect(840f, Horizon, 130f, 70f, glitter);
        // Wave crests as short white strokes, small and many far off, larger nearer.
        for (int i = 0; i < 120; i++)
        {
            // The power crowds the crests towards the horizon: a draw of 0.5 gives depth 0.38,
            // hence y about 406 and length about 25, where an even spread would put it at y 426.
            float depth = MathF.Pow(random.NextFloat(), 1.4f);
            float y = Horizon + 6f + depth * (Height - Horizon - 10f);
            float length = 8f + depth * 46f;
            float x = random.NextFloat(-20f, Width);
            using var crest = Paints.Stroke(SKColors.White.WithOpacity(0.55f + 0.35f * depth), 1.2f + depth * 2.8f);
            using var builder = new SKPathBuilder();
            builder.MoveTo(x, y);
            builder.QuadTo(x + length * 0.5f, y - 2f - depth * 5f, x + length, y);
            using var path = builder.Detach();
            canvas.DrawPath(path, crest);
        }
    }

    /// <summary>
    /// The point is the top centre of the hull and the size is the sail's height: size 34 at (700,
    /// 392) gives a hull from x 684.7 to 715.3 and a sail top at y 358.
    /// </summary>
    static void Sail(SKCanvas canvas, SKPoint at, float size)
    {
        using (var hull = Paints.Fill(new SKColor(0x4A, 0x33, 0x24)))
            canvas.DrawRect(at.X - size * 0.45f, at.Y, size * 0.9f, size * 0.12f, hull);
        using var builder = new SKPathBuilder();
        builder.MoveTo(at.X - size * 0.05f, at.Y - 1f);
        builder.LineTo(at.X - size * 0.05f, at.Y - size);
        builder.QuadTo(at.X + size * 0.45f, at.Y - size * 0.55f, at.X + size * 0.3f, at.Y - 1f);
        builder.Close();
        using var sail = builder.Detach();
        using var cloth = Paints.Horizontal(at.X, at.X + size * 0.4f, [SKColors.White, new SKColor(0xE6, 0xD8, 0xC0)]);
        canvas.DrawPath(sail, cloth);
    }

    static void Shore(SKCanvas canvas, SeededRandom random)
    {
        // The left shore: a sandy spit with rocks, running out into the bay.
        using (var spit = new SKPathBuilder())
        {
            spit.MoveTo(0, 400f);
            spit.CubicTo(120f, 392f, 260f, 420f, 380f, 450f);
            spit.CubicTo(440f, 466f, 470f, 490f, 500f, Height);
            spit.LineTo(0, Height);
            spit.Close();
            using var path = spit.Detach();
            using (var sand = Paints.Vertical(392f, Height, [Sand, Palette.Mix(Sand, new SKColor(0xC8, 0xA8, 0x6E), 0.6f)]))
                canvas.DrawPath(path, sand);
            // The foam is centred on the outline, so half of its 3 pixels falls on the water and
            // half on the sand; it has to follow the fill.
            using var foam = Paints.Stroke(SKColors.White.WithOpacity(0.85f), 3f);
            canvas.DrawPath(path, foam);
        }
        // The right shore: a rocky headland.
        using (var head = new SKPathBuilder())
        {
            head.MoveTo(Width, 386f);
            head.CubicTo(960f, 390f, 900f, 420f, 860f, 452f);
            head.CubicTo(820f, 480f, 800f, 500f, 790f, Height);
            head.LineTo(Width, Height);
            head.Close();
            using var path = head.Detach();
            using (var rock = Paints.Vertical(386f, Height, [Palette.Mix(Rock, SKColors.White, 0.2f), Rock]))
                canvas.DrawPath(path, rock);
            using var foam = Paints.Stroke(SKColors.White.WithOpacity(0.85f), 3f);
            canvas.DrawPath(path, foam);
        }
        // The trees come after both shores so that they stand over sand, rock and foam.
        Pine.Draw(canvas, new SKPoint(60f, 470f), 150f, 30f, random);
        Pine.Draw(canvas, new SKPoint(150f, 456f), 118f, 46f, random);
        Pine.Draw(canvas, new SKPoint(250f, 470f), 92f, 40f, random);
        Pine.Draw(canvas, new SKPoint(330f, 488f), 64f, 28f, random);
        Pine.Draw(canvas, new SKPoint(1000f, 480f), 118f, -34f, random);
        Pine.Draw(canvas, new SKPoint(920f, 486f), 84f, -26f, random);
    }
}
