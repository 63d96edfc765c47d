/*
 * Checks how the interface adapts to the screen. LayoutFor is tested as a plain function from size
 * and platform to a layout letter; the other tests start a headless game per screen and read the
 * results, first as the positions and sizes stored on the objects, then as the rectangles drawn
 * after a layout pass.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Screens;

public class LayoutTests
{
    /// <summary>
    /// Android is decided first, then the narrow width. After that a width above 1300 gives D, and
    /// a height over width strictly between 1.6 and 2.0 gives C: 1920 / 1080 is 1.78. The rest fall
    /// to E, such as 2340 / 1080, about 2.17.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, false, "B")]
    [InlineData(750, 1500, false, "B")]   // narrow wins over the ratio
    [InlineData(1080, 1920, false, "C")]
    [InlineData(1000, 1600, false, "E")]  // exactly 1.6 is not C
    [InlineData(1000, 2000, false, "E")]  // exactly 2.0 is not C
    [InlineData(1300, 1000, false, "E")]
    [InlineData(1301, 1000, false, "D")]
    [InlineData(1536, 2048, false, "D")]
    [InlineData(1080, 2340, false, "E")]
    [InlineData(750, 1334, true, "A")]    // Android, whatever the shape
    [InlineData(1536, 2048, true, "A")]
    public void The_screen_shape_picks_the_layout(int w, int h, bool android, string layout) =>
        Assert.Equal(layout, UIManager.LayoutFor(new DeviceScreen(w, h, android)));

    /// <summary>
    /// Reads the stored anchored value, which is relative to the parent's anchors and not a place
    /// in screen pixels.
    /// </summary>
    static Vector2 Pos(GameDriver g, string name) => g.Find(name).GetRequired<RectTransform>().AnchoredPosition;
    static Vector2 Size(GameDriver g, string name) => g.Find(name).GetRequired<RectTransform>().SizeDelta;

    [Fact]
    public void Each_layout_moves_what_it_names_and_the_tablet_says_so_in_the_log()
    {
        using var phone = GameDriver.CreateHeadless(DeviceScreen.Phone);
        Assert.Equal(new Vector2(0, -318), Pos(phone, "BtnTitle_Start"));
        Assert.Equal(new Vector2(0, -182), Pos(phone, "GameHeader"));
        Assert.Equal(new Vector2(0, 650), Size(phone, "ItemPanel"));

        using var narrow = GameDriver.CreateHeadless(DeviceScreen.Narrow);
        Assert.Equal(new Vector2(0, -335), Pos(narrow, "BtnTitle_Start"));
        Assert.Equal(new Vector2(0, -100), Size(narrow, "OtherAppPanel"));

        using var tablet = GameDriver.CreateHeadless(DeviceScreen.Tablet);
        Assert.Equal(new Vector2(120, 25), Size(tablet, "BtnTitle_Start"));
        Assert.Equal(new Vector2(160, 0), Pos(tablet, "BtnFooter_Left"));
        Assert.Equal(new Vector2(500, 500), Size(tablet, "ItemImage"));
        Assert.Contains("iPad", tablet.Log!.Lines);
        Assert.DoesNotContain("iPad", phone.Log!.Lines);

        using var tall = GameDriver.CreateHeadless(new DeviceScreen(1080, 2340));
        Assert.Equal(new Vector2(0, -295), Pos(tall, "GameHeader"));
        Assert.Equal(new Vector2(0, 300), Pos(tall, "GameFooter"));
        Assert.Equal(new Vector2(0, -318), Pos(tall, "BtnTitle_Start")); // E names nothing else

        // The safe area enters the header's place: 2300 - 2400 - 185 is -285. The menu panel still
        // takes the full 2400.
        using var android = GameDriver.CreateHeadless(new DeviceScreen(1080, 2400, true) { SafeArea = new UiRect(0, 80, 1080, 2300) });
        Assert.Equal(new Vector2(0, 2300 - 2400 - 185), Pos(android, "GameHeader"));
        Assert.Equal(new Vector2(0, 2400), Size(android, "MenuPanel"));
    }

    /// <summary>
    /// Parse takes both named screens and a plain width x height.
    /// </summary>
    public static TheoryData<string> Shapes => new() { "phone", "narrow", "tablet", "1080x2340" };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_screen_button_lies_on_the_screen_and_does_not_overlap_its_neighbours(string shape)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        var screen = game.Context.Services.Screen;
        // Each group is compared only within itself. Groups switched on earlier stay on, so
        // overlaps between groups are not looked at.
        string[][] groups =
        [
            ["BtnTitle_Start", "BtnTitle_Continue", "BtnTitle_OtherApp", "Title"],
            ["BtnHeader_Menu", "BtnFooter_Left", "BtnFooter_Right", "BtnFooter_Back"],
            ["BtnMenu_Hint", "BtnMenu_Title", "BtnMenu_Back"],
            ["BtnStart_Yes", "BtnStart_No", "Title2"],
            ["BtnClear_OtherApp", "BtnClear_Title"],
        ];
        foreach (var group in groups)
        {
            // An object shows only if all its parents are active, so the whole chain up to the
            // root is switched on.
            foreach (var name in group)
                for (var t = game.Find(name).Transform; t is not null; t = t.Parent) t.GameObject.SetActive(true);
            game.Find("GamePanel").SetActive(true);
            // A panel's scale carries over to its children, so the clear screen's buttons are
            // measured at full size.
            game.Find("ClearPanel").Transform.LocalScale = Vector3.One;
            // Has to run after the switching on and before RectOf, so that the rectangles reflect
            // what is now shown.
            game.Context.Ui.Layout();
            // A missing rectangle fails the test by name instead of dropping out of the checks.
            var rects = group.Select(n => (n, r: game.Context.Ui.RectOf(game.Find(n)) ?? throw new Xunit.Sdk.XunitException($"{n} not drawn"))).ToList();
            foreach (var (n, r) in rects)
            {
                Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= screen.Width && r.YMax <= screen.Height, $"{n} {r} leaves the {shape} screen");
                // Scales with the width: 60 pixels at 1080 wide, about 41.7 at 750.
                float least = 60f * screen.Width / 1080f; // about 8 mm on a phone of any resolution
                Assert.True(r.Width >= least && r.Height >= least, $"{n} {r} is too small to tap on {shape}");
            }
            for (int i = 0; i < rects.Count; i++)
                for (int j = i + 1; j < rects.Count; j++)
                    Assert.False(Overlap(rects[i].r, rects[j].r), $"{rects[i].n} and {rects[j].n} overlap on {shape}");
        }
    }

    /// <summary>
    /// Strict comparisons let rectangles touch: one ending at x = 100 and one starting there do not
    /// overlap.
    /// </summary>
    static bool Overlap(UiRect a, UiRect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
