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
        return PictureSurface.Paint(picture.Width, picture.Height, picture.RelativePath, SKColors.Transparent, c => picture.Paint(c, font, picture.Width, picture.Height));
    }
}
