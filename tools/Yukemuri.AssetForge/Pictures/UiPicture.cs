using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures;

/// <summary>
/// One picture of the game's screens: its name under Images/UI/, its size, the border the game
/// nine-slices it with (0 when it is drawn whole), whether its stretched middle must stay plain
/// both ways (false lets wood grain run across it), and the routine that paints it.
/// </summary>
public sealed record UiPicture(string Name, int Width, int Height, int SliceBorder, bool PlainMiddle, UiPicture.Painter Paint)
{
    /// <summary>Paints the picture onto a transparent canvas; <paramref name="font"/> is the game's Japanese font.</summary>
    public delegate void Painter(SKCanvas canvas, SKTypeface font);

    public string RelativePath => $"Images/UI/{Name}.png";

    /// <summary>A picture drawn whole, stretched or not.</summary>
    public static UiPicture Whole(string name, int width, int height, Painter paint) => new(name, width, height, 0, true, paint);
}
