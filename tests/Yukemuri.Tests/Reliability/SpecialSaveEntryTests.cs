using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Reliability;

/// <summary>Something other than a save file in the save's place at start-up (a named pipe blocked the
/// start for good, a link to an endless device read for ever, a folder was silently skipped and then
/// broke every save): it is never opened, it is moved aside like an unreadable save, and the game starts
/// without a saved game and saves normally.</summary>
public class SpecialSaveEntryTests
{
    [SkippableTheory]
    [MemberData(nameof(SpecialEntries.All), MemberType = typeof(SpecialEntries))]
    public void It_is_moved_aside_and_the_game_starts_fresh_and_saves(string kind)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "pipes and device links are made the Linux way");
        using var folder = new ScratchFolder("yukemuri-special");
        var save = folder.File(SaveLoadSystem.SaveFileName);
        SpecialEntries.Make(kind, save);
        var linkTarget = new FileInfo(save).LinkTarget;

        var starting = Task.Run(() => GameDriver.CreateHeadless(dataFolder: folder.Path));
        if (!starting.Wait(TimeSpan.FromSeconds(20)))
        {
            SpecialEntries.Release(kind, save);
            Assert.Fail($"the start did not finish with {kind} in the save's place");
        }
        using var game = starting.Result;

        var aside = folder.File("gameSaveData.unreadable-1.json");
        Assert.True(Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null, $"nothing was set aside: {string.Join(", ", Directory.GetFileSystemEntries(folder.Path))}");
        // A link is moved itself; what it leads to is left alone. A folder keeps what it holds.
        Assert.Equal(linkTarget, new FileInfo(aside).LinkTarget);
        if (kind == "a folder") Assert.True(File.Exists(Path.Combine(aside, "inside.txt")));

        Assert.False(game.Find("BtnTitle_Continue").GetRequired<Button>().Interactable);
        var (record, failing) = game.Context.Run(() => (SaveLoadSystem.Instance.gameData, SaveLoadSystem.Instance.SaveFailing));
        Assert.False(failing);
        // The camera's first move saved a fresh game, as an ordinary file.
        Assert.Null(new FileInfo(save).LinkTarget);
        Assert.Null(SaveFileText.Mismatch(File.ReadAllBytes(save), record));
        Assert.Null(SaveFileText.Mismatch(SaveFileText.Of(new GameData()), record));
        var warnings = game.Log!.Lines.Where(l => l.StartsWith("warning:", StringComparison.Ordinal) && l.Contains(save)).ToList();
        Assert.True(warnings.Count == 1 && warnings[0].Contains(aside), string.Join("\n", game.Log.Lines));
    }
}
