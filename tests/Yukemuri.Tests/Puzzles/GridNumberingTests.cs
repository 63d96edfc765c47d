using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Puzzles;

/// <summary>The doors, cells and slots whose positions in a status string draw a picture are numbered
/// row by row from the top left as the player sees them from where they are used: otherwise the
/// locker banks would not draw 4, 1 and 0, nor the grids and the crate match their clues.</summary>
public class GridNumberingTests
{
    public static TheoryData<string, string, int, int, string> Grids => new()
    {
        { "phone", "Locker1_{0}", 20, 4, "Locker1" },
        { "phone", "Locker2_{0}", 20, 4, "Locker2" },
        { "phone", "Locker3_{0}", 20, 4, "Locker3" },
        { "phone", "Logic1_Tap{0}", 25, 5, "OkeLeft" },
        { "phone", "Logic2_Tap{0}", 25, 5, "OkeRight" },
        { "phone", "BottleBox_Btn{0}", 12, 4, "BottleBox" },
        { "tablet", "BottleBox_Btn{0}", 12, 4, "BottleBox" },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void Positions_run_left_to_right_along_a_row_and_rows_run_downwards(string shape, string pattern, int count, int columns, string viewpoint)
    {
        using var game = GameDriver.CreateHeadless(DeviceScreen.Parse(shape));
        game.Click("BtnTitle_Start");
        game.Wait(1.1f);
        game.Context.Run(() => CameraManager.Instance.ChangeCameraPosition(viewpoint));
        game.Frame();
        var at = new Dictionary<int, Vector2>();
        for (int i = 0; i < count; i++)
            if (game.Context.Find(string.Format(pattern, i)) is { } part) at[i] = game.ScreenPointOf(part)!.Value;

        foreach (var (i, p) in at)
        {
            int column = i % columns;
            if (column + 1 < columns && at.TryGetValue(i + 1, out var right))
                Assert.True(right.X > p.X, $"{string.Format(pattern, i + 1)} is not right of {string.Format(pattern, i)}");
            if (at.TryGetValue(i + columns, out var below))
                Assert.True(below.Y > p.Y, $"{string.Format(pattern, i + columns)} is not below {string.Format(pattern, i)}");
        }
    }
}
