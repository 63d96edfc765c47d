using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.EastChangingRoom;

/// <summary>Draws the east changing room's own pictures (signs, the poster, the hot-spring board, the
/// logic boards and lid rules, the icon and zodiac buttons, the lobby's board and noren) into
/// Images/Scene/EastChangingRoom/&lt;name&gt;.png, opaque and deterministic.</summary>
public sealed class EastRoomPictureGenerator(string? fontPath = null) : IAssetGenerator
{
    public string Name => "east changing room pictures";

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        foreach (var picture in EastRoomPictureList.All)
            yield return new GeneratedFile(picture.RelativePath, PngFile.Encode(Render(picture, font)));
    }

    public static RgbaPixels Render(EastRoomPicture picture, SKTypeface font)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"{picture.RelativePath}: cannot create a drawing surface");
        surface.Canvas.Clear(SKColors.Transparent);
        picture.Paint(surface.Canvas, font, picture.Width, picture.Height);
        surface.Canvas.Flush();
        return RgbaPixels.ReadFrom(surface, picture.Width, picture.Height);
    }
}
