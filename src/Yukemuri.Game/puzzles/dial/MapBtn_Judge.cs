using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The four digit buttons behind the east sauna's panel; on "4673" (the digits the dolls' lines
/// cross on the map) locker 211 opens. The map is used up in whichever form the player holds it.</summary>
public sealed class MapBtn_Judge : DialJudge
{
    public const string Initial = "0000", Answer = "4673";

    public GameObject? Close, Open;

    public MapBtn_Judge() => Status = Initial;

    public override void Judge()
    {
        if (Status != Answer) return;
        string[] consumed = SaveLoadSystem.Instance.gameData.isClearMap2 ? ["Map3"] : ["Map1", "Map2"];
        // Both halves are gone now, so they count as joined: a continued game must not give them back.
        ClearSequence.Run(this, nameof(AfterClear1), 1.5f, d => { d.isClearMap2 = true; d.isClearMapBtn = true; }, consumed);
    }

    void AfterClear1() => RevealSteps.LookAt(this, "EastLocker", nameof(AfterClear2));

    void AfterClear2()
    {
        RevealSteps.Open("OpenShelf", Close, Open);
        Invoke(nameof(AfterClear3), 1.5f);
    }

    void AfterClear3() => RevealSteps.Return("EastSaunaTemp");
}
