using System.Runtime.InteropServices;
using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>A picture as unpremultiplied 8-bit RGBA bytes, row by row, the way the PNG stores it.</summary>
public sealed class RgbaPixels
{
    public int Width { get; }
    public int Height { get; }
    public byte[] Bytes { get; }

    public RgbaPixels(int width, int height, byte[] bytes)
    {
        if (bytes.Length != width * height * 4) throw new ArgumentException("RGBA buffer does not match the size", nameof(bytes));
        Width = width;
        Height = height;
        Bytes = bytes;
    }

    public static SKImageInfo InfoFor(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a surface back, converting Skia's premultiplied pixels to straight alpha.</summary>
    public static RgbaPixels ReadFrom(SKSurface surface, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        var handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(InfoFor(width, height), handle.AddrOfPinnedObject(), width * 4, 0, 0))
                throw new InvalidOperationException("could not read the drawn picture back");
        }
        finally
        {
            handle.Free();
        }
        return new RgbaPixels(width, height, bytes);
    }

    public int Offset(int x, int y) => (y * Width + x) * 4;

    public byte Alpha(int x, int y) => Bytes[Offset(x, y) + 3];

    /// <summary>The four bytes of a pixel as one number, for exact comparisons.</summary>
    public uint Packed(int x, int y) => BitConverter.ToUInt32(Bytes, Offset(x, y));
}
