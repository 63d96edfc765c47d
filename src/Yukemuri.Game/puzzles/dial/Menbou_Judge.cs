using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The cotton-swab sum on the washstand (5 − 2 = 8): with a swab added to the 5 and one across the
/// minus it reads 6 + 2 = 8, and the camera turns to the tall cupboard by bank 2, which opens onto
/// the third milk bottle, then comes back to the sum.
/// </summary>
public sealed class Menbou_Judge : Component
{
    public GameObject? Close, Open, Item;

    public void Judge()
    {
        var d = SaveLoadSystem.Instance.gameData;
        if (!(d.isClearMenbou1 && d.isClearMenbou2)) return;
        ClearSequence.Run(this, nameof(AfterClear1), 1.5f, d => d.isClearMenbou = true);
    }

    void AfterClear1() => RevealSteps.LookAt(this, "Locker2", nameof(AfterClear2));

    void AfterClear2()
    {
        RevealSteps.Open("OpenShelf", Close, Open, Item);
        Invoke(nameof(AfterClear3), 1.5f);
    }

    void AfterClear3() => RevealSteps.Return("Menbou");
}
