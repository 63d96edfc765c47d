using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The milk crate on bank 3's rack, played from "BottleBox" with the three empty bottles:
/// placing and taking back, the answer "002010000003", the key, and the replay after a bottle is
/// taken out and put back, which shows the key again only while it has not been picked up.</summary>
public class MilkCrateTests
{
    static PuzzleGame AtTheCrate()
    {
        var p = new PuzzleGame();
        p.Give("Bottle1", "Bottle2", "Bottle3");
        p.StandAt("BottleBox");
        return p;
    }

    static string SavedStatus(PuzzleGame p) => p.Saved.GetProperty("BottleBoxStatus").GetString()!;

    static void Solve(PuzzleGame p)
    {
        Assert.True(p.Place("Bottle2", "BottleBox_Btn2"));
        Assert.True(p.Place("Bottle1", "BottleBox_Btn4"));
        Assert.True(p.Place("Bottle3", "BottleBox_Btn11"));
    }

    [Fact]
    public void The_three_bottles_in_their_places_open_the_hatch_onto_the_bath_key()
    {
        using var p = AtTheCrate();
        Assert.True(p.Place("Bottle2", "BottleBox_Btn2"));
        Assert.Equal("002000000000", SavedStatus(p));
        Assert.True(p.Shown("BottleBox_Btn2_S1"));
        Assert.True(p.Place("Bottle1", "BottleBox_Btn4"));
        Assert.Equal("002010000000", SavedStatus(p));
        Assert.False(p.Data.isClearBottleBox);

        Assert.True(p.Place("Bottle3", "BottleBox_Btn11"));
        double accepted = p.Game.Time;
        Assert.Equal(3, p.Heard("Putitem"));
        Assert.Equal("002010000003", SavedStatus(p));
        Assert.True(p.Shown("BottleBox_Btn11_S2"));
        Assert.True(p.Blocked);
        Assert.Equal(1, p.Heard("Clear"));
        Assert.True(p.Data.isClearBottleBox);
        Assert.False(p.SavedFlag("isClearBottleBox"));            // set, not saved: the tap saved the bottles

        p.Game.Wait(1.55f);
        Assert.True(p.Shown("BottleBox_Close"));
        p.Game.Wait(0.1f);
        var slide = Assert.Single(p.Game.SoundsNamed("Slide"));
        Assert.InRange(slide.Time - accepted, 1.59, 1.63);
        Assert.False(p.Shown("BottleBox_Close"));
        Assert.True(p.Shown("BottleBox_Open") && p.Shown("BottleBox_Item"));
        Assert.False(p.Blocked);

        Assert.True(p.Game.Tap("BottleBox_Item"));
        Assert.Equal("Key1", p.HeldItems);
        Assert.True(p.SavedFlag("isGetKey1") && p.SavedFlag("isClearBottleBox"));
    }

    [Theory]
    [InlineData(4, 2, 11)]     // the dog and the sheep swapped
    [InlineData(2, 4, 8)]      // the panda in the near row's left
    [InlineData(6, 0, 3)]      // the answer's pattern moved along a row
    public void The_same_bottles_in_other_slots_do_not_open_it(int dog, int sheep, int panda)
    {
        using var p = AtTheCrate();
        Assert.True(p.Place("Bottle2", $"BottleBox_Btn{dog}"));
        Assert.True(p.Place("Bottle1", $"BottleBox_Btn{sheep}"));
        Assert.True(p.Place("Bottle3", $"BottleBox_Btn{panda}"));
        Assert.False(p.Data.isClearBottleBox);
        Assert.Equal(0, p.Heard("Clear"));
        Assert.False(p.Blocked);
    }

    [Fact]
    public void A_filled_slot_gives_its_bottle_back_and_an_empty_one_takes_only_a_bottle()
    {
        using var p = AtTheCrate();
        p.Give("Key2");
        Assert.True(p.Select("Key2"));
        int sounds = p.Game.Sounds.Count;
        Assert.True(p.Game.Tap("BottleBox_Btn5"));
        Assert.Equal(sounds, p.Game.Sounds.Count);
        Assert.Equal("000000000000", p.Data.BottleBoxStatus);

        Assert.True(p.Place("Bottle3", "BottleBox_Btn5"));
        Assert.Equal("Bottle1,Bottle2,Key2", p.HeldItems);
        int pickUps = p.Heard("ItemGet");
        Assert.True(p.Game.Tap("BottleBox_Btn5"));
        Assert.Equal(pickUps + 1, p.Heard("ItemGet"));
        Assert.Equal("Bottle1,Bottle2,Key2,Bottle3", p.HeldItems);
        Assert.Equal("000000000000", SavedStatus(p));
        Assert.All(p.Component<BottleBox_Tap>("BottleBox_Btn5").Btns, b => Assert.False(b.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Putting_a_bottle_back_replays_the_opening_and_shows_the_key_only_if_it_is_still_there(bool keyTaken)
    {
        using var p = AtTheCrate();
        Solve(p);
        p.Game.Wait(1.7f);
        if (keyTaken) Assert.True(p.Game.Tap("BottleBox_Item"));

        // After solving, a slot still gives its bottle back; putting it back is the answer again.
        Assert.True(p.Game.Tap("BottleBox_Btn11"));
        Assert.Contains("Bottle3", p.HeldItems);
        Assert.Equal("002010000000", SavedStatus(p));
        Assert.True(p.Place("Bottle3", "BottleBox_Btn11"));
        Assert.True(p.Blocked);
        Assert.Equal(2, p.Heard("Clear"));
        p.Game.Wait(1.7f);
        Assert.Equal(2, p.Heard("Slide"));
        Assert.True(p.Shown("BottleBox_Open") && !p.Shown("BottleBox_Close"));
        Assert.Equal(!keyTaken, p.Shown("BottleBox_Item"));
        Assert.False(p.Blocked);
        Assert.Equal(keyTaken ? "Key1" : "", p.HeldItems);
    }
}
