/*
 * Reads as solved from isClearTsubo, which Tsubo_Judge sets only after isClearUma.
 */
namespace Yukemuri.Game;

public sealed class Tsubo_Tap : PushDialTap<Tsubo_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearTsubo;
}
