using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The three counters under 「一富士 二鷹 三茄子」 on the whale wall; on "155" (the murals' real
/// counts) the next closed bucket opens. The buckets' manager runs the whole reveal and frees the input.</summary>
public sealed class FujiBtn_Judge : DialJudge
{
    public const string Initial = "000", Answer = "155";

    public OkeManager? Oke;

    public FujiBtn_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear), 1.5f, d => d.isClearFuji = true);
    }

    void AfterClear() => Oke?.Judge("FujiBtn");
}
