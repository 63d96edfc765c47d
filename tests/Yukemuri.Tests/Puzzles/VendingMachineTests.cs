namespace Yukemuri.Tests.Puzzles;

/// <summary>The milk vending machine: the coin in the slot, the claw's seven frames, the drink at the outlet.</summary>
public class VendingMachineTests
{
    static readonly string[] Arms = Enumerable.Range(0, 7).Select(i => $"Machine_Arm{i}").ToArray();

    [Fact]
    public void The_coin_starts_the_claw_which_brings_the_milk_to_the_outlet_on_its_timeline()
    {
        using var p = new PuzzleGame();
        p.Give("Bottle1", "Coin");
        p.ZoomInto("Machine", "MachineBtn");
        p.Select("Coin");
        Assert.True(p.Game.Tap("Machine_Tap"));
        double tap = p.Game.Time;

        // Accepted at once: the coin is spent and the flag saved before anything moves.
        Assert.True(p.Blocked);
        Assert.Equal("Bottle1", p.HeldItems);
        Assert.Equal("Bottle1;", p.SavedItems());
        Assert.Equal("", p.Selected());
        Assert.True(p.SavedFlag("isClearCoin"));

        var t = Timeline.Record(p, tap, 12.5f, [.. Arms, "Machine_Coin", "Machine_Before", "Machine_After"]);
        t.AssertShown("Machine_Coin", (0, 1.5));
        t.AssertShown("Machine_Arm0", (0, 3.8), (11.7, null));
        t.AssertShown("Machine_Arm1", (3.8, 5.3));
        t.AssertShown("Machine_Arm2", (5.3, 6.8));
        t.AssertShown("Machine_Arm3", (6.8, 8.3));
        t.AssertShown("Machine_Arm4", (8.3, 9.8));
        t.AssertShown("Machine_Arm5", (9.8, 11.3));
        t.AssertShown("Machine_Arm6", (11.3, 11.7));
        Assert.Empty(t.NotExactlyOne(Arms));
        t.AssertShown("Machine_Before", (0, 6.8));
        t.AssertShown("Machine_After", (11.3, null));
        t.AssertBlocked((0, 11.7));
        t.AssertCamera(("MachineBtn", 0), ("Machine", 2.3));
        p.AssertHeard(tap, ("DropCoin2", 1.5), ("MachineMove", 3.8), ("DropDrink", 11.3));

        // The milk waits at the outlet for the player.
        p.ZoomInto("Machine", "MachineGet");
        Assert.True(p.Game.Tap("Machine_After"));
        Assert.Equal("Bottle1,Bottle2_1", p.HeldItems);
        Assert.True(p.SavedFlag("isGetBottle2"));
        Assert.False(p.Shown("Machine_After"));
    }
}
