using Raylib_cs;
using Yukemuri.Engine;
using Yukemuri.Scene;

namespace Yukemuri.Desktop;

/// <summary>The arrow keys, Escape and Backspace press the footer's arrow buttons, through the same
/// path as a click at the button, so a hidden button, the input blocker or a panel on top stop them.</summary>
public sealed class ArrowKeyBindings : IKeyboardBindings
{
    static readonly (KeyboardKey Raylib, KeyShortcuts.Key Game)[] keys =
    [
        (KeyboardKey.Left, KeyShortcuts.Key.Left),
        (KeyboardKey.Right, KeyShortcuts.Key.Right),
        (KeyboardKey.Escape, KeyShortcuts.Key.Escape),
        (KeyboardKey.Backspace, KeyShortcuts.Key.Backspace),
    ];

    public void Poll(GameContext ctx)
    {
        foreach (var (raylibKey, key) in keys)
        {
            if (!Raylib.IsKeyPressed(raylibKey)) continue;
            if (ctx.Find(KeyShortcuts.ButtonFor(key)) is { } button && button.ActiveInHierarchy)
                ctx.Pointer.ClickObject(button);
        }
    }
}
