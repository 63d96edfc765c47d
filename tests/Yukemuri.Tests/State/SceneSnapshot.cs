using System.Runtime.CompilerServices;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.State;

/// <summary>
/// What a player's game is, object for object: the active flag of every scene object (by its path
/// in the hierarchy; two games built alike give the same paths), the item bar's held items with
/// the picture each slot shows, and the selection. Snapshots of one game share their list of paths.
/// A picked-up item's flight into its slot is left out: it is a moment's feedback, not part of the game.
/// </summary>
sealed record SceneSnapshot(IReadOnlyList<string> Paths, bool[] Active, IReadOnlyList<string> Held, IReadOnlyList<string> Slots, string Selected)
{
    static readonly ConditionalWeakTable<GameContext, PathList> PathsOfGame = new();

    sealed record PathList(int Count, string[] Paths);

    public static SceneSnapshot Take(GameDriver game) => game.Context.Run(() =>
    {
        var objects = game.Context.AllObjects().Where(o => !InFlightLayer(o)).ToList();
        var paths = PathsOfGame.GetValue(game.Context, _ => new PathList(0, []));
        if (paths.Count != objects.Count)
        {
            paths = new PathList(objects.Count, UniquePaths(objects));
            PathsOfGame.AddOrUpdate(game.Context, paths);
        }
        var active = new bool[objects.Count];
        for (int i = 0; i < objects.Count; i++) active[i] = objects[i].ActiveSelf;
        var items = ItemManager.Instance;
        var slots = items.getItemsArray.Select(s => s.ActiveSelf ? s.GetComponent<Image>()?.Sprite?.Name ?? "(no picture)" : "-").ToList();
        return new SceneSnapshot(paths.Paths, active, [.. items.Held.Names], slots, items.SelectItem);
    });

    static bool InFlightLayer(GameObject go)
    {
        for (var t = go.Transform.Parent; t is not null; t = t.Parent)
            if (t.GameObject.Name == "ItemFlights") return true;
        return false;
    }

    /// <summary>Each object's path from its root; a path that repeats gets "[2]", "[3]" …</summary>
    static string[] UniquePaths(List<GameObject> objects)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var result = new string[objects.Count];
        for (int i = 0; i < objects.Count; i++)
        {
            var path = PathOf(objects[i]);
            var key = path;
            for (int n = 2; !seen.Add(key); n++) key = $"{path}[{n}]";
            result[i] = key;
        }
        return result;
    }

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
        if (ReferenceEquals(Paths, other.Paths) || Paths.SequenceEqual(other.Paths))
        {
            for (int i = 0; i < Active.Length; i++)
                if (Active[i] != other.Active[i]) found.Add(new(Paths[i], Shown(Active[i]), Shown(other.Active[i])));
        }
        else
        {
            var theirs = new Dictionary<string, bool>(StringComparer.Ordinal);
            for (int i = 0; i < other.Paths.Count; i++) theirs[other.Paths[i]] = other.Active[i];
            for (int i = 0; i < Paths.Count; i++)
            {
                if (!theirs.Remove(Paths[i], out bool active)) found.Add(new(Paths[i], Shown(Active[i]), "missing"));
                else if (active != Active[i]) found.Add(new(Paths[i], Shown(Active[i]), Shown(active)));
            }
            foreach (var path in theirs.Keys) found.Add(new(path, "missing", "present"));
        }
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
