/*
 * Builds damaged font bytes in memory for the tests that expect a font to be refused. A name from
 * Kinds selects the damage in Make, and All hands the same names to a theory as its cases.
 */
using Yukemuri.Engine;

namespace Yukemuri.Tests.Reliability;

/// <summary>Damaged copies of the game's font, by name, as a player's disk or a bad download could
/// leave it.</summary>
static class BrokenFonts
{
    public static string ShippedFont => Path.Combine(Resources.DefaultRoot, "fonts", "ipaexg.ttf");

    /// <summary>
    /// A name added here needs its own case in Make, which otherwise throws.
    /// </summary>
    public static readonly string[] Kinds =
        ["empty", "zeros", "random", "random after a font's first bytes", "cut to its header", "cut in its table directory",
         "cut in half", "one byte short", "one byte flipped in the outlines", "a table moved past the end"];

    public static byte[] Make(string kind)
    {
        var font = File.ReadAllBytes(ShippedFont);
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        var random = new Random(15);
        byte[] Random(int n) { var b = new byte[n]; random.NextBytes(b); return b; }
        switch (kind)
        {
            case "empty": return [];
            case "zeros": return new byte[64 * 1024];
            case "random": return Random(256 * 1024);
            case "random after a font's first bytes":
                var r = Random(256 * 1024);
                font.AsSpan(0, 6).CopyTo(r);
                return r;
            case "cut to its header": return font[..12];
            // 100 bytes hold the 12-byte header, five 16-byte table records and half of a sixth.
            case "cut in its table directory": return font[..100];
            case "cut in half": return font[..(font.Length / 2)];
            case "one byte short": return font[..^1];
            case "one byte flipped in the outlines":
                font[font.Length / 2] ^= 0x40;
                return font;
            // The offset lands 8 bytes before the end, so a table longer than that runs out of the
            // file.
            case "a table moved past the end":
                // The first table record's offset field, pointed at the file's end.
                System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(12 + 8), (uint)font.Length - 8);
                return font;
            default: throw new ArgumentException(kind);
        }
    }

    public static TheoryData<string> All() => new(Kinds);
}
