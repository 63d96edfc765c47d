/*
 * Lays the game out headlessly on several screen shapes and compares the resulting rectangles,
 * without drawing a picture. Rectangles are in screen pixels with Y growing downwards, and
 * dividing by PixelsPerUnit turns a length into layout units that compare across shapes. An object
 * must be active and the layout run again before its rectangle is read, which is why the tests
 * first switch on a whole chain of parents. Label widths come from the font's own advances, as the
 * layout gives just the label's box.
 */
using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Screens;

/// <summary>How the screens sit on every shape: labels inside their buttons (measured with the
/// game's font), the menu on its card, icon faces as large as the menu button, and the advert
/// strips framed.</summary>
public unsafe class ScreenLookTests
{
    /// <summary>
    /// A shape is a name or a width x height in pixels, both read by DeviceScreen.Parse. The last
    /// one is the 16:10 screen, 1920 / 1200 = 1.6.
    /// </summary>
    public static TheoryData<string> Shapes => new() { "phone", "narrow", "tablet", "1080x2340", "1200x1920" };

    /// <summary>Less the 16:10 screen, where the square advert, the menu and the bottom banner do not
    /// fit above one another at all (the advert covers part of the menu's heading there).</summary>
    public static TheoryData<string> RoomyShapes => new() { "phone", "narrow", "tablet", "1080x2340" };

    /// <summary>
    /// Returns a game past the one-second start delay, with the game panel up. The caller owns it
    /// and must dispose it.
    /// </summary>
    static GameDriver Playing(string shape)
    {
        var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        return game;
    }

    /// <summary>
    /// Runs the layout first so that changes made since the last frame count. An object that is not
    /// drawn has no rectangle and fails the test by name instead of giving an empty one.
    /// </summary>
    static UiRect RectOf(GameDriver game, string name)
    {
        game.Context.Ui.Layout();
        return game.Context.Ui.RectOf(game.Find(name)) ?? throw new Xunit.Sdk.XunitException($"{name} is not drawn");
    }

    /// <summary>The advance of a code point at a letter size, as the window sets the labels.</summary>
    static readonly Lazy<Func<int, float, float>> Advance = new(() =>
    {
        // This game serves only to collect the characters on the button labels. The Lazy does the
        // work once, and all shapes share the result.
        using var game = GameDriver.CreateHeadless();
        var cps = game.Context.FindComponents<LabelFit>().SelectMany(f => LineBreaker.CodePoints(f.Label!.Content)).Distinct().Order().ToArray();
        var atlas = FontRasterizer.Rasterize(Path.Combine(Resources.DefaultRoot, "fonts", "ipaexg.ttf"), cps, GameFont.AtlasSize)
            ?? throw new InvalidOperationException("the game's font could not be read");
        // The advances are copied into a dictionary, so the returned function does not hold on to
        // the atlas. They are measured at AtlasSize and scaled: an advance of half AtlasSize at
        // letter size 40 gives 20. A character with no glyph or no advance counts as a full
        // AtlasSize, 40 here, so it makes the label wider rather than vanishing from the sum.
        var advances = new Dictionary<int, float>();
        for (int i = 0; i < atlas.GlyphCount; i++) advances[atlas.Glyphs[i].Value] = atlas.Glyphs[i].AdvanceX;
        return (cp, size) => (advances.TryGetValue(cp, out var a) && a > 0 ? a : GameFont.AtlasSize) * size / GameFont.AtlasSize;
    });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_button_label_fits_inside_its_button_with_room_at_both_ends(string shape)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        foreach (var fit in game.Context.FindComponents<LabelFit>())
        {
            // Show the button wherever it lives, as its screen would.
            for (var t = fit.Transform; t is not null; t = t.Parent) t.GameObject.SetActive(true);
            // Set to full size so that a button below either of these is not measured at some
            // other scale.
            game.Find("ClearPanel").Transform.LocalScale = Vector3.One;
            game.Find("ImageClear").Transform.LocalScale = Vector3.One;
            game.Frame();
            game.Context.Ui.Layout();
            var items = game.Context.Ui.Items;
            var button = items.First(i => i.Graphic.GameObject == fit.GameObject);
            var label = items.First(i => i.Graphic == fit.Label);
            // Font size is in units; multiplying brings it to pixels, like the button's rectangle.
            float size = fit.Label!.FontSize * label.PixelsPerUnit;
            float width = LineBreaker.CodePoints(fit.Label.Content).Sum(cp => Advance.Value(cp, size));
            // Half the free width, in units, taking the label as centred. A 600 px button with a
            // 400 px label at 2 px per unit leaves (600 - 400) / 2 / 2 = 50 units, above the 24
            // required.
            float room = (button.Rect.Width - width) / 2 / button.PixelsPerUnit;
            Assert.True(room >= 24, $"{fit.GameObject.Name} on {shape}: 「{fit.Label.Content}」 leaves {room:0} units at each end");
            // The letter size stands for the label's height: a button 100 px high allows letters
            // up to 70 px.
            Assert.True(size <= button.Rect.Height * 0.7f, $"{fit.GameObject.Name} on {shape}: its label is taller than the button allows");
        }
    }

    [Theory]
    [MemberData(nameof(RoomyShapes))]
    public void The_menu_sits_on_a_card_that_holds_its_heading_and_buttons_below_the_square_advert(string shape)
    {
        using var game = Playing(shape);
        game.Click("BtnHeader_Menu");
        game.Frame();
        var card = RectOf(game, "MenuCard");
        // The heading is found by its parent's name, because the graphic that is drawn is a child
        // of MenuHeading.
        var heading = game.Context.Ui.Items.First(i => i.Graphic.Transform.Parent?.GameObject.Name == "MenuHeading");
        var parts = new[] { "BtnMenu_Hint", "BtnMenu_Title", "BtnMenu_Back" }.Select(n => (n, RectOf(game, n))).Append(("MenuHeading", heading.Rect));
        foreach (var (part, r) in parts)
            Assert.True(r.X > card.X && r.XMax < card.XMax && r.Y > card.Y && r.YMax < card.YMax, $"{part} {r} sticks out of the card {card} on {shape}");
        var screen = game.Context.Services.Screen;
        // The square advert is centred on the screen, so its lower edge is half its height below
        // the middle, turned into pixels by the density. A height of 250 at density 2 on a screen
        // 2340 high gives 1170 + 250 = 1420.
        float squareBottom = screen.Height / 2f + AdvertGeometry.MediumRectangle.Y / 2 * AdvertGeometry.Density(screen);
        Assert.True(card.Y >= squareBottom, $"the square advert (down to {squareBottom:0}) covers the card's top ({card.Y:0}) on {shape}");
        Assert.True(card.YMax <= screen.Height - AdvertGeometry.BannerHeight(screen) * AdvertGeometry.Density(screen),
            $"the bottom banner covers the card on {shape}");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Arrow_and_menu_faces_are_as_large_as_the_menu_button_and_centred_on_their_buttons(string shape)
    {
        using var game = Playing(shape);
        foreach (var name in new[] { "BtnHeader_Menu", "BtnFooter_Left", "BtnFooter_Right", "BtnFooter_Back" })
        {
            // A viewpoint need not show all of these buttons, and RectOf fails on one that is not
            // drawn, so the parents are switched on first.
            for (var t = game.Find(name).Transform; t is not null; t = t.Parent) t.GameObject.SetActive(true);
            var button = RectOf(game, name);
            var face = RectOf(game, name + "Face");
            float ppu = game.Context.Ui.Items.First(i => i.Graphic.GameObject.Name == name).PixelsPerUnit;
            // The expected size is 120 units; the missing 0.1 allows for rounding in the division.
            Assert.True(face.Width / ppu >= 119.9f && face.Height / ppu >= 119.9f, $"{name}'s face is {face.Width / ppu:0} units on {shape}");
            Assert.True(Vector2.Distance(face.Center, button.Center) < 1f, $"{name}'s face is off its button on {shape}");
            // The face takes taps for its button.
            var hit = game.Context.Ui.HitTest(new Vector2(face.X + 2, face.Center.Y));
            // The tap lands 2 px inside the face's left edge, a point that may lie outside the
            // button's own rectangle when the button is smaller.
            Assert.Equal(name, hit.Button?.GameObject.Name);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_advert_strips_are_framed_from_the_header_and_footer_out_to_the_screen_edges(string shape)
    {
        using var game = Playing(shape);
        var screen = game.Context.Services.Screen;
        var header = RectOf(game, "GameHeader");
        var footer = RectOf(game, "GameFooter");
        var top = RectOf(game, "GameHeaderCap");
        var bottom = RectOf(game, "GameFooterCap");
        // The limits allow a strip to run past the screen edges but not to stop short, which would
        // leave a gap beside the advert.
        Assert.True(top.Y <= 0 && top.YMax >= header.Y && top.X <= 0 && top.XMax >= screen.Width, $"above the header {top} on {shape}");
        Assert.True(bottom.Y <= footer.YMax && bottom.YMax >= screen.Height && bottom.X <= 0 && bottom.XMax >= screen.Width, $"below the footer {bottom} on {shape}");
        // The frame is opaque, and lies under the bars, not over them.
        var items = game.Context.Ui.Items.Select(i => i.Graphic.GameObject.Name).ToList();
        Assert.True(game.Find("GameHeaderCap").GetRequired<Image>().Color.A >= 1);
        // Together with the check above, this puts the strip's lower edge between the header's top
        // and half a pixel below it: no gap, and hardly any overlap.
        Assert.True(items.IndexOf("GameHeaderCap") > items.IndexOf("GameHeader") && top.YMax <= header.Y + 0.5f);
        // The same half pixel for the footer, whose strip has to begin at the footer's lower edge.
        Assert.True(bottom.Y >= footer.YMax - 0.5f);
    }
}
