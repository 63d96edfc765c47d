/*
 * Ties a digit button to WestSaunaBtn_Judge, solved by isClearWestSaunaBtn, with a 0.004 push
 * along negative z.
 */
using System.Numerics;

namespace Yukemuri.Game;

public sealed class WestSaunaBtn_Tap : PushDialTap<WestSaunaBtn_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearWestSaunaBtn;

    protected override Vector3 PushOffset => new(0, 0, -0.004f);
}
