using System.Runtime.InteropServices;
using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>Encodes straight-alpha RGBA as PNG with fixed settings (no time or colour profile chunks).</summary>
public static class PngFile
{
    static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.AllFilters, 9);

    /// <summary>zlib level 6 for the noisy scene textures: level 9 took five times as long to save under 4 % of the size.</summary>
    static readonly SKPngEncoderOptions Faster = new(SKPngEncoderFilterFlags.AllFilters, 6);

    public static byte[] Encode(RgbaPixels pixels, bool faster = false)
    {
        var handle = GCHandle.Alloc(pixels.Bytes, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(RgbaPixels.InfoFor(pixels.Width, pixels.Height), handle.AddrOfPinnedObject(), pixels.Width * 4);
            using var data = pixmap.Encode(faster ? Faster : Options) ?? throw new InvalidOperationException("PNG encoding failed");
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }
}
