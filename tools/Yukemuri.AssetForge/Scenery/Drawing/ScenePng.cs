using System.Runtime.InteropServices;
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery.Drawing;

/// <summary>
/// Encodes straight-alpha RGBA as PNG with fixed settings, like <see cref="PngFile"/>, but with the
/// zlib level chosen for the textures: they are noisy, and level 9 took five times as long as level 6
/// (7.5 s against 1.4 s for the whole set here) to save under 4 % of the size.
/// </summary>
public static class ScenePng
{
    static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.AllFilters, 6);

    public static byte[] Encode(RgbaPixels pixels)
    {
        var handle = GCHandle.Alloc(pixels.Bytes, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(RgbaPixels.InfoFor(pixels.Width, pixels.Height), handle.AddrOfPinnedObject(), pixels.Width * 4);
            using var data = pixmap.Encode(Options) ?? throw new InvalidOperationException("PNG encoding failed");
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }
}
