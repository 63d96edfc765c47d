using SkiaSharp;
using Yukemuri.AssetForge.Pictures;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items;

/// <summary>
/// The one soft drop shadow under every item: the object is painted on a surface of its own, and its
/// own outline, blurred and offset, is laid down before it, so every item gets the same shadow
/// whatever its shape.
/// </summary>
public static class ItemShadow
{
    /// <summary>The shadow falls down and to the right, as the light of the screen pictures comes from the top left.</summary>
    const float Dx = 7f, Dy = 11f, Sigma = 7f, Opacity = 0.42f;

    public static Picture.Painter Under(Picture.Painter paintObject) => (canvas, sheet) =>
    {
        var info = new SKImageInfo(sheet.Width, sheet.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException("cannot create a drawing surface for an item");
        surface.Canvas.Clear(SKColors.Transparent);
        paintObject(surface.Canvas, sheet);
        surface.Canvas.Flush();
        using var image = surface.Snapshot();
        using (var shadow = new SKPaint())
        {
            shadow.ImageFilter = SKImageFilter.CreateDropShadowOnly(Dx, Dy, Sigma, Sigma, Palette.Shadow.WithOpacity(Opacity));
            canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default, shadow);
        }
        canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default, null);
    };
}
