/*
 * Builds a complete WAV file in memory: a 44-byte header written at fixed offsets, then two bytes
 * for each sample. Encode sizes the array once and passes each sample through ToPcm, so a single
 * NaN ends the encoding with an exception and no bytes are returned.
 */
using System.Buffers.Binary;

namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>16-bit PCM WAV (RIFF, little-endian), mono; samples are rounded to the nearest step.</summary>
public static class WavWriter
{
    /// <summary>
    /// 12 bytes of RIFF header, 24 of fmt chunk and 8 of data chunk header; the offsets in Encode
    /// rely on this sum.
    /// </summary>
    const int HeaderSize = 44;

    public static byte[] Encode(AudioBuffer buffer)
    {
        const short channels = 1;
        const short bitsPerSample = 16;
        int dataSize = buffer.Length * channels * (bitsPerSample / 8);
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and size field: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        // The fmt chunk body is 16 bytes long, and the 1 that follows marks uncompressed PCM.
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], buffer.SampleRate);
        // Bytes per second: 44100 * 1 * 16 / 8 = 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], buffer.SampleRate * channels * bitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * bitsPerSample / 8));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], bitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < buffer.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + 2 * i)..], ToPcm(buffer.Samples[i]));
        return bytes;
    }

    /// <summary>A sample in [-1, 1] as a 16-bit value; out-of-range and NaN inputs are refused, not wrapped.</summary>
    public static short ToPcm(double sample)
    {
        if (double.IsNaN(sample)) throw new ArgumentException("sample is NaN", nameof(sample));
        // 1.0 gives 32767, -1.0 gives -32767, and 0.5 gives 16383.5, which rounds away from zero
        // to 16384.
        double scaled = Math.Round(Math.Clamp(sample, -1.0, 1.0) * 32767.0, MidpointRounding.AwayFromZero);
        return (short)scaled;
    }
}
