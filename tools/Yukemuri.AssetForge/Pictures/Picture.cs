using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures;

/// <summary>
/// One generated picture: its file name in its family's folder, its size, the routine that paints it
/// and, where the game uses it in a way that can show a fault (nine-sliced, repeated, in an item
/// slot), the check the finished pixels must pass.
/// </summary>
public sealed record Picture(string Name, int Width, int Height, Picture.Painter Paint)
{
    /// <summary>Paints the whole picture onto the canvas the family clears for it.</summary>
    public delegate void Painter(SKCanvas canvas, Sheet sheet);

    /// <summary>What is wrong with the painted pixels; anything at all stops the forge.</summary>
    public Func<RgbaPixels, IReadOnlyList<string>>? Check { get; init; }
}
