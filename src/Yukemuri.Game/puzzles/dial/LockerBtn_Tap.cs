namespace Yukemuri.Game;

/// <summary>A dial of the lock box: turns with "Dial", is not pushed, and keeps turning after the box opened.</summary>
public sealed class LockerBtn_Tap : DialTap<LockerBtn_Judge>
{
    protected override bool Solved => false;

    protected override string TapSound => "Dial";
}
