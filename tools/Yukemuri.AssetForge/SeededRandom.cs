using System.Text;

namespace Yukemuri.AssetForge;

/// <summary>
/// The forge's one source of randomness: the same name gives the same numbers on every machine and
/// .NET version, which System.Random does not promise. Every stream is seeded from a 64-bit
/// xor-multiply hash of a name's UTF-8 bytes, so changing one asset leaves the others' bytes alone.
/// A sound steps xoshiro256** (seeded through SplitMix64); a picture steps SplitMix64 alone, the
/// stream its committed pixels were drawn from.
/// </summary>
public sealed class SeededRandom
{
    ulong s0, s1, s2, s3;

    /// <summary>True for a picture's stream: <see cref="s0"/> is then a SplitMix64 counter and the rest unused.</summary>
    readonly bool splitMixOnly;

    /// <summary>A xoshiro256** stream from a number.</summary>
    public SeededRandom(ulong seed)
    {
        s0 = SplitMix(ref seed);
        s1 = SplitMix(ref seed);
        s2 = SplitMix(ref seed);
        s3 = SplitMix(ref seed);
    }

    SeededRandom(ulong state, bool splitMixOnly)
    {
        s0 = state;
        this.splitMixOnly = splitMixOnly;
    }

    /// <summary>A sound's stream, seeded by its name.</summary>
    public static SeededRandom ForSound(string name) => new(Hash(name));

    /// <summary>A picture's stream (grain, fibres, speckle), seeded by the picture's name or a part of it.</summary>
    public static SeededRandom ForPicture(string name) => new(Hash(name), splitMixOnly: true);

    static ulong Hash(string name)
    {
        ulong hash = 14695981039346656037UL;
        foreach (byte b in Encoding.UTF8.GetBytes(name))
        {
            hash ^= b;
            hash *= 1099511628211UL;
        }
        return hash;
    }

    static ulong SplitMix(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public ulong NextUInt64()
    {
        if (splitMixOnly) return SplitMix(ref s0);
        ulong result = ulong.RotateLeft(s1 * 5, 7) * 9;
        ulong t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = ulong.RotateLeft(s3, 45);
        return result;
    }

    /// <summary>Uniform in [0, 1), in double precision (what the sounds compute in).</summary>
    public double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [min, max), in double precision.</summary>
    public double Range(double min, double max) => min + (max - min) * NextDouble();

    /// <summary>Uniform in [-1, 1).</summary>
    public double Bipolar() => 2.0 * NextDouble() - 1.0;

    /// <summary>Uniform integer in [min, max).</summary>
    public int Next(int min, int max) => min + (int)(NextDouble() * (max - min));

    /// <summary>A standard normal value, from two uniform values by the logarithm-and-cosine transform.</summary>
    public double Gaussian()
    {
        double u1 = 1.0 - NextDouble();
        double u2 = NextDouble();
        return Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Cos(2.0 * Math.PI * u2);
    }

    /// <summary>Uniform in [0, 1), in single precision (what the pictures compute in).</summary>
    public float NextFloat() => (NextUInt64() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [min, max), in single precision. Named apart from <see cref="Range"/> so that
    /// whole-number arguments never pick the other precision.</summary>
    public float NextFloat(float min, float max) => min + (max - min) * NextFloat();
}
