/*
 * Drives the three-hole board by placing and lifting blocks, then compares the live record, the
 * save file, the item bar and the visible parts. The status has one digit per hole, 0 for an empty
 * one. Each test starts from AtTheBoard, which uncovers the board, hands over the named blocks and
 * moves to the viewpoint. Placing goes through Place with a block and a hole, and lifting is a
 * plain tap on a filled hole. The live record and the save are read separately because the solved
 * flag reaches them at different moments.
 */
using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The hot-spring-mark board behind the east poster, played from "Mark" with the three
/// blocks in the bar: placing and taking back, items that do not fit, and the solve on "132" that
/// sets its flag without saving.</summary>
public class HotSpringBoardTests
{
    /// <summary>
    /// The game is returned undisposed, so each caller holds it with using. Called without blocks,
    /// it leaves the player with nothing to place.
    /// </summary>
    static PuzzleGame AtTheBoard(params string[] blocks)
    {
        var p = new PuzzleGame();
        p.Do(() =>
        {
            // The fallen poster of the cord fixture uncovers the board.
            p.Game.Find("Code_Close").SetActive(false);
            p.Game.Find("Code_Open").SetActive(true);
        });
        p.Give(blocks);
        p.StandAt("Mark");
        return p;
    }

    /// <summary>
    /// Reads the status from the saved record, while p.Data gives the running game's value.
    /// </summary>
    static string SavedStatus(PuzzleGame p) => p.Saved.GetProperty("BlockStatus").GetString()!;

    [Fact]
    public void A_block_goes_into_an_empty_hole_and_comes_back_on_the_next_tap()
    {
        using var p = AtTheBoard("Block0", "Block2");
        Assert.True(p.Place("Block2", "Block_Btn1"));
        Assert.Equal(1, p.Heard("PutItem2"));
        Assert.Equal("Block0", p.HeldItems);
        Assert.Equal("", p.Selected());
        Assert.Equal("030", SavedStatus(p));            // digit k + 1 for "Block" + k
        Assert.True(p.Shown("Block_Btn1_Block2"));
        Assert.False(p.Shown("Block_Btn1_Block0") || p.Shown("Block_Btn1_Block1"));

        // The count is taken before the tap so that pick-up sounds from the setup do not matter.
        int pickUps = p.Heard("ItemGet");
        Assert.True(p.Game.Tap("Block_Btn1"));
        Assert.Equal(pickUps + 1, p.Heard("ItemGet"));
        Assert.Equal(1, p.Heard("PutItem2"));
        // The lifted block joins the end of the bar, after Block0, which was never placed.
        Assert.Equal("Block0,Block2", p.HeldItems);
        Assert.Equal("000", SavedStatus(p));
        Assert.False(p.Shown("Block_Btn1_Block2"));
        Assert.Contains("Block2;", p.Saved.GetProperty("getItems").GetString());
    }

    /// <summary>
    /// Block1 is in the bar in each case but never selected, so the cases show that carrying a
    /// block is not enough to place it. Null stands for no selection.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Bottle1")]
    [InlineData("Menbou1")]
    public void An_empty_hole_ignores_a_tap_without_a_block_in_hand(string? selected)
    {
        using var p = AtTheBoard("Block1");
        if (selected is not null)
        {
            p.Give(selected);
            Assert.True(p.Select(selected));
        }
        // Counted after the items are given and selected, so only sounds caused by the tap itself
        // can change it.
        int sounds = p.Game.Sounds.Count;
        Assert.True(p.Game.Tap("Block_Btn0"));
        Assert.Equal(sounds, p.Game.Sounds.Count);
        Assert.Equal("000", p.Data.BlockStatus);
        Assert.Equal(selected ?? "", p.Selected());
        // Only the start of the bar is compared, because the selected item, where there is one,
        // follows Block1.
        Assert.StartsWith("Block1", p.HeldItems);
        Assert.False(p.Shown("Block_Btn0_Block0") || p.Shown("Block_Btn0_Block1") || p.Shown("Block_Btn0_Block2"));
    }

    [Fact]
    public void The_board_opens_on_132_onto_the_locker_key_and_the_map_and_then_keeps_its_blocks()
    {
        using var p = AtTheBoard("Block0", "Block1", "Block2");
        // A wrong order first: the staircase at the bottom, the three rows on the right.
        Assert.True(p.Place("Block0", "Block_Btn0"));
        Assert.True(p.Place("Block1", "Block_Btn1"));
        Assert.True(p.Place("Block2", "Block_Btn2"));
        Assert.Equal("123", p.Data.BlockStatus);
        Assert.False(p.Data.isClearBlock);
        // Lifting the blocks from holes 1 and 2 turns "123" into "100". Placing Block2 in the
        // middle then gives "130", leaving Block1 as the only block still to place.
        Assert.True(p.Game.Tap("Block_Btn1"));
        Assert.True(p.Game.Tap("Block_Btn2"));
        Assert.True(p.Place("Block2", "Block_Btn1"));

        Assert.True(p.Place("Block1", "Block_Btn2"));             // "132"
        double accepted = p.Game.Time;
        Assert.True(p.Blocked);
        Assert.Equal(1, p.Heard("Clear"));
        Assert.True(p.Data.isClearBlock);
        Assert.False(p.SavedFlag("isClearBlock"));                // set, not saved: the tap saved the blocks
        // The save already holds the solved arrangement while its flag is still false, so the two
        // must not be assumed to change together.
        Assert.Equal("132", SavedStatus(p));

        // The waits end at 1.55 s and 1.65 s, either side of the opening at about 1.6 s, so both
        // an early and a late change would be caught.
        p.Game.Wait(1.55f);
        Assert.True(p.Shown("Block_Close"));
        p.Game.Wait(0.1f);
        var slide = Assert.Single(p.Game.SoundsNamed("Slide"));
        Assert.InRange(slide.Time - accepted, 1.59, 1.63);
        Assert.False(p.Shown("Block_Close"));
        Assert.True(p.Shown("Block_Open") && p.Shown("Block_Collider") && p.Shown("Block_Key") && p.Shown("Block_Map"));
        Assert.False(p.Blocked);

        // The blocker is gone, so this tap reaches the hole. Silence, a visible Block0 and an
        // empty bar show that a solved board no longer gives blocks back.
        int sounds = p.Game.Sounds.Count;
        Assert.True(p.Game.Tap("Block_Btn0"));
        Assert.Equal(sounds, p.Game.Sounds.Count);
        Assert.True(p.Shown("Block_Btn0_Block0"));
        Assert.Equal("", p.HeldItems);

        Assert.True(p.Game.Tap("Block_Key"));
        Assert.True(p.Game.Tap("Block_Map"));
        Assert.Equal("Key_Locker,Map2", p.HeldItems);
        Assert.True(p.SavedFlag("isClearBlock"));                 // with the next save of the game
    }

    [Fact]
    public void The_niche_board_is_hidden_at_load_as_a_new_game_leaves_it()
    {
        // The setup only swaps the poster's parts, so the states checked here are those the board
        // itself has at load.
        using var p = AtTheBoard();
        Assert.True(p.Shown("Block_Close"));
        Assert.False(p.Shown("Block_Open") || p.Shown("Block_Collider") || p.Shown("Block_Key") || p.Shown("Block_Map"));
    }
}
