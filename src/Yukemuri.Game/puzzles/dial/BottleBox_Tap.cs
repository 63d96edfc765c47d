namespace Yukemuri.Game;

/// <summary>A slot of the milk crate: takes "Bottle1" to "Bottle3" ("Putitem") and gives its bottle back
/// on the next tap, also after the crate is solved (it has no solved guard).</summary>
public sealed class BottleBox_Tap : PlacementTap
{
    public BottleBox_Judge? JudgeClass;

    protected override bool Solved => false;

    protected override string Status
    {
        get => SaveLoadSystem.Instance.gameData.BottleBoxStatus;
        set => SaveLoadSystem.Instance.gameData.BottleBoxStatus = value;
    }

    protected override string ItemOf(int digit) => "Bottle" + digit;

    protected override string PutSound => "Putitem";

    protected override void Judge() => JudgeClass?.Judge();
}
