/*
 * Plays through the buttons of the inspection panel: opening and drinking the milk, turning
 * bottles, unfolding the towel and joining the map halves. Each test picks items up through a Bar,
 * brings one into the panel with Inspect, clicks its button, and then compares the pictured form
 * with state such as the slots, the flags or the save file. The picture and the held item are
 * separate state, since some buttons change only the picture.
 */
using Yukemuri.Game;

namespace Yukemuri.Tests.Inventory;

public class InspectionActionTests
{
    /// <summary>
    /// The first click on an unselected slot only selects it and a second opens the panel. The
    /// check in between avoids a needless click when the slot was already selected and the first
    /// click opened it.
    /// </summary>
    static void Inspect(Bar bar, int slot)
    {
        bar.ClickSlot(slot);
        if (!bar.Shown("ItemPanel")) bar.ClickSlot(slot);
    }

    [Fact]
    public void The_milk_is_opened_drunk_behind_the_blocker_and_its_empty_bottle_turned_over()
    {
        using var bar = new Bar();
        bar.Get("Coin", "Bottle2_1");
        Inspect(bar, 1);
        Assert.True(bar.Game.Click("BtnBottle2_1"));
        Assert.Equal("Bottle2_2", bar.Inspected);
        Assert.Single(bar.Game.SoundsNamed("OpenCap"));
        Assert.Equal("Coin;Bottle2_2;", bar.SavedList);

        Assert.True(bar.Game.Click("BtnBottle2_2"));
        double drank = bar.Game.SoundsNamed("Drink").Single().Time;
        Assert.True(bar.Shown("BP"));
        Assert.False(bar.Game.Click("BtnBottle2_3"));   // nothing reacts while drinking
        // The wait is split to bracket the change: after 1.0 s the old form must still be there,
        // after 1.15 s the empty bottle.
        bar.Game.Wait(1.0f);
        Assert.Equal("Bottle2_2", bar.Inspected);
        bar.Game.Wait(0.15f);
        Assert.Equal("Bottle2", bar.Inspected);
        Assert.False(bar.Shown("BP"));
        Assert.Equal("Coin;Bottle2;", bar.SavedList);
        Assert.StartsWith("Coin,Bottle2,-", bar.Slots);
        Assert.InRange(bar.Game.Time - drank, 1.1, 1.2);

        // From here only the picture changes: Bottle22 is shown while the saved list keeps
        // Bottle2.
        Assert.True(bar.Game.Click("BtnBottle2_3"));
        Assert.Equal("Bottle22", bar.Inspected);
        Assert.Equal("Coin;Bottle2;", bar.SavedList);
    }

    [Fact]
    public void Turning_an_empty_bottle_shows_its_underside_and_changes_nothing_else()
    {
        using var bar = new Bar();
        bar.Get("Bottle3");
        Inspect(bar, 0);
        var save = Path.Combine(bar.Game.Context.Services.Storage.DataFolder, "gameSaveData.json");
        // Bytes are compared, so a save that altered anything would show up.
        var before = File.ReadAllBytes(save);
        Assert.True(bar.Game.Click("BtnBottle3"));
        Assert.Equal("Bottle33", bar.Inspected);
        Assert.Equal("Bottle3", bar.Items.SelectItem);
        Assert.Equal(before, File.ReadAllBytes(save));
        Assert.False(bar.Shown("BtnBottle3"));
    }

    [Fact]
    public void Unfolding_and_turning_the_towel_saves_the_flag_with_the_last_form()
    {
        using var bar = new Bar();
        bar.Get("Towel1");
        Inspect(bar, 0);
        Assert.True(bar.Game.Click("BtnTowel1"));
        Assert.Equal("Towel2", bar.Inspected);
        Assert.Single(bar.Game.SoundsNamed("Wear"));
        Assert.True(bar.Game.Click("BtnTowel2"));
        Assert.Equal("Towel3", bar.Inspected);
        Assert.True(bar.Data.isClearTowel);
        var file = File.ReadAllText(Path.Combine(bar.Game.Context.Services.Storage.DataFolder, "gameSaveData.json"));
        Assert.Contains("\"isClearTowel\":true", file);
        Assert.Contains("\"getItems\":\"Towel3;\"", file);
        Assert.False(bar.Shown("BtnTowel2"));
    }

    [Theory]
    [InlineData(2, 0, "Map3,Coin,-", "Map3;Coin;")]   // inspect Map2, select Map1: Map1's slot becomes the whole map
    [InlineData(0, 2, "Coin,Map3,-", "Coin;Map3;")]   // inspect Map1, select Map2: Map2's slot does, and the rest shifts left
    public void The_two_map_halves_join_from_either_side(int inspected, int selected, string slots, string saved)
    {
        using var bar = new Bar();
        bar.Get("Map1", "Coin", "Map2");
        Inspect(bar, inspected);
        // Selecting the other half while the panel is open leaves the first half inspected, which
        // gives the button its pair.
        bar.ClickSlot(selected);
        Assert.True(bar.Game.Click("BtnMap"));
        Assert.StartsWith(slots, bar.Slots);
        Assert.Equal("Map3", bar.Inspected);
        Assert.False(bar.Shown("BtnMap"));
        Assert.True(bar.Data.isClearMap2);
        // Neither half is held any more, so no selection may remain.
        Assert.Equal("", bar.Items.SelectItem);
        Assert.Single(bar.Game.SoundsNamed("Clear"));
        Assert.Equal(saved, bar.SavedList);
    }

    [Fact]
    public void The_wrong_pair_does_nothing()
    {
        using var bar = new Bar();
        bar.Get("Map1", "Key1");
        Inspect(bar, 0);                 // Map1 inspected and still selected
        Assert.True(bar.Game.Click("BtnMap"));
        Assert.Equal("Map1", bar.Inspected);
        Assert.True(bar.Shown("BtnMap"));
        Assert.Empty(bar.Game.SoundsNamed("Clear"));
        bar.ClickSlot(1);                // a key is no map
        bar.Game.Click("BtnMap");
        Assert.False(bar.Data.isClearMap2);
    }
}
