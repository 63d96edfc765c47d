/*
 * Ties a washbasin button to Senmenki_Judge, which sets isClearSenmenki on "315".
 */
namespace Yukemuri.Game;

public sealed class Senmenki_Tap : PushDialTap<Senmenki_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearSenmenki;
}
