using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The options screen (設定), opened from the title and from the in-game menu: the music and effects
/// volumes, sound off, the window mode, the device shape and the mouse button that marks what can be
/// tapped. Every change is shown at once and handed to the host (<see cref="Changed"/>), which applies
/// it and keeps it in its settings file; the save file is never touched. Opened over the menu, it takes
/// the menu's square advert away while it is open and asks for it again on the way back.
/// </summary>
public sealed class OptionsManager : Component
{
    public GameObject? OptionsPanel, MenuPanel;
    public GameObject? BtnTitle_Options, BtnMenu_Options, BtnOptions_Back;
    public GameObject? BtnOptions_MusicDown, BtnOptions_MusicUp, BtnOptions_EffectsDown, BtnOptions_EffectsUp;
    public GameObject? BtnOptions_Mute, BtnOptions_Window, BtnOptions_Shape, BtnOptions_Outline;
    public Text? MusicValue, EffectsValue, MuteValue, WindowValue, ShapeValue, OutlineValue;

    /// <summary>The screens' manager, whose advert service the menu's square advert belongs to.</summary>
    public UIManager? Screens;

    /// <summary>Called with the new options after each change (the host applies and keeps them).</summary>
    public Action<PlayerOptions>? Changed;

    public static readonly IReadOnlyDictionary<string, string> ShapeNames = new Dictionary<string, string>
    {
        ["phone"] = "スマホ",
        ["narrow"] = "スマホ（小）",
        ["tablet"] = "タブレット",
    };

    public static readonly IReadOnlyDictionary<string, string> OutlineButtonNames = new Dictionary<string, string>
    {
        ["right"] = "右ボタン",
        ["middle"] = "中ボタン",
        ["none"] = "使わない",
    };

    public const string On = "オン", Off = "オフ", Windowed = "ウィンドウ", Fullscreen = "全画面";

    /// <summary>Every text a value can show, for the host's glyphs.</summary>
    public static IEnumerable<string> ValueTexts =>
        [On, Off, Windowed, Fullscreen, .. ShapeNames.Values, .. OutlineButtonNames.Values, "0123456789%"];

    public PlayerOptions Values { get; private set; } = PlayerOptions.Defaults;

    /// <summary>Shows options the host changed itself (full screen from the keyboard, the file at start).</summary>
    public void Show(PlayerOptions options)
    {
        Values = options;
        Refresh();
    }

    protected override void Start()
    {
        Bind(BtnTitle_Options, OnTapOptions);
        Bind(BtnMenu_Options, OnTapOptions);
        Bind(BtnOptions_Back, OnTapOptionsBack);
        Bind(BtnOptions_MusicDown, () => Change(Values with { MusicVolume = Step(Values.MusicVolume, -1) }));
        Bind(BtnOptions_MusicUp, () => Change(Values with { MusicVolume = Step(Values.MusicVolume, +1) }));
        Bind(BtnOptions_EffectsDown, () => Change(Values with { EffectsVolume = Step(Values.EffectsVolume, -1) }));
        Bind(BtnOptions_EffectsUp, () => Change(Values with { EffectsVolume = Step(Values.EffectsVolume, +1) }));
        Bind(BtnOptions_Mute, () => Change(Values with { Mute = !Values.Mute }));
        Bind(BtnOptions_Window, () => Change(Values with { Fullscreen = !Values.Fullscreen }));
        Bind(BtnOptions_Shape, () => Change(Values with { DeviceShape = Next(PlayerOptions.Shapes, Values.DeviceShape) }));
        Bind(BtnOptions_Outline, () => Change(Values with { OutlineButton = Next(PlayerOptions.OutlineButtons, Values.OutlineButton) }));
        Refresh();
    }

    static void Bind(GameObject? go, Action handler) => go?.GetComponent<Button>()?.AddListener(handler);

    static void Click() => AudioManager.Instance.SoundSE("TapUIBtn");

    /// <summary>To the next step of ten per cent up or down (35 goes to 40 or 30), within 0 to 100.</summary>
    static int Step(int volume, int direction)
    {
        const int step = PlayerOptions.VolumeStep;
        return direction > 0 ? Math.Min(100, (volume / step + 1) * step) : Math.Max(0, ((volume + step - 1) / step - 1) * step);
    }

    static string Next(string[] values, string current) => values[(Array.IndexOf(values, current) + 1) % values.Length];

    void Change(PlayerOptions options)
    {
        Values = options;
        Refresh();
        Changed?.Invoke(options);
        // After the change, so the click sounds at the new volume.
        Click();
    }

    void OnTapOptions()
    {
        Click();
        OptionsPanel?.SetActive(true);
        if (MenuPanel?.ActiveSelf == true) Screens?.GoogleAds?.DestroySquareBanner();
    }

    void OnTapOptionsBack()
    {
        Click();
        OptionsPanel?.SetActive(false);
        if (MenuPanel?.ActiveSelf == true) Screens?.GoogleAds?.RequestSquareBanner();
    }

    void Refresh()
    {
        var v = Values;
        Set(MusicValue, v.MusicVolume + "%");
        Set(EffectsValue, v.EffectsVolume + "%");
        Set(MuteValue, v.Mute ? On : Off);
        Set(WindowValue, v.Fullscreen ? Fullscreen : Windowed);
        Set(ShapeValue, ShapeNames.GetValueOrDefault(v.DeviceShape, v.DeviceShape));
        Set(OutlineValue, OutlineButtonNames.GetValueOrDefault(v.OutlineButton, v.OutlineButton));
        SetInteractable(BtnOptions_MusicDown, v.MusicVolume > 0);
        SetInteractable(BtnOptions_MusicUp, v.MusicVolume < 100);
        SetInteractable(BtnOptions_EffectsDown, v.EffectsVolume > 0);
        SetInteractable(BtnOptions_EffectsUp, v.EffectsVolume < 100);
    }

    static void Set(Text? text, string content)
    {
        if (text is not null && text.Content != content) text.Content = content;
    }

    static void SetInteractable(GameObject? go, bool value)
    {
        if (go?.GetComponent<Button>() is { } b) b.Interactable = value;
    }
}
