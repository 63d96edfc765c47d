/*
 * Checks how the texture atlas places pictures on pages, fills their pixels and builds mipmaps.
 * Pack is tested on sizes alone, BuildMipmaps on a raw buffer, and composing on images in memory,
 * on PNG files and on a page taken before its fill may start. The composing tests look a picture
 * up with TryGet, turn its page fractions back into pixels and compare texels through Texel.
 * Raylib images live in unmanaged memory, so each test unloads its sources and the page it took in
 * finally blocks.
 */
using System.Numerics;
using Raylib_cs;
using Yukemuri.Desktop;
using Color = Raylib_cs.Color;

namespace Yukemuri.Tests.Rendering;

public unsafe class TextureAtlasTests
{
    [Fact]
    public void Cells_are_aligned_inside_their_page_and_never_overlap()
    {
        // With the forty added below (heights 64, 96 and 128 in turn) the pictures cover 1,309,585
        // pixels, while a 1024 x 1024 page has 1,048,576, so no packing can fit them on one page.
        var sizes = new List<(int, int)> { (128, 64), (96, 48), (512, 512), (512, 256), (64, 96), (300, 200), (1, 1), (500, 700) };
        for (int i = 0; i < 40; i++) sizes.Add((128, 64 + i % 3 * 32));
        var spots = TextureAtlas.Pack(sizes, 1024);
        // Spot i is paired with size i, so this relies on Pack answering in input order. The
        // rectangle is the whole padded cell, not the bare picture.
        var cells = spots.Select((s, i) => (s.Page, Rect: new Rectangle(s.X, s.Y, Cell(sizes[i].Item1), Cell(sizes[i].Item2)))).ToList();
        foreach (var (page, r) in cells)
        {
            Assert.True(r.X % TextureAtlas.Align == 0 && r.Y % TextureAtlas.Align == 0, $"cell at {r.X},{r.Y} is not aligned");
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= 1024 && r.Y + r.Height <= 1024, $"cell {r} leaves page {page}");
        }
        // Each pair is compared once. CheckCollisionRecs compares strictly, so cells that share an
        // edge do not count as overlapping.
        for (int a = 0; a < cells.Count; a++)
            for (int b = a + 1; b < cells.Count; b++)
                Assert.False(cells[a].Page == cells[b].Page && Raylib.CheckCollisionRecs(cells[a].Rect, cells[b].Rect),
                    $"cells {a} and {b} overlap on page {cells[a].Page}");
        Assert.True(spots.Max(s => s.Page) >= 1, "the test should need more than one page");
    }

    /// <summary>
    /// Adds the padding on both sides, then rounds up to a multiple of the alignment by integer
    /// division. Were the padding 4 and the alignment 16, a size of 40 would give 48 and 41 would
    /// give 64.
    /// </summary>
    static int Cell(int size) => (size + 2 * TextureAtlas.Padding + TextureAtlas.Align - 1) / TextureAtlas.Align * TextureAtlas.Align;

    [Fact]
    public void Pictures_keep_their_colour_to_the_edge_and_down_the_first_mipmaps()
    {
        // Three flat pictures side by side: any mixing of neighbours shows as a foreign colour.
        var red = Raylib.GenImageColor(40, 30, new Color(255, 0, 0, 255));
        var blue = Raylib.GenImageColor(100, 20, new Color(0, 0, 255, 255));
        var green = Raylib.GenImageColor(16, 16, new Color(0, 255, 0, 255));
        // At 300 wide this cannot fit a 256 page, so the atlas must leave it out and still place
        // the other three.
        var tooBig = Raylib.GenImageColor(300, 10, new Color(9, 9, 9, 255));
        try
        {
            using var atlas = TextureAtlas.Compose([("red", red), ("blue", blue), ("green", green), ("big", tooBig)], pageSize: 256);
            Assert.False(atlas.TryGet("big", out _));
            Assert.Equal(1, atlas.PageCount);
            // The taken page belongs to the caller, who unloads it separately from disposing the
            // atlas.
            var page = atlas.TakePage(0);
            try
            {
                Assert.Equal(TextureAtlas.MipLevels(page.Width, page.Height), page.Mipmaps);
                Assert.True(page.Height < 256, "a page is only as tall as its pictures need");
                // Colours are written as Texel reads them, with red in the lowest byte: (0, 0,
                // 255, 255) becomes 0xFFFF0000.
                foreach (var (name, colour, w, h) in new[] { ("red", 0xFF0000FFu, 40, 30), ("blue", 0xFFFF0000u, 100, 20), ("green", 0xFF00FF00u, 16, 16) })
                {
                    Assert.True(atlas.TryGet(name, out var p));
                    // Z and W are the picture's width and height as fractions of the page. The
                    // height is divided by the page's real height, which is less than 256 here.
                    Assert.Equal(new Vector2(w / 256f, h / (float)page.Height), new Vector2(p.Rect.Z, p.Rect.W));
                    // Scaling by 256 is exact in binary, so a cast is enough for x. The page
                    // height is known only at run time, so y is rounded in case the product lands
                    // just below the whole number.
                    int x0 = (int)(p.Rect.X * 256), y0 = (int)MathF.Round(p.Rect.Y * page.Height);
                    // The picture itself and its border of repeated edge pixels.
                    for (int y = y0 - TextureAtlas.Padding; y < y0 + h + TextureAtlas.Padding; y++)
                        for (int x = x0 - TextureAtlas.Padding; x < x0 + w + TextureAtlas.Padding; x++)
                            Assert.Equal(colour, Texel(page, 0, x, y));
                    // Every mipmap down to the alignment's level sees only the picture's own colour where the picture lies.
                    for (int level = 1; (1 << level) <= TextureAtlas.Align; level++)
                        for (int y = y0 >> level; y < (y0 + h + (1 << level) - 1) >> level; y++)
                            for (int x = x0 >> level; x < (x0 + w + (1 << level) - 1) >> level; x++)
                                Assert.True(colour == Texel(page, level, x, y), $"{name}: level {level} texel {x},{y} is mixed");
                }
            }
            finally { Raylib.UnloadImage(page); }
        }
        finally
        {
            Raylib.UnloadImage(red); Raylib.UnloadImage(blue); Raylib.UnloadImage(green); Raylib.UnloadImage(tooBig);
        }
    }

    [Fact]
    public void An_atlas_filled_from_files_on_the_thread_pool_holds_each_picture_and_a_broken_one_draws_white()
    {
        // Raylib and File reach these pictures by path, so the folder has to exist on disk.
        using var folder = new Reliability.ScratchFolder("yukemuri-atlas", inMemory: false);
        string Picture(string name, int w, int h, Color colour)
        {
            var image = Raylib.GenImageColor(w, h, colour);
            try { Assert.True(Raylib.ExportImage(image, folder.File(name + ".png"))); }
            finally { Raylib.UnloadImage(image); }
            return folder.File(name + ".png");
        }
        var red = Picture("red", 40, 30, new Color(255, 0, 0, 255));
        var blue = Picture("blue", 100, 20, new Color(0, 0, 255, 255));
        // Wider than the 512 limit given below, so it gets no place.
        var big = Picture("big", 600, 10, new Color(9, 9, 9, 255));
        // The red picture's header (40 x 30) and nothing after it.
        var broken = folder.File("broken.png");
        // 33 bytes are the 8 of the PNG signature and the 25 of the IHDR chunk. The size can still
        // be read, so the picture gets a place, but there are no pixels to decode.
        File.WriteAllBytes(broken, File.ReadAllBytes(red)[..33]);
        var notPng = folder.File("text.png");
        File.WriteAllText(notPng, "not a picture at all");
        Assert.Equal((40, 30), TextureCache.PngSize(red));
        Assert.Null(TextureCache.PngSize(notPng));

        var log = new Yukemuri.Scene.Driver.CollectingLog();
        using var cache = new TextureCache(log);
        // Six entries leave three pictures: red is listed twice but counts once, and big and
        // notPng are turned away.
        using var atlas = cache.ComposeAtlas([red, blue, big, broken, notPng, red], maxSize: 512);
        // Where each goes is known at once; the pixels come when the page is taken.
        Assert.Equal(3, atlas.PictureCount);
        Assert.False(atlas.TryGet(big, out _));
        Assert.False(atlas.TryGet(notPng, out _));
        var page = atlas.TakePage(0);
        try
        {
            // The broken file keeps its full 40 x 30 place, and that must be white.
            foreach (var (file, colour, w, h) in new[] { (red, 0xFF0000FFu, 40, 30), (blue, 0xFFFF0000u, 100, 20), (broken, 0xFFFFFFFFu, 40, 30) })
            {
                Assert.True(atlas.TryGet(file, out var p));
                int x0 = (int)MathF.Round(p.Rect.X * page.Width), y0 = (int)MathF.Round(p.Rect.Y * page.Height);
                for (int y = y0; y < y0 + h; y++)
                    for (int x = x0; x < x0 + w; x++)
                        Assert.Equal(colour, Texel(page, 0, x, y));
            }
        }
        finally { Raylib.UnloadImage(page); }
        // Checked after TakePage, because the pixels are sure to have been read only by then. The
        // failure must be reported once.
        Assert.Single(log.Lines, l => l.Contains("broken.png"));
    }

    [Fact]
    public void A_page_taken_before_its_turn_to_be_filled_is_filled_there_and_then()
    {
        // The filling waits for the first frame; a page wanted in that very frame must not wait for it.
        var green = Raylib.GenImageColor(16, 16, new Color(0, 255, 0, 255));
        try
        {
            // This task is never completed, so a fill that waits for it cannot start, and TakePage
            // has to do the work itself.
            var never = new TaskCompletionSource();
            // The loader hands out a copy because the atlas releases what it loads through the
            // UnloadImage callback; green itself is still unloaded below.
            using var atlas = TextureAtlas.Compose([("green", 16, 16)], _ => Raylib.ImageCopy(green), Raylib.UnloadImage, after: never.Task, pageSize: 256);
            var page = atlas.TakePage(0);
            try
            {
                Assert.True(atlas.TryGet("green", out var p));
                Assert.Equal(0xFF00FF00u, Texel(page, 0, (int)(p.Rect.X * 256), (int)MathF.Round(p.Rect.Y * page.Height)));
            }
            finally { Raylib.UnloadImage(page); }
        }
        finally { Raylib.UnloadImage(green); }
    }

    /// <summary>The RGBA texel of a mipmap level as one little-endian number (R lowest).</summary>
    static uint Texel(Image page, int level, int x, int y)
    {
        // Levels lie back to back at four bytes a texel, each side halving but never below 1. For
        // a 4 x 2 page, level 1 starts at byte 32 and level 2 at byte 40.
        long offset = 0;
        int w = page.Width, h = page.Height;
        for (int l = 0; l < level; l++) { offset += (long)w * h * 4; w = Math.Max(1, w / 2); h = Math.Max(1, h / 2); }
        return ((uint*)((byte*)page.Data + offset))[y * w + x];
    }

    [Fact]
    public void Mipmaps_of_a_wide_page_average_down_to_one_texel()
    {
        // 4 x 2: left half white, right half black; level 1 is 2 x 1, level 2 is 1 x 1.
        var data = (byte*)System.Runtime.InteropServices.NativeMemory.AllocZeroed(4 * 2 * 4 + 2 * 4 + 4);
        try
        {
            // Sets all four channels, alpha included. The right half stays zero from the
            // allocation.
            for (int y = 0; y < 2; y++)
                for (int x = 0; x < 2; x++)
                    for (int c = 0; c < 4; c++) data[(y * 4 + x) * 4 + c] = 255;
            // The smaller levels are written behind level 0 in the same buffer, so it must have
            // room for the whole chain: 32 + 8 + 4 = 44 bytes.
            TextureAtlas.BuildMipmaps(data, 4, 2);
            Assert.Equal(new byte[] { 255, 255, 255, 255, 0, 0, 0, 0 }, new ReadOnlySpan<byte>(data + 32, 8).ToArray());
            // The mean of 255 and 0 is 127.5, which must round up to 128.
            Assert.Equal(new byte[] { 128, 128, 128, 128 }, new ReadOnlySpan<byte>(data + 40, 4).ToArray());
        }
        finally { System.Runtime.InteropServices.NativeMemory.Free(data); }
    }
}
