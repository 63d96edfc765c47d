namespace Yukemuri.Game;

public sealed class Tsubo_Judge : DialJudge
{
}
