using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>One cell of a logic grid: a tap paints it black or white again (no push) until its grid is solved.</summary>
public sealed class Logic_Tap : TapCollider
{
    public int Step, Idx;
    public GameObject? Black;
    public Logic_Judge? JudgeClass;

    protected override void OnTap()
    {
        var d = SaveLoadSystem.Instance.gameData;
        if ((Step == 1 && d.isClearLogic1) || (Step == 2 && d.isClearLogic2) || JudgeClass is null) return;
        AudioManager.Instance.SoundSE("TapButton");
        int n = StatusString.At(JudgeClass.Status, Idx) == 0 ? 1 : 0;
        JudgeClass.Status = StatusString.With(JudgeClass.Status, Idx, n);
        Black?.SetActive(n == 1);
        JudgeClass.Judge(Step);
    }
}
