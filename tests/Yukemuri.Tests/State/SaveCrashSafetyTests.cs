using Yukemuri.Game;
using Yukemuri.Scene.Driver;

using static Yukemuri.Tests.State.SaveRecords;

namespace Yukemuri.Tests.State;

/// <summary>A save goes to a temporary file that is renamed over the old one: a crash or a failed
/// write at any point leaves the previous save whole, and a leftover temporary file is ignored.</summary>
public sealed class SaveCrashSafetyTests
{
    const string TempName = "gameSaveData.json.tmp";

    [Fact]
    public void A_save_replaces_the_file_instead_of_rewriting_it_in_place()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            saves.Save();
            var fresh = File.ReadAllBytes(saves.SaveDataPath);
            // A reader holding the old file is what a crash in the middle would leave on disk:
            // with a write in place it would see a cut or mixed file.
            using var held = new FileStream(saves.SaveDataPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

            saves.gameData = SaveRecords.Played();
            saves.Save();

            var seen = new byte[fresh.Length + 100];
            Assert.Equal(fresh, seen[..held.Read(seen)]);
            Assert.Equal([saves.SaveDataPath], Directory.GetFileSystemEntries(Path.GetDirectoryName(saves.SaveDataPath)!));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"getItems\":\"Key1;\",\"isGetBott")]
    public void A_temporary_file_left_by_a_crash_does_not_disturb_the_saved_game(string leftover)
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            var folder = Path.GetDirectoryName(saves.SaveDataPath)!;
            saves.gameData = SaveRecords.Played();
            saves.Save();
            File.WriteAllText(Path.Combine(folder, TempName), leftover);
            saves.gameData = new GameData();

            Assert.True(saves.CheckFileExist());
            SaveRecords.AssertSame(SaveRecords.Played(), saves.gameData);
            Assert.Empty(SaveLog(game));

            saves.Save();
            Assert.Equal([saves.SaveDataPath], Directory.GetFileSystemEntries(folder));
        });
    }

    [Fact]
    public void A_crash_during_the_very_first_save_leaves_no_saved_game()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            var folder = Path.GetDirectoryName(saves.SaveDataPath)!;
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, TempName), "{\"getItems\":\"\",\"isGetBo");

            Assert.False(saves.CheckFileExist());
            Assert.Empty(SaveLog(game));
            Assert.Equal([Path.Combine(folder, TempName)], Directory.GetFileSystemEntries(folder));
        });
    }

    [Fact]
    public void A_write_that_fails_keeps_the_previous_save_and_the_game_plays_on()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            var folder = Path.GetDirectoryName(saves.SaveDataPath)!;
            saves.gameData = SaveRecords.Played();
            saves.Save();
            var before = File.ReadAllBytes(saves.SaveDataPath);
            // A folder where the temporary file goes makes every write fail, as a full disk would.
            Directory.CreateDirectory(Path.Combine(folder, TempName));

            saves.gameData.getItems = "";
            saves.Save();

            Assert.Equal(before, File.ReadAllBytes(saves.SaveDataPath));
            var line = Assert.Single(SaveLog(game));
            Assert.StartsWith("warning:", line);
            Assert.Contains(saves.SaveDataPath, line);

            Directory.Delete(Path.Combine(folder, TempName));
            saves.Save();
            Assert.True(saves.CheckFileExist());
            Assert.Equal("", saves.gameData.getItems);
        });
    }

    [Fact]
    public void A_rename_that_fails_leaves_no_temporary_file_behind()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            var folder = Path.GetDirectoryName(saves.SaveDataPath)!;
            // A folder in the save's place that cannot be replaced by a file.
            Directory.CreateDirectory(Path.Combine(saves.SaveDataPath, "inside"));

            saves.Save();

            Assert.Single(SaveLog(game));
            Assert.False(File.Exists(Path.Combine(folder, TempName)));
            Assert.True(Directory.Exists(Path.Combine(saves.SaveDataPath, "inside")));
        });
    }
}
