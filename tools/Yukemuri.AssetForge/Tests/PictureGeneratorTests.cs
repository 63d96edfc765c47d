/*
 * Draws small picture families and checks order, repeatability, refusals and backgrounds. Files
 * takes a family all the way to PNG bytes through PictureGenerator.Generate, while the background
 * test calls Render for one picture so that it can read alpha values directly. Speckled supplies
 * pictures that depend on their random streams, which makes a shared or unstable stream visible in
 * the bytes.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Tests;

public sealed class PictureGeneratorTests
{
    /// <summary>Sixteen small pictures, each speckled from its own random stream.</summary>
    static PictureFamily Speckled(string folder) => new("speckled", folder,
        Enumerable.Range(0, 16).Select(i => new Picture($"P{i:00}", 24, 16, (c, s) =>
            Shapes.Speckle(c, s.Random, s.Width, s.Height, SKColors.Black, 40))).ToList());

    /// <summary>
    /// ToList runs the sequence to its end, so a refusal is thrown inside this call even if the
    /// files are produced lazily.
    /// </summary>
    static List<GeneratedFile> Files(PictureFamily family) => new PictureGenerator(family).Generate().ToList();

    [Fact]
    public void Pictures_drawn_side_by_side_come_out_in_order_with_the_same_bytes_every_time()
    {
        // Two separate families are drawn in full, so equal bytes cannot come from comparing one
        // result with itself.
        var first = Files(Speckled("Images/Test"));
        var second = Files(Speckled("Images/Test"));

        Assert.Equal(Enumerable.Range(0, 16).Select(i => $"Images/Test/P{i:00}.png"), first.Select(f => f.RelativePath));
        Assert.Equal(first.Select(f => f.Bytes), second.Select(f => f.Bytes));
        // Each picture has its own stream: no two come out alike.
        Assert.Equal(16, first.Select(f => Convert.ToBase64String(f.Bytes)).Distinct().Count());
    }

    [Fact]
    public void A_picture_that_fails_its_check_stops_the_forge_with_its_path_and_the_problem()
    {
        // Both pictures draw the same red square and only the second has a Check that returns a
        // problem, so the message must come from that check and carry that picture's path.
        var family = new PictureFamily("checked", "Images/Test",
        [
            new("Fine", 8, 8, (c, _) => c.Clear(SKColors.Red)),
            new("Seamed", 8, 8, (c, _) => c.Clear(SKColors.Red)) { Check = _ => ["shows a seam"] },
        ]);

        // Drawn in parallel, the refusal must still reach the forge as a plain refusal (exit code 3), not a crash.
        var error = Assert.Throws<InvalidOperationException>(() => Files(family));
        Assert.Equal("Images/Test/Seamed.png: shows a seam", error.Message);
    }

    /// <summary>
    /// The values are ARGB: all zeros is fully transparent, all ones is opaque white.
    /// </summary>
    [Theory]
    [InlineData(0x00000000u, false)]
    [InlineData(0xFFFFFFFFu, true)]
    public void A_family_that_starts_white_gives_opaque_pictures_where_one_starting_clear_keeps_its_holes(uint background, bool opaque)
    {
        // The dot has radius 6 around (16, 16), so the corner (0, 0) shows only the background
        // while the centre is opaque in both rows.
        var family = new PictureFamily("holes", "Images/Test",
            [new("Dot", 32, 32, (c, s) => Shapes.Circle(c, 16, 16, 6, SKColors.Navy))])
        { Background = new SKColor(background) };
        using var font = FontFile.Load(FontFile.PathInRepository());

        var pixels = PictureGenerator.Render(family, family.Pictures[0], font);

        Assert.Equal(255, pixels.Alpha(16, 16));
        Assert.Equal(opaque ? 255 : 0, pixels.Alpha(0, 0));
    }
}
