using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The few ways the reset and the restore set scene objects: show or hide, a dial's
/// buttons to a state, a placement's slots emptied or filled from a saved status.</summary>
static class SceneStates
{
    public static void Show(GameObject? go) => go?.SetActive(true);

    public static void Hide(GameObject? go) => go?.SetActive(false);

    public static void HideAll(IEnumerable<GameObject> objects)
    {
        foreach (var go in objects) go.SetActive(false);
    }

    /// <summary>Every button shows state 0 and nothing else.</summary>
    public static void ToStateZero(IEnumerable<DialTap> buttons)
    {
        HideAllStates(buttons);
        HideElement(buttons, 0, show: true);
    }

    /// <summary>Hides every state object of every button.</summary>
    public static void HideAllStates(IEnumerable<DialTap> buttons)
    {
        foreach (var button in buttons) HideAll(button.Btns);
    }

    /// <summary>Hides (or shows) element <paramref name="k"/> of every button's states.</summary>
    public static void HideElement(IEnumerable<DialTap> buttons, int k, bool show = false)
    {
        foreach (var button in buttons)
            if (k < button.Btns.Length) button.Btns[k].SetActive(show);
    }

    /// <summary>Button i shows element <c>digits[i]</c> (the others are left as they are).</summary>
    public static void ShowDigits(IReadOnlyList<DialTap> buttons, string digits) => SetDigits(buttons, digits, true);

    /// <summary>Button i hides element <c>digits[i]</c>.</summary>
    public static void HideDigits(IReadOnlyList<DialTap> buttons, string digits) => SetDigits(buttons, digits, false);

    static void SetDigits(IReadOnlyList<DialTap> buttons, string digits, bool shown)
    {
        for (int i = 0; i < buttons.Count && i < digits.Length; i++)
        {
            int k = digits[i] - '0';
            if (k >= 0 && k < buttons[i].Btns.Length) buttons[i].Btns[k].SetActive(shown);
        }
    }

    /// <summary>Empties every slot of a placement puzzle (an empty slot shows none of its objects).</summary>
    public static void Empty(IEnumerable<PlacementTap> slots)
    {
        foreach (var slot in slots) HideAll(slot.Btns);
    }

    /// <summary>Shows what a saved placement status holds: for slot i with digit d &gt; 0, element d − 1.</summary>
    public static void Placed(IReadOnlyList<PlacementTap> slots, string status)
    {
        for (int i = 0; i < slots.Count && i < status.Length; i++)
        {
            int d = status[i] - '0';
            if (d > 0 && d <= slots[i].Btns.Length) slots[i].Btns[d - 1].SetActive(true);
        }
    }

    /// <summary>A locker bank as saved: its status, and every door at a "1" open.</summary>
    public static void Doors(Locker_Judge? bank, IReadOnlyList<Locker_Tap> doors, string status)
    {
        if (bank is not null) bank.Status = status;
        for (int i = 0; i < doors.Count && i < status.Length; i++)
        {
            if (status[i] != '1') continue;
            Hide(doors[i].Close);
            Show(doors[i].Open);
        }
    }
}
