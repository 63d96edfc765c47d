/*
 * Each test builds its own game, takes a lid off with OpenBucket, moves to the grid's close-up and
 * then paints by taps, in that order. Black turns a judge's answer string into the indexes of its
 * black cells, and Paint taps them, so the expected picture follows the answer constants. Results
 * are read from the parts shown, the sounds heard, the flags and the judge's Status. Times are
 * game seconds counted from the solving tap.
 */
using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The two logic grids on the bucket bottoms, painted by cell taps from the buckets'
/// close-ups once their lids are off: solving, the reveal of the block, and the solved grid
/// going deaf while the other one still paints.</summary>
public class LogicGridTests
{
    static readonly string[] Answers = [Logic_Judge.Answer1, Logic_Judge.Answer2];

    static string View(int grid) => grid == 1 ? "OkeLeft" : "OkeRight";

    /// <summary>
    /// Grids count from 1, the array from 0. Cells come in ascending order: a string beginning
    /// "01001" would give 1 and 4 first, so the last entry is the highest black cell.
    /// </summary>
    static List<int> Black(int grid) => Enumerable.Range(0, 25).Where(i => Answers[grid - 1][i] == '1').ToList();

    /// <summary>Takes the bucket's lid off, as the press-order puzzles do before a grid is played.</summary>
    static void OpenBucket(PuzzleGame p, int grid) => p.Do(() =>
    {
        // Only the two lid objects are switched; no solved flag of another puzzle is set here.
        p.Game.Find($"OkeManager_Close{grid}").SetActive(false);
        p.Game.Find($"OkeManager_Open{grid}").SetActive(true);
    });

    /// <summary>
    /// A tap toggles its cell, so a cell listed twice, or already black, ends up white. The camera
    /// must already stand at the grid's view.
    /// </summary>
    static void Paint(PuzzleGame p, int grid, IEnumerable<int> cells)
    {
        foreach (var cell in cells) Assert.True(p.Game.Tap($"Logic{grid}_Tap{cell}"), $"cell {cell} of grid {grid}");
    }

    static bool Solved(PuzzleGame p, int grid) => grid == 1 ? p.Data.isClearLogic1 : p.Data.isClearLogic2;

    [Theory]
    [InlineData(1, "Block2")]
    [InlineData(2, "Block1")]
    public void A_grid_solves_on_the_last_cell_of_its_picture_and_opens_onto_its_block(int grid, string block)
    {
        using var p = new PuzzleGame();
        OpenBucket(p, grid);
        p.StandAt(View(grid));
        var cells = Black(grid);
        Paint(p, grid, cells.SkipLast(1));
        Assert.False(Solved(p, grid));
        Assert.False(p.Blocked);
        Assert.All(cells.SkipLast(1), c => Assert.True(p.Shown($"Logic{grid}_Tap{c}_Black")));

        Assert.True(p.Game.Tap($"Logic{grid}_Tap{cells[^1]}"));
        double accepted = p.Game.Time;
        Assert.Equal(cells.Count, p.Heard("TapButton"));
        Assert.True(p.Blocked);
        Assert.Equal(1, p.Heard("Clear"));
        Assert.True(p.SavedFlag($"isClearLogic{grid}"));
        // 3 - grid names the other grid: 1 gives 2, 2 gives 1.
        Assert.False(p.SavedFlag($"isClearLogic{3 - grid}"));

        // The two waits bracket the reveal: still closed at 1.45 s, open by 1.55 s.
        p.Game.Wait(1.45f);
        Assert.True(p.Shown($"Logic{grid}_Close"));
        p.Game.Wait(0.1f);
        var open = Assert.Single(p.Game.SoundsNamed("OpenCover"));
        Assert.InRange(open.Time - accepted, 1.49, 1.53);
        Assert.False(p.Shown($"Logic{grid}_Close"));
        Assert.True(p.Shown($"Logic{grid}_Open") && p.Shown($"Logic{grid}_Block"));
        Assert.False(p.Blocked);

        p.Game.Frames(1);
        Assert.True(p.Game.Tap($"Logic{grid}_Block"));
        Assert.Equal(block, p.HeldItems);
    }

    [Fact]
    public void Grid_1_painted_one_cell_too_many_solves_when_that_cell_is_wiped()
    {
        using var p = new PuzzleGame();
        OpenBucket(p, 1);
        p.StandAt("OkeLeft");
        // Cell 7 has to be white in the answer; were it black, the second Paint would wipe it
        // instead of leaving one cell too many.
        Paint(p, 1, [7]);
        Paint(p, 1, Black(1));
        Assert.False(p.Data.isClearLogic1);
        Assert.True(p.Game.Tap("Logic1_Tap7"));
        Assert.False(p.Shown("Logic1_Tap7_Black"));
        Assert.True(p.Data.isClearLogic1);
        Assert.Equal(Logic_Judge.Answer1, p.Component<Logic_Judge>("Logic1_Judge").Status);
    }

    [Fact]
    public void A_solved_grid_ignores_its_cells_while_the_other_grid_still_paints()
    {
        using var p = new PuzzleGame();
        OpenBucket(p, 1);
        OpenBucket(p, 2);
        p.StandAt("OkeRight");
        Paint(p, 2, Black(2));
        // Outlasts the 1.5 s reveal, so input is free again and the taps below are refused by the
        // solved grid, not by the block.
        p.Game.Wait(1.6f);
        var solved = p.Component<Logic_Judge>("Logic2_Judge");

        int taps = p.Heard("TapButton");
        // Tap is true because the cell is reached, even though nothing changes; the steady sound
        // count and Status show that it was ignored.
        Assert.True(p.Game.Tap("Logic2_Tap16"));                  // black: would turn white
        Assert.True(p.Game.Tap("Logic2_Tap0"));                   // white: would turn black
        Assert.Equal(taps, p.Heard("TapButton"));
        Assert.Equal(Logic_Judge.Answer2, solved.Status);
        Assert.True(p.Shown("Logic2_Tap16_Black"));
        Assert.False(p.Shown("Logic2_Tap0_Black"));

        p.StandAt("OkeLeft");
        Assert.True(p.Game.Tap("Logic1_Tap0"));
        Assert.True(p.Shown("Logic1_Tap0_Black"));
        Assert.True(p.Game.Tap("Logic1_Tap0"));
        Assert.False(p.Shown("Logic1_Tap0_Black"));
        Assert.Equal(taps + 2, p.Heard("TapButton"));
        Assert.Equal(Logic_Judge.Initial, p.Component<Logic_Judge>("Logic1_Judge").Status);
        Assert.False(p.Data.isClearLogic1);
    }
}
