using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The four digit buttons of the animal-proverb board; the drawer with the coin opens on "4523".</summary>
public sealed class AnimalBtn_Judge : DialJudge
{
    public const string Initial = "0000", Answer = "4523";

    public GameObject? Close, Open, Item;

    public AnimalBtn_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear), 1.6f, d => d.isClearAnimalBtn = true);
    }

    void AfterClear()
    {
        RevealSteps.Open("Slide", Close, Open, Item);
        BlockPanel.Instance.HideBlock();
    }
}
