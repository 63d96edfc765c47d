using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The four garments of the dress-up doll; on "2210" (the colours of the lost things' owners)
/// locker 207 opens onto the extension cord and a block. Dressing the doll counts the manners poster
/// as done too; the poster's own plate stays in until a continued game shows it from the flag.</summary>
public sealed class Wear_Judge : DialJudge
{
    public const string Initial = "0321", Answer = "2210";

    public GameObject? Close, Open, Code, Block;

    public Wear_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear1), 1.5f, d =>
        {
            d.isClearManner = true;
            d.isClearWear = true;
        });
    }

    void AfterClear1() => RevealSteps.LookAt(this, "EastLocker", nameof(AfterClear2));

    void AfterClear2()
    {
        RevealSteps.Open("OpenShelf", Close, Open, Code, Block);
        Invoke(nameof(AfterClear3), 1.5f);
    }

    void AfterClear3() => RevealSteps.Return("EastDoll");
}
