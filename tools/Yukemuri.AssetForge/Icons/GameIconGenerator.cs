using Yukemuri.AssetForge.Pictures.Designs;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Icons;

/// <summary>
/// The game's icon into assets/icon/: the 256-pixel PNG the window shows and the Linux desktop
/// entry uses, the Windows program icon (.ico) and the macOS bundle icon (.icns), every size painted
/// from the same drawing.
/// </summary>
public sealed class GameIconGenerator(string? fontPath = null) : IAssetGenerator
{
    public const string Folder = "icon";
    static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];
    static readonly int[] IcnsSizes = [16, 32, 64, 128, 256, 512, 1024];

    public string Name => "game icon";

    public IEnumerable<GeneratedFile> Generate()
    {
        using var font = FontFile.Load(fontPath ?? FontFile.PathInRepository());
        var sizes = IcoSizes.Union(IcnsSizes).Order().ToArray();
        var png = sizes.AsParallel().AsOrdered().Select(size => (size, PngFile.Encode(Render(size, font)))).ToDictionary(p => p.size, p => p.Item2);
        yield return new GeneratedFile($"{Folder}/yukemuri-256.png", png[256]);
        yield return new GeneratedFile($"{Folder}/yukemuri.ico", IconContainers.Ico([.. IcoSizes.Select(s => (s, png[s]))]));
        yield return new GeneratedFile($"{Folder}/yukemuri.icns", IconContainers.Icns([.. IcnsSizes.Select(s => (s, png[s]))]));
    }

    static RgbaPixels Render(int size, SkiaSharp.SKTypeface font)
    {
        var pixels = PictureSurface.Paint(size, size, $"{Folder}/yukemuri-{size}", SkiaSharp.SKColors.Transparent, c => GameIcon.Paint(c, size, font));
        EdgeBleed.Apply(pixels);
        return pixels;
    }
}
