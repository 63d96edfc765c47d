using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>One locker door: a tap opens or closes it (the same "OpenShelf" both ways, no push) until
/// the lock box has been opened; from then on no west locker door moves.</summary>
public sealed class Locker_Tap : TapCollider
{
    public int Idx;
    public GameObject? Close, Open;
    public Locker_Judge? JudgeClass;

    protected override void OnTap()
    {
        if (SaveLoadSystem.Instance.gameData.isClearLockerBtn || JudgeClass is null) return;
        AudioManager.Instance.SoundSE("OpenShelf");
        int n = StatusString.At(JudgeClass.Status, Idx) == 0 ? 1 : 0;
        JudgeClass.Status = StatusString.With(JudgeClass.Status, Idx, n);
        ShowOpen(n == 1);
        JudgeClass.Judge();
    }

    /// <summary>Shows the door open or shut (a tap, a new game, a continued one).</summary>
    public void ShowOpen(bool open)
    {
        Close?.SetActive(!open);
        Open?.SetActive(open);
    }
}
