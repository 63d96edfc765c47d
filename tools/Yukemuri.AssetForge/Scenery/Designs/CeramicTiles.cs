using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery.Designs;

/// <summary>
/// Glazed square tiles set in grout. The grout lines lie on the texture's edges (half a line at each
/// side), so repeated textures meet in a line of the same width. Each tile has its own shade of glaze,
/// a rounded edge lit from the top left, and a faint mottling; the grout is sandy.
/// </summary>
public static class CeramicTiles
{
    public static void Paint(SKCanvas canvas, int size, TileLook look, SeededRandom random)
    {
        float cell = size / (float)look.Count;
        var faces = new SKColor[look.Count, look.Count];
        for (int j = 0; j < look.Count; j++)
            for (int i = 0; i < look.Count; i++) faces[i, j] = look.Face(random);
        int seed = (int)(random.NextUInt64() & 0xFFFFFF);

        using (var grout = Paints.Fill(look.GroutColour)) canvas.DrawRect(0, 0, size, size, grout);
        // Sandy grout: grains of light and shade; the tiles cover most of it.
        PixelField.Shade(canvas, size, size, (x, y) => Shaping.Grain(x, y, seed) * 0.16f);

        Wrapped.Draw(canvas, size, size, c =>
        {
            for (int j = 0; j < look.Count; j++)
                for (int i = 0; i < look.Count; i++)
                    Tile(c, new SKRect(i * cell, j * cell, (i + 1) * cell, (j + 1) * cell).Inset(look.Grout / 2f), faces[i, j], look);
        });

        // Glaze mottling and a fine grain, wrapped so the texture repeats cleanly.
        PixelField.Shade(canvas, size, size, (x, y) =>
            (TileableNoise.Fractal(x / (float)size, y / (float)size, 4, 4, 3, seed + 5) - 0.5f) * look.Mottle
            + Shaping.Grain(x, y, seed + 9) * 0.02f);
    }

    static void Tile(SKCanvas canvas, SKRect rect, SKColor face, TileLook look)
    {
        var shape = rect.Rounded(look.Radius);
        // A dark rim where the tile drops into the grout.
        using (var rim = Paints.Fill(Palette.Mix(look.GroutColour, SKColors.Black, 0.2f)))
            canvas.DrawRoundRect(new SKRoundRect(rect.Inset(-0.6f), look.Radius + 0.6f), rim);
        using (var fill = Paints.Fill(face)) canvas.DrawRoundRect(shape, fill);

        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, antialias: true);
        // The glaze pools slightly thicker towards the bottom right.
        using (var glaze = Paints.Fill(SKColors.White))
        {
            glaze.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom),
                [SKColors.White.WithOpacity(0.16f * look.Bevel), SKColors.White.WithOpacity(0f), SKColors.Black.WithOpacity(0.07f * look.Bevel)],
                [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(rect, glaze);
        }
        // The rounded edge: bright where it faces the light, shaded where it turns away.
        float width = MathF.Max(1.5f, rect.Width * 0.07f);
        using (var edge = Paints.Stroke(SKColors.White, width))
        {
            edge.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Bottom),
                [SKColors.White.WithOpacity(0.75f * look.Bevel), SKColors.White.WithOpacity(0f), SKColors.Black.WithOpacity(0.3f * look.Bevel)],
                [0.1f, 0.5f, 0.9f], SKShaderTileMode.Clamp);
            edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.45f);
            canvas.DrawRoundRect(shape, edge);
        }
        // A soft reflection in the glaze near the top left corner.
        var spot = new SKPoint(rect.Left + rect.Width * 0.3f, rect.Top + rect.Height * 0.28f);
        using (var shine = Paints.Radial(spot, rect.Width * 0.45f, [SKColors.White.WithOpacity(0.12f * look.Bevel), SKColors.White.WithOpacity(0f)]))
            canvas.DrawRect(rect, shine);
        canvas.Restore();
    }
}
