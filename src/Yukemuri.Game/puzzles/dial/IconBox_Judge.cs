namespace Yukemuri.Game;

public sealed class IconBox_Judge : DialJudge
{
}
