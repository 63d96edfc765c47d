using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The three-dial lock of the box at "DialBox"; opens on "104" once the three locker banks are done.
/// It has no solved guard: turning back to the answer replays the clear sequence and the reveal.</summary>
public sealed class LockerBtn_Judge : DialJudge
{
    public const string Initial = "000", Answer = "104";

    public GameObject? Close, Open, Item;

    public override void Judge()
    {
        var d = SaveLoadSystem.Instance.gameData;
        if (!(d.isClearLocker1 && d.isClearLocker2 && d.isClearLocker3) || Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear), 1.6f, d => d.isClearLockerBtn = true);
    }

    void AfterClear()
    {
        RevealSteps.Open("OpenCover", Close, Open);
        // A replay must not hand out a second swab once the first was picked up.
        if (!SaveLoadSystem.Instance.gameData.isGetMenbou) Item?.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
