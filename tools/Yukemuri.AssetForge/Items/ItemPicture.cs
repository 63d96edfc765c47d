using SkiaSharp;

namespace Yukemuri.AssetForge.Items;

/// <summary>
/// One item picture: the item's name (also the picture's name under Images/01_Items/) and the routine
/// that paints the object, centred on a transparent 512 x 512 canvas. The shadow is added by the generator.
/// </summary>
public sealed record ItemPicture(string Name, ItemPicture.Painter Paint)
{
    public const int Size = 512;

    /// <summary>Paints the object; <paramref name="font"/> is the game's Japanese font.</summary>
    public delegate void Painter(SKCanvas canvas, SKTypeface font);

    public string RelativePath => $"Images/01_Items/{Name}.png";
}
