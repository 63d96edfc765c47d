/*
 * Turns its digit on each tap until isClearAnimalBtn, set before the delayed reveal, stops it.
 */
namespace Yukemuri.Game;

public sealed class AnimalBtn_Tap : PushDialTap<AnimalBtn_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearAnimalBtn;
}
