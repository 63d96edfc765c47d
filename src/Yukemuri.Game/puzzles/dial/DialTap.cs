using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>One button of a dial puzzle: its digit's position in the judge's status and one
/// scene object per state (state 0 first).</summary>
public abstract class DialTap : TapCollider
{
    public int Idx;
    public GameObject[] Btns = [];
}
