/*
 * Moves the player between the 2D screens by switching panel objects on and off in tap handlers.
 * Start shows the title, applies one layout and then shifts the menu clear of the square advert,
 * in that order because the shift is worked out from the button positions the layout sets. New
 * game and Continue both lead to HidePanel, run one second after the tap, which opens the game
 * screen; the menu and the clear screen lead back to the title. The field isExistFile carries over
 * between visits to the title and decides whether Start asks before overwriting.
 */
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The 2D screens: title, overwrite confirmation, game screen, menu, hints, clear screen and the
/// other-apps panel. Lays them out for the screen shape, wires the screen buttons and decides
/// from the save file whether Continue can be used.
/// </summary>
public sealed class UIManager : Component
{
    /// <summary>
    /// A panel or button left null is tolerated: the helpers and the handlers test for it, so only
    /// the step that concerns it is skipped.
    /// </summary>
    public GameObject? TitlePanel, StartCheckPanel, GamePanel, MenuPanel, HintPanel, ClearPanel, ItemPanel, OtherAppPanel;
    public GameObject? BtnFooter_Left, BtnFooter_Right, BtnFooter_Back;
    public GameObject? GameHeader, GameFooter;
    public GameObject? BtnTitle_Start, BtnTitle_Continue, BtnTitle_OtherApp;
    public GameObject? BtnHeader_Menu;
    public GameObject? BtnMenu_Hint, BtnMenu_Title, BtnMenu_Back;
    public GameObject? Title, Title2, YesNo;
    public GameObject? BtnStart_Yes, BtnStart_No;
    public GameObject? SclHint;
    public GameObject? BtnHint_Back;
    public GameObject? ImageClear;
    public GameObject? BtnClear_OtherApp, BtnClear_Title;
    public GameObject? BtnOtherApp_Title;
    public GameObject? ItemImage;
    public HintManager? HintClass;
    public StartResetManager? StartResetClass;
    public ClearManager? ClearClass;
    /// <summary>
    /// Null means no adverts, and the requests are skipped. The options screen also reaches the
    /// advert service through this field.
    /// </summary>
    public GoogleAds? GoogleAds;
    /// <summary>
    /// On only away from the title: HidePanel switches it on, while Start and both returns to the
    /// title from play switch it off.
    /// </summary>
    public GameObject? NotTitle;

    /// <summary>The address of the publisher's store page, from the game's settings.</summary>
    public string? PublisherPageUrl;

    /// <summary>The desktop's quit button on the title (終了), and what the host does for it.</summary>
    public GameObject? BtnTitle_Quit;
    public Action? Quit;

    /// <summary>
    /// True when a new game would overwrite progress worth asking about. It is not simply "a file
    /// exists": a fully cleared save counts as false.
    /// </summary>
    bool isExistFile;

    /// <summary>Which of the screen layouts was applied at start-up ("A" to "E").</summary>
    public string? AppliedLayout { get; private set; }

    protected override void Start()
    {
        NotTitle?.SetActive(false);
        TitlePanel?.SetActive(true);
        GamePanel?.SetActive(false);

        // The canvas's own size in canvas units, as a root rectangle would carry it.
        var own = GameObject.GetComponent<Canvas>()?.Size(Context.Services.Screen) ?? GameObject.GetComponent<RectTransform>()?.SizeDelta;
        // With neither a canvas nor a rectangle on this object there is no size to copy, and the
        // two panels keep their own.
        if (own is { } size)
        {
            SetSize(GamePanel, size);
            SetSize(ClearPanel, size);
        }

        // The layout must come first: the next call measures the menu buttons where the layout has
        // put them.
        ApplyLayout();
        KeepMenuClearOfSquareBanner();

        Bind(BtnTitle_Start, OnTapStart);
        Bind(BtnTitle_Continue, OnTapContinue);
        Bind(BtnTitle_OtherApp, OnTapOtherApp);
        Bind(BtnStart_Yes, OnTapStartYes);
        Bind(BtnStart_No, OnTapStartNo);
        Bind(BtnHeader_Menu, OnTapMenu);
        Bind(BtnMenu_Hint, OnTapHint);
        Bind(BtnMenu_Title, OnTapTitle);
        Bind(BtnMenu_Back, OnTapMenuBack);
        Bind(BtnHint_Back, OnTapHintBack);
        Bind(BtnClear_OtherApp, OnTapClearOtherApp);
        Bind(BtnClear_Title, OnTapClearTitle);
        // Left open by the screen flow: the other-apps panel's own way back to the title.
        Bind(BtnOtherApp_Title, OnTapOtherAppTitle);
        Bind(BtnTitle_Quit, OnTapQuit);

        isExistFile = SaveLoadSystem.Instance.CheckFileExist();
        if (SaveLoadSystem.Instance.gameData.isClearAll)
        {
            // A finished game has nothing to continue or to lose, so its file is treated as
            // absent: Continue is off and Start begins without asking.
            isExistFile = false;
            SetInteractable(BtnTitle_Continue, false);
        }
        else if (!isExistFile)
        {
            SetInteractable(BtnTitle_Continue, false);
        }
    }

    // ---- layout ---------------------------------------------------------------------------

    /// <summary>The layout for a screen: A on Android, B narrow, C for h/w strictly between 1.6
    /// and 2.0, D wider than 1300 px (tablets), E otherwise.</summary>
    public static string LayoutFor(DeviceScreen screen)
    {
        float w = screen.Width, h = screen.Height;
        // The order of the tests matters. Off Android, 1440 x 2560 gives a ratio of 1.78 and so C,
        // although it is wider than 1300; 1536 x 2048 gives 1.33 and falls through to D; 828 x
        // 1792 gives 2.16 and ends at E.
        if (screen.IsAndroid) return "A";
        if (w <= 750) return "B";
        float ratio = h / w;
        if (ratio > 1.6f && ratio < 2.0f) return "C";
        if (w > 1300) return "D";
        return "E";
    }

    void ApplyLayout()
    {
        var screen = Context.Services.Screen;
        AppliedLayout = LayoutFor(screen);
        switch (AppliedLayout)
        {
            case "A": LayoutAndroid(screen); break;
            case "B": LayoutPhone(narrow: true); break;
            case "C": LayoutPhone(narrow: false); break;
            case "D":
                // Only a log text: any screen that is not Android and falls through to D gets
                // here, whatever the device.
                Context.Services.Log.Info("iPad");
                LayoutTablet();
                break;
            default:
                // Layout E moves just the header and footer; the rest keeps the positions it was
                // built with.
                SetPos(GameHeader, 0, -295);
                SetPos(GameFooter, 0, 300);
                break;
        }
    }

    void LayoutAndroid(DeviceScreen screen)
    {
        float h = screen.Height;
        // Lowers the header by the height the safe area lacks: with a screen height of 2400 and a
        // safe height of 2300 it sits at -285, and with nothing cut off at -185.
        SetPos(GameHeader, 0, screen.SafeArea.Height - h - 185);
        SetPos(GameFooter, 0, 250);
        SetSize(MenuPanel, 0, h);
        SetSize(HintPanel, 0, -200);
        SetSize(OtherAppPanel, 0, -200);
        SetSize(ItemPanel, 0, 940);
    }

    void LayoutPhone(bool narrow)
    {
        // Picks the first number for layout B and the second for C; plain numbers below are shared
        // by both.
        float B(float b, float c) => narrow ? b : c;
        SetPos(Title, 0, 440);
        SetPos(BtnTitle_Start, 0, B(-335, -318));
        SetPos(BtnTitle_Continue, 0, B(-519, -502));
        SetPos(BtnTitle_OtherApp, 0, B(-703, -680));
        SetPos(Title2, 0, 440);
        SetPos(YesNo, 0, -350);
        SetPos(GameHeader, 0, B(-185, -182));
        SetPos(GameFooter, 0, B(250, 240));
        SetSize(MenuPanel, 0, -200);
        SetPos(BtnMenu_Hint, 0, B(-270, -275));
        SetPos(BtnMenu_Title, 0, B(-400, -405));
        SetPos(BtnMenu_Back, 0, B(-530, -535));
        SetSize(HintPanel, 0, -200);
        SetSize(OtherAppPanel, 0, B(-100, -200));
        SetSize(ItemPanel, 0, B(940, 650));
        SetPos(BtnClear_OtherApp, 0, B(-360, -350));
        SetPos(BtnClear_Title, 0, B(-510, -500));
    }

    void LayoutTablet()
    {
        SetPos(Title, 0, 210);
        SetSize(BtnTitle_Start, 120, 25);
        SetSize(BtnTitle_Continue, 120, 25);
        SetPos(BtnTitle_Start, 0, -250);
        SetPos(BtnTitle_Continue, 0, -400);
        SetPos(BtnTitle_OtherApp, 0, -500);
        SetPos(Title2, 0, 210);
        SetPos(YesNo, 0, -210);
        SetPos(GameHeader, 0, -135);
        SetPos(GameFooter, 0, 200);
        SetSize(BtnFooter_Left, 100, 80);
        SetSize(BtnFooter_Right, 100, 80);
        SetSize(BtnFooter_Back, 70, 90);
        SetPos(BtnFooter_Left, 160, 0);
        SetPos(BtnFooter_Right, -160, 0);
        SetSize(MenuPanel, 0, 920);
        SetSize(BtnMenu_Hint, 300, 100);
        SetSize(BtnMenu_Title, 300, 100);
        SetSize(BtnMenu_Back, 300, 100);
        SetPos(BtnMenu_Hint, 0, -205);
        SetPos(BtnMenu_Title, 0, -305);
        SetPos(BtnMenu_Back, 0, -405);
        SetSize(HintPanel, 0, -140);
        SetSize(BtnHint_Back, 300, 100);
        SetSize(ItemPanel, 0, 680);
        SetSize(ItemImage, 500, 500);
        SetPos(ImageClear, 0, 300);
        SetSize(BtnClear_OtherApp, 300, 100);
        SetSize(BtnClear_Title, 300, 100);
        SetPos(BtnClear_OtherApp, 0, -230);
        SetPos(BtnClear_Title, 0, -360);
        SetSize(OtherAppPanel, 0, 0);
    }

    /// <summary>Room the menu keeps above its first button for its heading, in canvas units.</summary>
    const float MenuHeadingRoom = 130;

    /// <summary>
    /// The square banner covers the middle of the screen while the menu is open: the menu's heading
    /// and buttons move down as a whole until they clear it, as far as the bottom banner allows.
    /// </summary>
    void KeepMenuClearOfSquareBanner()
    {
        var screen = Context.Services.Screen;
        var canvas = GameObject.GetComponent<Canvas>();
        var menu = MenuPanel?.GetComponent<RectTransform>();
        var first = BtnMenu_Hint?.GetComponent<RectTransform>();
        var last = BtnMenu_Back?.GetComponent<RectTransform>();
        if (canvas is null || menu is null || first is null || last is null) return;
        // Advert sizes are multiplied by the density to get pixels, then divided by the canvas
        // scale to get canvas units, so they can be compared with the button positions.
        float unitsPerPixel = 1f / canvas.ScaleFactor(screen), density = AdvertGeometry.Density(screen);
        float squareHalf = AdvertGeometry.MediumRectangle.Y / 2 * density * unitsPerPixel;
        float banner = AdvertGeometry.BannerHeight(screen) * density * unitsPerPixel;
        float half = canvas.Size(screen).Y / 2, margin = 10;
        // Top and bottom are distances downwards from the menu's origin, hence the minus signs. On
        // the tablet layout the first button is at -205 and 100 high, so top is 205 - 50 - 130 =
        // 25; the last is at -405, so bottom is 455.
        float top = -first.AnchoredPosition.Y - first.SizeDelta.Y / 2 - MenuHeadingRoom;
        float bottom = -last.AnchoredPosition.Y + last.SizeDelta.Y / 2;
        // The shift needed to clear the square, limited by the room left above the bottom banner.
        // With top 25, bottom 455, a half square of 200, a half canvas of 700 and a banner of 90,
        // 185 is wanted but only 145 fits, so the menu moves by 145. The inner Max keeps the upper
        // limit from falling below 0, where Clamp would throw.
        float shift = Math.Clamp(squareHalf + margin - top, 0, Math.Max(0, half - banner - margin - bottom));
        // Sets the height outright instead of adding to it, so a repeated call would not push the
        // menu further down.
        menu.AnchoredPosition = new Vector2(menu.AnchoredPosition.X, -shift);
    }

    static void SetPos(GameObject? go, float x, float y)
    {
        var rt = go?.GetComponent<RectTransform>();
        if (rt is not null) rt.AnchoredPosition = new Vector2(x, y);
    }

    static void SetSize(GameObject? go, float x, float y) => SetSize(go, new Vector2(x, y));

    static void SetSize(GameObject? go, Vector2 size)
    {
        var rt = go?.GetComponent<RectTransform>();
        if (rt is not null) rt.SizeDelta = size;
    }

    static void Bind(GameObject? go, Action handler) => go?.GetComponent<Button>()?.AddListener(handler);

    static void SetInteractable(GameObject? go, bool value)
    {
        var button = go?.GetComponent<Button>();
        if (button is not null) button.Interactable = value;
    }

    /// <summary>
    /// The Instance getter throws until AudioManager has started, so no tap may be handled before
    /// then.
    /// </summary>
    static void Click() => AudioManager.Instance.SoundSE("TapUIBtn");

    // ---- handlers -------------------------------------------------------------------------

    void OnTapStart()
    {
        if (isExistFile)
        {
            Click();
            TitlePanel?.SetActive(false);
            StartCheckPanel?.SetActive(true);
            return;
        }
        // From here on there is progress to lose, so the next Start from the title asks first. The
        // Yes button needs no such line, as the question appears only when this is already true.
        isExistFile = true;
        BeginNewGame();
    }

    void OnTapContinue()
    {
        // The block stays up through the one second wait, so HidePanel has to run to lift it.
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("GameStart");
        StartResetClass?.GameContinue();
        Invoke(nameof(HidePanel), 1f);
    }

    void OnTapOtherApp()
    {
        Click();
        TitlePanel?.SetActive(false);
        OtherAppPanel?.SetActive(true);
    }

    void OnTapStartYes() => BeginNewGame();

    void BeginNewGame()
    {
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("GameStart");
        SaveLoadSystem.Instance.GameStart();
        Invoke(nameof(HidePanel), 1f);
    }

    void OnTapStartNo()
    {
        Click();
        StartCheckPanel?.SetActive(false);
        TitlePanel?.SetActive(true);
    }

    /// <summary>
    /// Common end of a new game and a continued one. It closes both the title and the overwrite
    /// question, since either may have led here.
    /// </summary>
    void HidePanel()
    {
        NotTitle?.SetActive(true);
        TitlePanel?.SetActive(false);
        StartCheckPanel?.SetActive(false);
        GamePanel?.SetActive(true);
        CameraManager.Instance.ChangeCameraPosition("RoomStart");
        // Start or the clear screen may have switched Continue off; once a game is running it has
        // to work on the next visit to the title.
        SetInteractable(BtnTitle_Continue, true);
        BlockPanel.Instance.HideBlock();
    }

    void OnTapMenu()
    {
        Click();
        MenuPanel?.SetActive(true);
        // Every handler here that closes the menu (hint, title and back) must destroy this advert
        // again, or it would stay over the next screen.
        GoogleAds?.RequestSquareBanner();
    }

    void OnTapHint()
    {
        Click();
        // The menu is closed, not covered, so going back from the hints leads to the game screen.
        MenuPanel?.SetActive(false);
        GoogleAds?.DestroySquareBanner();
        HintPanel?.SetActive(true);
        HintClass?.SetHint();
    }

    /// <summary>
    /// Leaves isExistFile and the Continue button as they are, so the game just left can be
    /// continued and Start asks before replacing it.
    /// </summary>
    void OnTapTitle()
    {
        Click();
        TitlePanel?.SetActive(true);
        GamePanel?.SetActive(false);
        MenuPanel?.SetActive(false);
        ItemPanel?.SetActive(false);
        CameraManager.Instance.ChangeCameraPosition("Title");
        NotTitle?.SetActive(false);
        GoogleAds?.DestroySquareBanner();
        StartResetClass?.ResetObject();
    }

    void OnTapMenuBack()
    {
        Click();
        MenuPanel?.SetActive(false);
        GoogleAds?.DestroySquareBanner();
    }

    void OnTapHintBack()
    {
        Click();
        HintPanel?.SetActive(false);
        HintClass?.ResetHint();
    }

    void OnTapClearOtherApp()
    {
        Click();
        // With a null or empty address the button only clicks.
        if (PublisherPageUrl is { Length: > 0 } url) Context.Services.Urls.Open(url);
    }

    void OnTapClearTitle()
    {
        Click();
        ClearPanel?.SetActive(false);
        TitlePanel?.SetActive(true);
        CameraManager.Instance.ChangeCameraPosition("Title");
        NotTitle?.SetActive(false);
        ClearClass?.ForEnd?.SetActive(false);
        // The finished game is not offered again: Start begins at once and Continue stays off
        // until HidePanel runs for a new game.
        isExistFile = false;
        SetInteractable(BtnTitle_Continue, false);
        StartResetClass?.ResetObject();
    }

    void OnTapOtherAppTitle()
    {
        Click();
        OtherAppPanel?.SetActive(false);
        TitlePanel?.SetActive(true);
    }

    /// <summary>Every step that matters is saved as it happens, so quitting needs nothing more.</summary>
    void OnTapQuit()
    {
        Click();
        Quit?.Invoke();
    }
}
