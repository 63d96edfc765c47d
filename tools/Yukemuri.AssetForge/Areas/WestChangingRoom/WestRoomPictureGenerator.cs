using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Areas.WestChangingRoom;

/// <summary>
/// Draws the west changing room's own pictures (boards, notices, orders, dial faces, screens,
/// the machine front) into Images/Scene/WestChangingRoom/. Every picture is opaque, so the scene
/// can draw it in its merged static geometry without sorting.
/// </summary>
public sealed class WestRoomPictureGenerator(string? fontPath = null) : IAssetGenerator
{
    public string Name => "west changing room pictures";

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        foreach (var picture in WestRoomPictureList.All)
            yield return new GeneratedFile(picture.RelativePath, PngFile.Encode(Render(picture, font)));
    }

    public static RgbaPixels Render(WestRoomPicture picture, SKTypeface font)
    {
        return PictureSurface.Paint(picture.Width, picture.Height, picture.RelativePath, SKColors.White, c => picture.Paint(c, font));
    }
}
