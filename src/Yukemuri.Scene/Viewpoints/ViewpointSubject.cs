namespace Yukemuri.Scene;

/// <summary>
/// What a player comes to a viewpoint to look at: the scene objects whose meshes and colliders make it
/// (exact names, or patterns with '*' standing for any run of characters), and the game state in which
/// it is looked at: null for a new game, else the name of a driver script under tools/contact-states
/// that plays the game up to that state (a subject that appears only later, such as a lid lying on the floor).
/// </summary>
public sealed record ViewpointSubject(string Viewpoint, IReadOnlyList<string> Objects, string? State = null)
{
    /// <summary>Whether <paramref name="name"/> is one of <see cref="Objects"/> or matches one of its patterns.</summary>
    public bool Names(string name)
    {
        foreach (var pattern in Objects)
            if (Matches(pattern, name)) return true;
        return false;
    }

    /// <summary>An ordinal match in which each '*' of <paramref name="pattern"/> stands for any run of characters.</summary>
    public static bool Matches(string pattern, string name)
    {
        var parts = pattern.Split('*');
        if (parts.Length == 1) return pattern == name;
        if (!name.StartsWith(parts[0], StringComparison.Ordinal) || !name.EndsWith(parts[^1], StringComparison.Ordinal)) return false;
        int at = parts[0].Length, end = name.Length - parts[^1].Length;
        if (at > end) return false;
        for (int i = 1; i < parts.Length - 1; i++)
        {
            int found = name.IndexOf(parts[i], at, end - at, StringComparison.Ordinal);
            if (found < 0) return false;
            at = found + parts[i].Length;
        }
        return true;
    }
}
