using System.Collections.Concurrent;
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// Starts the game on one mutated save file after another (<see cref="SaveMutator"/>; one in 25 is a
/// special entry instead, <see cref="SpecialEntries"/>), each in a data folder of its own, several at once. Each start must finish in time without an exception. A file the
/// game refuses must be kept aside byte for byte with Continue off and a fresh record; a file it takes
/// must lead to a Continue that runs, after which a short restless play keeps the play invariants.
/// </summary>
sealed class FuzzRun(int firstSeed, int files)
{
    const int PlayAfterContinue = 15;
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    public int Refused { get; private set; }
    public int Continued { get; private set; }
    public int Won { get; private set; }

    /// <summary>Every file that went wrong: its seed, what it was made of, what happened.</summary>
    public List<string> Failures { get; } = [];

    public void Run()
    {
        var failures = new ConcurrentBag<string>();
        int refused = 0, continued = 0, won = 0;
        Parallel.For(firstSeed, firstSeed + files, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, seed =>
        {
            // One file in 25 is no file at all: a pipe, a link to a device, a folder... (on Linux, where they are made).
            string? special = OperatingSystem.IsLinux() && seed % 25 == 0 ? SpecialEntries.Kinds[seed / 25 % SpecialEntries.Kinds.Length] : null;
            var (bytes, made) = special is null ? SaveMutator.Make(seed) : ([], special);
            var start = Task.Run(() => One(seed, bytes, special));
            string? failure;
            if (!start.Wait(StartLimit)) failure = $"the game did not finish starting within {StartLimit.TotalSeconds} s";
            else if (start.IsFaulted) failure = "exception: " + start.Exception!.InnerException;
            else
            {
                var (outcome, problem) = start.Result;
                failure = problem;
                if (outcome == Outcome.Refused) Interlocked.Increment(ref refused);
                if (outcome == Outcome.Continued) Interlocked.Increment(ref continued);
                if (outcome == Outcome.Won) Interlocked.Increment(ref won);
            }
            if (failure is not null) failures.Add($"seed {seed} ({made}, {bytes.Length} bytes): {failure}");
        });
        Refused = refused;
        Continued = continued;
        Won = won;
        Failures.AddRange(failures.OrderBy(f => f, StringComparer.Ordinal));
    }

    enum Outcome { Refused, Continued, Won }

    static (Outcome, string?) One(int seed, byte[] bytes, string? special)
    {
        using var folder = new ScratchFolder("yukemuri-fuzz");
        if (special is null) File.WriteAllBytes(folder.File(SaveLoadSystem.SaveFileName), bytes);
        else SpecialEntries.Make(special, folder.File(SaveLoadSystem.SaveFileName));
        using var game = GameDriver.CreateHeadless(dataFolder: folder.Path);
        var aside = Directory.GetFileSystemEntries(folder.Path, "gameSaveData.unreadable-*.json");
        var continueButton = game.Find("BtnTitle_Continue").GetRequired<Button>();
        var record = game.Context.Run(() => SaveLoadSystem.Instance.gameData);

        if (aside.Length > 0)
        {
            if (aside.Length > 1) return (Outcome.Refused, $"{aside.Length} files set aside");
            if (special is null && !File.ReadAllBytes(aside[0]).AsSpan().SequenceEqual(bytes)) return (Outcome.Refused, "the file set aside is not the file as it was");
            if (continueButton.Interactable) return (Outcome.Refused, "refused, yet Continue can be clicked");
            if (SaveFileText.Mismatch(SaveFileText.Of(new GameData()), record) is { } notFresh) return (Outcome.Refused, "refused, yet the record is not fresh: " + notFresh);
            return (Outcome.Refused, null);
        }
        if (special is not null) return (Outcome.Continued, $"{special} in the save's place was taken for a save");
        if (record.isClearAll)
            return (Outcome.Won, continueButton.Interactable ? "a won game can be continued" : null);
        if (!continueButton.Interactable) return (Outcome.Continued, "taken, yet Continue cannot be clicked");
        if (!game.Click("BtnTitle_Continue")) return (Outcome.Continued, "the click on Continue did not reach it");
        game.Wait(1.2f);
        var invariants = new PlayInvariants(game, playedRecord: false);
        if (invariants.Broken() is { } broken) return (Outcome.Continued, "after Continue: " + broken);
        var player = new RestlessPlayer(new Random(seed));
        for (int step = 1; step <= PlayAfterContinue; step++)
        {
            var did = player.Step(game);
            if (invariants.Broken() is { } later) return (Outcome.Continued, $"step {step} after Continue ({did}): {later}");
        }
        return (Outcome.Continued, null);
    }

    public string Summary => $"{files} files from seed {firstSeed}: {Refused} refused and kept aside, {Continued} continued, {Won} won games";
}
