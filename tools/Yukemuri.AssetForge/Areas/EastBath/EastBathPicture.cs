using SkiaSharp;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>One picture of the east bath hall or sauna: its name under Images/Scene/EastBath/, its size
/// and the routine that paints it onto a transparent canvas with the game's font.</summary>
public sealed record EastBathPicture(string Name, int Width, int Height, Action<SKCanvas, SKTypeface> Paint)
{
    public string RelativePath => $"Images/Scene/EastBath/{Name}.png";
}
