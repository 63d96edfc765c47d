/*
 * Ties a digit button to MapBtn_Judge, whose "4673" sets the isClearMapBtn flag read here.
 */
using System.Numerics;

namespace Yukemuri.Game;

public sealed class MapBtn_Tap : PushDialTap<MapBtn_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearMapBtn;

    protected override Vector3 PushOffset => new(0, 0, -0.005f);
}
