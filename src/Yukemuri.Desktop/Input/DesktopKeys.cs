using Raylib_cs;
using Yukemuri.Engine;
using Yukemuri.Scene;

namespace Yukemuri.Desktop;

/// <summary>
/// The keyboard in play. Game keys press screen buttons through the same path as a click at the
/// button (<see cref="Press"/>), so a hidden button, the input blocker or a panel on top stop them:
/// the arrows turn, Backspace steps back, Escape closes, steps back or opens the menu, Enter and
/// Space press an open dialog's default button. F11 and Alt+Enter switch full screen.
/// </summary>
public sealed class DesktopKeys : IKeyboardBindings
{
    static readonly (KeyboardKey Raylib, KeyShortcuts.Key Game)[] keys =
    [
        (KeyboardKey.Left, KeyShortcuts.Key.Left),
        (KeyboardKey.Right, KeyShortcuts.Key.Right),
        (KeyboardKey.Escape, KeyShortcuts.Key.Escape),
        (KeyboardKey.Backspace, KeyShortcuts.Key.Backspace),
        (KeyboardKey.Space, KeyShortcuts.Key.Enter),
    ];

    /// <summary>Called for F11 and Alt+Enter.</summary>
    public Action? ToggleFullscreen { get; set; }

    public void Poll(GameContext ctx)
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        bool enter = Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && enter)) ToggleFullscreen?.Invoke();
        else if (enter) Press(ctx, KeyShortcuts.Key.Enter);
        foreach (var (raylibKey, key) in keys)
            if (Raylib.IsKeyPressed(raylibKey)) Press(ctx, key);
    }

    /// <summary>Presses the button the key stands for now; false when there is none.</summary>
    public static bool Press(GameContext ctx, KeyShortcuts.Key key) =>
        KeyShortcuts.Target(ctx, key) is { } button && ctx.Pointer.ClickObject(button);
}
