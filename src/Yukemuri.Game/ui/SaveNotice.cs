using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// Tells the player, once a run, that progress is not being saved (the data folder cannot be written):
/// a small card under the game screen's header, shown for <see cref="ShownSeconds"/> and taking no taps,
/// so play goes on. It waits until the game screen is up, where closing the game would lose something.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string Message = "進み具合を保存できません。\nこのまま遊べますが、閉じると消えてしまいます。";

    /// <summary>The card; its parent is shown only on the game screen.</summary>
    public GameObject? Notice;
    public float ShownSeconds = 8f;

    bool told;

    protected override void Start() => Notice?.SetActive(false);

    protected override void Update()
    {
        if (told || Notice is null || !SaveLoadSystem.Instance.SaveFailing) return;
        if (Notice.Transform.Parent is { GameObject.ActiveInHierarchy: false }) return;
        told = true;
        Notice.SetActive(true);
        Invoke(nameof(HideNotice), ShownSeconds);
    }

    void HideNotice() => Notice?.SetActive(false);
}
