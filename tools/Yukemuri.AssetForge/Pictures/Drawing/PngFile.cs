using System.Runtime.InteropServices;
using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>Encodes straight-alpha RGBA as PNG with fixed settings (no time or colour profile chunks).</summary>
public static class PngFile
{
    static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.AllFilters, 9);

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
