/*
 * Exercises FileLog against a real temporary folder: rotation between runs, the size limit within
 * a run, and the fallback when no file can be opened. xUnit builds a new instance for each test,
 * so each gets its own folder, and Dispose removes it with its contents. The mirror writer takes
 * the place of standard error.
 */
using Yukemuri.Desktop;

namespace Yukemuri.Tests.Window;

public sealed class FileLogTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("yukemuri-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_run_starts_a_file_and_only_the_last_runs_are_kept()
    {
        for (int run = 1; run <= FileLog.RunsKept + 2; run++)
        {
            // Disposed at the end of each pass, so the next Open finds the earlier run's file
            // closed.
            using var log = FileLog.Open(folder, mirror: null);
            log.Info($"run {run}");
        }
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(FileLog.RunsKept, files.Length);
        Assert.EndsWith($"run {FileLog.RunsKept + 2}", File.ReadAllText(Path.Combine(folder, FileLog.FileName)).TrimEnd());
        // Runs 1 and 2 have been dropped, so the oldest one left is run 3, under the highest
        // number, RunsKept - 1; the newest has the plain name.
        Assert.EndsWith("run 3", File.ReadAllText(Path.Combine(folder, $"yukemuri.{FileLog.RunsKept - 1}.log")).TrimEnd());
    }

    [Fact]
    public void A_run_that_logs_without_end_stays_small_and_the_rest_still_reaches_standard_error()
    {
        var mirror = new StringWriter();
        using (var log = FileLog.Open(folder, mirror))
            for (int i = 0; i < 20_000; i++) log.Warn($"the same fault again, number {i}");
        var size = new FileInfo(Path.Combine(folder, FileLog.FileName)).Length;
        // The upper bound leaves 200 bytes past the limit for closing text; the lower one shows
        // that the file was really filled.
        Assert.InRange(size, FileLog.MaxBytes / 2, FileLog.MaxBytes + 200);
        Assert.Contains("number 19999", mirror.ToString());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_standard_error()
    {
        var blocked = Path.Combine(folder, "file");
        // A plain file stands where the parent folder would have to be, so creating "logs" beneath
        // it fails.
        File.WriteAllText(blocked, "");
        var mirror = new StringWriter();
        using var log = FileLog.Open(Path.Combine(blocked, "logs"), mirror);
        log.Warn("still said");
        Assert.Null(log.Path);
        Assert.Contains("still said", mirror.ToString());
    }
}
