namespace Yukemuri.Game;

/// <summary>
/// Reads the saved item list (<c>getItems</c>: every held name followed by ";") defensively. The
/// game only ever holds one of each item, so what it loads is the known item names of the list,
/// once each, in their order; a list without its closing ";", a name twice or a name that is no
/// item comes out the same way, and the reader says what was wrong with it.
/// </summary>
public static class SavedItemList
{
    /// <summary>The held names the list stands for.</summary>
    public static List<string> Read(string? saved) => Read(saved, out _);

    /// <summary>The held names the list stands for; <paramref name="fault"/> says what was wrong with
    /// the text, or is null when the game could have written it exactly so.</summary>
    public static List<string> Read(string? saved, out string? fault)
    {
        var names = new List<string>();
        var problems = new List<string>();
        foreach (var piece in HeldItems.Parse(saved))
        {
            if (!ItemNames.Japanese.ContainsKey(piece)) problems.Add($"'{piece}' is no item");
            else if (names.Contains(piece)) problems.Add($"'{piece}' twice");
            else names.Add(piece);
        }
        if (problems.Count == 0 && Text(names) != (saved ?? ""))
            problems.Add(saved is { Length: > 0 } && !saved.EndsWith(';') ? "no closing ';'" : "empty entries");
        fault = problems.Count > 0 ? string.Join(", ", problems) : null;
        return names;
    }

    /// <summary>The list as the game writes it.</summary>
    public static string Text(IEnumerable<string> names) => string.Concat(names.Select(n => n + ";"));
}
