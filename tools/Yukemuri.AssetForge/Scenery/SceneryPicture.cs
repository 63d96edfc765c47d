using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Scenery;

/// <summary>
/// One texture of the bathhouse: its name under Images/Scene/, its size, whether the renderer repeats
/// it across a face (then its left edge must run on from its right edge and its top from its bottom),
/// and the routine that paints it.
/// </summary>
public sealed record SceneryPicture(string Name, int Width, int Height, bool Tiles, SceneryPicture.Painter Paint)
{
    /// <summary>Paints the texture onto a transparent canvas; <paramref name="random"/> is seeded by the name.</summary>
    public delegate void Painter(SKCanvas canvas, SKTypeface font, SeededRandom random);

    public string RelativePath => $"Images/Scene/{Name}.png";

    public static SceneryPicture Tiled(string name, int size, Painter paint) => new(name, size, size, true, paint);

    public static SceneryPicture Whole(string name, int width, int height, Painter paint) => new(name, width, height, false, paint);
}
