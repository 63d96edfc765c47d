using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>Rising steam: soft curling strokes that thin and fade as they rise.</summary>
public static class Steam
{
    /// <summary>
    /// One wisp from <paramref name="foot"/> rising by <paramref name="rise"/>, swaying sideways by
    /// <paramref name="sway"/> (its sign sets the first turn) and fading out at the top.
    /// </summary>
    public static void Wisp(SKCanvas canvas, SKPoint foot, float rise, float sway, float width, SKColor colour, float opacity)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(foot);
        float step = rise / 3f;
        for (int i = 0; i < 3; i++)
        {
            float y0 = foot.Y - step * i;
            float side = (i % 2 == 0 ? 1f : -1f) * sway;
            builder.CubicTo(foot.X + side, y0 - step * 0.3f, foot.X + side, y0 - step * 0.7f, foot.X, y0 - step);
        }
        using var path = builder.Detach();
        using var paint = Paints.Stroke(SKColors.White, width);
        paint.Shader = SKShader.CreateLinearGradient(foot, new SKPoint(foot.X, foot.Y - rise),
            [colour.WithOpacity(0f), colour.WithOpacity(opacity), colour.WithOpacity(opacity * 0.6f), colour.WithOpacity(0f)],
            [0f, 0.18f, 0.6f, 1f], SKShaderTileMode.Clamp);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.35f);
        canvas.DrawPath(path, paint);
    }
}
