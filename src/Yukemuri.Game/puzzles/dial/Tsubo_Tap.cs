namespace Yukemuri.Game;

public sealed class Tsubo_Tap : DialTap
{
    public Tsubo_Judge? JudgeClass;
}
