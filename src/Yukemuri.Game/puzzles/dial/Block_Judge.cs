using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The hot-spring-mark board behind the poster: on "132" (the dolls' block in the top hole, the
/// three rows at the bottom, the staircase on the right) the panel below slides open onto the
/// locker key and the second map half. The flag is set before the reveal is scheduled and not
/// saved here: the tap has just saved the blocks, and the flag reaches the file with the next save.
/// </summary>
public sealed class Block_Judge : Component
{
    public const string Answer = "132";

    public GameObject? Close, Open, Collider, Key, Map;

    public void Judge()
    {
        if (SaveLoadSystem.Instance.gameData.BlockStatus != Answer) return;
        ClearSequence.Run(this, new ClearValues(nameof(AfterClear1), 1.6f, d => d.isClearBlock = true)
        {
            FlagsBeforeReveal = true,
            Save = false,
        });
    }

    void AfterClear1()
    {
        RevealSteps.Open("Slide", Close, Open, Collider, Key, Map);
        BlockPanel.Instance.HideBlock();
    }
}
