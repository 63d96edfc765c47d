using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items;

/// <summary>
/// Draws the item pictures (item bar and inspection panel) into Images/01_Items/&lt;name&gt;.png: each
/// object on a transparent square with one soft drop shadow. A picture that fails
/// <see cref="ItemPictureCheck"/> stops the forge.
/// </summary>
public sealed class ItemPictureGenerator(string? fontPath = null) : IAssetGenerator
{
    /// <summary>The shadow falls down and to the right, as the light of the screen pictures comes from the top left.</summary>
    const float ShadowDx = 7f, ShadowDy = 11f, ShadowSigma = 7f, ShadowOpacity = 0.42f;

    public string Name => "item pictures";

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        foreach (var picture in ItemPictureList.All)
        {
            var pixels = Render(picture, font);
            yield return new GeneratedFile(picture.RelativePath, PngFile.Encode(pixels));
        }
    }

    public static RgbaPixels Render(ItemPicture picture, SKTypeface font)
    {
        var pixels = RenderUnchecked(picture, font);
        var problems = ItemPictureCheck.Problems(pixels);
        if (problems.Count > 0) throw new InvalidOperationException($"{picture.RelativePath}: {string.Join("; ", problems)}");
        EdgeBleed.Apply(pixels);
        return pixels;
    }

    public static RgbaPixels RenderUnchecked(ItemPicture picture, SKTypeface font)
    {
        const int size = ItemPicture.Size;
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var objectSurface = SKSurface.Create(info) ?? throw new InvalidOperationException($"{picture.RelativePath}: cannot create a drawing surface");
        objectSurface.Canvas.Clear(SKColors.Transparent);
        picture.Paint(objectSurface.Canvas, font);
        objectSurface.Canvas.Flush();
        using var image = objectSurface.Snapshot();

        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"{picture.RelativePath}: cannot create a drawing surface");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // The shadow is the object's own outline, so every picture gets the same soft shadow whatever its shape.
        using (var shadow = new SKPaint())
        {
            shadow.ImageFilter = SKImageFilter.CreateDropShadowOnly(ShadowDx, ShadowDy, ShadowSigma, ShadowSigma, Palette.Shadow.WithOpacity(ShadowOpacity));
            canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default, shadow);
        }
        canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default, null);
        canvas.Flush();
        return RgbaPixels.ReadFrom(surface, size, size);
    }
}
