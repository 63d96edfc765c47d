using System.Text;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// SplitMix64 seeded from a name: the same picture always gets the same grain and fibres, on every
/// machine and .NET version (System.Random promises neither).
/// </summary>
public sealed class PictureRandom
{
    ulong state;

    public PictureRandom(string name)
    {
        state = 14695981039346656037UL;
        foreach (byte b in Encoding.UTF8.GetBytes(name))
        {
            state ^= b;
            state *= 1099511628211UL;
        }
    }

    public ulong NextUInt64()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextUInt64() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * NextFloat();
}
