using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastBath;

/// <summary>Draws the pictures of the east bath hall and the east sauna (murals, panels, posters, gauge faces,
/// plates, signs, digits) into Images/Scene/EastBath/.</summary>
public sealed class EastBathPictureGenerator(string? fontPath = null) : IAssetGenerator
{
    public string Name => "east bath pictures";

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        foreach (var picture in EastBathPictureList.All)
            yield return new GeneratedFile(picture.RelativePath, PngFile.Encode(Render(picture, font)));
    }

    public static RgbaPixels Render(EastBathPicture picture, SKTypeface font)
    {
        var pixels = PictureSurface.Paint(picture.Width, picture.Height, picture.RelativePath, SKColors.Transparent, c => picture.Paint(c, font));
        EdgeBleed.Apply(pixels);
        return pixels;
    }
}
