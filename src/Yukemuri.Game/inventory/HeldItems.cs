namespace Yukemuri.Game;

/// <summary>
/// The items the player holds, in bar order: the one truth the item bar is drawn from and the
/// saved item list is written from. Entries are whole names, so "Bottle2" never matches inside
/// "Bottle2_1". Names beyond the bar's slots are held but not shown until a slot frees up.
/// </summary>
public sealed class HeldItems
{
    readonly List<string> names = [];

    public int Count => names.Count;

    public string this[int index] => names[index];

    public IReadOnlyList<string> Names => names;

    public int IndexOf(string name) => names.IndexOf(name);

    public void Add(string name) => names.Add(name);

    /// <summary>Removes the first entry named <paramref name="name"/>; its index, or -1 when none is.</summary>
    public int Remove(string name)
    {
        int i = names.IndexOf(name);
        if (i >= 0) names.RemoveAt(i);
        return i;
    }

    /// <summary>Replaces the first entry named <paramref name="before"/>; its index, or -1 when none is.</summary>
    public int Replace(string before, string after)
    {
        int i = names.IndexOf(before);
        if (i >= 0) names[i] = after;
        return i;
    }

    public void Clear() => names.Clear();

    /// <summary>The saved form: every name followed by ";".</summary>
    public string SaveText() => names.Count == 0 ? "" : string.Concat(names.Select(n => n + ";"));

    /// <summary>The names of a saved list, empty pieces skipped.</summary>
    public static IEnumerable<string> Parse(string? saved) =>
        (saved ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries);
}
