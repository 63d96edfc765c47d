using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The three washbasin buttons on the bath hall's west wall; on "315" (every stack all yellow
/// from above) the cover of the horse panel on the animal board slides down, watched from the board.</summary>
public sealed class Senmenki_Judge : DialJudge
{
    public const string Initial = "000", Answer = "315";

    public GameObject? Close, Open;

    public Senmenki_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear1), 1.5f, d => d.isClearSenmenki = true);
    }

    void AfterClear1() => RevealSteps.LookAt(this, "AnimalBtn", nameof(AfterClear2));

    void AfterClear2()
    {
        RevealSteps.Open("Slide", Close, Open);
        Invoke(nameof(AfterClear3), 1.5f);
    }

    void AfterClear3() => RevealSteps.Return("SenmenkiBtn");
}
