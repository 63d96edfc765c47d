namespace Yukemuri.Engine;

/// <summary>An RGBA colour, each channel 0 to 1 (alpha may exceed 1; it is drawn as opaque).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From a hex string such as "#D9A066" or "#D9A066CC".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        float Ch(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Color(Ch(0), Ch(2), Ch(4), s.Length >= 8 ? Ch(6) : 1f);
    }

    public Color WithAlpha(float a) => this with { A = a };
}
