using System.Buffers.Binary;
using System.Text;

namespace Yukemuri.AssetForge.Icons;

/// <summary>
/// The two icon containers the packages need, each holding PNG pictures as they are: a Windows
/// <c>.ico</c> (a directory of sizes, then the pictures) and a macOS <c>.icns</c> (typed chunks with
/// big-endian lengths). Both formats take PNG data for these sizes.
/// </summary>
public static class IconContainers
{
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        using var o = new MemoryStream();
        Span<byte> b = stackalloc byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(b, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(b[2..], 1); // an icon
        BinaryPrimitives.WriteUInt16LittleEndian(b[4..], (ushort)pictures.Count);
        o.Write(b[..6]);
        int offset = 6 + 16 * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            b.Clear();
            b[0] = (byte)(size >= 256 ? 0 : size); // 0 stands for 256
            b[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(b[4..], 1);  // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(b[6..], 32); // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(b[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(b[12..], (uint)offset);
            o.Write(b);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures) o.Write(png);
        return o.ToArray();
    }

    /// <summary>The chunk type for a PNG of each size macOS looks for.</summary>
    public static string IcnsType(int size) => size switch
    {
        16 => "icp4",
        32 => "icp5",
        64 => "icp6",
        128 => "ic07",
        256 => "ic08",
        512 => "ic09",
        1024 => "ic10",
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "no icns chunk holds a PNG of this size"),
    };

    public static byte[] Icns(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        using var o = new MemoryStream();
        Span<byte> header = stackalloc byte[8];
        int total = 8 + pictures.Sum(p => 8 + p.Png.Length);
        Encoding.ASCII.GetBytes("icns", header);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], (uint)total);
        o.Write(header);
        foreach (var (size, png) in pictures)
        {
            Encoding.ASCII.GetBytes(IcnsType(size), header);
            BinaryPrimitives.WriteUInt32BigEndian(header[4..], (uint)(8 + png.Length));
            o.Write(header);
            o.Write(png);
        }
        return o.ToArray();
    }
}
