using System.Collections.Concurrent;
using System.Diagnostics;
using Yukemuri.Game;
using Yukemuri.Tests.Window;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// Kills a game that plays and saves without end (<see cref="PlayAndSaveProgram"/>) at random moments,
/// over and over on the same data folder, in a few folders side by side. After every kill the save file
/// must be a whole record as the game writes it: the one the child last reported complete (old) or a
/// later one (new), never cut or mixed, and never one the game would refuse. The next start must find
/// no temporary file left by the kill.
/// </summary>
sealed class KillRun(int kills, int lanes, int seed)
{
    public int Old => old;
    public int New => newer;
    public int DuringStart => duringStart;
    public int TempLeft => tempLeft;
    public List<string> Failures { get; } = [];

    int old, newer, duringStart, tempLeft;

    public void Run()
    {
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            using var folder = new ScratchFolder($"yukemuri-kill{lane}", inMemory: false);
            var random = new Random(seed * 1000 + lane);
            int count = kills / lanes + (lane < kills % lanes ? 1 : 0);
            for (int k = 0; k < count; k++)
            {
                if (Once(folder, random, seed * 100_000 + lane * 1000 + k) is { } failure)
                {
                    failures.Add($"lane {lane}, kill {k + 1}: {failure}");
                    return;
                }
            }
        });
        Failures.AddRange(failures);
    }

    string? Once(ScratchFolder folder, Random random, int childSeed)
    {
        var save = folder.File(SaveLoadSystem.SaveFileName);
        bool hadSave = File.Exists(save);
        var (lastSaved, started, said) = PlayAndKill(folder.Path, childSeed, random);
        if (started is null) Interlocked.Increment(ref duringStart);
        else if (started != "started tmp=no") return $"the start after a kill found the temporary file still there ({started})\n{said}";

        // A kill mid-write leaves the temporary file; the next start (checked above) must get rid of it.
        if (File.Exists(save + ".tmp")) Interlocked.Increment(ref tempLeft);
        var aside = Directory.GetFiles(folder.Path, "gameSaveData.unreadable-*");
        if (aside.Length > 0) return $"the game set a save file aside: {string.Join(", ", aside)}\n{said}";
        if (!File.Exists(save)) return hadSave || lastSaved is not null ? $"the save file is gone\n{said}" : null;

        var bytes = File.ReadAllBytes(save);
        Interlocked.Increment(ref PlayAndSaveProgram.Hash(bytes) == lastSaved || lastSaved is null && hadSave ? ref old : ref newer);
        return WholeRecord(bytes);
    }

    /// <summary>Null when the bytes are a record exactly as the game writes it.</summary>
    static string? WholeRecord(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith((byte[])[0xEF, 0xBB, 0xBF])) return $"the save file is cut or mixed ({bytes.Length} bytes, no byte-order mark first)";
        GameData? read;
        try
        {
            read = System.Text.Json.JsonSerializer.Deserialize<GameData>(bytes.AsSpan(3), new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
        }
        catch (System.Text.Json.JsonException e)
        {
            return $"the save file is no record ({e.Message}): {PlayInvariants.Short(System.Text.Encoding.UTF8.GetString(bytes))}";
        }
        return read is null ? "the save file holds null"
            : SaveFileText.Mismatch(bytes, read) is { } wrong ? "the save file is not as the game writes it: " + wrong : null;
    }

    /// <summary>Runs the child until a random moment, kills it and waits for it to end. The last hash it
    /// reported saved, its "started" line (null when killed before it), and what it printed.</summary>
    static (string? LastSaved, string? Started, string Said) PlayAndKill(string folder, int childSeed, Random random)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { typeof(PlayAndSaveProgram).Assembly.Location, PlayAndSaveProgram.Verb, folder, childSeed.ToString() })
            psi.ArgumentList.Add(a);
        string? lastSaved = null, started = null;
        var startedSeen = new ManualResetEventSlim();
        var errors = new System.Text.StringBuilder();
        using var child = new Process { StartInfo = psi };
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line) return;
            if (line.StartsWith("saved ", StringComparison.Ordinal)) Volatile.Write(ref lastSaved, line[6..]);
            else if (line.StartsWith("started", StringComparison.Ordinal)) { started = line; startedSeen.Set(); }
        };
        child.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        // A quarter of the kills land at any moment of the start (reading the save, the first save);
        // the rest while it plays.
        if (random.Next(4) == 0) Thread.Sleep(random.Next(0, 600));
        else
        {
            startedSeen.Wait(TimeSpan.FromSeconds(30));
            Thread.Sleep(random.Next(0, 300));
        }
        try { child.Kill(); } catch (InvalidOperationException) { }
        child.WaitForExit();
        lock (errors) return (lastSaved, started, $"child said: {started ?? "(killed before it started)"}, last saved {lastSaved ?? "none"}\n{errors}");
    }

    public string Summary => $"{kills} kills in {lanes} folders: {Old} left the last completed save, {New} a newer whole one, " +
        $"{DuringStart} during the start, {TempLeft} left a temporary file that the next start cleaned up";
}
