namespace Yukemuri.Game;

public sealed class LockerBtn_Tap : DialTap
{
    public LockerBtn_Judge? JudgeClass;
}
