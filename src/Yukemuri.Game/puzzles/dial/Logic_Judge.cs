using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// A 5 × 5 logic grid inside a bucket, one status digit per cell ("1" black). When the black cells
/// form the grid's picture the small lid beside it opens onto a block. The status is not saved: a
/// continued game starts an unsolved grid all white.
/// </summary>
public sealed class Logic_Judge : Component
{
    public const string Initial = "0000000000000000000000000";
    public const string Answer1 = "0000000000111111111111111", Answer2 = "0000000000000000110000110";

    public string Status = Initial;
    public GameObject? Close, Open, Block;

    /// <summary>Checks the answer of grid <paramref name="Step"/> (1 or 2), the grid of the tapped cell.</summary>
    public void Judge(int Step)
    {
        if (Step is not (1 or 2)) return;
        if (Status != (Step == 1 ? Answer1 : Answer2)) return;
        ClearSequence.Run(this, nameof(AfterClear), 1.5f, Step == 1 ? d => d.isClearLogic1 = true : d => d.isClearLogic2 = true);
    }

    void AfterClear()
    {
        RevealSteps.Open("OpenCover", Close, Open, Block);
        BlockPanel.Instance.HideBlock();
    }
}
