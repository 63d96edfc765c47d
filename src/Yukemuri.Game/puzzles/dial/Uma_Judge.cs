using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The two digit buttons under the horse proverb; on "16" (pig, cat and horse added up) the TV
/// shows the "2/3" text. The screen is only shown: nothing covers it.</summary>
public sealed class Uma_Judge : DialJudge
{
    public const string Initial = "00", Answer = "16";

    public GameObject? Open;

    public Uma_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear1), 1.5f, d => d.isClearUma = true);
    }

    void AfterClear1() => RevealSteps.LookAt(this, "TV", nameof(AfterClear2));

    void AfterClear2()
    {
        Open?.SetActive(true);
        Invoke(nameof(AfterClear3), 1.5f);
    }

    void AfterClear3()
    {
        // Through the washstand first, so that Back from the board leads there.
        CameraManager.Instance.ChangeCameraPosition("WestSink");
        CameraManager.Instance.ChangeCameraPosition("AnimalBtn");
        BlockPanel.Instance.HideBlock();
    }
}
