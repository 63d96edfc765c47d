/*
 * Plays press-order puzzles on a headless game and checks how the judge treats the presses. The
 * first test compares the judge's status, the clear flag and the Clear sound after a run of
 * presses. The second follows one button's travel there and back, and the third presses a fixture
 * again once its puzzle is solved. All three start a new PuzzleGame, so no state passes between
 * cases.
 */
using System.Numerics;
using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The press-order mechanism shared by the fire-bath buttons, the change lever, the showers
/// and the whale: the last presses count, buttons are pushed along their own axes, a solved puzzle is deaf.</summary>
public class PressOrderTests
{
    /// <summary>
    /// Keys must match the puzzle names in the test rows, since a missing one throws at the lookup.
    /// </summary>
    static readonly Dictionary<string, Func<GameData, bool>> SolvedFlag = new()
    {
        ["Hinofuro"] = d => d.isClearHinofuro,
        ["Otsuri"] = d => d.isClearOtsuri,
        ["Shawer"] = d => d.isClearShawer,
        ["Whale"] = d => d.isClearWhale,
    };

    static string StatusOf(PuzzleGame p, string puzzle) => p.Component<PressOrderJudge>(puzzle + "_Judge").Status;

    /// <summary>
    /// The status is a fixed window, four digits or five for the whale, filled from the right and
    /// padded with zeros. For Otsuri 2, 5, 1, 1, 1, 1 it goes 2511, 5111, 1111, so wrong early
    /// presses drop out. Button 0 looks like padding: 0, 4, 3, 1 and 4, 3, 1 both read 0431.
    /// </summary>
    [Theory]
    [InlineData("Hinofuro", new[] { 4 }, "0004", false)]
    [InlineData("Hinofuro", new[] { 4, 3 }, "0043", false)]
    [InlineData("Hinofuro", new[] { 4, 3, 1 }, "0431", false)]
    [InlineData("Hinofuro", new[] { 4, 3, 1, 2 }, "4312", true)]
    [InlineData("Hinofuro", new[] { 0, 4, 3, 1, 2 }, "4312", true)]
    [InlineData("Hinofuro", new[] { 4, 3, 2, 1 }, "4321", false)]
    [InlineData("Hinofuro", new[] { 2, 1, 3, 4 }, "2134", false)]
    [InlineData("Otsuri", new[] { 1, 1, 1, 1 }, "1111", true)]
    [InlineData("Otsuri", new[] { 2, 5, 1, 1, 1, 1 }, "1111", true)]
    [InlineData("Otsuri", new[] { 1, 1, 1, 2 }, "1112", false)]
    [InlineData("Otsuri", new[] { 1, 1, 2, 1, 1 }, "1211", false)]
    [InlineData("Shawer", new[] { 1, 4, 6, 7 }, "1467", true)]
    [InlineData("Shawer", new[] { 9, 1, 4, 6, 7 }, "1467", true)]
    [InlineData("Shawer", new[] { 1, 4, 7, 6 }, "1476", false)]
    [InlineData("Shawer", new[] { 0, 4, 6, 7 }, "0467", false)]
    [InlineData("Whale", new[] { 1, 2, 3, 1, 3 }, "12313", true)]
    [InlineData("Whale", new[] { 3, 1, 2, 3, 1, 3 }, "12313", true)]
    [InlineData("Whale", new[] { 1, 2, 3, 1 }, "01231", false)]
    [InlineData("Whale", new[] { 3, 1, 3, 2, 1 }, "31321", false)]
    public void Only_the_last_presses_count(string puzzle, int[] presses, string status, bool solved)
    {
        using var p = new PuzzleGame();
        p.SolvePrerequisites();
        Assert.True(p.PressAll(puzzle, presses));
        Assert.Equal(status, StatusOf(p, puzzle));
        Assert.Equal(solved, SolvedFlag[puzzle](p.Data));
        // Exactly one, so a Clear sounded twice fails as well as a missing one.
        Assert.Equal(solved ? 1 : 0, p.Heard("Clear"));
    }

    /// <summary>
    /// x, y, z is the push in the button's local space; worldX, worldZ is the expected world
    /// direction, with no vertical part.
    /// </summary>
    [Theory]
    [InlineData("Hinofuro", "Hinofuro_Btn2", 0f, 0.006f, 0f, -1f, 0f)]   // along its own y, into the door (west)
    [InlineData("MachineBtn", "Otsuri_Btn1", 0f, 0f, -0.006f, 1f, 0f)]   // along its own z, into the machine (east)
    [InlineData("MachineBtn", "Otsuri_Btn4", 0f, 0f, -0.006f, 1f, 0f)]
    public void A_button_is_pushed_along_its_own_axis_into_its_fixture_and_back_0_1_s_later(
        string viewpoint, string part, float x, float y, float z, float worldX, float worldZ)
    {
        using var p = new PuzzleGame();
        p.StandAt(viewpoint);
        var button = p.Game.Find(part).Transform;
        var rest = button.Position;
        // Only the rotation is applied, because this is an offset that is later added to the rest
        // position.
        var push = Vector3.Transform(new Vector3(x, y, z), button.Rotation);
        Assert.True(Vector3.Distance(push, new Vector3(worldX, 0, worldZ) * 0.006f) < 1e-4f);

        Assert.True(p.Game.Tap(part));
        double pushed = p.Game.Time;
        Assert.True(Vector3.Distance(rest + push, button.Position) < 1e-5f);
        Assert.Equal(1, p.Heard("TapButton"));
        double back = p.When(() => Vector3.Distance(rest, button.Position) < 1e-5f, pushed);
        FixtureSteps.At(0.1, back);
        Assert.False(p.Blocked);                                  // these presses block nothing
    }

    /// <summary>
    /// The last value is the fixture pressed after the answer is in.
    /// </summary>
    [Theory]
    [InlineData("Hinofuro", new[] { 4, 3, 1, 2 }, 2)]
    [InlineData("Shawer", new[] { 1, 4, 6, 7 }, 4)]
    [InlineData("Whale", new[] { 1, 2, 3, 1, 3 }, 2)]
    public void A_solved_puzzle_ignores_its_fixtures_silently(string puzzle, int[] answer, int other)
    {
        using var p = new PuzzleGame();
        p.SolvePrerequisites();
        Assert.True(p.PressAll(puzzle, answer));
        // Sounds and blocking from the reveal must be over before the baseline below is taken.
        p.Game.Wait(6f);                                          // the whole reveal
        Assert.False(p.Blocked);
        var (_, part) = PressOrderFixtures.Button(puzzle, other);
        var button = p.Game.Find(part).Transform;
        var rest = button.Position;
        // Null for a fixture without a water object, which the check below counts as not running.
        var water = p.Game.Context.Find(part + "_Water");
        int sounds = p.Game.Sounds.Count;

        // True means the press reached the fixture, so the silence that follows comes from the
        // puzzle and not from a missed tap.
        Assert.True(p.Press(puzzle, other));
        Assert.Equal(sounds, p.Game.Sounds.Count);
        Assert.Equal(rest, button.Position);
        Assert.False(p.Blocked);
        Assert.False(water?.ActiveSelf ?? false);
        // Leaves time for a delayed reaction. Had the press counted, Hinofuro's 4312 would have
        // become 3122.
        p.Game.Wait(2f);
        Assert.Equal(string.Concat(answer), StatusOf(p, puzzle));
        Assert.Equal(1, p.Heard("Clear"));
    }
}
