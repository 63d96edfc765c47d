/*
 * Checks which puzzle stage the hint panel shows when it opens, given a set of solved flags. A
 * table of rows in solving order feeds both the hand-written special cases and one generated case
 * per row; a theory then solves the flags, opens the panel and compares its stage and first text
 * with the hint catalogue. A separate fact opens the panel twice in one game to see the stage
 * change between openings.
 */
using Yukemuri.Game;

namespace Yukemuri.Tests.Hints;

/// <summary>The progress stage the hint panel opens at, worked out from the solved flags.</summary>
public class ProgressStageTests
{
    /// <summary>The order the bathhouse is solved in, each row's flags and its stage.</summary>
    static readonly (string[] Flags, int Stage)[] Rows =
    [
        (["AnimalBtn"], 2), (["Coin"], 3), (["Locker1", "Locker2", "Locker3"], 5), (["LockerBtn"], 6), (["Menbou"], 7),
        (["BottleBox"], 8), (["Senmenki"], 10), (["Uma"], 11), (["Tsubo"], 13), (["Shawer"], 14), (["Hinofuro"], 15),
        (["WestSaunaBtn"], 17), (["Otsuri"], 19), (["Apple"], 20), (["Fuji"], 21), (["Logic1"], 22), (["Whale"], 23),
        (["Manner"], 25), (["Wear"], 26), (["Code"], 27), (["Logic2"], 24), (["Block"], 28), (["IconBox"], 31),
        (["Stone2"], 34), (["MapBtn"], 36), (["Monkey"], 37), (["Handle2"], 39),
    ];

    /// <summary>
    /// Flags of the rows ahead of this one, so row 2 gives AnimalBtn and Coin, and row 0 gives
    /// none.
    /// </summary>
    static string[] Before(int row) => [.. Rows.Take(row).SelectMany(r => r.Flags)];
    /// <summary>
    /// Stops at the row whose last flag matches and adds only that flag, so for a row of several
    /// flags the others of that row are left out. UpTo("Code") runs through Whale, Manner and Wear
    /// but not Logic2, which comes later in the table despite its lower stage number.
    /// </summary>
    static string[] UpTo(string last) => [.. Rows.TakeWhile(r => r.Flags[^1] != last).SelectMany(r => r.Flags), last];
    static string[] All => [.. Rows.SelectMany(r => r.Flags)];

    public static TheoryData<string, string[], int> Cases()
    {
        var data = new TheoryData<string, string[], int>
        {
            { "a new game", [], 2 },
            { "two locker banks of three", ["AnimalBtn", "Coin", "Locker1", "Locker3"], 5 },
            { "the clothes before the poster: the clothes set the poster too", [.. UpTo("Whale"), "Wear", "Manner"], 27 },
            { "the clothes without the poster's flag", [.. UpTo("Whale"), "Wear"], 25 },
            { "up to the whale, neither the second grid nor the poster", UpTo("Whale"), 25 },
            { "up to the cord, the second grid unsolved", UpTo("Code"), 24 },
            { "the second grid solved", UpTo("Logic2"), 28 },
            { "a later puzzle solved early does not move the stage", [.. All.Where(f => f != "AnimalBtn")], 2 },
            { "the steps of multi-step puzzles do not count", ["AnimalBtn", "Coin", "Locker1", "Locker2", "Locker3", "LockerBtn",
                "Menbou1", "Menbou2", "Stone1", "Handle1", "Map2", "Towel", "Key1", "Key2", "Key3", "KeyLocker"], 7 },
            { "everything solved, the final door still shut", All, 40 },
            { "everything solved and the game won", [.. All, "All"], 40 },
        };
        // With everything before a row solved, that row is the first unsolved one: Before(2) must
        // give stage 5.
        for (int row = 0; row < Rows.Length; row++) data.Add($"every row before {string.Join("+", Rows[row].Flags)}", Before(row), Rows[row].Stage);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_hint_panel_opens_at_the_first_unsolved_puzzle_in_the_solving_order(string _, string[] solved, int stage)
    {
        using var game = new HintGame();
        game.Solve(solved);
        game.Open();
        Assert.Equal(stage, game.Hints.ShownStage);
        Assert.Equal(HintCatalogue.Build()[stage][0], game.Text(1));
    }

    [Fact]
    public void The_stage_is_worked_out_afresh_at_every_opening()
    {
        using var game = new HintGame();
        game.Open();
        Assert.Equal(2, game.Hints.ShownStage);
        game.Close();
        game.Solve("AnimalBtn");
        game.Open();
        Assert.Equal(3, game.Hints.ShownStage);
        Assert.Equal(["text", "covered", "hidden", "hidden"], game.Slots);
    }
}
