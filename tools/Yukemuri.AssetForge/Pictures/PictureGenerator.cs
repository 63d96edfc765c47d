using System.Runtime.ExceptionServices;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Pictures;

/// <summary>
/// Draws one family of pictures into &lt;folder&gt;/&lt;name&gt;.png. A picture that fails its check stops
/// the forge. Each picture is painted on its own surface from its own random stream, so they are
/// drawn side by side; the files still come out in the family's order.
/// </summary>
public sealed class PictureGenerator(PictureFamily family, string? fontPath = null) : IAssetGenerator
{
    public string Name => family.Name;

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        List<GeneratedFile> files;
        try
        {
            files = family.Pictures.AsParallel().AsOrdered()
                .Select(picture => new GeneratedFile(family.PathOf(picture), PngFile.Encode(Render(family, picture, font), family.FasterPng)))
                .ToList();
        }
        catch (AggregateException parallel) when (parallel.InnerExceptions.Count > 0)
        {
            // Report the refused picture as the forge reports any refusal, not as a parallel-query crash.
            ExceptionDispatchInfo.Capture(parallel.InnerExceptions[0]).Throw();
            throw;
        }
        foreach (var file in files) yield return file;
    }

    /// <summary>Paints one picture, checks it and prepares its transparent edges.</summary>
    public static RgbaPixels Render(PictureFamily family, Picture picture, SkiaSharp.SKTypeface font)
    {
        var path = family.PathOf(picture);
        var sheet = new Sheet(picture.Width, picture.Height, font, SeededRandom.ForPicture(picture.Name));
        var pixels = PictureSurface.Paint(picture.Width, picture.Height, path, family.Background, c => picture.Paint(c, sheet));
        if (picture.Check?.Invoke(pixels) is { Count: > 0 } problems)
            throw new InvalidOperationException($"{path}: {string.Join("; ", problems)}");
        if (family.BleedEdges) EdgeBleed.Apply(pixels);
        return pixels;
    }
}
