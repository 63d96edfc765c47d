using System.Globalization;
using Xunit.Abstractions;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// Seeded random play of the whole game, headless, in virtual time, with the play invariants checked
/// after every step. CI plays a short run; tools/reliability/soak.sh plays the long one (100,000 steps)
/// by setting YUKEMURI_SOAK_STEPS, and YUKEMURI_SOAK_SEED repeats a failing run.
/// </summary>
public class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Restless_random_play_keeps_every_invariant()
    {
        int steps = Setting("YUKEMURI_SOAK_STEPS", 5_000);
        int seed = Setting("YUKEMURI_SOAK_SEED", 1);
        var run = new SoakRun(seed, steps);
        run.Play();
        output.WriteLine(run.Summary);
    }

    static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : fallback;
}
