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

    /// <summary>Every way <paramref name="other"/> differs from this one, one line each, leaving out
    /// the objects whose path <paramref name="excused"/> gives a reason for.</summary>
    public List<string> Differences(SceneSnapshot other, Func<string, string?>? excused = null)
    {
        var lines = new List<string>();
        foreach (var (path, active) in Active)
        {
            if (!other.Active.TryGetValue(path, out var theirs)) lines.Add($"{path}: missing");
            else if (theirs != active && excused?.Invoke(path) is null)
                lines.Add($"{path}: {(active ? "shown" : "hidden")} here, {(theirs ? "shown" : "hidden")} there");
        }
        foreach (var path in other.Active.Keys)
            if (!Active.ContainsKey(path)) lines.Add($"{path}: only there");
        if (!Held.SequenceEqual(other.Held)) lines.Add($"held items: {string.Join(",", Held)} here, {string.Join(",", other.Held)} there");
        if (!Slots.SequenceEqual(other.Slots)) lines.Add($"item slots: {string.Join(",", Slots)} here, {string.Join(",", other.Slots)} there");
        return lines;
    }
}
