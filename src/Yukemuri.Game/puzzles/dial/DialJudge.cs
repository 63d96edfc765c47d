using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The judge of a dial puzzle: one decimal digit per button in <see cref="Status"/>,
/// compared with the answer each time one of its buttons has changed it.</summary>
public abstract class DialJudge : Component
{
    public string Status = "000";

    /// <summary>Called by the judge's own buttons after a tap changed the status; nothing else calls it.</summary>
    public abstract void Judge();

    /// <summary>Writes <paramref name="status"/> back and shows each button's state from its digit
    /// (a new game with the initial status, a continued one with the answer, a Back reset with zeros).</summary>
    public void SetStatus(string status, IEnumerable<DialTap> buttons)
    {
        Status = status;
        foreach (var button in buttons)
            if (button.Idx >= 0 && button.Idx < status.Length) button.ShowState(status[button.Idx] - '0');
    }
}
