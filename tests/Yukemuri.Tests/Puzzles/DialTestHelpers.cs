using Yukemuri.Game;

namespace Yukemuri.Tests.Puzzles;

static class DialTestHelpers
{
    /// <summary>Runs frames until the game clock reaches <paramref name="time"/>.</summary>
    public static void WaitUntil(this PuzzleGame p, double time)
    {
        if (time > p.Game.Time) p.Game.Wait((float)(time - p.Game.Time));
    }

    /// <summary>A flag of the record by its field name.</summary>
    public static bool GetFlag(this GameData data, string field) =>
        (bool)(typeof(GameData).GetField(field) ?? throw new ArgumentException($"GameData has no field '{field}'.")).GetValue(data)!;
}
