using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>
/// The options screen (設定) and the buttons that reach it: 設定 and 終了 in a row under the title's
/// ほかのゲーム, and 設定 at the right of the menu's heading. Each rides on the button it sits by, so it follows
/// that button through every screen layout and never covers the screens' own buttons. The screen is a
/// paper sheet over a shade that takes every tap, with one row per option.
/// </summary>
public static class OptionsPanel
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    const float RowHeight = 120, FirstRowY = 380, LabelFont = 48, ValueFont = 46;

    public static OptionsManager Build(UiKit kit, GameObject canvas, UIManager ui)
    {
        var options = canvas.AddComponent<OptionsManager>();
        options.MenuPanel = ui.MenuPanel;
        options.Screens = ui;
        BuildTitleRow(kit, ui, options);
        BuildMenuButton(kit, ui, options);
        BuildPanel(kit, canvas, options);
        foreach (var text in OptionsManager.ValueTexts) kit.Context.ExtraTexts.Add(text);
        return options;
    }

    /// <summary>設定 and 終了 side by side just under ほかのゲーム, as wide together as it is.</summary>
    static void BuildTitleRow(UiKit kit, UIManager ui, OptionsManager options)
    {
        var under = ui.BtnTitle_OtherApp!;
        var below = new Vector2(0.5f, 0);
        options.BtnTitle_Options = kit.Button("BtnTitle_Options", under, below, below, new Vector2(-120, -54), new Vector2(220, 72), "設定", "ButtonWood", 40);
        ui.BtnTitle_Quit = kit.Button("BtnTitle_Quit", under, below, below, new Vector2(120, -54), new Vector2(220, 72), "終了", "ButtonWood", 40);
    }

    /// <summary>A small 設定 at the right end of the menu's heading row (the heading is set at its
    /// left; see <see cref="MenuHeadingRow"/>), inside the menu's card, clear of the buttons below it
    /// and of the square advert above.</summary>
    static void BuildMenuButton(UiKit kit, UIManager ui, OptionsManager options)
    {
        var heading = ui.BtnMenu_Hint!.Transform.Children.Select(c => c.GameObject).First(g => g.Name == "MenuHeading");
        var right = new Vector2(1, 0.5f);
        options.BtnMenu_Options = kit.Button("BtnMenu_Options", heading, right, right,
            new Vector2(-MenuHeadingRow.ButtonWidth / 2, 0), new Vector2(MenuHeadingRow.ButtonWidth, 72), "設定", "ButtonWood", 36);
    }

    static void BuildPanel(UiKit kit, GameObject canvas, OptionsManager options)
    {
        var panel = kit.Rect("OptionsPanel", canvas, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject;
        options.OptionsPanel = panel;
        // The shade dims whatever lies below and takes every tap that misses the sheet.
        var shade = kit.Rect("OptionsShade", panel, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(400, 4000)).GameObject;
        kit.Image(shade, null, new Color(0.05f, 0.04f, 0.03f, 0.7f));
        var sheet = kit.At("OptionsSheet", panel, Centre, Vector2.Zero, new Vector2(960, 1160)).GameObject;
        kit.Image(sheet, "PanelPaper", sliced: true);
        var heading = kit.Rect("OptionsHeading", sheet, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -80), new Vector2(-80, 90)).GameObject;
        kit.Label(heading, "設定", 60);

        int row = 0;
        (options.BtnOptions_MusicDown, options.BtnOptions_MusicUp, options.MusicValue) = VolumeRow(kit, sheet, row++, "Music", "音楽の音量");
        (options.BtnOptions_EffectsDown, options.BtnOptions_EffectsUp, options.EffectsValue) = VolumeRow(kit, sheet, row++, "Effects", "効果音の音量");
        (options.BtnOptions_Mute, options.MuteValue) = ChoiceRow(kit, sheet, row++, "Mute", "消音");
        (options.BtnOptions_Window, options.WindowValue) = ChoiceRow(kit, sheet, row++, "Window", "表示");
        (options.BtnOptions_Shape, options.ShapeValue) = ChoiceRow(kit, sheet, row++, "Shape", "画面の形");
        (options.BtnOptions_Outline, options.OutlineValue) = ChoiceRow(kit, sheet, row++, "Outline", "しるしのボタン");

        var note = kit.At("OptionsNote", sheet, Centre, new Vector2(0, FirstRowY - row * RowHeight + 10), new Vector2(820, 130)).GameObject;
        kit.Label(note, "Tabキーか しるしのボタンを押している間、\n調べられる所に しるしが出ます。F11で全画面。", 34, UiKit.Ink);

        options.BtnOptions_Back = kit.Button("BtnOptions_Back", sheet, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(480, 110), "とじる");
        panel.SetActive(false);
    }

    static GameObject Row(UiKit kit, GameObject sheet, int row, string name, string label)
    {
        var rect = kit.At("OptionsRow" + name, sheet, Centre, new Vector2(0, FirstRowY - row * RowHeight), new Vector2(840, 120)).GameObject;
        var left = kit.Rect("OptionsRow" + name + "Label", rect, Vector2.Zero, new Vector2(0.45f, 1), Vector2.Zero, Vector2.Zero).GameObject;
        kit.Label(left, label, LabelFont, UiKit.Ink, TextAnchor.MiddleLeft);
        return rect;
    }

    /// <summary>− the value +.</summary>
    static (GameObject Down, GameObject Up, Text Value) VolumeRow(UiKit kit, GameObject sheet, int row, string name, string label)
    {
        var rect = Row(kit, sheet, row, name, label);
        var at = new Vector2(0.5f, 0.5f);
        var down = StepButton(kit, rect, $"BtnOptions_{name}Down", 100, "－");
        var up = StepButton(kit, rect, $"BtnOptions_{name}Up", 360, "＋");
        var value = kit.At($"Options{name}Value", rect, at, new Vector2(230, 0), new Vector2(140, 100)).GameObject;
        return (down, up, kit.Label(value, "100%", ValueFont, UiKit.Ink));
    }

    /// <summary>A small square − or + : a flat rounded wooden tile (a sliced picture this small shows its seams).</summary>
    static GameObject StepButton(UiKit kit, GameObject row, string name, float x, string sign)
    {
        var go = kit.At(name, row, Centre, new Vector2(x, 0), new Vector2(120, 100)).GameObject;
        kit.Image(go, null, Wood).CornerRadius = 18;
        go.AddComponent<Button>();
        kit.Label(go, sign, 56, UiKit.Paper);
        return go;
    }

    static readonly Color Wood = Color.Hex("#5A3E2B");

    /// <summary>A button that shows the current value and steps to the next one when tapped.</summary>
    static (GameObject Button, Text Value) ChoiceRow(UiKit kit, GameObject sheet, int row, string name, string label)
    {
        var rect = Row(kit, sheet, row, name, label);
        var at = new Vector2(0.5f, 0.5f);
        var button = kit.Button($"BtnOptions_{name}", rect, at, at, new Vector2(230, 0), new Vector2(380, 100), "", "ButtonWood", ValueFont);
        return (button, button.Transform.Children[0].GameObject.GetRequired<Text>());
    }
}
