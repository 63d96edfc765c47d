/*
 * Measures each hint text against the laid-out rectangle of a hint slot, for several screen
 * shapes. A headless game is taken to the open hint panel to obtain the font size and the
 * rectangle in device pixels. Each text is then wrapped by LineBreaker with widths from Advance,
 * which scales the glyph advances read from the font, and the lines are checked for height, width
 * and their first character.
 */
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Hints;

/// <summary>Every hint fits its slot on every screen shape, set with the game's own font and line
/// breaking exactly as the window sets it.</summary>
public unsafe class HintPanelFitTests
{
    /// <summary>
    /// Rasterising the font is needed only once, so all screen shapes share this table. It holds
    /// advances at GameFont.AtlasSize, which Advance scales to the size in use.
    /// </summary>
    static readonly Lazy<Dictionary<int, float>> Advances = new(() =>
    {
        var cps = HintCatalogue.AllTexts.SelectMany(LineBreaker.CodePoints).Distinct().Order().ToArray();
        var atlas = FontRasterizer.Rasterize(Path.Combine(Resources.DefaultRoot, "fonts", "ipaexg.ttf"), cps, GameFont.AtlasSize)
            ?? throw new InvalidOperationException("the game's font could not be read");
        var advances = new Dictionary<int, float>();
        for (int i = 0; i < atlas.GlyphCount; i++) advances[atlas.Glyphs[i].Value] = atlas.Glyphs[i].AdvanceX;
        return advances;
    });

    // As the window draws them: a blank full-width glyph gets a full em.
    static float Advance(int cp, float size) =>
        (Advances.Value.TryGetValue(cp, out var a) && a > 0 ? a : cp == ' ' ? GameFont.AtlasSize / 4f : GameFont.AtlasSize) * size / GameFont.AtlasSize;

    [Theory]
    [InlineData("phone")]
    [InlineData("narrow")]
    [InlineData("tablet")]
    [InlineData("1080x2340")]
    [InlineData("1200x1920")]
    public void Every_hint_fits_its_slot_without_overflowing(string shape)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        // Debug mode has to be on before the panel opens, so that slot 4 shows its text and
        // appears among the layout items.
        game.Context.Run(() => game.Context.FindComponents<HintManager>().First().SetDebugMode(true));
        game.Click("BtnHeader_Menu");
        game.Click("BtnMenu_Hint");
        game.Context.Ui.Layout();
        var item = game.Context.Ui.Items.First(i => i.Graphic.GameObject.Name == "TxtObject4");
        var text = (Text)item.Graphic;
        // Font size is in canvas units while the rectangle is in pixels, hence the factor.
        float size = text.FontSize * item.PixelsPerUnit, width = item.Rect.Width, height = item.Rect.Height;
        Assert.True(text.FontSize >= 26, $"hints are set at {text.FontSize} units on {shape}: too small to read");
        foreach (var hint in HintCatalogue.AllTexts)
        {
            var cps = LineBreaker.CodePoints(hint);
            var lines = LineBreaker.Wrap(cps, width, cp => Advance(cp, size));
            // The first line takes one font size and each further line adds the spacing: three
            // lines at 40 px with spacing 1.2 need 96 + 40 = 136 px.
            float total = size * text.LineSpacing * (lines.Count - 1) + size;
            Assert.True(total <= height, $"{lines.Count} lines ({total:0} px) do not fit {height:0} px on {shape}: {hint}");
            // Half a pixel allows for rounding in the summed advances.
            Assert.All(lines, l => Assert.True(l.Width <= width + 0.5f, $"a line of {l.Width:0} px is wider than {width:0} px: {hint}"));
            // The first line is skipped because its start does not come from a line break.
            Assert.All(lines.Skip(1), l => Assert.False(LineBreaker.IsClosing(cps[l.Start]), $"a line starts with a closing mark: {hint}"));
        }
    }
}
