namespace Yukemuri.Game;

/// <summary>Tapping picks the item up: the object disappears and the item goes into the bar.</summary>
public class TapItemGet : TapCollider
{
    public string item_Name = "";

    protected override void OnTap()
    {
        GameObject.SetActive(false);
        ItemManager.Instance.GetItem(item_Name);
    }
}
