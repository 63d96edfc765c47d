using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The three picture buttons inside locker 211; on "534" (a monkey in every frame) locker 218
/// opens onto the bath handle. The camera stays at the lockers, where the handle is picked up.</summary>
public sealed class Monkey_Judge : DialJudge
{
    public const string Initial = "000", Answer = "534";

    public GameObject? Close, Open, Handle;

    public Monkey_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear1), 1.5f, d => d.isClearMonkey = true);
    }

    void AfterClear1() => RevealSteps.LookAt(this, "EastLocker", nameof(AfterClear2));

    void AfterClear2()
    {
        RevealSteps.Open("OpenShelf", Close, Open, Handle);
        BlockPanel.Instance.HideBlock();
    }
}
