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

    void AfterClear1()
    {
        CameraManager.Instance.ChangeCameraPosition("EastLocker");
        Invoke(nameof(AfterClear2), 1.5f);
    }

    void AfterClear2()
    {
        AudioManager.Instance.SoundSE("OpenShelf");
        Close?.SetActive(false);
        Open?.SetActive(true);
        Code?.SetActive(true);
        Block?.SetActive(true);
        Invoke(nameof(AfterClear3), 1.5f);
    }

    void AfterClear3()
    {
        CameraManager.Instance.ChangeCameraPosition("EastDoll");
        BlockPanel.Instance.HideBlock();
    }
}
