/*
 * Draws the desktop's own adverts and times them by the game clock. Create must be used to make
 * the component: it sets the game list and the root, then builds every view hidden, and ShowBanner
 * and ShowRewarded only switch views on. Update runs once a frame, first making the delayed calls
 * queued by After, then moving the countdown of a showing rewarded advert. The reward is paid when
 * the countdown ends, while the close callback waits for the close button.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Scene;
using Yukemuri.Game;

namespace Yukemuri.Desktop;

/// <summary>
/// The desktop's adverts, drawn over the game on a canvas of their own (device pixels, above the
/// game's canvas, so they take taps first the way an advertising service's views do): banners
/// for the publisher's other games across the device width at the top and the bottom, the
/// medium rectangle in the centre, and the rewarded advert over the whole screen with a
/// countdown and a close button. Runs on the main thread, once a frame.
/// </summary>
public sealed class HouseAdverts : Component, ITimed
{
    public const float CountdownSeconds = 5f;
    const int DrawnAbove = 1000;
    static readonly Color Paper = Color.Hex("#FFF6E6");
    const string Waiting = "あと {0} 秒で ヒントが もらえます", Earned = "ヒントが もらえました！ ×で とじてね";

    /// <summary>
    /// Not empty once Create has run; games[0] and the remainders by games.Count rely on that.
    /// </summary>
    IReadOnlyList<GameSettings.OtherApp> games = [];
    GameObject? root, top, bottom, square, rewarded;
    Text? countdown;
    Button? closeButton;
    int shownGame;
    /// <summary>
    /// Clock time at which the reward falls due, or -1 when no countdown is running.
    /// </summary>
    double rewardAt = -1;
    Action? onReward, onClose;
    /// <summary>
    /// Calls waiting for their clock time, kept in the order they were added, not the order they
    /// fall due.
    /// </summary>
    readonly List<(double At, Action Call)> pending = [];

    public static float Density(DeviceScreen s) => AdvertGeometry.Density(s);

    /// <summary>An advert arriving or a countdown running: frames must go on.</summary>
    public bool Running => pending.Count > 0 || rewardAt >= 0;

    public bool RewardedShowing => rewarded?.ActiveSelf == true;
    /// <summary>
    /// Zero both when no countdown runs and when the due time has passed, never negative.
    /// </summary>
    public float SecondsLeft => rewardAt < 0 ? 0 : (float)Math.Max(0, rewardAt - Context.Clock.Time);

    /// <summary>Builds the advert views (hidden) on the game's scene.</summary>
    public static HouseAdverts Create(GameContext ctx, IReadOnlyList<GameSettings.OtherApp> games)
    {
        var go = ctx.CreateObject("HouseAdverts");
        var canvas = go.AddComponent<Canvas>();
        var screen = ctx.Services.Screen;
        canvas.ReferenceResolution = new Vector2(screen.Width, screen.Height);
        canvas.SortOrder = DrawnAbove;
        var ads = go.AddComponent<HouseAdverts>();
        // An empty list is replaced by one general entry, so the views have something to show and
        // the index arithmetic cannot divide by zero.
        ads.games = games.Count > 0 ? games : [new GameSettings.OtherApp { Title = "ゆけむり スタジオ", Blurb = "ほかのゲームも あそんでね" }];
        // Build reads both games and root, so they are set before it is called.
        ads.root = go;
        ads.Build(screen);
        // The countdown text is still empty when the scene is built, so DesktopServices.GlyphsOf
        // would not find its characters there; both sentences and the digits are registered here
        // instead.
        ctx.ExtraTexts.Add(Waiting + Earned + "0123456789");
        return ads;
    }

    void Build(DeviceScreen screen)
    {
        float d = Density(screen), bar = AdvertGeometry.BannerHeight(screen) * d;
        top = Banner("HouseBannerTop", new Vector2(0, 1), bar);
        bottom = Banner("HouseBannerBottom", new Vector2(0, 0), bar);
        square = Card("HouseSquare", root!, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, AdvertGeometry.MediumRectangle * d, 0, d);
        rewarded = BuildRewarded(screen, d);
    }

    /// <summary>
    /// An edge.Y of 1 means the top and 0 the bottom. The anchors span the full width at that edge,
    /// and the pivot lies on the same edge so that the bar grows into the screen.
    /// </summary>
    GameObject Banner(string name, Vector2 edge, float height)
    {
        var pivot = new Vector2(0.5f, edge.Y);
        var go = SceneKit.Rect(Context, name, root!, edge, new Vector2(1, edge.Y), Vector2.Zero, new Vector2(0, height), pivot).GameObject;
        var back = go.AddComponent<Image>();
        back.Color = Color.Hex("#1E120A");
        go.AddComponent<Button>().AddListener(() => Open(shownGame));
        var app = games[0];
        var icon = SceneKit.Rect(Context, name + "Icon", go, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(height * 0.55f, 0), new Vector2(height * 0.8f, height * 0.8f)).GameObject;
        icon.AddComponent<Image>().Sprite = Picture(app.Icon);
        // The icon has no button of its own, so it leaves taps to the bar behind it.
        icon.GetRequired<Image>().RaycastTarget = false;
        Label(go, name + "Title", $"{app.Title}　{app.Blurb}", height * 0.34f, new Vector2(height * 1.1f, 0), new Vector2(-height * 2.6f, 0), TextAnchor.MiddleLeft);
        Tag(go, name + "Tag", "広告", height * 0.3f);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Builds a hidden card, used for the medium rectangle and inside the rewarded advert. The game
    /// index may exceed the list, as it wraps: with a single game, index 1 shows game 0.
    /// </summary>
    GameObject Card(string name, GameObject parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, int game, float d)
    {
        var go = SceneKit.Rect(Context, name, parent, anchorMin, anchorMax, position, size).GameObject;
        var back = go.AddComponent<Image>();
        back.Sprite = Picture("CardWood");
        back.Slice = new Vector4(48, 48, 48, 48);
        go.AddComponent<Button>().AddListener(() => Open(game));
        var app = games[game % games.Count];
        var icon = SceneKit.Rect(Context, name + "Icon", go, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -78 * d), new Vector2(110 * d, 110 * d)).GameObject;
        var img = icon.AddComponent<Image>();
        img.Sprite = Picture(app.Icon);
        img.RaycastTarget = false;
        Label(go, name + "Title", app.Title, 20 * d, new Vector2(0, -150 * d), new Vector2(-24 * d, 30 * d), TextAnchor.MiddleCenter, top: true);
        Label(go, name + "Blurb", app.Blurb, 14 * d, new Vector2(0, -184 * d), new Vector2(-24 * d, 24 * d), TextAnchor.MiddleCenter, top: true);
        var get = SceneKit.Rect(Context, name + "Get", go, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 24 * d), new Vector2(150 * d, 30 * d)).GameObject;
        var getBack = get.AddComponent<Image>();
        getBack.Color = Color.Hex("#C8432E");
        getBack.CornerRadius = 15 * d;
        // This pill only looks like a button; the tap belongs to the card, whose listener opens
        // the game.
        getBack.RaycastTarget = false;
        Label(get, name + "GetLabel", "くわしく見る", 14 * d, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter);
        Tag(go, name + "Tag", "広告", 12 * d);
        go.SetActive(false);
        return go;
    }

    GameObject BuildRewarded(DeviceScreen screen, float d)
    {
        var go = SceneKit.Rect(Context, "HouseRewarded", root!, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject;
        go.AddComponent<Image>().Color = new Color(0.07f, 0.05f, 0.04f, 0.96f);
        // Card returns its object hidden, so it is switched on here; it then appears and
        // disappears with the rewarded view around it.
        Card("HouseRewardedCard", go, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 20 * d), new Vector2(300 * d, 250 * d), 1, d).SetActive(true);
        var count = SceneKit.Rect(Context, "HouseRewardedCountdown", go, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -150 * d), new Vector2(340 * d, 40 * d)).GameObject;
        countdown = count.AddComponent<Text>();
        countdown.FontSize = 18 * d;
        countdown.Color = Paper;
        // The safe area's top inset is added to the offset, keeping the button below a notch or
        // status bar.
        var close = SceneKit.Rect(Context, "HouseRewardedClose", go, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-36 * d, -(screen.SafeArea.Y + 36 * d)), new Vector2(48 * d, 48 * d)).GameObject;
        var closeBack = close.AddComponent<Image>();
        closeBack.Color = new Color(1, 1, 1, 0.85f);
        closeBack.CornerRadius = 24 * d;
        closeButton = close.AddComponent<Button>();
        closeButton.AddListener(CloseRewarded);
        Label(close, "HouseRewardedCloseMark", "×", 30 * d, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter, color: Color.Hex("#1E120A"));
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// All measures follow the text size: at size 10 the tag is 24 wide and 13 high.
    /// </summary>
    void Tag(GameObject parent, string name, string text, float size)
    {
        var go = SceneKit.Rect(Context, name, parent, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-size * 1.4f, -size * 0.75f), new Vector2(size * 2.4f, size * 1.3f)).GameObject;
        var back = go.AddComponent<Image>();
        back.Color = Color.Hex("#E0B35A");
        back.RaycastTarget = false;
        Label(go, name + "Label", text, size, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter, color: Color.Hex("#1E120A"));
    }

    /// <summary>
    /// With top set, the label hangs from the parent's top edge and sizeDelta.Y is its height.
    /// Otherwise it stretches both ways and sizeDelta is added to the parent's size, so zero fills
    /// the parent and a negative value insets it.
    /// </summary>
    Text Label(GameObject parent, string name, string content, float size, Vector2 position, Vector2 sizeDelta, TextAnchor align,
        bool top = false, Color? color = null)
    {
        var anchorMin = top ? new Vector2(0, 1) : Vector2.Zero;
        var anchorMax = top ? new Vector2(1, 1) : Vector2.One;
        var go = SceneKit.Rect(Context, name, parent, anchorMin, anchorMax, position, sizeDelta).GameObject;
        var t = go.AddComponent<Text>();
        t.Content = content;
        t.FontSize = size;
        t.Alignment = align;
        t.Color = color ?? Paper;
        return t;
    }

    /// <summary>
    /// An empty name gives no sprite and skips the load.
    /// </summary>
    Sprite? Picture(string name) => name.Length == 0 ? null : Context.Services.Resources.LoadSprite("Images/UI/" + name);

    /// <summary>
    /// Wraps the index as Card does; a game without an address makes the tap do nothing.
    /// </summary>
    void Open(int game)
    {
        var url = games[game % games.Count].Android;
        if (url.Length > 0) Context.Services.Urls.Open(url);
    }

    // ---- what the advertising interface asks for --------------------------------------------

    public GameObject? ShowBanner(BannerKind kind, BannerPosition position)
    {
        // The medium rectangle goes to the centre whatever position is asked for, and a banner at
        // neither top nor bottom also gets the centre view. The view is returned because this
        // class does not hide it again.
        var view = kind == BannerKind.MediumRectangle ? square : position == BannerPosition.Top ? top : position == BannerPosition.Bottom ? bottom : square;
        view?.SetActive(true);
        return view;
    }

    /// <summary>Calls <paramref name="call"/> on the main thread <paramref name="seconds"/> from now.</summary>
    public void After(float seconds, Action call) => pending.Add((Context.Clock.Time + seconds, call));

    /// <summary>
    /// Starts the countdown from the present clock time and writes the text at once, so the view
    /// does not open with the text of an earlier showing.
    /// </summary>
    public void ShowRewarded(Action reward, Action close)
    {
        onReward = reward;
        onClose = close;
        rewardAt = Context.Clock.Time + CountdownSeconds;
        rewarded!.SetActive(true);
        UpdateCountdown();
    }

    /// <summary>
    /// Closing before the countdown ends drops the reward: closed after 3 of the 5 seconds, only
    /// the close callback runs. Once the reward has been paid, onReward is already null.
    /// </summary>
    void CloseRewarded()
    {
        if (!RewardedShowing) return;
        rewarded!.SetActive(false);
        rewardAt = -1;
        onReward = null;
        // Cleared before the call, so a callback that shows another rewarded advert does not lose
        // the close action it has just set.
        var close = onClose;
        onClose = null;
        close?.Invoke();
        shownGame = (shownGame + 1) % games.Count;
    }

    protected override void Update()
    {
        double now = Context.Clock.Time;
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].At > now) continue;
            var call = pending[i].Call;
            // Removed before it is called, so it runs once even if it throws; the step back keeps
            // the next entry from being skipped. A call may use After itself: the entry joins the
            // end and, if already due, runs in this same pass.
            pending.RemoveAt(i--);
            call();
        }
        if (RewardedShowing) UpdateCountdown();
    }

    /// <summary>
    /// The number now in the text, so that the text changes only when the second does; -1 matches
    /// no real value and forces the first write.
    /// </summary>
    int lastShownSecond = -1;

    void UpdateCountdown()
    {
        // The small tolerance lets a clock that lands a rounding error short of the due time still
        // count as finished.
        if (rewardAt >= 0 && Context.Clock.Time >= rewardAt - 1e-6)
        {
            // Both fields are cleared before the callback, so the reward is paid once and later
            // frames go straight to the text.
            rewardAt = -1;
            var reward = onReward;
            onReward = null;
            reward?.Invoke();
        }
        // Rounded up, so 4.2 seconds left shows 5, and 0, which selects the earned text, is not
        // reached while time remains.
        int left = rewardAt < 0 ? 0 : (int)Math.Ceiling(SecondsLeft);
        if (left == lastShownSecond) return;
        lastShownSecond = left;
        countdown!.Content = left > 0 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, Waiting, left) : Earned;
    }
}
