/*
 * Plays the options screen and the title's quit button on headless games, with clicks by object
 * name, and checks what the player sees against what the host receives. The host's side is stood
 * in for by delegates: Changed collects every set of options and Quit counts its calls. Both are
 * also checked to leave the save data on disk alone. The last test measures rectangles instead,
 * laying out the title, menu and options sheet on several screen shapes and comparing them with
 * the buttons and the advert areas.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Key = Yukemuri.Scene.KeyShortcuts.Key;

namespace Yukemuri.Tests.Window;

/// <summary>The options screen and the quit button, played through the real pointer path.</summary>
public class OptionsScreenTests
{
    static OptionsManager Options(GameDriver game) => game.Context.FindComponents<OptionsManager>().Single();

    static bool Shown(GameDriver game, string name) => game.Find(name).ActiveInHierarchy;

    /// <summary>
    /// The value a button shows is the Text on its first child, so a new child put in front of it
    /// would break this lookup.
    /// </summary>
    static string ValueOf(GameDriver game, string button) =>
        game.Find(button).Transform.Children[0].GameObject.GetRequired<Text>().Content;

    [Fact]
    public void Each_change_is_shown_at_once_and_handed_to_the_host_and_the_save_file_is_untouched()
    {
        using var game = GameDriver.CreateHeadless();
        var options = Options(game);
        var handed = new List<PlayerOptions>();
        options.Changed = handed.Add;
        // Show sets the starting values without calling Changed, although the handler is already
        // attached: the count of 7 further down leaves no room for it. The odd 35 makes the first
        // step down land on 30 and the second on 20.
        options.Show(PlayerOptions.Defaults with { MusicVolume = 35 });
        // Name and bytes of every file in the data folder, taken before the first click, so that a
        // file added, removed or rewritten by an options change shows up at the end.
        var saved = Directory.GetFiles(game.Context.Services.Storage.DataFolder).ToDictionary(f => f, File.ReadAllBytes);

        Assert.True(game.Click("BtnTitle_Options"));
        Assert.True(Shown(game, "OptionsPanel"));
        Assert.True(game.Click("BtnOptions_MusicDown"));
        Assert.True(game.Click("BtnOptions_MusicDown"));
        Assert.True(game.Click("BtnOptions_EffectsUp") is false);      // already at 100: the button is dimmed
        Assert.True(game.Click("BtnOptions_Mute"));
        Assert.True(game.Click("BtnOptions_Window"));
        Assert.True(game.Click("BtnOptions_Shape"));
        Assert.True(game.Click("BtnOptions_Shape"));
        Assert.True(game.Click("BtnOptions_Outline"));

        var expected = new PlayerOptions { MusicVolume = 20, EffectsVolume = 100, Mute = true, Fullscreen = true, DeviceShape = "tablet", OutlineButton = "middle" };
        Assert.Equal(expected, options.Values);
        Assert.Equal(expected, handed[^1]);
        // Two music steps, mute, window, two shape steps and outline make 7; the refused click on
        // the dimmed button hands over nothing. The sound count below is 8 because opening the
        // options from the title clicks too.
        Assert.Equal(7, handed.Count);
        Assert.Equal("20%", game.Find("OptionsMusicValue").Transform.Children[0].GameObject.GetRequired<Text>().Content);
        Assert.Equal(["オン", "全画面", "タブレット", "中ボタン"],
            new[] { "BtnOptions_Mute", "BtnOptions_Window", "BtnOptions_Shape", "BtnOptions_Outline" }.Select(b => ValueOf(game, b)));
        // Every change clicks, as the screens' buttons do.
        Assert.Equal(8, game.SoundsNamed("TapUIBtn").Count());

        Assert.True(game.Click("BtnOptions_Back"));
        Assert.False(Shown(game, "OptionsPanel"));
        Assert.True(Shown(game, "TitlePanel"));
        Assert.Equal(saved.Keys.Order(), Directory.GetFiles(game.Context.Services.Storage.DataFolder).Order());
        foreach (var (file, bytes) in saved) Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    /// <summary>
    /// A value between tens goes to the next ten in the direction pressed, not ten further: 35 goes
    /// up to 40, not 45, and down to 30, not 25. The ends hold, so 0 stays 0 going down and 95
    /// stops at 100.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(0, 1, 10)]
    [InlineData(35, 1, 40)]
    [InlineData(35, -1, 30)]
    [InlineData(40, -1, 30)]
    [InlineData(95, 1, 100)]
    public void Volumes_go_in_steps_of_ten(int from, int direction, int to)
    {
        using var game = GameDriver.CreateHeadless();
        var options = Options(game);
        options.Show(PlayerOptions.Defaults with { MusicVolume = from });
        game.Click("BtnTitle_Options");
        // The click's result is left unchecked, because at the end of the range the button may
        // refuse it; only the resulting value counts.
        game.Click(direction > 0 ? "BtnOptions_MusicUp" : "BtnOptions_MusicDown");
        Assert.Equal(to, options.Values.MusicVolume);
    }

    [Fact]
    public void From_the_menu_the_square_advert_makes_way_and_comes_back_and_Escape_closes_the_options_first()
    {
        using var game = GameDriver.CreateHeadless();
        game.Click("BtnTitle_Start");
        // The game screen comes one second after the start button, so the menu button can be
        // clicked only after a little more than that.
        game.Wait(1.1f);
        game.Click("BtnHeader_Menu");
        var ads = game.Ads!;
        // Counts the live banners afresh at each call, which lets the same check run before,
        // during and after the options are open.
        int Squares() => ads.LiveBanners.Values.Count(b => b.Kind == BannerKind.MediumRectangle);
        Assert.Equal(1, Squares());

        Assert.True(game.Click("BtnMenu_Options"));
        Assert.Equal(0, Squares());
        // One Escape must close only the options: the menu beneath stays open and its square
        // advert returns. The frame that follows lets the key take effect before the panels are
        // read.
        Assert.True(Yukemuri.Desktop.DesktopKeys.Press(game.Context, Key.Escape));
        game.Frame();
        Assert.False(Shown(game, "OptionsPanel"));
        Assert.True(Shown(game, "MenuPanel"));
        Assert.Equal(1, Squares());
    }

    [Fact]
    public void The_quit_button_asks_the_host_to_quit_and_leaves_the_saved_game_as_it_was()
    {
        using var game = GameDriver.CreateHeadless();
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Click("BtnHeader_Menu");
        game.Click("BtnMenu_Title");
        var ui = game.Context.FindComponents<UIManager>().Single();
        int asked = 0;
        ui.Quit = () => asked++;
        var file = Path.Combine(game.Context.Services.Storage.DataFolder, "gameSaveData.json");
        // Read once the game is back at the title, so anything saved on the way there is already
        // in the bytes and only the quit click can make a difference. The file must exist by now,
        // or the read throws.
        var before = File.ReadAllBytes(file);
        Assert.True(game.Click("BtnTitle_Quit"));
        Assert.Equal(1, asked);
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    public static TheoryData<string> Shapes => new() { "phone", "narrow", "tablet", "1080x2340" };

    /// <summary>The new buttons sit on the screen, clear of every button of their screen and of the
    /// advert banners, in every layout.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_new_buttons_cover_nothing_of_the_title_or_the_menu(string shape)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        var screen = game.Context.Services.Screen;
        float density = AdvertGeometry.Density(screen), bar = AdvertGeometry.BannerHeight(screen) * density;
        var square = AdvertGeometry.MediumRectangle * density;
        // Banner strips over the full width at the top and bottom edges, in screen pixels: the
        // advert sizes are multiplied by the screen's density to match what RectOf returns. The
        // square advert is centred, and only the menu check has to avoid it.
        UiRect[] adverts =
        [
            new(0, 0, screen.Width, bar),
            new(0, screen.Height - bar, screen.Width, bar),
        ];
        var squareRect = new UiRect((screen.Width - square.X) / 2, (screen.Height - square.Y) / 2, square.X, square.Y);

        // An object without a rectangle fails the test here; otherwise a button that is not drawn
        // would pass as covering nothing.
        UiRect Rect(string name) => game.Context.Ui.RectOf(game.Find(name)) ?? throw new Xunit.Sdk.XunitException($"{name} not drawn on {shape}");
        void Check(string[] added, string[] existing, UiRect[] avoid)
        {
            // The clicks and waits between checks change what is on screen, so the layout is
            // redone before any rectangle is read.
            game.Context.Ui.Layout();
            foreach (var n in added)
            {
                var r = Rect(n);
                Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= screen.Width && r.YMax <= screen.Height, $"{n} {r} leaves the {shape} screen");
                // Each added button is compared with the existing ones and with the other added
                // ones, but not with itself, which would always overlap.
                foreach (var other in existing.Concat(added.Where(a => a != n)))
                    Assert.False(Overlap(r, Rect(other)), $"{n} and {other} overlap on {shape}");
                foreach (var ad in avoid) Assert.False(Overlap(r, ad), $"{n} {r} lies under an advert {ad} on {shape}");
            }
        }

        Check(["BtnTitle_Options", "BtnTitle_Quit"], ["BtnTitle_Start", "BtnTitle_Continue", "BtnTitle_OtherApp", "Title"],
            adverts);
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Click("BtnHeader_Menu");
        // The heading's own rectangle (80 units high) is wider than its word, set at its left
        // (メニュー, four characters at 60 units).
        game.Context.Ui.Layout();
        var heading = game.Context.Ui.RectOf(game.Find("MenuHeading").Transform.Children[0].GameObject)!.Value;
        // Height over 80 gives the pixels per unit: a heading 120 px high has 1.5, and the four
        // characters take 4 * 60 * 1.5 = 360 px.
        float word = 4 * 60 * heading.Height / 80f;
        var headingWord = new UiRect(heading.X, heading.Y, word, heading.Height);
        Check(["BtnMenu_Options"], ["BtnMenu_Hint", "BtnMenu_Title", "BtnMenu_Back"], [.. adverts, squareRect, headingWord]);
        Assert.True(game.Click("BtnMenu_Options"), $"the menu's 設定 cannot be clicked on {shape}");
        game.Context.Ui.Layout();
        var sheet = Rect("OptionsSheet");
        Assert.True(sheet.Y >= bar && sheet.YMax <= screen.Height - bar, $"the options sheet {sheet} runs under the banners on {shape}");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 10 and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    static bool Overlap(UiRect a, UiRect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
