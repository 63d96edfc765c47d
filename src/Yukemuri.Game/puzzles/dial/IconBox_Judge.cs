using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The three picture buttons of the box on the luggage rack; opens onto the key on "132"
/// once the towel has been turned over.</summary>
public sealed class IconBox_Judge : DialJudge
{
    public const string Initial = "000", Answer = "132";

    public GameObject? Close, Open, Key;

    public override void Judge()
    {
        if (!SaveLoadSystem.Instance.gameData.isClearTowel || Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear), 1.6f, d => d.isClearIconBox = true, "Towel3");
    }

    void AfterClear()
    {
        RevealSteps.Open("OpenCover", Close, Open, Key);
        BlockPanel.Instance.HideBlock();
    }
}
