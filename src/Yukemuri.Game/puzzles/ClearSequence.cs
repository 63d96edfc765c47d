using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The success routine every puzzle shares, run inside the call that accepted the answer or the
/// item: show the input blocker, play "Clear", remove the consumed items, schedule the first
/// reveal step by name, set the solved flags, save. A puzzle passes its own values; the two
/// placement puzzles that set their flag before scheduling and do not save say so with
/// <see cref="ClearValues.FlagsBeforeReveal"/> and <see cref="ClearValues.Save"/>; the fixtures
/// that take the selected item, play another sound or none, or show something at once say so
/// with <see cref="ClearValues.UseSelected"/>, <see cref="ClearValues.Sound"/> and
/// <see cref="ClearValues.Accepted"/>.
/// </summary>
public static class ClearSequence
{
    public static void Run(Component puzzle, ClearValues values)
    {
        BlockPanel.Instance.ShowBlock();
        if (values.UseSelected) ItemManager.Instance.UseItem();
        if (values.Sound is { } sound) AudioManager.Instance.SoundSE(sound);
        foreach (var item in values.Consumed) ItemManager.Instance.DeleteItem(item);
        values.Accepted?.Invoke();
        var data = SaveLoadSystem.Instance.gameData;
        if (values.FlagsBeforeReveal) values.SetFlags(data);
        puzzle.Invoke(values.FirstStep, values.Delay);
        if (!values.FlagsBeforeReveal) values.SetFlags(data);
        if (values.Save) SaveLoadSystem.Instance.Save();
    }

    /// <summary>The standard sequence: no item consumed unless given, flags after scheduling, then save.</summary>
    public static void Run(Component puzzle, string firstStep, float delay, Action<GameData> setFlags, params string[] consumed) =>
        Run(puzzle, new ClearValues(firstStep, delay, setFlags) { Consumed = consumed });
}

/// <summary>One puzzle's values for <see cref="ClearSequence"/>.</summary>
/// <param name="FirstStep">Name of the first reveal step, a parameterless method of the puzzle.</param>
/// <param name="Delay">Seconds from the accepted answer to that step.</param>
/// <param name="SetFlags">Sets the solved flag or flags on the record.</param>
public sealed record ClearValues(string FirstStep, float Delay, Action<GameData> SetFlags)
{
    /// <summary>Items removed from the bar, one deletion each, in this order.</summary>
    public IReadOnlyList<string> Consumed { get; init; } = [];

    /// <summary>Consume the selected item (the key or the part the fixture takes) right after the blocker is shown.</summary>
    public bool UseSelected { get; init; }

    /// <summary>The sound of the accepted answer; null for none (the fixtures that celebrate later, or never).</summary>
    public string? Sound { get; init; } = "Clear";

    /// <summary>What the puzzle shows at once (the coin in the slot, the key in the lock), after the sound
    /// and the items, before the reveal is scheduled.</summary>
    public Action? Accepted { get; init; }

    /// <summary>Set the flags before the reveal is scheduled rather than after.</summary>
    public bool FlagsBeforeReveal { get; init; }

    /// <summary>Write the save file at the end (every puzzle but the two placement puzzles that leave it).</summary>
    public bool Save { get; init; } = true;
}
