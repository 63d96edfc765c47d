/*
 * Ties a picture button to Monkey_Judge; isClearMonkey, set there on "534", marks it solved.
 */
using System.Numerics;

namespace Yukemuri.Game;

public sealed class Monkey_Tap : PushDialTap<Monkey_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearMonkey;

    protected override Vector3 PushOffset => new(0, 0, -0.005f);
}
