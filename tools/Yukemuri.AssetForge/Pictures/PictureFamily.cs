using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures;

/// <summary>
/// Pictures that share a folder under assets/ and one way of finishing them: the colour each canvas
/// starts as, whether fully transparent pixels take their neighbours' colour (see
/// <see cref="Drawing.EdgeBleed"/>) and how hard the PNG is compressed.
/// </summary>
public sealed record PictureFamily(string Name, string Folder, IReadOnlyList<Picture> Pictures)
{
    public SKColor Background { get; init; } = SKColors.Transparent;

    public bool BleedEdges { get; init; } = true;

    /// <summary>zlib level 6 instead of 9, for large noisy textures (see <see cref="Drawing.PngFile"/>).</summary>
    public bool FasterPng { get; init; }

    public string PathOf(Picture picture) => $"{Folder}/{picture.Name}.png";
}
