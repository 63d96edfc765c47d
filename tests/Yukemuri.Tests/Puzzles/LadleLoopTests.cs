namespace Yukemuri.Tests.Puzzles;

/// <summary>The ladle's loop at the east sauna: filled at the water tub, poured on the stones, filled
/// and poured again, the gauge rising a step each time until the panel opens onto the map buttons.</summary>
public class LadleLoopTests
{
    static readonly string[] Gauge = ["Stone_Temp1", "Stone_Temp2", "Stone_Temp3"];
    static readonly string[] StoneParts = [.. Gauge, "Stone_Hisyaku", "Stone_Close", "Stone_Open", "MapBtn"];

    /// <summary>Dips the selected empty ladle at the tub and waits until it is full.</summary>
    static void Fill(PuzzleGame p)
    {
        p.ZoomInto("EastSaunaDoor", "Bakets");
        if (p.Selected() != "Hisyaku") p.Select("Hisyaku");
        Assert.True(p.Game.Tap("Bakets_Tap"));
        p.Game.Wait(1.6f);
    }

    /// <summary>Taps the stones with the full ladle selected; returns the time of the tap and the save file just before it.</summary>
    static (double Tap, string SavedBefore) Pour(PuzzleGame p)
    {
        p.ZoomInto("EastSauna2", "EastSaunaStone");
        if (p.Selected() != "Hisyaku_Water") p.Select("Hisyaku_Water");
        string saved = p.SaveFileText();
        Assert.True(p.Game.Tap("Stone_Tap"));
        return (p.Game.Time, saved);
    }

    static double StartPour(PuzzleGame p) => Pour(p).Tap;

    [Fact]
    public void Fill_pour_fill_pour_raises_the_gauge_twice_and_opens_the_panel_onto_the_map_buttons()
    {
        using var p = new PuzzleGame();
        p.Give("Map3", "Hisyaku");

        // Filling: the ladle dips into the tub and comes out full, still selected.
        p.ZoomInto("EastSaunaDoor", "Bakets");
        p.Select("Hisyaku");
        Assert.True(p.Game.Tap("Bakets_Tap"));
        double dip = p.Game.Time;
        var fill = Timeline.Record(p, dip, 1.7f, "Bakets_Hisyaku");
        fill.AssertShown("Bakets_Hisyaku", (0, 1.5));
        fill.AssertBlocked((0, 1.5));
        p.AssertHeard(dip, ("WaterFlush", 0));
        Assert.Equal("Map3,Hisyaku_Water", p.HeldItems);
        Assert.Equal("Hisyaku_Water", p.Selected());
        Assert.Equal("Map3;Hisyaku_Water;", p.SavedItems());

        // First pour: the gauge goes up a step and the ladle comes back empty.
        double pour1 = StartPour(p);
        var first = Timeline.Record(p, pour1, 5.3f, StoneParts);
        first.AssertShown("Stone_Hisyaku", (0, 2.0));
        first.AssertShown("Stone_Temp1", (0, 3.5));
        first.AssertShown("Stone_Temp2", (3.5, null));
        first.AssertShown("Stone_Temp3");
        first.AssertShown("Stone_Close", (0, null));
        first.AssertShown("MapBtn");
        Assert.Empty(first.NotExactlyOne(Gauge));
        first.AssertBlocked((0, 5.0));
        first.AssertCamera(("EastSaunaStone", 0), ("EastSaunaTemp", 2.0), ("EastSaunaStone", 5.0));
        p.AssertHeard(pour1, ("SaunaStone", 0.8), ("Wear", 3.5));
        Assert.Equal("Map3,Hisyaku", p.HeldItems);
        Assert.Equal("Hisyaku", p.Selected());
        Assert.Equal("Map3;Hisyaku;", p.SavedItems());
        Assert.True(p.SavedFlag("isClearStone1"));
        Assert.False(p.SavedFlag("isClearStone2"));

        // Second pour: the ladle is used up, the gauge reaches its top and the panel slides away.
        Fill(p);
        double pour2 = StartPour(p);
        var second = Timeline.Record(p, pour2, 7.2f, StoneParts);
        second.AssertShown("Stone_Hisyaku", (0, 2.0));
        second.AssertShown("Stone_Temp1");
        second.AssertShown("Stone_Temp2", (0, 3.5));
        second.AssertShown("Stone_Temp3", (3.5, 5.3));
        Assert.All(second.NotExactlyOne(Gauge), at => Assert.True(Timeline.Near(at, 5.3) || at > 5.3));
        second.AssertShown("Stone_Close", (0, 5.3));
        second.AssertShown("Stone_Open", (5.3, null));
        second.AssertShown("MapBtn", (5.3, null));
        second.AssertBlocked((0, 6.9));
        second.AssertCamera(("EastSaunaStone", 0), ("EastSaunaTemp", 2.0), ("EastSaunaStone", 6.9));
        p.AssertHeard(pour2, ("SaunaStone", 0.8), ("Clear", 3.5), ("Slide", 5.3));
        Assert.Equal("Map3", p.HeldItems);
        Assert.Equal("", p.Selected());
        Assert.Equal("Map3;", p.SavedItems());
        Assert.True(p.SavedFlag("isClearStone2"));

        // The map buttons behind the panel take taps from the gauge's close-up.
        p.ZoomInto("EastSauna2", "EastSaunaTemp");
        Assert.True(p.Game.Tap("MapBtn_Btn0"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pour_is_decided_and_saved_only_two_seconds_after_the_tap(int pour)
    {
        using var p = new PuzzleGame();
        p.Give("Hisyaku");
        Fill(p);
        if (pour == 2)
        {
            StartPour(p);
            p.Game.Wait(5.1f);
            Fill(p);
        }
        var (tap, before) = Pour(p);

        p.Game.Wait(1.9f);
        Assert.Equal(before, p.SaveFileText());           // quitting now loses nothing: the ladle is still full
        Assert.Equal("Hisyaku_Water", p.HeldItems);

        p.Game.Wait((float)(tap + 2.0 + Timeline.Late - p.Game.Time));
        Assert.True(p.SavedFlag(pour == 1 ? "isClearStone1" : "isClearStone2"));
        Assert.Equal(pour == 1 ? "Hisyaku;" : "", p.SavedItems());
    }
}
