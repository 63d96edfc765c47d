using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>
/// The four hint slots of the hint panel, stacked in its scroll area: slot 1 always open, slots 2
/// to 4 each under an advert cover that carries its unlock button. Slots 3 and 4 are whole
/// objects (cover, button and text), so hiding one hides all of it. The letter size is the
/// largest at which every hint of the catalogue fits its slot on this screen.
/// </summary>
public static class HintSlots
{
    public sealed record Parts(Text[] Texts, GameObject[] TextObjects, GameObject[] Covers, GameObject[] UnlockButtons,
        GameObject Hint3, GameObject Hint4, float FontSize);

    const float Gap = 14, PadLeft = 84, PadRight = 26, PadY = 14;

    /// <summary>The scroll area's size on this screen, in canvas units, before the layout: the panel
    /// inset by 200 (the largest inset any layout gives it), the sheet by 40, the area by 400 and 100.</summary>
    public static Vector2 AreaSize(DeviceScreen screen)
    {
        float canvasHeight = screen.Height * 1080f / screen.Width;
        return new Vector2(1080 - 80 - 100, canvasHeight - 200 - 80 - 400);
    }

    /// <summary>The width and height a hint's text has in its slot, for an area of <paramref name="area"/>.</summary>
    public static Vector2 TextBox(Vector2 area) =>
        new(area.X - PadLeft - PadRight, (area.Y - 3 * Gap) / 4 - 2 * PadY);

    public static Parts Build(UiKit kit, GameObject area, DeviceScreen screen)
    {
        var box = TextBox(AreaSize(screen));
        float size = HintTextFit.LargestFitting(HintCatalogue.AllTexts, box.X, box.Y, 42, 22);
        var texts = new Text[4];
        var textObjects = new GameObject[4];
        var covers = new GameObject[3];
        var buttons = new GameObject[3];
        var slots = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            string name = i >= 2 ? $"Hint{i + 1}" : $"HintSlot{i + 1}";
            var slot = kit.Rect(name, area, new Vector2(0, 1 - (i + 1) / 4f), new Vector2(1, 1 - i / 4f),
                new Vector2(0, 0), new Vector2(0, -Gap)).GameObject;
            slots[i] = slot;
            var back = kit.Image(slot, null, UiKit.Cream, takesTaps: false);
            back.CornerRadius = 22;
            var border = slot.AddComponent<Outline>();
            border.EffectColor = Color.Hex("#C9A77C");
            border.EffectDistance = new Vector2(3, 3);

            var badge = kit.Rect($"HintBadge{i + 1}", slot, new Vector2(0, 1), new Vector2(0, 1), new Vector2(44, -42), new Vector2(56, 56)).GameObject;
            kit.Image(badge, null, Color.Hex("#C8432E"), takesTaps: false).CornerRadius = 28;
            kit.Label(badge, (i + 1).ToString(), 34, UiKit.Paper, TextAnchor.MiddleCenter, $"HintBadge{i + 1}Number");

            var textGo = kit.Rect($"TxtObject{i + 1}", slot, Vector2.Zero, Vector2.One,
                new Vector2((PadLeft - PadRight) / 2, 0), new Vector2(-(PadLeft + PadRight), -2 * PadY)).GameObject;
            var text = textGo.AddComponent<Text>();
            text.FontSize = size;
            text.Color = UiKit.Ink;
            text.Alignment = TextAnchor.MiddleLeft;
            texts[i] = text;
            textObjects[i] = textGo;
            if (i == 0) continue;

            var cover = kit.Rect($"Ads{i + 1}", slot, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject;
            var coverImage = kit.Image(cover, "CardWood", sliced: true);
            coverImage.SliceScale = 0.6f;
            var caption = kit.Rect($"Ads{i + 1}Caption", cover, new Vector2(0, 0), new Vector2(0.56f, 1), new Vector2(12, 0), new Vector2(-24, 0)).GameObject;
            kit.Label(caption, $"ヒント{i + 1}は\n広告を見ると読めます", 34, UiKit.Paper, TextAnchor.MiddleCenter, $"Ads{i + 1}Label");
            float buttonHeight = MathF.Min(110, (AreaSize(screen).Y - 3 * Gap) / 4 - 36);
            buttons[i - 1] = kit.Button($"BtnAds{i + 1}", cover, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-200, 0),
                new Vector2(340, buttonHeight), "広告を見る", "ButtonRed", 44);
            covers[i - 1] = cover;
        }
        return new Parts(texts, textObjects, covers, buttons, slots[2], slots[3], size);
    }
}
