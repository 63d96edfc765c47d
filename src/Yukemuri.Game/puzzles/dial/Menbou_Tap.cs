using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>One of the two places on the towel where a swab can be laid (1: the 5's lower left, 2: across
/// the minus). Either swab fits either place; a laid swab stays, and the tap itself plays nothing.</summary>
public sealed class Menbou_Tap : TapCollider
{
    public int Idx;
    public GameObject? Obj;
    public Menbou_Judge? JudgeClass;

    protected override void OnTap()
    {
        var items = ItemManager.Instance;
        if (items.SelectItem is not ("Menbou1" or "Menbou2")) return;
        var d = SaveLoadSystem.Instance.gameData;
        if ((Idx == 1 && d.isClearMenbou1) || (Idx == 2 && d.isClearMenbou2)) return;
        items.UseItem();
        Obj?.SetActive(true);
        if (Idx == 1) d.isClearMenbou1 = true;
        else d.isClearMenbou2 = true;
        SaveLoadSystem.Instance.Save();
        JudgeClass?.Judge();
    }
}
