using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures;

/// <summary>
/// Draws the pictures of the game's screens (buttons, panels, bars, icons, title and clear art) into
/// Images/UI/&lt;name&gt;.png. A nine-sliced picture that would show seams when stretched stops the forge.
/// </summary>
public sealed class UiPictureGenerator(string? fontPath = null) : IAssetGenerator
{
    public string Name => "UI pictures";

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        foreach (var picture in UiPictureList.All)
        {
            var pixels = Render(picture, font);
            yield return new GeneratedFile(picture.RelativePath, PngFile.Encode(pixels));
        }
    }

    /// <summary>Paints one picture, checks its slicing and prepares its transparent edges.</summary>
    public static RgbaPixels Render(UiPicture picture, SKTypeface font)
    {
        var pixels = RenderUnchecked(picture, font);
        if (picture.SliceBorder > 0)
        {
            var problems = NineSliceCheck.Problems(pixels, picture.SliceBorder, picture.PlainMiddle);
            if (problems.Count > 0)
                throw new InvalidOperationException($"{picture.RelativePath}: {string.Join("; ", problems)}");
        }
        EdgeBleed.Apply(pixels);
        return pixels;
    }

    public static RgbaPixels RenderUnchecked(UiPicture picture, SKTypeface font)
    {
        return PictureSurface.Paint(picture.Width, picture.Height, picture.RelativePath, SKColors.Transparent, c => picture.Paint(c, font));
    }
}
