using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// A cell or slot that takes one of three items from the bar and gives it back on the next tap:
/// the hot-spring board's holes and the milk crate's slots. Its digit in a status saved in the
/// record is 0 when empty and k + 1 when item k stands in it, shown by <c>Btns[k]</c>. An empty
/// place tapped with no fitting item selected changes nothing and plays nothing.
/// </summary>
public abstract class PlacementTap : TapCollider
{
    public int Idx;
    public GameObject[] Btns = [];

    /// <summary>The solved guard: true stops the tap silently.</summary>
    protected abstract bool Solved { get; }

    /// <summary>The puzzle's status as the record holds it.</summary>
    protected abstract string Status { get; set; }

    /// <summary>The item that digit <paramref name="digit"/> (1 to 3) stands for.</summary>
    protected abstract string ItemOf(int digit);

    protected abstract string PutSound { get; }

    protected abstract void Judge();

    protected override void OnTap()
    {
        if (Solved) return;
        var s = Status;
        int d = StatusString.At(s, Idx), n;
        var items = ItemManager.Instance;
        if (d != 0)
        {
            items.GetItem(ItemOf(d));
            Btns[d - 1].SetActive(false);
            n = 0;
        }
        else
        {
            int k = Fitting(items.SelectItem);
            if (k < 0) return;
            n = k + 1;
            AudioManager.Instance.SoundSE(PutSound);
            items.UseItem();
            Btns[k].SetActive(true);
        }
        Status = StatusString.With(s, Idx, n);
        SaveLoadSystem.Instance.Save();
        Judge();
    }

    int Fitting(string selected)
    {
        for (int k = 0; k < Btns.Length; k++)
            if (selected == ItemOf(k + 1)) return k;
        return -1;
    }

    /// <summary>Shows what digit <paramref name="digit"/> means: nothing for 0, otherwise <c>Btns[digit - 1]</c>.</summary>
    public void ShowDigit(int digit)
    {
        for (int k = 0; k < Btns.Length; k++) Btns[k].SetActive(k == digit - 1);
    }
}
