namespace Yukemuri.Tests.Puzzles;

/// <summary>The drain of the east bath of the day: the handle fitted at once, turned by a plain tap,
/// the water drained through four frames and the exit key left on the bottom.</summary>
public class BathHandleTests
{
    static readonly string[] Handles = Enumerable.Range(1, 4).Select(i => $"Handle_Handle{i}").ToArray();
    static readonly string[] Waters = Enumerable.Range(1, 4).Select(i => $"Handle_Water{i}").ToArray();

    /// <summary>The apple fixture, solved long before the handle turns up; its water target leaves with
    /// the cover, so that the key on the bottom can be reached later.</summary>
    static void AppleInTheBath(PuzzleGame p)
    {
        p.Give("Apple");
        p.ZoomInto("EastFuro1Far", "EastBath");
        p.Select("Apple");
        Assert.True(p.Game.Tap("Apple_Tap"));
        p.Game.Wait(7f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Map3")]
    public void The_handle_is_fitted_at_once_and_the_next_tap_with_any_selection_turns_it_and_drains_the_bath(string selectedForTurn)
    {
        using var p = new PuzzleGame();
        AppleInTheBath(p);
        p.Give("Map3", "Handle");
        Assert.Empty(Waters.Where(p.Shown).Skip(1));
        Assert.True(p.Shown("Handle_Water1"));

        p.ZoomInto("EastFuro1Far", "Pipe");
        p.Select("Handle");
        Assert.True(p.Game.Tap("Handle_Tap"));
        double fit = p.Game.Time;
        var fitting = Timeline.Record(p, fit, 1.0f, [.. Handles, .. Waters]);
        fitting.AssertBlocked();
        fitting.AssertShown("Handle_Handle1", (0, null));
        Assert.Empty(fitting.NotExactlyOne(Handles));
        Assert.Empty(fitting.NotExactlyOne(Waters));
        p.AssertHeard(fit, ("PutItem3", 0));
        Assert.Equal("Map3", p.HeldItems);
        Assert.Equal("Map3;", p.SavedItems());
        Assert.True(p.SavedFlag("isClearHandle1"));
        Assert.False(p.SavedFlag("isClearHandle2"));

        if (selectedForTurn != "") p.Select(selectedForTurn);
        Assert.True(p.Game.Tap("Handle_Tap"));
        double turn = p.Game.Time;
        Assert.True(p.SavedFlag("isClearHandle2"));
        var t = Timeline.Record(p, turn, 7.6f, [.. Handles, .. Waters, "Handle_Key"]);
        t.AssertShown("Handle_Handle1");
        t.AssertShown("Handle_Handle2", (0, 0.8));
        t.AssertShown("Handle_Handle3", (0.8, 1.6));
        t.AssertShown("Handle_Handle4", (1.6, null));
        t.AssertShown("Handle_Water1", (0, 5.3));
        t.AssertShown("Handle_Water2", (5.3, 6.3));
        t.AssertShown("Handle_Water3", (6.3, 7.3));
        t.AssertShown("Handle_Water4", (7.3, null));
        t.AssertShown("Handle_Key", (7.3, null));         // it lies in the drained bath
        Assert.Empty(t.NotExactlyOne(Handles));
        Assert.Empty(t.NotExactlyOne(Waters));
        t.AssertBlocked((0, 7.3));
        t.AssertCamera(("Pipe", 0), ("EastBath", 3.3));
        p.AssertHeard(turn, ("RotateHandle", 0), ("RotateHandle", 0.8), ("RotateHandle", 1.6), ("Clear", 2.1), ("WaterFlow", 4.3));
        Assert.Equal(selectedForTurn, p.Selected());
        Assert.Equal("Map3", p.HeldItems);

        // The turned handle stays put; the key can be taken from the bottom.
        p.ZoomInto("EastFuro1Far", "Pipe");
        double again = p.Game.Time;
        Assert.True(p.Game.Tap("Handle_Tap"));
        p.Game.Wait(1f);
        Assert.Empty(p.HeardSince(again));
        Assert.False(p.Blocked);
        p.ZoomInto("EastFuro1Far", "EastBath");
        Assert.True(p.Game.Tap("Handle_Key"));
        Assert.Equal("Map3,Key4", p.HeldItems);
        Assert.True(p.SavedFlag("isGetKey4"));
    }
}
