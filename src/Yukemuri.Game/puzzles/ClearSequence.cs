using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The success routine every puzzle shares, run inside the call that accepted the answer or the
/// item: show the input blocker, play "Clear", remove the consumed items, schedule the first
/// reveal step by name, set the solved flags, save. A puzzle passes its own values; the two
/// placement puzzles that set their flag before scheduling and do not save say so with
/// <see cref="ClearValues.FlagsBeforeReveal"/> and <see cref="ClearValues.Save"/>, and the keyed
/// doors, which turn the selected key in the lock, with <see cref="ClearValues.UseSelected"/> and
/// <see cref="ClearValues.Shown"/>.
/// </summary>
public static class ClearSequence
{
    public static void Run(Component puzzle, ClearValues values)
    {
        BlockPanel.Instance.ShowBlock();
        if (values.UseSelected) ItemManager.Instance.UseItem();
        AudioManager.Instance.SoundSE("Clear");
        foreach (var item in values.Consumed) ItemManager.Instance.DeleteItem(item);
        foreach (var shown in values.Shown) shown?.SetActive(true);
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

    /// <summary>Consume the selected item (a key turned in its lock) as soon as the blocker shows, before the sound.</summary>
    public bool UseSelected { get; init; }

    /// <summary>Objects shown the moment the answer is accepted, after the sound (the key standing in the lock).</summary>
    public IReadOnlyList<GameObject?> Shown { get; init; } = [];

    /// <summary>Set the flags before the reveal is scheduled rather than after.</summary>
    public bool FlagsBeforeReveal { get; init; }

    /// <summary>Write the save file at the end (every puzzle but the two placement puzzles that leave it).</summary>
    public bool Save { get; init; } = true;
}
