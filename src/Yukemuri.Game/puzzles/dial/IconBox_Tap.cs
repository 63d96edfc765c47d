namespace Yukemuri.Game;

public sealed class IconBox_Tap : DialTap
{
    public IconBox_Judge? JudgeClass;
}
