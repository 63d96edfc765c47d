/*
 * Checks the layout of interface rectangles and which object receives a tap. The nested Ui class
 * builds a context with a canvas, adds panels to it, and collects the names of clicked buttons in
 * Clicks. Tests either read a rectangle through RectOf or send a press and release through the
 * pointer and compare Clicks. The order of creation matters, because a panel added later to the
 * same parent lies on top of the earlier ones.
 */
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Engine;

public class UiTests
{
    sealed class Ui
    {
        public readonly GameContext Ctx;
        public readonly GameObject Canvas;
        public readonly List<string> Clicks = [];

        public Ui(DeviceScreen? screen = null)
        {
            // Literal pixels in the tests, such as the centre at (540, 960), rely on this default
            // of 1080 by 1920, where one canvas unit is one pixel.
            Ctx = BareGame.Create(screen ?? DeviceScreen.Phone);
            Canvas = Ctx.CreateObject("Canvas");
            Canvas.AddComponent<Canvas>();
        }

        /// <summary>
        /// A null parent means the canvas. Every panel gets an Image, so it can stop taps even
        /// without a button; with one, each click adds the panel's name to Clicks.
        /// </summary>
        public GameObject Panel(string name, GameObject? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pos, Vector2 size, bool button = false)
        {
            var go = Ctx.CreateObject(name, parent ?? Canvas);
            var rt = go.AddComponent<RectTransform>();
            (rt.AnchorMin, rt.AnchorMax, rt.AnchoredPosition, rt.SizeDelta) = (anchorMin, anchorMax, pos, size);
            go.AddComponent<Image>();
            if (button) go.AddComponent<Button>().AddListener(() => Clicks.Add(name));
            return go;
        }

        /// <summary>
        /// Pressing and releasing on the same pixel makes a click, and one frame runs before the
        /// caller looks at the outcome.
        /// </summary>
        public void Tap(Vector2 px)
        {
            Ctx.Pointer.Press(px);
            Ctx.Pointer.Release(px);
            Ctx.Tick(1f / 60f);
        }

        public UiRect RectOf(GameObject go)
        {
            // Tests change transforms without running a frame, so the layout is computed here
            // before the rectangle is read.
            Ctx.Ui.Layout();
            return Ctx.Ui.RectOf(go)!.Value;
        }
    }

    static readonly Vector2 Mid = new(0.5f, 0.5f);

    [Fact]
    public void Anchors_pivot_position_and_size_place_rectangles_in_device_pixels()
    {
        var ui = new Ui();
        // A footer stretched along the bottom, 200 units high, and a button in its right end.
        var footer = ui.Panel("Footer", null, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 100), new Vector2(0, 200));
        var right = ui.Panel("Right", footer, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-120, 0), new Vector2(160, 160));
        right.GetRequired<RectTransform>().Pivot = new Vector2(0.5f, 0.5f);
        // Rectangles are measured from the top left with y growing downwards. The footer covers
        // the lowest 200 of 1920 pixels, so it begins at 1720.
        Assert.Equal(new UiRect(0, 1720, 1080, 200), ui.RectOf(footer));
        // The centre lies 120 left of the footer's right end, and half the width of 160 takes off
        // another 80. A height of 160 in 200 leaves 20 above.
        Assert.Equal(new UiRect(1080 - 120 - 80, 1720 + 20, 160, 160), ui.RectOf(right));

        // The same canvas on a tablet scales by width (1536 / 1080) and keeps the footer on the bottom edge.
        var tablet = new Ui(DeviceScreen.Tablet);
        var tFooter = tablet.Panel("Footer", null, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 100), new Vector2(0, 200));
        var r = tablet.RectOf(tFooter);
        float s = 1536f / 1080f;
        Assert.Equal(200 * s, r.Height, 2);
        Assert.Equal(2048f, r.YMax, 2);
        Assert.Equal(1536f, r.Width, 2);
    }

    [Fact]
    public void Scale_shrinks_about_the_pivot_and_a_zero_scale_takes_no_taps()
    {
        var ui = new Ui();
        var img = ui.Panel("Clear", null, Mid, Mid, Vector2.Zero, new Vector2(400, 200), button: true);
        img.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // Half of 400 by 200 is 200 by 100, still centred on (540, 960), so the corner moves to
        // (440, 910).
        Assert.Equal(new UiRect(540 - 100, 960 - 50, 200, 100), ui.RectOf(img));
        img.Transform.LocalScale = new Vector3(0, 0, 1);
        // The tap lands exactly on the pivot, the one point a rectangle shrunk to nothing could
        // still be thought to contain.
        ui.Tap(new Vector2(540, 960));
        Assert.Empty(ui.Clicks);
    }

    [Fact]
    public void Taps_go_to_the_topmost_graphic_and_a_blocker_on_top_swallows_them()
    {
        var ui = new Ui();
        ui.Panel("Start", null, Mid, Mid, Vector2.Zero, new Vector2(300, 120), button: true);
        var label = ui.Ctx.CreateObject("Label", ui.Ctx.Find("Start"));
        label.AddComponent<RectTransform>().Stretch();
        label.AddComponent<Text>().Content = "はじめる";
        var centre = new Vector2(540, 960);

        ui.Tap(centre); // through the text (which takes no taps) to its button
        Assert.Equal(["Start"], ui.Clicks);

        // Anchors from zero to one with no extra size cover the whole canvas. The panel has no
        // button, so it takes the tap and nothing is clicked.
        var blocker = ui.Panel("Blocker", null, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        ui.Tap(centre);
        Assert.Equal(["Start"], ui.Clicks);

        blocker.SetActive(false);
        ui.Tap(centre);
        Assert.Equal(["Start", "Start"], ui.Clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_the_tap_and_does_not_pass_it_below()
    {
        var ui = new Ui();
        ui.Panel("Below", null, Mid, Mid, Vector2.Zero, new Vector2(600, 600), button: true);
        var top = ui.Panel("Continue", null, Mid, Mid, Vector2.Zero, new Vector2(300, 120), button: true);
        top.GetRequired<Button>().Interactable = false;
        ui.Tap(new Vector2(540, 960));
        Assert.Empty(ui.Clicks);
        // Resolve answers for the topmost graphic, so the working button underneath does not make
        // the point tappable.
        Assert.False(ui.Ctx.Pointer.Resolve(new Vector2(540, 960)).IsTappable);

        // The upper button reaches only 60 pixels below the centre and the lower one 300, so an
        // offset of 250 hits the lower one alone.
        ui.Tap(new Vector2(540, 960 + 250)); // outside the disabled button, inside the one below
        Assert.Equal(["Below"], ui.Clicks);
    }

    [Fact]
    public void A_press_on_one_button_and_a_release_on_another_clicks_neither()
    {
        var ui = new Ui();
        ui.Panel("Left", null, Mid, Mid, new Vector2(-200, 0), new Vector2(150, 150), button: true);
        ui.Panel("Right", null, Mid, Mid, new Vector2(200, 0), new Vector2(150, 150), button: true);
        // The buttons are centred at 540 - 200 = 340 and 540 + 200 = 740, so press and release
        // both land on a button, but not the same one.
        ui.Ctx.Pointer.Press(new Vector2(340, 960));
        ui.Ctx.Pointer.Release(new Vector2(740, 960));
        ui.Ctx.Tick(1f / 60f);
        Assert.Empty(ui.Clicks);
    }

    [Fact]
    public void The_ui_on_top_keeps_taps_from_the_3d_objects_below()
    {
        var ui = new Ui();
        var cam = ui.Ctx.CreateObject("Camera").AddComponent<Camera>();
        var box = ui.Ctx.CreateObject("Box");
        // The camera stands at the origin facing +z, which puts the box behind the centre of the
        // screen.
        box.Transform.LocalPosition = new Vector3(0, 0, 3);
        box.AddComponent<BoxCollider>();
        var taps = box.AddComponent<TapCounter>();
        var centre = new Vector2(540, 960);

        ui.Tap(centre);
        Assert.Equal(1, taps.Count);
        var blocker = ui.Panel("Blocker", null, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        ui.Tap(centre);
        Assert.Equal(1, taps.Count);
        // The image still covers the screen, but it no longer counts as a target, so the tap
        // reaches the collider again.
        blocker.GetRequired<Image>().RaycastTarget = false;
        ui.Tap(centre);
        Assert.Equal(2, taps.Count);
        Assert.NotNull(cam);
    }

    /// <summary>
    /// Stands in for a tappable scene object: a click on the collider of its object arrives through
    /// IPointerClickHandler.
    /// </summary>
    sealed class TapCounter : Component, IPointerClickHandler
    {
        public int Count;
        public void OnPointerClick() => Count++;
    }
}
