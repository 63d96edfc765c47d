using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The milk crate on bank 3's rack: with "Bottle2" in slot 2, "Bottle1" in slot 4 and "Bottle3" in
/// slot 11 the hatch above slides open onto the bath door's key. Like the block board it sets its
/// flag before scheduling and leaves the save to the tap and the next pick-up. Its slots keep working
/// after it is solved, so the sequence can run again; the key is shown again only while it has not
/// been picked up, or a replay would hand out a second key.
/// </summary>
public sealed class BottleBox_Judge : Component
{
    public const string Answer = "002010000003";

    public GameObject? Close, Open, Item;

    public void Judge()
    {
        if (SaveLoadSystem.Instance.gameData.BottleBoxStatus != Answer) return;
        ClearSequence.Run(this, new ClearValues(nameof(AfterClear), 1.6f, d => d.isClearBottleBox = true)
        {
            FlagsBeforeReveal = true,
            Save = false,
        });
    }

    void AfterClear()
    {
        RevealSteps.Open("Slide", Close, Open);
        if (!SaveLoadSystem.Instance.gameData.isGetKey1) Item?.SetActive(true);
        BlockPanel.Instance.HideBlock();
    }
}
