namespace Yukemuri.Tests.Puzzles;

/// <summary>The east bath of the day: the apple goes in and the cover over the Mount Fuji buttons slides open.</summary>
public class AppleBathTests
{
    [Fact]
    public void The_apple_goes_into_the_bath_and_the_cover_slides_away_while_the_camera_watches_from_the_panel()
    {
        using var p = new PuzzleGame();
        p.ZoomInto("EastSink", "EastDoll");        // the apple on the stool by the dress-up doll
        Assert.True(p.Game.Tap("AppleObj"));
        p.ZoomInto("EastFuro1Far", "EastBath");
        p.Select("Apple");
        Assert.True(p.Game.Tap("Apple_Tap"));
        double tap = p.Game.Time;

        Assert.Equal("", p.HeldItems);
        Assert.Equal("", p.SavedItems());
        Assert.True(p.SavedFlag("isClearApple"));

        var t = Timeline.Record(p, tap, 7.2f, "Apple_Basket", "Apple_Apple", "Apple_Close", "Apple_Open", "Apple_Tap");
        t.AssertShown("Apple_Basket", (0, 1.5));
        t.AssertShown("Apple_Apple", (1.5, null));
        t.AssertShown("Apple_Close", (0, 5.3));
        t.AssertShown("Apple_Open", (5.3, null));
        t.AssertShown("Apple_Tap", (0, 5.3));           // it leaves with the cover, off the water
        t.AssertBlocked((0, 6.8));
        t.AssertCamera(("EastBath", 0), ("FujiBtn", 3.8), ("EastFuro1Far", 6.8));
        p.AssertHeard(tap, ("WaterDrop", 1.5), ("Clear", 2.5), ("Slide", 5.3));

        // The way to the Mount Fuji buttons is open.
        p.ZoomInto("EastFuro1Far", "FujiBtn");
    }
}
