using SkiaSharp;

namespace Yukemuri.AssetForge.Pictures.Drawing;

/// <summary>
/// The game's Japanese font, read from the repository's assets/fonts/ and never from the system, so
/// the pictures come out the same on every machine.
/// </summary>
public static class FontFile
{
    public const string RelativePath = "assets/fonts/ipaexg.ttf";

    /// <summary>The font file of the repository the forge was built from.</summary>
    public static string PathInRepository()
    {
        var repo = RepositoryRoot.FindFrom(AppContext.BaseDirectory)
            ?? throw new InvalidOperationException($"no {RepositoryRoot.MarkerFile} above {AppContext.BaseDirectory}: cannot find {RelativePath}");
        return Path.Combine(repo, RelativePath);
    }

    public static SKTypeface Load(string path)
    {
        if (!File.Exists(path)) throw new InvalidOperationException($"the font {path} is missing");
        return SKTypeface.FromFile(path) ?? throw new InvalidOperationException($"the font {path} cannot be read");
    }
}
