using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>
/// The screens of the game on one canvas (1080 units wide; taller screens get more height):
/// title, confirmation, game screen with header and footer, menu, hints, item inspection,
/// clear screen, other apps, and the input blocker on top of everything.
/// </summary>
public static class UiCanvas
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    static readonly Vector2 Top = new(0.5f, 1f);

    public sealed record Built(UIManager Ui, GameObject Canvas, GameObject NotTitle, GameObject GamePanel, GameObject Blocker,
        HintSlots.Parts Hints, ClearScreen Clear, OtherAppButtons OtherApps);

    /// <summary>The parts of the clear screen the ending animates.</summary>
    public sealed record ClearScreen(GameObject Panel, GameObject Image, GameObject ToOtherApp, GameObject ToTitle, GameObject White1, GameObject White2);

    /// <summary>The other-apps panel's button of each game, by the game's key.</summary>
    public sealed record OtherAppButtons(GameObject Quorvale, GameObject Dellimar, GameObject Pintrask);

    public static Built Build(GameContext ctx, GameSettings settings)
    {
        var kit = new UiKit(ctx);
        var canvasGo = ctx.CreateObject("Canvas");
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1080, 1920);
        canvas.MatchWidthOrHeight = 0f;
        var ui = canvasGo.AddComponent<UIManager>();
        ui.StartOrder = -100; // reads the save file before the camera's first move writes it
        ui.PublisherPageUrl = settings.PublisherPageUrl;

        var game = BuildGamePanel(kit, canvasGo, ui);
        SaveNoticeCard.Build(kit, canvasGo, ui.GameHeader!);
        var notTitle = kit.Fill("NotTitle", canvasGo).GameObject;
        ui.NotTitle = notTitle;
        BuildItemPanel(kit, canvasGo, ui);
        BuildMenuPanel(kit, canvasGo, ui);
        var hints = BuildHintPanel(kit, canvasGo, ui);
        BuildTitlePanel(kit, canvasGo, ui);
        BuildStartCheckPanel(kit, canvasGo, ui);
        var otherApps = BuildOtherAppPanel(kit, canvasGo, ui, settings);
        var clear = BuildClearPanel(kit, canvasGo, ui);
        OptionsPanel.Build(kit, canvasGo, ui);
        var blocker = BuildBlocker(kit, canvasGo);
        return new Built(ui, canvasGo, notTitle, game, blocker, hints, clear, otherApps);
    }

    static GameObject BuildGamePanel(UiKit kit, GameObject canvas, UIManager ui)
    {
        var panel = kit.At("GamePanel", canvas, Centre, Vector2.Zero, new Vector2(1080, 1920)).GameObject;
        ui.GamePanel = panel;

        var header = kit.Rect("GameHeader", panel, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -182), new Vector2(0, 130)).GameObject;
        kit.Image(header, "HeaderBar", takesTaps: false);
        ui.GameHeader = header;
        // Above the header and below the footer lie the advert strips: a plain dark frame there, so
        // the screen's edges never show stray slices of the room, with a banner over it or none.
        EdgeFrame(kit, "GameHeaderCap", header, top: true);
        ui.BtnHeader_Menu = kit.IconButton("BtnHeader_Menu", header, new Vector2(1, 0.5f), new Vector2(-90, 0), new Vector2(120, 120), "IconMenu");

        var footer = kit.Rect("GameFooter", panel, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 240), new Vector2(0, 180)).GameObject;
        kit.Image(footer, "FooterBar", takesTaps: false);
        ui.GameFooter = footer;
        EdgeFrame(kit, "GameFooterCap", footer, top: false);
        ui.BtnFooter_Left = kit.IconButton("BtnFooter_Left", footer, new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(150, 150), "ArrowLeft");
        ui.BtnFooter_Right = kit.IconButton("BtnFooter_Right", footer, new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(150, 150), "ArrowRight");
        ui.BtnFooter_Back = kit.IconButton("BtnFooter_Back", footer, Centre, Vector2.Zero, new Vector2(150, 150), "ArrowBack");
        return panel;
    }

    /// <summary>The colour of the frame around the screen's edges, as dark as the advert banners.</summary>
    public static readonly Color EdgeColour = Color.Hex("#1E120A");

    /// <summary>A dark band from the edge of <paramref name="bar"/> out past the screen's edge.</summary>
    static void EdgeFrame(UiKit kit, string name, GameObject bar, bool top)
    {
        float edge = top ? 1 : 0;
        var cap = kit.Rect(name, bar, new Vector2(0, edge), new Vector2(1, edge), Vector2.Zero, new Vector2(0, 2000), new Vector2(0.5f, 1 - edge));
        kit.Image(cap.GameObject, null, EdgeColour, takesTaps: false);
    }

    static void BuildItemPanel(UiKit kit, GameObject canvas, UIManager ui)
    {
        var panel = kit.Rect("ItemPanel", canvas, new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0, 60), new Vector2(-40, 650)).GameObject;
        kit.Image(panel, "PanelPaper", sliced: true);
        ui.ItemPanel = panel;
        // As wide as the panel allows, so the maps (drawn at the plan's own proportions) read on a phone;
        // square items fit its height as before. The tablet layout sets its own size.
        var image = kit.At("ItemImage", panel, Centre, new Vector2(0, 55), new Vector2(1000, 500)).GameObject;
        kit.Image(image, null, takesTaps: false).PreserveAspect = true;
        ui.ItemImage = image;
        panel.SetActive(false);
    }

    static void BuildMenuPanel(UiKit kit, GameObject canvas, UIManager ui)
    {
        var panel = kit.Rect("MenuPanel", canvas, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, -200)).GameObject;
        ui.MenuPanel = panel;
        // The shade reaches past the panel so that every layout dims the whole screen.
        var shade = kit.Rect("MenuShade", panel, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(400, 4000)).GameObject;
        kit.Image(shade, null, new Color(0.05f, 0.04f, 0.03f, 0.82f));
        // A paper card behind the heading and the buttons, made to fit them wherever a layout puts them.
        var card = kit.At("MenuCard", panel, Centre, Vector2.Zero, new Vector2(680, 520)).GameObject;
        kit.Image(card, "PanelPaper", takesTaps: false, sliced: true);
        ui.BtnMenu_Hint = kit.Button("BtnMenu_Hint", panel, Centre, Centre, new Vector2(0, -275), new Vector2(560, 110), "ヒント", "ButtonRed");
        // The heading rides on the first button, so it stays just above it in every layout.
        var heading = kit.Rect("MenuHeading", ui.BtnMenu_Hint, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 70), new Vector2(0, 80)).GameObject;
        // Set at the left, so that 設定 fits at the right of the same row.
        kit.Label(heading, "メニュー", 60, UiKit.Ink, TextAnchor.MiddleLeft);
        ui.BtnMenu_Title = kit.Button("BtnMenu_Title", panel, Centre, Centre, new Vector2(0, -405), new Vector2(560, 110), "タイトルへ");
        ui.BtnMenu_Back = kit.Button("BtnMenu_Back", panel, Centre, Centre, new Vector2(0, -535), new Vector2(560, 110), "もどる");
        var fit = card.AddComponent<FrameAround>();
        fit.Targets = [.. new[] { ui.BtnMenu_Hint, ui.BtnMenu_Title, ui.BtnMenu_Back }.Select(b => b.GetRequired<RectTransform>())];
        // The top margin holds the heading; the bottom one stays clear of the bottom banner, which
        // the menu is moved down to as far as it may go when the square advert is tall.
        fit.Margin = new Vector4(60, 125, 60, 28);
        var row = card.AddComponent<MenuHeadingRow>();
        row.Heading = heading.GetRequired<RectTransform>();
        row.Card = fit;
        panel.SetActive(false);
    }

    /// <summary>A screen-filling panel ("&lt;name&gt;Panel") holding a paper sheet with a heading.</summary>
    static (GameObject Panel, GameObject Sheet) PaperSheet(UiKit kit, GameObject canvas, string name, string heading)
    {
        var panel = kit.Rect(name + "Panel", canvas, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, -200)).GameObject;
        var sheet = kit.Fill(name + "Sheet", panel, 40).GameObject;
        kit.Image(sheet, "PanelPaper", sliced: true);
        var title = kit.Rect(name + "Heading", sheet, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -90), new Vector2(-80, 100)).GameObject;
        kit.Label(title, heading, 60);
        return (panel, sheet);
    }

    static HintSlots.Parts BuildHintPanel(UiKit kit, GameObject canvas, UIManager ui)
    {
        var (panel, sheet) = PaperSheet(kit, canvas, "Hint", "ヒント");
        ui.HintPanel = panel;
        var scroll = kit.Rect("SclHint", sheet, Vector2.Zero, Vector2.One, new Vector2(0, 20), new Vector2(-100, -400)).GameObject;
        ui.SclHint = scroll;
        var slots = HintSlots.Build(kit, scroll, kit.Context.Services.Screen);
        ui.BtnHint_Back = kit.Button("BtnHint_Back", sheet, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(480, 110), "とじる");
        panel.SetActive(false);
        return slots;
    }

    static void BuildTitlePanel(UiKit kit, GameObject canvas, UIManager ui)
    {
        var panel = kit.Fill("TitlePanel", canvas).GameObject;
        ui.TitlePanel = panel;
        kit.Image(kit.Rect("TitleShade", panel, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, 4000)).GameObject, "TitleShade", takesTaps: false);
        var title = kit.At("Title", panel, Centre, new Vector2(0, 440), new Vector2(900, 620)).GameObject;
        kit.Image(title, "TitleLogo", takesTaps: false).PreserveAspect = true;
        ui.Title = title;
        // Start and Continue stretch with a band of 6 % of the screen height plus 30 units: about
        // 145 units high on phones, and still clear of each other and of the small button below
        // on tall phones and on tablets, where the layout sets the offset to (120, 25).
        var band = new Vector2(0.2f, 0.47f);
        var bandMax = new Vector2(0.8f, 0.53f);
        ui.BtnTitle_Start = kit.Button("BtnTitle_Start", panel, band, bandMax, new Vector2(0, -318), new Vector2(0, 30), "はじめから", "ButtonRed", 64);
        ui.BtnTitle_Continue = kit.Button("BtnTitle_Continue", panel, band, bandMax, new Vector2(0, -502), new Vector2(0, 30), "つづきから", "ButtonWood", 64);
        ui.BtnTitle_OtherApp = kit.Button("BtnTitle_OtherApp", panel, Centre, Centre, new Vector2(0, -680), new Vector2(460, 76), "ほかのゲーム", "ButtonWood", 42);
    }

    static void BuildStartCheckPanel(UiKit kit, GameObject canvas, UIManager ui)
    {
        var panel = kit.Fill("StartCheckPanel", canvas).GameObject;
        ui.StartCheckPanel = panel;
        kit.Image(kit.Rect("StartCheckShade", panel, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, 4000)).GameObject,
            null, new Color(0.05f, 0.04f, 0.03f, 0.6f));
        var card = kit.At("Title2", panel, Centre, new Vector2(0, 440), new Vector2(900, 560)).GameObject;
        kit.Image(card, "PanelPaper", takesTaps: false, sliced: true);
        ui.Title2 = card;
        kit.Label(card, "保存されたデータがあります", 54, UiKit.Ink, TextAnchor.UpperCenter, "Title2Heading", 60);
        kit.Label(card, "はじめから遊ぶと、これまでの\n進み具合は消えてしまいます。\nよろしいですか？", 46, UiKit.Ink, TextAnchor.MiddleCenter, "Title2Body", 70)
            .GameObject.GetRequired<RectTransform>().AnchoredPosition = new Vector2(0, -40);
        var yesNo = kit.At("YesNo", panel, Centre, new Vector2(0, -350), new Vector2(900, 170)).GameObject;
        ui.YesNo = yesNo;
        ui.BtnStart_Yes = kit.Button("BtnStart_Yes", yesNo, Centre, Centre, new Vector2(-225, 0), new Vector2(400, 140), "はい", "ButtonRed", 60);
        ui.BtnStart_No = kit.Button("BtnStart_No", yesNo, Centre, Centre, new Vector2(225, 0), new Vector2(400, 140), "いいえ", "ButtonWood", 60);
        panel.SetActive(false);
    }

    static OtherAppButtons BuildOtherAppPanel(UiKit kit, GameObject canvas, UIManager ui, GameSettings settings)
    {
        var (panel, sheet) = PaperSheet(kit, canvas, "OtherApp", "ほかのゲーム");
        ui.OtherAppPanel = panel;
        var list = kit.Rect("OtherAppList", sheet, new Vector2(0, 0), new Vector2(1, 1), new Vector2(0, 10), new Vector2(-80, -420)).GameObject;
        string[] keys = ["Quorvale", "Dellimar", "Pintrask"];
        var cards = new GameObject[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var app = settings.OtherApps.FirstOrDefault(a => a.Key == keys[i]) ?? new GameSettings.OtherApp { Key = keys[i] };
            var card = kit.Rect("Btn" + keys[i], list, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -110 - 240 * i), new Vector2(0, 220)).GameObject;
            kit.Image(card, "CardWood", sliced: true);
            card.AddComponent<Button>();
            var icon = kit.At($"Btn{keys[i]}Icon", card, new Vector2(0, 0.5f), new Vector2(120, 0), new Vector2(180, 180)).GameObject;
            kit.Image(icon, app.Icon.Length > 0 ? app.Icon : null, takesTaps: false);
            var name = kit.Rect($"Btn{keys[i]}Name", card, Vector2.Zero, Vector2.One, new Vector2(110, 0), new Vector2(-260, -30)).GameObject;
            var text = name.AddComponent<Text>();
            text.Content = app.Title + "\n" + app.Blurb;
            text.FontSize = 40;
            text.Color = UiKit.Paper;
            text.Alignment = TextAnchor.MiddleLeft;
            cards[i] = card;
        }
        ui.BtnOtherApp_Title = kit.Button("BtnOtherApp_Title", sheet, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 130), new Vector2(600, 110), "タイトルへもどる", fontSize: 52);
        panel.SetActive(false);
        return new OtherAppButtons(cards[0], cards[1], cards[2]);
    }

    /// <summary>The clear screen sits over the closing view: no backdrop of its own. At load the
    /// picture is scaled to nothing, the buttons are hidden and transparent, the first white is
    /// shown transparent and the second hidden.</summary>
    static ClearScreen BuildClearPanel(UiKit kit, GameObject canvas, UIManager ui)
    {
        var panel = kit.At("ClearPanel", canvas, Centre, Vector2.Zero, new Vector2(1080, 1920)).GameObject;
        ui.ClearPanel = panel;
        var image = kit.At("ImageClear", panel, Centre, new Vector2(0, 330), new Vector2(100, 100)).GameObject;
        kit.Image(image, "ClearBanner", takesTaps: false);
        image.Transform.LocalScale = new Vector3(0, 0, 1);
        ui.ImageClear = image;
        ui.BtnClear_OtherApp = ClearButton(kit, panel, "BtnClear_OtherApp", -350, "ほかのゲーム", "ButtonWood");
        ui.BtnClear_Title = ClearButton(kit, panel, "BtnClear_Title", -500, "タイトルへ", "ButtonRed");
        var white1 = kit.Rect("White1", panel, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, 4000)).GameObject;
        kit.Image(white1, null, Color.White.WithAlpha(0f), takesTaps: false);
        var white2 = kit.Rect("White2", panel, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, 4000)).GameObject;
        kit.Image(white2, null, Color.White, takesTaps: false);
        white2.SetActive(false);
        panel.SetActive(false);
        return new ClearScreen(panel, image, ui.BtnClear_OtherApp, ui.BtnClear_Title, white1, white2);
    }

    static GameObject ClearButton(UiKit kit, GameObject panel, string name, float y, string label, string picture)
    {
        var button = kit.Button(name, panel, Centre, Centre, new Vector2(0, y), new Vector2(560, 120), label, picture);
        var image = button.GetRequired<Image>();
        image.Color = image.Color.WithAlpha(0f);
        var text = button.Transform.Children[0].GameObject.GetRequired<Text>();
        text.Color = text.Color.WithAlpha(0f);
        var fade = button.AddComponent<LabelFade>();
        fade.Source = image;
        fade.Label = text;
        button.SetActive(false);
        return button;
    }

    static GameObject BuildBlocker(UiKit kit, GameObject canvas)
    {
        var bp = kit.Rect("BP", canvas, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0, 4000)).GameObject;
        kit.Image(bp, null, Color.Clear);
        bp.SetActive(false);
        return bp;
    }
}
