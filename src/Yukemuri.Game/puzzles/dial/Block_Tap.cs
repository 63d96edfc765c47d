namespace Yukemuri.Game;

/// <summary>A hole of the hot-spring board: takes "Block0" to "Block2" ("PutItem2"), gives its block
/// back on the next tap, and ignores taps once the board is solved.</summary>
public sealed class Block_Tap : PlacementTap
{
    public Block_Judge? JudgeClass;

    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearBlock;

    protected override string Status
    {
        get => SaveLoadSystem.Instance.gameData.BlockStatus;
        set => SaveLoadSystem.Instance.gameData.BlockStatus = value;
    }

    protected override string ItemOf(int digit) => "Block" + (digit - 1);

    protected override string PutSound => "PutItem2";

    protected override void Judge() => JudgeClass?.Judge();
}
