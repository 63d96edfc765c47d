using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The two logic grids on the bucket bottoms: a judge with the small lid and the block per grid,
/// and a tap on each cell <c>Logic&lt;grid&gt;_Tap&lt;idx&gt;</c> (row by row from the far left). Grid 2's
/// cell 15 is printed black on its board and is no tap: its digit stays "0", as the answer needs.</summary>
static class LogicGrids
{
    const int Cells = 25, PrintedCell = 15;

    public static void Wire(PuzzleKit kit, PuzzleWiring wiring)
    {
        var reset = wiring.Reset;
        (reset.Logic1, reset.LogicArray1) = Grid(kit, 1, "OkeLeft");
        (reset.Logic2, reset.LogicArray2) = Grid(kit, 2, "OkeRight");
    }

    static (Logic_Judge, List<Logic_Tap>) Grid(PuzzleKit kit, int step, string viewpoint)
    {
        var judge = kit.Judge<Logic_Judge>($"Logic{step}_Judge");
        judge.Close = kit.Part($"Logic{step}_Close");
        judge.Open = kit.Part($"Logic{step}_Open");
        judge.Block = kit.Part($"Logic{step}_Block");
        var cells = new List<Logic_Tap>(Cells);
        for (int idx = 0; idx < Cells; idx++)
        {
            if (step == 2 && idx == PrintedCell) continue;
            var name = $"Logic{step}_Tap{idx}";
            var cell = kit.Tap<Logic_Tap>(name, viewpoint);
            cell.Step = step;
            cell.Idx = idx;
            cell.Black = kit.Part(name + "_Black");
            cell.JudgeClass = judge;
            cells.Add(cell);
        }
        return (judge, cells);
    }
}
