using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The four colour buttons of the bath-manners poster; on "1203" (the colours of the dolls
/// breaking those manners) the plate under the poster slides out. It has no cover to hide.</summary>
public sealed class Manner_Judge : DialJudge
{
    public const string Initial = "0000", Answer = "1203";

    public GameObject? Open;

    public Manner_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear), 1.5f, d => d.isClearManner = true);
    }

    void AfterClear()
    {
        AudioManager.Instance.SoundSE("Slide");
        Open?.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
