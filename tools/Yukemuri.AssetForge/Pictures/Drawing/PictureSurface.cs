using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>One picture painted on a fresh surface and read back as straight-alpha pixels: the step
/// every picture family shares.</summary>
public static class PictureSurface
{
    public static RgbaPixels Paint(int width, int height, string name, SKColor background, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"{name}: cannot create a drawing surface");
        surface.Canvas.Clear(background);
        paint(surface.Canvas);
        surface.Canvas.Flush();
        return RgbaPixels.ReadFrom(surface, width, height);
    }
}
