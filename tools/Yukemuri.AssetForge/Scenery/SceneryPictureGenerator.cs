using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;
using Yukemuri.AssetForge.Scenery.Drawing;

namespace Yukemuri.AssetForge.Scenery;

/// <summary>
/// Draws the textures of the bathhouse itself (tiles, wood, lockers, murals, curtains, signs, steam,
/// water) into Images/Scene/&lt;name&gt;.png. A repeating texture whose edges would show a seam stops
/// the forge.
/// </summary>
public sealed class SceneryPictureGenerator(string? fontPath = null) : IAssetGenerator
{
    public string Name => "scene pictures";

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        // Each texture is drawn on its own surface from its own seed, so they can be drawn side by side;
        // the files still come out in the list's order.
        var files = SceneryPictureList.All.AsParallel().AsOrdered()
            .Select(picture => new GeneratedFile(picture.RelativePath, PngFile.Encode(Render(picture, font), faster: true)))
            .ToList();
        foreach (var file in files) yield return file;
    }

    /// <summary>Paints one texture, checks that a repeating one wraps cleanly and prepares its transparent edges.</summary>
    public static RgbaPixels Render(SceneryPicture picture, SKTypeface font)
    {
        var pixels = RenderUnchecked(picture, font);
        if (picture.Tiles)
        {
            var problem = TileSeamCheck.Problem(pixels);
            if (problem is not null) throw new InvalidOperationException($"{picture.RelativePath}: {problem}");
        }
        EdgeBleed.Apply(pixels);
        return pixels;
    }

    public static RgbaPixels RenderUnchecked(SceneryPicture picture, SKTypeface font)
    {
        return PictureSurface.Paint(picture.Width, picture.Height, picture.RelativePath, SKColors.Transparent, c => picture.Paint(c, font, SeededRandom.ForPicture(picture.Name)));
    }
}
