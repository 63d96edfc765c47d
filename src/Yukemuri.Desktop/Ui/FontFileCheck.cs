using System.Buffers.Binary;

namespace Yukemuri.Desktop;

/// <summary>
/// Decides whether a font file is whole before raylib's font loader sees it. That loader trusts every
/// offset in the file: random bytes or a file cut short make it read outside the data and the process
/// dies with no message. This reads the table directory, checks that every table lies inside the file
/// and matches its checksum, and that the tables the loader walks (head, hhea, maxp, hmtx, cmap, loca,
/// glyf) are as long as their own counts say. A file damaged anywhere fails the checksums; the length
/// checks catch a file made to pass them.
/// </summary>
public static class FontFileCheck
{
    const uint TrueType = 0x00010000, AppleTrueType = 0x74727565 /* true */, OpenTypeCff = 0x4F54544F /* OTTO */;

    /// <summary>Null when the file looks whole, otherwise what is wrong with it, for the log.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return $"it is {font.Length} bytes long, too short for a font";
        uint version = U32(font, 0);
        if (version is not (TrueType or AppleTrueType or OpenTypeCff)) return "it does not begin like a TrueType or OpenType font";
        int count = U16(font, 4);
        if (count == 0) return "it has no tables";
        if (12 + 16L * count > font.Length) return "its table directory runs past the end of the file (cut short?)";

        var tables = new Dictionary<string, (int Offset, int Length)>(count, StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            int at = 12 + 16 * i;
            string tag = Tag(font.Slice(at, 4));
            uint sum = U32(font, at + 4), offset = U32(font, at + 8), length = U32(font, at + 12);
            if ((ulong)offset + length > (ulong)font.Length) return $"its table '{tag}' runs past the end of the file (cut short?)";
            var data = font.Slice((int)offset, (int)length);
            if (Checksum(data, tag == "head") != sum) return $"its table '{tag}' is damaged (checksum mismatch)";
            tables.TryAdd(tag, ((int)offset, (int)length));
        }
        return version == OpenTypeCff ? CheckCommon(font, tables) : CheckCommon(font, tables) ?? CheckOutlines(font, tables);
    }

    static string? CheckCommon(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> tables)
    {
        foreach (var (tag, least) in new[] { ("head", 54), ("hhea", 36), ("maxp", 6), ("hmtx", 4), ("cmap", 4) })
        {
            if (!tables.TryGetValue(tag, out var t)) return $"it has no '{tag}' table";
            if (t.Length < least) return $"its '{tag}' table is too short";
        }
        int glyphs = U16(Table(font, tables, "maxp"), 4);
        int metrics = U16(Table(font, tables, "hhea"), 34);
        if (glyphs == 0 || metrics == 0 || metrics > glyphs) return "its glyph and metric counts disagree";
        if (4L * metrics + 2L * (glyphs - metrics) > tables["hmtx"].Length) return "its 'hmtx' table is shorter than its glyph count";
        return CheckCmap(Table(font, tables, "cmap"));
    }

    /// <summary>Every encoding subtable must lie inside the table with the length its format gives.</summary>
    static string? CheckCmap(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        if (4 + 8L * count > cmap.Length) return "its 'cmap' table is shorter than its directory";
        for (int i = 0; i < count; i++)
        {
            long at = U32(cmap, 4 + 8 * i + 4);
            if (at + 4 > cmap.Length) return "a character map lies outside its 'cmap' table";
            var sub = cmap[(int)at..];
            long needed = U16(sub, 0) switch
            {
                0 => 6 + 256,
                4 => sub.Length >= 8 ? 16 + 8L * (U16(sub, 6) / 2) : long.MaxValue,
                6 => sub.Length >= 10 ? 10 + 2L * U16(sub, 8) : long.MaxValue,
                12 or 13 => sub.Length >= 16 ? 16 + 12L * U32(sub, 12) : long.MaxValue,
                _ => 4,
            };
            if (needed > sub.Length) return "a character map runs past the end of its 'cmap' table";
        }
        return null;
    }

    /// <summary>TrueType outlines: every glyph's place in 'loca' lies inside 'glyf', in order.</summary>
    static string? CheckOutlines(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> tables)
    {
        if (!tables.ContainsKey("loca") || !tables.ContainsKey("glyf")) return "it has no 'loca' or 'glyf' table";
        var loca = Table(font, tables, "loca");
        int glyfLength = tables["glyf"].Length;
        int format = U16(Table(font, tables, "head"), 50);
        int glyphs = U16(Table(font, tables, "maxp"), 4);
        if (format is not (0 or 1)) return "its 'head' table names no known glyph index format";
        int entry = format == 0 ? 2 : 4;
        if ((glyphs + 1L) * entry > loca.Length) return "its 'loca' table is shorter than its glyph count";
        long previous = 0;
        for (int g = 0; g <= glyphs; g++)
        {
            long at = format == 0 ? 2L * U16(loca, 2 * g) : U32(loca, 4 * g);
            if (at < previous || at > glyfLength) return "its 'loca' table points outside the 'glyf' table";
            previous = at;
        }
        return null;
    }

    static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, Dictionary<string, (int Offset, int Length)> tables, string tag)
    {
        var (offset, length) = tables[tag];
        return font.Slice(offset, length);
    }

    /// <summary>The sum of the table as big-endian 32-bit words, the last one padded with zeros; the
    /// head table's own file checksum field counts as zero.</summary>
    static uint Checksum(ReadOnlySpan<byte> data, bool isHead)
    {
        uint sum = 0;
        int whole = data.Length & ~3;
        for (int i = 0; i < whole; i += 4) sum += BinaryPrimitives.ReadUInt32BigEndian(data[i..]);
        if (whole < data.Length)
        {
            Span<byte> last = stackalloc byte[4];
            last.Clear();
            data[whole..].CopyTo(last);
            sum += BinaryPrimitives.ReadUInt32BigEndian(last);
        }
        if (isHead && data.Length >= 12) sum -= BinaryPrimitives.ReadUInt32BigEndian(data[8..]);
        return sum;
    }

    static string Tag(ReadOnlySpan<byte> bytes)
    {
        Span<char> chars = stackalloc char[4];
        for (int i = 0; i < 4; i++) chars[i] = bytes[i] is >= 0x20 and < 0x7F ? (char)bytes[i] : '?';
        return new string(chars);
    }

    static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
