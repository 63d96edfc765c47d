using Yukemuri.Desktop;

namespace Yukemuri.Tests.Reliability;

/// <summary>A damaged font file is refused before raylib's loader reads it (that loader crashes the
/// process on random bytes or a file cut short); the shipped font passes.</summary>
public class FontFileCheckTests
{
    [Fact]
    public void The_shipped_font_passes()
    {
        Assert.Null(FontFileCheck.Problem(File.ReadAllBytes(BrokenFonts.ShippedFont)));
    }

    [Theory]
    [MemberData(nameof(BrokenFonts.All), MemberType = typeof(BrokenFonts))]
    public void A_damaged_font_is_refused_and_never_reaches_the_native_loader(string kind)
    {
        var bytes = BrokenFonts.Make(kind);
        Assert.NotNull(FontFileCheck.Problem(bytes));

        // Through the loader the window uses: no atlas, a reason for the log, and this process alive.
        var file = Path.Combine(Directory.CreateTempSubdirectory("yukemuri-font-").FullName, "font.ttf");
        try
        {
            File.WriteAllBytes(file, bytes);
            var atlas = FontRasterizer.Rasterize(file, ['A', 'あ', '湯'], GameFont.AtlasSize, out var failure);
            Assert.Null(atlas);
            Assert.False(string.IsNullOrEmpty(failure));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }
}
