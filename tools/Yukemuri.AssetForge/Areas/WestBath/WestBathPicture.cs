using SkiaSharp;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>One picture of the west bath hall or sauna: its name under Images/Scene/WestBath/, its size and painter.</summary>
public sealed record WestBathPicture(string Name, int Width, int Height, Action<SKCanvas, SKTypeface> Paint)
{
    public string RelativePath => $"Images/Scene/WestBath/{Name}.png";
}
