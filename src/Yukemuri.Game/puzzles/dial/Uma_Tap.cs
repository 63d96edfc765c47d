/*
 * Reads as solved from isClearUma, the flag Tsubo_Judge also requires.
 */
namespace Yukemuri.Game;

public sealed class Uma_Tap : PushDialTap<Uma_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearUma;
}
