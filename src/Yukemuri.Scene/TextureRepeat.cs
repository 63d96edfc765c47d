using System.Numerics;

namespace Yukemuri.Scene;

/// <summary>
/// How often a box's texture repeats across each face (the renderer's tiling): a given number of
/// times, or once every so many metres of the box's size. The kit resolves it against the box.
/// </summary>
public readonly struct TextureRepeat
{
    enum Rule { Times, Every, EveryExactly, Metres, AlongWall, OverTop }

    readonly Rule rule;
    readonly Vector2 value;

    TextureRepeat(Rule rule, Vector2 value)
    {
        this.rule = rule;
        this.value = value;
    }

    /// <summary>A fixed number of repeats across and up every face (negative mirrors).</summary>
    public static TextureRepeat Times(float across, float up) => new(Rule.Times, new Vector2(across, up));

    /// <summary>Whole repeats of about <paramref name="metres"/> across the box's largest face (the one facing
    /// along its thinnest extent), in that face's own directions.</summary>
    public static TextureRepeat Every(float metres) => new(Rule.Every, new Vector2(metres));

    /// <summary>One repeat every <paramref name="metres"/> exactly across the box's largest face (at least one).</summary>
    public static TextureRepeat EveryExactly(float metres) => new(Rule.EveryExactly, new Vector2(metres));

    /// <summary>One repeat every <paramref name="metres"/> across the box's largest face, however small the box:
    /// a post or a frame a few centimetres across shows a few centimetres of the texture, not all of it squeezed.</summary>
    public static TextureRepeat Metres(float metres) => new(Rule.Metres, new Vector2(metres));

    /// <summary>For a wall: whole repeats of about <paramref name="metres"/> along its length (the longer of x
    /// and z) and its height.</summary>
    public static TextureRepeat AlongWall(float metres) => new(Rule.AlongWall, new Vector2(metres));

    /// <summary>For a floor, ceiling or bench: one repeat every <paramref name="metres"/> over its top (x by z).</summary>
    public static TextureRepeat OverTop(float metres) => new(Rule.OverTop, new Vector2(metres));

    /// <summary>The renderer's tiling for a box of <paramref name="size"/>.</summary>
    public Vector2 For(Vector3 size)
    {
        float metres = value.X;
        switch (rule)
        {
            case Rule.Times:
                return value;
            case Rule.AlongWall:
                return Whole(new Vector2(MathF.Max(size.X, size.Z), size.Y) / metres);
            case Rule.OverTop:
                return new Vector2(size.X, size.Z) / metres;
            default:
                var face = LargestFace(size) / metres;
                return rule switch
                {
                    Rule.Every => Whole(face),
                    Rule.EveryExactly => Vector2.Max(Vector2.One, face),
                    _ => face,
                };
        }
    }

    /// <summary>
    /// The extents under the texture's u and v on the box's largest face, as the unit box lays its faces
    /// out: a face across z runs u along x and v up y, a face across x u along z and v up y, a top or
    /// bottom u along x and v along z. Every face of a box takes the same tiling, so the largest one is
    /// the one kept square (the two largest extents in size order would swap u and v on half the boxes,
    /// stretching their texture by the ratio of their sides).
    /// </summary>
    static Vector2 LargestFace(Vector3 size) =>
        size.Z <= size.X && size.Z <= size.Y ? new Vector2(size.X, size.Y)
        : size.X <= size.Y ? new Vector2(size.Z, size.Y)
        : new Vector2(size.X, size.Z);

    static Vector2 Whole(Vector2 t) => new(MathF.Max(1f, MathF.Round(t.X)), MathF.Max(1f, MathF.Round(t.Y)));
}
