/*
 * Turns its digit per tap until isClearIconBox; "132" before isClearTowel leaves it turning.
 */
namespace Yukemuri.Game;

public sealed class IconBox_Tap : PushDialTap<IconBox_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearIconBox;
}
