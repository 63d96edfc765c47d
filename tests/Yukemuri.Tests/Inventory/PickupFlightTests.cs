/*
 * Checks the picture that flies from a picked-up item to its slot, and the flash that follows on
 * arrival. The tests pick items up by tap or through Bar, advance game time by fractions of the
 * flight and flash durations, and measure the flyer's distance to the slot on screen. The slot
 * itself must fill at once, whatever the picture is doing.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Inventory;

/// <summary>A picked-up item shows itself flying into its slot; only pictures move, so the slot,
/// the selection and everything the game does happen as at once as before.</summary>
public class PickupFlightTests
{
    /// <summary>
    /// The layout is refreshed first, since a flyer moves between calls and its rectangle would be
    /// out of date. Null when the object has no rectangle.
    /// </summary>
    static Vector2? Centre(GameDriver game, string name)
    {
        game.Context.Ui.Layout();
        return game.Context.Ui.RectOf(game.Find(name))?.Center;
    }

    /// <summary>
    /// Looks at the objects numbered 0 to 2, such as ItemFlyer0 to ItemFlyer2.
    /// </summary>
    static bool AnyShown(GameDriver game, string prefix) =>
        Enumerable.Range(0, 3).Any(i => game.Find(prefix + i).ActiveSelf);

    [Fact]
    public void A_tapped_pick_up_flies_from_where_it_stood_into_its_slot_and_then_is_gone()
    {
        using var bar = new Bar();
        var game = bar.Game;
        game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition("Menbou"));
        game.Frames(2);
        // Taken before the tap, while the bottle still stands in the scene.
        var bottle = game.ScreenPointOf(game.Find("Bottle1"))!.Value;
        Assert.True(game.Tap("Bottle1"));

        // The slot is filled at once, as before; the flyer starts where the bottle was.
        Assert.StartsWith("Bottle1,", bar.Slots);
        Assert.Equal("Bottle1", game.Find("ItemFlyer0").GetRequired<Image>().Sprite?.Name);
        var start = Centre(game, "ItemFlyer0")!.Value;
        Assert.True(Vector2.Distance(start, bottle) < 2f, $"the flight starts at {start}, the bottle stood at {bottle}");

        var slot = Centre(game, "ItemSlot0")!.Value;
        float before = Vector2.Distance(start, slot);
        game.Wait(PickupFlight.FlightSeconds / 2);
        var halfway = Centre(game, "ItemFlyer0")!.Value;
        // At least a pixel from the slot and at least a pixel nearer than at the start: under way,
        // neither waiting nor arrived.
        Assert.InRange(Vector2.Distance(halfway, slot), 1f, before - 1f);

        // A tap on the slot meanwhile selects it: the flyer takes no taps.
        Assert.True(bar.ClickSlot(0));
        Assert.Equal("Bottle1", bar.Items.SelectItem);

        // The second half plus a small margin ends the flight but leaves the flash still showing.
        game.Wait(PickupFlight.FlightSeconds / 2 + 0.05f);
        Assert.False(AnyShown(game, "ItemFlyer"));
        Assert.True(AnyShown(game, "ItemFlash"));
        Assert.True(Vector2.Distance(Centre(game, "ItemFlash0")!.Value, slot) < 1f);
        game.Wait(PickupFlight.FlashSeconds + 0.05f);
        Assert.False(AnyShown(game, "ItemFlash") || AnyShown(game, "ItemFlyer"));
        Assert.Single(game.SoundsNamed("ItemGet"));
    }

    [Fact]
    public void Items_put_back_from_a_saved_game_and_items_with_no_free_slot_do_not_fly()
    {
        using var bar = new Bar();
        int slots = bar.Items.getItemsArray.Count;
        bar.Do(m => { for (int i = 0; i < slots; i++) m.loadItem("Coin"); });
        bar.Game.Frame();
        Assert.False(AnyShown(bar.Game, "ItemFlyer"));
        // All slots are taken by now, so even a real pick-up has nowhere to fly.
        bar.Get("Key1");
        bar.Game.Frame();
        Assert.False(AnyShown(bar.Game, "ItemFlyer"));
    }

    [Fact]
    public void Two_items_handed_out_together_both_fly_each_to_its_own_slot()
    {
        using var bar = new Bar();
        bar.Get("Map1", "Key2");
        // Late in the flight a picture is nearer to its own slot than to the neighbour's, which
        // tells the targets apart.
        bar.Game.Wait(PickupFlight.FlightSeconds * 0.9f);
        var flyers = Enumerable.Range(0, 3).Where(i => bar.Game.Find($"ItemFlyer{i}").ActiveSelf)
            .Select(i => (Name: bar.Game.Find($"ItemFlyer{i}").GetRequired<Image>().Sprite?.Name, At: Centre(bar.Game, $"ItemFlyer{i}")!.Value)).ToList();
        Assert.Equal(["Key2", "Map1"], flyers.Select(f => f.Name).Order());
        Assert.True(Vector2.Distance(flyers.First(f => f.Name == "Map1").At, Centre(bar.Game, "ItemSlot0")!.Value) <
            Vector2.Distance(flyers.First(f => f.Name == "Map1").At, Centre(bar.Game, "ItemSlot1")!.Value));
    }
}
