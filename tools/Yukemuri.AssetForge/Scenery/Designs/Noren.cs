using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// A doorway curtain (noren): dyed cotton hanging from a sleeve at the top, split into panels by clear
/// gaps from below the sleeve to the hem, the hem a little uneven, and a mark left white by the dyer
/// across the middle: 「ゆ」 in a ring, or one large character. Outside the cloth the picture is
/// transparent, so the gaps and the hem show what is behind.
/// </summary>
public static class Noren
{
    public const int Size = 512;
    const float Sleeve = 46f, Slit = 9f, Hem = 500f, Side = 6f;

    public static readonly SKColor Indigo = new(0x1F, 0x3A, 0x6E);
    public static readonly SKColor Vermilion = new(0xB8, 0x36, 0x26);
    static readonly SKColor Undyed = new(0xF4, 0xF0, 0xE6);

    /// <summary>The bath mark: 「ゆ」 in a ring, on three panels.</summary>
    public static void Bath(SKCanvas canvas, SKTypeface font, SKColor dye, SeededRandom random) =>
        Paint(canvas, dye, 3, random, c =>
        {
            var centre = new SKPoint(Size / 2f, 268f);
            using (var ring = Paints.Stroke(Undyed, 16f)) c.DrawCircle(centre, 142f, ring);
            using var mark = TextArt.Centred(font, "ゆ", 200f, centre);
            Fill(c, mark, 9f);
        });

    /// <summary>One large character on two panels (男 for the men's side, 女 for the women's).</summary>
    public static void Character(SKCanvas canvas, SKTypeface font, string character, SKColor dye, SeededRandom random) =>
        Paint(canvas, dye, 2, random, c =>
        {
            using var mark = TextArt.Centred(font, character, 300f, new SKPoint(Size / 2f, 276f));
            Fill(c, mark, 14f);
        });

    static void Fill(SKCanvas canvas, SKPath path, float embolden)
    {
        using var paint = Paints.Fill(Undyed);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = embolden;
        paint.StrokeJoin = SKStrokeJoin.Round;
        // Resist dyeing leaves a slightly soft edge.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f);
        canvas.DrawPath(path, paint);
    }

    static void Paint(SKCanvas canvas, SKColor dye, int panels, SeededRandom random, Action<SKCanvas> mark)
    {
        float width = (Size - 2f * Side - Slit * (panels - 1)) / panels;
        using var cloth = new SKPathBuilder();
        cloth.AddRect(new SKRect(Side, 0f, Size - Side, Sleeve + 2f));
        var lefts = new float[panels];
        for (int i = 0; i < panels; i++)
        {
            float left = Side + i * (width + Slit), right = left + width;
            lefts[i] = left;
            // The hem sags a little differently on each panel.
            float sag = random.NextFloat(2f, 6f), phase = random.NextFloat(0f, MathF.Tau);
            cloth.MoveTo(left, Sleeve);
            cloth.LineTo(right, Sleeve);
            const int steps = 24;
            for (int s = 0; s <= steps; s++)
            {
                float t = 1f - s / (float)steps;
                float x = left + width * t;
                float y = Hem + sag * MathF.Sin(MathF.PI * t) + 2.2f * MathF.Sin(t * MathF.Tau * 1.5f + phase);
                cloth.LineTo(x, y);
            }
            cloth.Close();
        }
        using var shape = cloth.Detach();
        using (var paint = Paints.Fill(dye)) canvas.DrawPath(shape, paint);

        // Everything after this stays on the cloth.
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        mark(canvas);
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);
        PixelField.Shade(canvas, Size, Size, (x, y) =>
        {
            float u = x / (float)Size, v = y / (float)Size;
            // Uneven dye, the weave, and soft folds down each panel.
            float dyeing = (TileableNoise.Fractal(u, v, 3, 5, 4, seed) - 0.5f) * 0.12f;
            float weave = ((x + y) % 2 == 0 ? 0.015f : -0.015f) + Shaping.Grain(x, y, seed + 1) * 0.03f;
            int panel = Math.Clamp((int)((x - Side) / (width + Slit)), 0, panels - 1);
            float across = (x - lefts[panel]) / width;
            float folds = y < Sleeve ? 0f : MathF.Sin(across * MathF.Tau * 2f + panel) * 0.05f - MathF.Pow(MathF.Abs(across - 0.5f) * 2f, 6f) * 0.08f;
            return dyeing + weave + folds;
        }, SKBlendMode.SrcATop);
        // The sleeve the rod goes through: a seam under it and its own roundness.
        using (var roll = Paints.Vertical(0f, Sleeve, [SKColors.White.WithOpacity(0.08f), SKColors.White.WithOpacity(0.2f), SKColors.Black.WithOpacity(0.25f)], [0f, 0.35f, 1f]))
            canvas.DrawRect(0, 0f, Size, Sleeve, roll);
        using (var seam = Paints.Stroke(SKColors.Black.WithOpacity(0.35f), 2f))
            canvas.DrawLine(0, Sleeve + 1f, Size, Sleeve + 1f, seam);
        // A turned hem along the bottom and the sides of each panel.
        using (var hem = Paints.Vertical(Hem - 18f, Hem + 8f, [SKColors.Black.WithOpacity(0f), SKColors.Black.WithOpacity(0.18f), SKColors.Black.WithOpacity(0.3f)], [0f, 0.5f, 1f]))
            canvas.DrawRect(0, Hem - 18f, Size, 30f, hem);
        using (var stitch = Paints.Stroke(Undyed.WithOpacity(0.28f), 1.2f))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([5f, 4f], 0f);
            canvas.DrawLine(0, Hem - 12f, Size, Hem - 12f, stitch);
            canvas.DrawLine(0, 10f, Size, 10f, stitch);
            foreach (float left in lefts)
            {
                canvas.DrawLine(left + 4f, Sleeve + 6f, left + 4f, Hem - 14f, stitch);
                canvas.DrawLine(left + width - 4f, Sleeve + 6f, left + width - 4f, Hem - 14f, stitch);
            }
        }
        canvas.Restore();
    }
}
