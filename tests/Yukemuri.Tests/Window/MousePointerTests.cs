using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Window;

/// <summary>
/// The window's mouse as the game's pointer, on a headless game: the window is 640x960 around a
/// phone picture scaled by one half, so there is a 50 px bar left and right of it.
/// </summary>
public class MousePointerTests
{
    static readonly Letterbox Box = Letterbox.Fit(640, 960, 1080, 1920);

    sealed class Window : IDisposable
    {
        public readonly GameDriver Game = GameDriver.CreateHeadless();
        public readonly MousePointer Mouse;

        public Window() => Mouse = new MousePointer(Game.Context.Pointer);

        public PointerSystem Pointer => Game.Context.Pointer;

        /// <summary>The window pixel at the centre of an object's graphic.</summary>
        public Vector2 At(string name)
        {
            Game.Context.Ui.Layout();
            var c = Game.Context.Ui.RectOf(Game.Find(name))!.Value.Center;
            return new Vector2(Box.OffsetX + c.X * Box.Scale, Box.OffsetY + c.Y * Box.Scale);
        }

        public Vector2 Where(string place) => place == "bar" ? new Vector2(20, 480) : At(place);

        public void StartGame()
        {
            Assert.True(Game.Click("BtnTitle_Start"));
            Game.Wait(1.1f);
        }

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData("press BtnTitle_Start, release BtnTitle_Start", "BtnTitle_Start")]
    [InlineData("press bar, release BtnTitle_Start", null)]            // a press on the letterbox bar is no press
    [InlineData("press BtnTitle_Start, release bar", null)]            // released off the button: no tap...
    [InlineData("press BtnTitle_Start, release bar, press BtnTitle_Start, release BtnTitle_Start", "BtnTitle_Start")] // ...and nothing left hanging
    [InlineData("press BtnTitle_OtherApp, release BtnTitle_Start", null)]
    public void Presses_and_releases_within_one_frame_are_taps_when_both_are_on_the_same_target(string edges, string? tapped)
    {
        using var w = new Window();
        foreach (var step in edges.Split(", "))
        {
            var (verb, place) = (step.Split(' ')[0], step.Split(' ')[1]);
            w.Mouse.Edge(new ButtonEdge(verb == "press", w.Where(place)), Box);
        }
        long before = w.Pointer.TapCount;
        w.Game.Frame();
        Assert.Equal(tapped, w.Pointer.TapCount > before ? w.Pointer.LastTapped?.Name : null);
    }

    [Fact]
    public void Resting_the_mouse_on_a_filled_item_slot_names_its_item_in_Japanese()
    {
        using var w = new Window();
        w.StartGame();
        w.Game.Context.Run(() => ItemManager.Instance.GetItem("Coin"));
        var label = w.Game.Find("ItemNameLabel");
        var text = w.Game.Find("ItemBar").GetRequired<ItemNameLabel>().LabelText!;

        w.Mouse.Rest(w.At("ItemSlot0"), Box);
        w.Game.Frame();
        Assert.True(label.ActiveSelf, "the label did not show over a filled slot");
        Assert.Equal(ItemNames.Japanese["Coin"], text.Content);

        w.Mouse.Rest(w.At("ItemFrame1"), Box);   // an empty slot
        w.Game.Frame();
        Assert.False(label.ActiveSelf);

        w.Mouse.Rest(w.At("ItemSlot0"), Box);
        w.Game.Frame();
        w.Mouse.Rest(null, Box);                  // the mouse left the window
        w.Game.Frame();
        Assert.False(label.ActiveSelf);
    }

    /// <summary>Each hit-test lays out the UI and picks through the colliders: the pointer is resolved
    /// once a frame where the mouse rests, and a click there uses that answer (plus one more look
    /// after a tap ran game code).</summary>
    [Fact]
    public void The_pointer_is_resolved_once_a_frame_and_a_click_where_the_mouse_rests_shares_it()
    {
        using var w = new Window();
        w.StartGame();
        w.Game.Context.Run(() => ItemManager.Instance.GetItem("Coin"));
        long HitTestsOf(Action frame)
        {
            long before = w.Pointer.HitTests;
            frame();
            return w.Pointer.HitTests - before;
        }

        Assert.Equal(0, HitTestsOf(w.Game.Frame));                       // no mouse over the window
        var slot = w.At("ItemSlot0");
        w.Mouse.Rest(slot, Box);
        Assert.Equal(3, HitTestsOf(() => w.Game.Frames(3)));             // resting: one a frame, label and cursor included
        Assert.True(w.Pointer.Hovered.IsTappable);

        w.Mouse.Edge(new ButtonEdge(true, slot), Box);
        w.Mouse.Edge(new ButtonEdge(false, slot), Box);
        Assert.Equal(2, HitTestsOf(w.Game.Frame));                       // the click's tap changed the bar: look again
        Assert.Equal("ItemSlot0", w.Pointer.LastTapped?.Name);

        var beside = w.At("ItemFrame5");                                 // an empty slot: the click reaches nothing
        w.Mouse.Rest(beside, Box);
        w.Mouse.Edge(new ButtonEdge(true, beside), Box);
        w.Mouse.Edge(new ButtonEdge(false, beside), Box);
        Assert.Equal(1, HitTestsOf(w.Game.Frame));
    }
}
