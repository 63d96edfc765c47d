namespace Yukemuri.Game;

public sealed class LockerBtn_Judge : DialJudge
{
}
