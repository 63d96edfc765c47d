namespace Yukemuri.Scene;

/// <summary>Keys that press screen buttons: the arrow keys turn, Escape and Backspace step back.</summary>
public static class KeyShortcuts
{
    public enum Key { Left, Right, Escape, Backspace }

    public static string ButtonFor(Key key) => key switch
    {
        Key.Left => "BtnFooter_Left",
        Key.Right => "BtnFooter_Right",
        _ => "BtnFooter_Back",
    };
}
