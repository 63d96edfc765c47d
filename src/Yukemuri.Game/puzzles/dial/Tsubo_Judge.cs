using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The three reflexology shape buttons at "Tsubo3/3"; on "421", once the horse dial is solved,
/// the TV shows the shower picture.</summary>
public sealed class Tsubo_Judge : DialJudge
{
    public const string Initial = "000", Answer = "421";

    public GameObject? Close, Open;

    public override void Judge()
    {
        if (!SaveLoadSystem.Instance.gameData.isClearUma || Status != Answer) return;
        ClearSequence.Run(this, nameof(AfterClear1), 1.5f, d => d.isClearTsubo = true);
    }

    void AfterClear1() => RevealSteps.LookAt(this, "TV", nameof(AfterClear2));

    void AfterClear2()
    {
        Close?.SetActive(false);
        Open?.SetActive(true);
        Invoke(nameof(AfterClear3), 1.5f);
    }

    void AfterClear3()
    {
        // Through the room first, so that Back from the close-up leads there.
        CameraManager.Instance.ChangeCameraPosition("RoomStart");
        CameraManager.Instance.ChangeCameraPosition("Tsubo3/3");
        BlockPanel.Instance.HideBlock();
    }
}
