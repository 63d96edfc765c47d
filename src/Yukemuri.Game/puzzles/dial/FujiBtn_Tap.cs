/*
 * Cycles one counter digit per tap; once isClearFuji is set, taps no longer change it.
 */
namespace Yukemuri.Game;

public sealed class FujiBtn_Tap : PushDialTap<FujiBtn_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearFuji;
}
