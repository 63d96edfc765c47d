using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestBath;

/// <summary>Draws the west bath hall's and west sauna's own pictures (mural, notices, button faces, gauge).</summary>
public sealed class WestBathPictureGenerator(string? fontPath = null) : IAssetGenerator
{
    public string Name => "west bath pictures";

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        foreach (var picture in WestBathPictureList.All)
        {
            var pixels = PictureSurface.Paint(picture.Width, picture.Height, picture.RelativePath, SKColors.Transparent, c => picture.Paint(c, font));
            yield return new GeneratedFile(picture.RelativePath, PngFile.Encode(pixels));
        }
    }
}
