using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>What a player does around an item fixture: carry items, pick one in the bar, zoom into
/// a close-up through its target, and what was heard after a moment.</summary>
static class FixturePlay
{
    /// <summary>Stands at <paramref name="from"/> and taps its zoom target into <paramref name="to"/>.</summary>
    public static void ZoomInto(this PuzzleGame p, string from, string to)
    {
        p.StandAt(from);
        var target = p.Game.Context.FindComponents<TapCameraMove>()
            .Single(m => m.EnableCameraPositionName == from && m.MovePositionName == to && m.GameObject.ActiveInHierarchy);
        Assert.True(p.Game.Tap(target.GameObject.Name), $"the zoom from {from} to {to} was not reached");
        p.Game.Frames(1);
        Assert.Equal(to, p.Camera);
    }

    /// <summary>The sounds played from <paramref name="tap"/> on, each with its time after it.</summary>
    public static List<(string Name, double At)> HeardSince(this PuzzleGame p, double tap) =>
        p.Game.Sounds.Where(s => s.Time >= tap - 1e-9).Select(s => (s.Name, s.Time - tap)).ToList();

    /// <summary>Asserts the sounds after the tap, in order, each at its due time (or a frame later).</summary>
    public static void AssertHeard(this PuzzleGame p, double tap, params (string Name, double At)[] expected)
    {
        var heard = p.HeardSince(tap);
        string Show(IEnumerable<(string Name, double At)> s) => string.Join(", ", s.Select(x => $"{x.Name}@{x.At:0.000}"));
        bool ok = heard.Count == expected.Length
            && heard.Zip(expected).All(x => x.First.Name == x.Second.Name && Timeline.Near(x.First.At, x.Second.At));
        Assert.True(ok, $"expected {Show(expected)}, heard {Show(heard)}");
    }

    /// <summary>The save file's text as it stands now.</summary>
    public static string SaveFileText(this PuzzleGame p) =>
        File.ReadAllText(Path.Combine(p.Game.Context.Services.Storage.DataFolder, "gameSaveData.json"));

    public static string SavedItems(this PuzzleGame p) => p.Saved.GetProperty("getItems").GetString() ?? "";
}
