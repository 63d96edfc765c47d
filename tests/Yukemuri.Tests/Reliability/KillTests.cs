using System.Globalization;
using Xunit.Abstractions;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// A game that plays and saves without end, killed at random moments: the save file is always a whole
/// record, old or new, and a temporary file left by a kill is gone after the next start. CI kills a few
/// dozen times; tools/reliability/kill.sh kills 200 times by setting YUKEMURI_KILLS.
/// </summary>
public class KillTests(ITestOutputHelper output)
{
    [Fact]
    public void A_game_killed_at_any_moment_keeps_a_whole_save()
    {
        int kills = Setting("YUKEMURI_KILLS", 24);
        var run = new KillRun(kills, Math.Clamp(Environment.ProcessorCount / 4, 1, 4), Setting("YUKEMURI_KILL_SEED", 1));
        run.Run();
        output.WriteLine(run.Summary);
        Assert.True(run.Failures.Count == 0, string.Join("\n", run.Failures));
    }

    static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : fallback;
}
