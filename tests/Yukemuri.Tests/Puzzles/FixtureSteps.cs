using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

/// <summary>What the fixture tests do besides tapping: setting another puzzle's flag and timing what a reveal shows.</summary>
static class FixtureSteps
{
    public static void Set(this PuzzleGame p, Action<GameData> set) => p.Do(() => set(SaveLoadSystem.Instance.gameData));

    public static string SaveFile(this PuzzleGame p) =>
        Path.Combine(p.Game.Context.Services.Storage.DataFolder, "gameSaveData.json");

    /// <summary>Runs frames until <paramref name="holds"/> is true, at most <paramref name="within"/>
    /// seconds; the seconds from <paramref name="since"/> to the first frame it held, or infinity.</summary>
    public static double When(this PuzzleGame p, Func<bool> holds, double since, float within = 12f)
    {
        double end = p.Game.Time + within;
        while (!holds())
        {
            if (p.Game.Time > end) return double.PositiveInfinity;
            p.Game.Frame();
        }
        return p.Game.Time - since;
    }

    /// <summary>Seconds from <paramref name="since"/> to each playing of <paramref name="sound"/>.</summary>
    public static double[] HeardAt(this PuzzleGame p, string sound, double since) =>
        [.. p.Game.SoundsNamed(sound).Select(s => s.Time - since)];

    /// <summary>A step due <paramref name="due"/> seconds after the accepted answer runs in the first frame at or after it.</summary>
    public static void At(double due, double seen) => Assert.InRange(seen, due - 0.01, due + 0.035);
}
