using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The card that says progress is not being saved: two lines of paper-coloured text on a dark
/// panel (it reads on the bright walls and the dark rooms alike), hanging just
/// under the game screen's header in every layout (it rides on the header), clear of the item bar, the
/// inspection panel and the adverts. It takes no taps.</summary>
public static class SaveNoticeCard
{
    public static readonly Vector2 Size = new(860, 108);
    const float Gap = 6;

    public static SaveNotice Build(UiKit kit, GameObject canvas, GameObject header)
    {
        var card = kit.Rect("SaveNotice", header, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, -Gap), Size, pivot: new Vector2(0.5f, 1)).GameObject;
        kit.Image(card, null, new Color(0.05f, 0.04f, 0.03f, 0.85f), takesTaps: false);
        kit.Label(card, SaveNotice.Message, 32, UiKit.Paper, TextAnchor.MiddleCenter, "SaveNoticeText", 10);
        var notice = canvas.AddComponent<SaveNotice>();
        notice.Notice = card;
        card.SetActive(false);
        return notice;
    }
}
