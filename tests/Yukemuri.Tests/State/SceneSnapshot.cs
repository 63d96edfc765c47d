using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.State;

/// <summary>
/// What a player's game is, object for object: the active flag of every scene object (by its path
/// in the hierarchy; two games built alike give the same paths), the item bar's held items with
/// the picture each slot shows, and the selection.
/// </summary>
sealed record SceneSnapshot(IReadOnlyDictionary<string, bool> Active, IReadOnlyList<string> Held, IReadOnlyList<string> Slots, string Selected)
{
    public static SceneSnapshot Take(GameDriver game) => game.Context.Run(() =>
    {
        var active = new Dictionary<string, bool>(StringComparer.Ordinal);
        foreach (var go in game.Context.AllObjects())
        {
            var path = PathOf(go);
            var key = path;
            for (int n = 2; active.ContainsKey(key); n++) key = $"{path}[{n}]";
            active[key] = go.ActiveSelf;
        }
        var items = ItemManager.Instance;
        var slots = items.getItemsArray.Select(s => s.ActiveSelf ? s.GetComponent<Image>()?.Sprite?.Name ?? "(no picture)" : "-").ToList();
        return new SceneSnapshot(active, [.. items.Held.Names], slots, items.SelectItem);
    });

    static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.Transform; t is not null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>Every way <paramref name="other"/> differs from this one: an object shown in one and
    /// hidden in the other (by its path), an object only one has, the held items, the slots, the selection.</summary>
    public List<SceneDifference> Differences(SceneSnapshot other)
    {
        var found = new List<SceneDifference>();
        foreach (var (path, active) in Active)
        {
            if (!other.Active.TryGetValue(path, out var theirs)) found.Add(new(path, Shown(active), "missing"));
            else if (theirs != active) found.Add(new(path, Shown(active), Shown(theirs)));
        }
        foreach (var path in other.Active.Keys)
            if (!Active.ContainsKey(path)) found.Add(new(path, "missing", "present"));
        if (!Held.SequenceEqual(other.Held)) found.Add(new(SceneDifference.HeldKey, string.Join(",", Held), string.Join(",", other.Held)));
        if (!Slots.SequenceEqual(other.Slots)) found.Add(new(SceneDifference.SlotsKey, string.Join(",", Slots), string.Join(",", other.Slots)));
        if (Selected != other.Selected) found.Add(new(SceneDifference.SelectedKey, Selected, other.Selected));
        return found;
    }

    static string Shown(bool active) => active ? "shown" : "hidden";
}

/// <summary>One way two snapshots differ: what (an object's path, or the held items, slots or
/// selection), and the value in the first and in the second.</summary>
sealed record SceneDifference(string Key, string Here, string There)
{
    public const string HeldKey = "(held items)", SlotsKey = "(item slots)", SelectedKey = "(selected)";

    /// <summary>The object's own name (the last part of its path).</summary>
    public string Name
    {
        get
        {
            var name = Key[(Key.LastIndexOf('/') + 1)..];
            int bracket = name.IndexOf('[');
            return bracket > 0 ? name[..bracket] : name;
        }
    }

    public override string ToString() => $"{Key}: {Here} / {There}";
}
