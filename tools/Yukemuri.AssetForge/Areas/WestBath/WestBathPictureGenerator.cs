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
            var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"{picture.RelativePath}: cannot create a drawing surface");
            surface.Canvas.Clear(SKColors.Transparent);
            picture.Paint(surface.Canvas, font);
            surface.Canvas.Flush();
            var pixels = RgbaPixels.ReadFrom(surface, picture.Width, picture.Height);
            yield return new GeneratedFile(picture.RelativePath, PngFile.Encode(pixels));
        }
    }
}
