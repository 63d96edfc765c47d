namespace Yukemuri.Game;

/// <summary>A garment of the dress-up doll: changes colour with "Wear" and is not pushed.</summary>
public sealed class Wear_Tap : DialTap<Wear_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearWear;

    protected override string TapSound => "Wear";
}
