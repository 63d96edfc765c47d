namespace Yukemuri.Tests.Puzzles;

/// <summary>Where each press-order fixture is tapped from, and how long its press keeps input blocked.</summary>
static class PressOrderFixtures
{
    public static (string Viewpoint, string Part) Button(string puzzle, int idx) => puzzle switch
    {
        "Hinofuro" => ("Hinofuro", $"Hinofuro_Btn{idx}"),
        "Otsuri" => ("MachineBtn", $"Otsuri_Btn{idx}"),
        "Shawer" => (WashViewpoint(idx), $"Shawer_Btn{idx}"),
        "Whale" => ("Whale", $"Whale_Btn{idx}"),
        _ => throw new ArgumentException(puzzle),
    };

    /// <summary>Taps 0-3 belong to washing places 1-2 (Wash2), 4-7 to places 3-4 (Wash1), 8-9 to places 5-6 (Wash0).</summary>
    static string WashViewpoint(int idx) => idx switch { < 4 => "Wash2", < 8 => "Wash1", _ => "Wash0" };

    /// <summary>Seconds to wait after a press before the next one can be tapped.</summary>
    public static float Gap(string puzzle) => puzzle switch { "Shawer" => 1.8f, "Whale" => 0.8f, _ => 0.25f };

    /// <summary>Presses the fixtures in turn from their viewpoints; false when a tap did not reach its fixture.</summary>
    public static bool PressAll(this PuzzleGame p, string puzzle, params int[] presses)
    {
        foreach (var idx in presses)
        {
            if (!p.Press(puzzle, idx)) return false;
            p.Game.Wait(Gap(puzzle));
        }
        return true;
    }

    /// <summary>One press from the fixture's viewpoint (moving there first when the camera stands elsewhere).</summary>
    public static bool Press(this PuzzleGame p, string puzzle, int idx)
    {
        var (viewpoint, part) = Button(puzzle, idx);
        if (p.Camera != viewpoint) p.StandAt(viewpoint);
        return p.Game.Tap(part);
    }

    /// <summary>Sets the flags of the other puzzles that the Otsuri and Shawer judges wait for.</summary>
    public static void SolvePrerequisites(this PuzzleGame p) => p.Set(d => d.isClearWestSaunaBtn = d.isClearTsubo = true);
}
