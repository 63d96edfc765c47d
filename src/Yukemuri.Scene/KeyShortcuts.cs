using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>
/// Keys that press screen buttons. The arrow keys turn and Backspace steps back. Escape closes the
/// open panel or menu first (the topmost one), otherwise presses the back arrow when it is shown,
/// otherwise opens the menu. Enter (and Space) press the default button of an open dialog: the way out
/// that loses nothing (on the overwrite question, いいえ).
/// </summary>
public static class KeyShortcuts
{
    public enum Key { Left, Right, Escape, Backspace, Enter }

    public const string BackArrow = "BtnFooter_Back", MenuButton = "BtnHeader_Menu";

    /// <summary>Panels and the button that closes each, topmost first: the desktop's review dialog and
    /// rewarded advert lie over everything, the options can lie over the menu.</summary>
    static readonly (string Panel, string Close)[] closers =
    [
        ("ReviewDialog", "ReviewLater"),
        ("HouseRewarded", "HouseRewardedClose"),
        ("OptionsPanel", "BtnOptions_Back"),
        ("StartCheckPanel", "BtnStart_No"),
        ("OtherAppPanel", "BtnOtherApp_Title"),
        ("HintPanel", "BtnHint_Back"),
        ("MenuPanel", "BtnMenu_Back"),
    ];

    /// <summary>The footer button an arrow key or Backspace stands for.</summary>
    public static string ButtonFor(Key key) => key switch
    {
        Key.Left => "BtnFooter_Left",
        Key.Right => "BtnFooter_Right",
        _ => BackArrow,
    };

    /// <summary>The button a key presses now, or null when it has nothing to do. Pressing it goes
    /// through the pointer like a click, so the input blocker still stops it.</summary>
    public static GameObject? Target(GameContext ctx, Key key)
    {
        switch (key)
        {
            case Key.Escape:
                return OpenPanelCloser(ctx) ?? Shown(ctx, BackArrow) ?? Shown(ctx, MenuButton);
            case Key.Enter:
                return OpenPanelCloser(ctx);
            default:
                return Shown(ctx, ButtonFor(key));
        }
    }

    static GameObject? OpenPanelCloser(GameContext ctx)
    {
        foreach (var (panel, close) in closers)
            if (ctx.Find(panel) is { ActiveInHierarchy: true }) return Shown(ctx, close);
        return null;
    }

    static GameObject? Shown(GameContext ctx, string name) => ctx.Find(name) is { ActiveInHierarchy: true } go ? go : null;
}
