namespace Yukemuri.Tests.Puzzles;

/// <summary>The extension cord at the stand fan: plugged in, the fan runs and blows the poster off the board.</summary>
public class FanCordTests
{
    [Fact]
    public void The_cord_runs_the_fan_which_lifts_the_poster_and_lays_it_on_the_floor()
    {
        using var p = new PuzzleGame();
        p.Give("Block0", "Code");
        p.ZoomInto("EastFan", "Consent");
        p.Select("Code");
        Assert.True(p.Game.Tap("Code_Tap"));
        double tap = p.Game.Time;

        Assert.Equal("Block0", p.HeldItems);
        Assert.Equal("Block0;", p.SavedItems());
        Assert.True(p.SavedFlag("isClearCode"));

        var t = Timeline.Record(p, tap, 8.5f, "Code_Code", "Code_Close", "Code_Obj1", "Code_Obj2", "Code_Open");
        t.AssertShown("Code_Code", (0, null));
        t.AssertShown("Code_Obj2", (3.0, 8.0));          // the blades blur for five seconds
        t.AssertShown("Code_Close", (0, 5.5));
        t.AssertShown("Code_Obj1", (5.5, 8.0));          // the poster in the air for two and a half
        t.AssertShown("Code_Open", (8.0, null));
        t.AssertBlocked((0, 8.0));
        t.AssertCamera(("Consent", 0), ("EastFan", 1.5));
        p.AssertHeard(tap, ("DownDoll", 0), ("Fan2", 3.0), ("OpenBook2", 5.5), ("Clear", 8.0));

        // The bare board and the fallen poster can now be looked at.
        p.ZoomInto("EastFan", "Mark");
        p.ZoomInto("EastDoor", "YellowPaper");
    }
}
