using System.Globalization;
using Xunit.Abstractions;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// The game started on mutated save files: it never crashes or hangs, keeps a file it cannot read
/// aside, and continues from what it can. CI starts a few hundred; tools/reliability/fuzz-saves.sh
/// starts 10,000 by setting YUKEMURI_FUZZ_FILES (YUKEMURI_FUZZ_SEED moves the range of files).
/// </summary>
public class SaveFuzzTests(ITestOutputHelper output)
{
    [Fact]
    public void Mutated_save_files_never_crash_or_hang_the_start()
    {
        var run = new FuzzRun(Setting("YUKEMURI_FUZZ_SEED", 1), Setting("YUKEMURI_FUZZ_FILES", 400));
        run.Run();
        output.WriteLine(run.Summary);
        Assert.True(run.Failures.Count == 0, $"{run.Failures.Count} files went wrong:\n" + string.Join("\n", run.Failures.Take(20)));
        Assert.True(run.Refused > 0 && run.Continued > 0, "the files should include some the game refuses and some it continues: " + run.Summary);
    }

    static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : fallback;
}
