using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The cotton-swab sum on the washstand, played from "Menbou" with both swabs: either swab
/// in either place, the places that take nothing else, and the reveal that turns to the tall cupboard
/// and back.</summary>
public class CottonSwabTests
{
    static PuzzleGame AtTheSum()
    {
        var p = new PuzzleGame();
        p.Give("Menbou1", "Menbou2");
        p.StandAt("Menbou");
        return p;
    }

    [Theory]
    [InlineData("Menbou1", "Menbou2")]
    [InlineData("Menbou2", "Menbou1")]
    public void Both_swabs_laid_make_6_plus_2_and_open_the_cupboard_onto_the_third_bottle(string intoFirst, string intoSecond)
    {
        using var p = AtTheSum();
        int sounds = p.Game.Sounds.Count;
        Assert.True(p.Place(intoFirst, "Menbou_Tap1"));
        Assert.Equal(sounds + 1, p.Game.Sounds.Count);          // the slot click only: the place itself plays nothing
        Assert.True(p.Shown("Menbou_Tap1_Obj"));
        Assert.True(p.SavedFlag("isClearMenbou1"));
        Assert.False(p.Data.isClearMenbou);
        Assert.Equal(intoSecond, p.HeldItems);

        Assert.True(p.Place(intoSecond, "Menbou_Tap2"));
        double accepted = p.Game.Time;
        Assert.True(p.Shown("Menbou_Tap2_Obj"));
        Assert.Equal("", p.HeldItems);
        Assert.True(p.Blocked);
        Assert.Equal(1, p.Heard("Clear"));
        Assert.True(p.SavedFlag("isClearMenbou2") && p.SavedFlag("isClearMenbou"));

        p.Game.Wait(1.45f);                                       // 1.45 s
        Assert.Equal("Menbou", p.Camera);
        p.Game.Wait(0.1f);
        Assert.Equal("Locker2", p.Camera);
        Assert.True(p.Shown("Menbou_Close"));
        p.Game.Wait(1.5f);                                        // 3.05 s
        var shelf = Assert.Single(p.Game.SoundsNamed("OpenShelf"));
        Assert.InRange(shelf.Time - accepted, 2.99, 3.03);
        Assert.False(p.Shown("Menbou_Close"));
        Assert.True(p.Shown("Menbou_Open") && p.Shown("Menbou_Item"));
        Assert.True(p.Blocked);
        p.Game.Wait(1.4f);                                        // 4.45 s
        Assert.Equal("Locker2", p.Camera);
        p.Game.Wait(0.1f);
        Assert.Equal("Menbou", p.Camera);
        Assert.False(p.Blocked);

        p.StandAt("Locker2");
        Assert.True(p.Game.Tap("Menbou_Item"));
        Assert.Equal("Bottle3", p.HeldItems);
        Assert.True(p.SavedFlag("isGetBottle3"));
    }

    [Theory]
    [InlineData("Bottle1")]
    [InlineData("Key1")]
    [InlineData(null)]
    public void A_place_takes_nothing_but_a_swab(string? selected)
    {
        using var p = AtTheSum();
        if (selected is not null)
        {
            p.Give(selected);
            Assert.True(p.Select(selected));
        }
        Assert.True(p.Game.Tap("Menbou_Tap2"));
        Assert.False(p.Shown("Menbou_Tap2_Obj"));
        Assert.False(p.Data.isClearMenbou2);
        Assert.Equal(selected ?? "", p.Selected());
        Assert.StartsWith("Menbou1,Menbou2", p.HeldItems);
    }

    [Fact]
    public void A_filled_place_keeps_its_swab_and_leaves_the_other_in_the_hand()
    {
        using var p = AtTheSum();
        Assert.True(p.Place("Menbou1", "Menbou_Tap2"));
        Assert.True(p.Place("Menbou2", "Menbou_Tap2"));
        Assert.Equal("Menbou2", p.HeldItems);
        Assert.Equal("Menbou2", p.Selected());
        Assert.False(p.Data.isClearMenbou1 || p.Data.isClearMenbou);
        Assert.Equal(0, p.Heard("Clear"));

        // A laid swab cannot be taken back: an empty hand on the filled place does nothing.
        Assert.True(p.Game.Click("ItemSlot0"));                  // the outlined slot again: inspection
        Assert.True(p.Game.Click("BtnFooter_Back"));             // close it; the selection stays
        p.Game.Frames(2);
        Assert.True(p.Game.Tap("Menbou_Tap2"));
        Assert.True(p.Shown("Menbou_Tap2_Obj"));
    }
}
