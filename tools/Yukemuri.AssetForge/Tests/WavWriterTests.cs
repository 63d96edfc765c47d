/*
 * Checks WavWriter.Encode byte by byte: the 44-byte header, the conversion of samples to 16-bit
 * integers, and the refusal of NaN. Fields are read back as little-endian at fixed offsets, so
 * inserting another chunk before the data would break these tests. An empty buffer must still
 * encode to a complete header.
 */
using System.Buffers.Binary;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

public sealed class WavWriterTests
{
    [Theory]
    [InlineData(44100, 3)]
    [InlineData(32000, 1000)]
    [InlineData(44100, 0)]
    public void The_header_describes_16_bit_mono_pcm_of_the_right_length(int sampleRate, int samples)
    {
        var bytes = WavWriter.Encode(new AudioBuffer(sampleRate, samples));
        var span = bytes.AsSpan();

        Assert.Equal(44 + 2 * samples, bytes.Length);
        Assert.Equal("RIFF"u8.ToArray(), span[..4].ToArray());
        // The RIFF size leaves out its own tag and size field, 8 bytes in all: three samples make
        // a 50-byte file and a stored size of 42.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt "u8.ToArray(), span[8..16].ToArray());
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
        Assert.Equal(sampleRate, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        // Bytes per second: one channel of two-byte samples, so 44100 gives 88200.
        Assert.Equal(sampleRate * 2, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data"u8.ToArray(), span[36..40].ToArray());
        Assert.Equal(2 * samples, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
    }

    /// <summary>
    /// Full scale is 32767 both ways, so -1.0 gives -32767 and not -32768. 0.5 works out at 16383.5
    /// and goes to 16384. The last case is half a step and must become 1, where rounding halves to
    /// even would give 0.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(1.0, 32767)]
    [InlineData(-1.0, -32767)]
    [InlineData(0.5, 16384)]
    [InlineData(-0.5, -16384)]
    [InlineData(1.7, 32767)]
    [InlineData(-3.0, -32767)]
    [InlineData(1.0 / 65534, 1)]
    public void Samples_are_rounded_to_the_nearest_step_and_clamped_instead_of_wrapping(double sample, short expected)
    {
        var buffer = new AudioBuffer(44100, 1);
        buffer.Samples[0] = sample;

        var bytes = WavWriter.Encode(buffer);

        Assert.Equal(expected, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44)));
    }

    [Fact]
    public void A_NaN_sample_is_refused_rather_than_written_as_silence()
    {
        var buffer = new AudioBuffer(44100, 2);
        // The NaN sits in the second sample, so checking only the first would not be enough.
        buffer.Samples[1] = double.NaN;

        Assert.Throws<ArgumentException>(() => WavWriter.Encode(buffer));
    }
}
