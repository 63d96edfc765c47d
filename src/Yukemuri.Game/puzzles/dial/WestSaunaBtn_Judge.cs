using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The four digit buttons in the west sauna; on "8015" (the gauge's temperature over the left
/// pair, its humidity under the right) the slat cover beside them slides off the duck-order plate.</summary>
public sealed class WestSaunaBtn_Judge : DialJudge
{
    public const string Initial = "0000", Answer = "8015";

    public GameObject? Close, Open;

    public WestSaunaBtn_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear), 1.6f, d => d.isClearWestSaunaBtn = true);
    }

    void AfterClear()
    {
        RevealSteps.Open("Slide", Close, Open);
        BlockPanel.Instance.HideBlock();
    }
}
