/*
 * Checks how SaveLoadSystem writes gameData to its JSON file and reads it back, each test in a
 * headless game of its own and inside that game's Context.Run. CheckFileExist does more than
 * answer yes or no: when it finds a readable file it also puts that file's record into gameData,
 * so the tests use it as a load. Expected records and exact bytes come from SaveRecords, built
 * apart from the save code.
 */
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

using static Yukemuri.Tests.State.SaveRecords;

namespace Yukemuri.Tests.State;

/// <summary>Saving, loading, a new game and the question at start-up whether a saved game exists.</summary>
public sealed class SaveLoadTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Loading_a_saved_game_gives_it_back_field_by_field(bool keepByteOrderMark)
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            saves.gameData = SaveRecords.Played();
            saves.Save();
            // A save starts with the three bytes EF BB BF; [3..] cuts them off, so the second case
            // proves that a file without the mark loads just as well.
            if (!keepByteOrderMark)
                File.WriteAllBytes(saves.SaveDataPath, File.ReadAllBytes(saves.SaveDataPath)[3..]);
            // Swaps in a fresh record, so the comparison below can pass only if CheckFileExist
            // filled gameData from the file.
            saves.gameData = new GameData();

            Assert.True(saves.CheckFileExist());

            SaveRecords.AssertSame(SaveRecords.Played(), saves.gameData);
            Assert.Empty(SaveLog(game));
        });
    }

    [Fact]
    public void Without_a_file_there_is_no_saved_game_and_the_record_stays_fresh()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            var before = saves.gameData;

            Assert.False(saves.CheckFileExist());

            // The same object must remain, not merely an equal one: with no file to read, asking
            // does not replace the record.
            Assert.Same(before, saves.gameData);
            Assert.Equal("00000000000000000000", saves.gameData.LockerStatus1);
            Assert.Equal("000", saves.gameData.BlockStatus);
            SaveRecords.AssertSame(new GameData(), saves.gameData);
            Assert.False(Directory.Exists(Path.GetDirectoryName(saves.SaveDataPath)), "asking must not create the data folder");
        });
    }

    [Fact]
    public void The_save_file_lies_in_the_games_data_folder_which_a_save_creates()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var folder = game.Context.Services.Storage.DataFolder;
            var saves = SaveLoadSystem.Instance;
            Assert.Equal(folder + "/gameSaveData.json", saves.SaveDataPath);
            Assert.False(Directory.Exists(folder));

            saves.Save();

            // The save file must be the folder's sole entry, so a temporary file left behind by
            // Save would fail here.
            Assert.Equal([saves.SaveDataPath], Directory.GetFileSystemEntries(folder));
        });
    }

    [Fact]
    public void A_new_game_after_a_won_one_overwrites_it()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            saves.gameData = SaveRecords.Played();
            saves.gameData.isClearAll = true;
            saves.Save();

            saves.GameStart();

            Assert.False(saves.gameData.isClearAll);
            // No Save is called after GameStart, so these fresh bytes show that GameStart itself
            // wrote over the won game.
            Assert.Equal(SaveRecords.WithBom(SaveRecords.FreshJson()), File.ReadAllBytes(saves.SaveDataPath));
            Assert.True(saves.CheckFileExist());
            Assert.False(saves.gameData.isClearAll);
        });
    }

    [Fact]
    public void A_shorter_save_leaves_nothing_of_the_longer_file_behind()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            saves.gameData.getItems = "Key1;Coin;Bottle1;Bottle2_1;Bottle3;Map1;Map2;Towel1;Hisyaku;Handle;";
            saves.Save();
            long longer = new FileInfo(saves.SaveDataPath).Length;

            // The item text drops from 68 characters to 5. A save that wrote over the old file
            // without truncating it would leave the last 63 bytes in place, and the exact byte
            // comparison would fail.
            saves.gameData.getItems = "Key1;";
            saves.Save();

            var bytes = File.ReadAllBytes(saves.SaveDataPath);
            Assert.True(bytes.Length < longer);
            var expected = SaveRecords.FreshJson().Replace("\"getItems\":\"\"", "\"getItems\":\"Key1;\"");
            Assert.Equal(SaveRecords.WithBom(expected), bytes);
            Assert.True(saves.CheckFileExist());
            Assert.Equal("Key1;", saves.gameData.getItems);
        });
    }

    [Theory]
    [InlineData("GameStart")]
    [InlineData("Load")]
    public void A_record_held_from_before_a_new_game_or_a_load_is_never_saved(string replacement)
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            // Puts a fresh record on disk, so that the Load case has a file to read.
            saves.Save();
            var held = saves.gameData;

            if (replacement == "GameStart") saves.GameStart();
            else saves.Load();
            // These edits go to the old object. They would reach the file only if GameStart or
            // Load had kept that object as gameData instead of putting a new one in its place.
            held.isClearAll = true;
            held.getItems = "Key4;";
            saves.Save();

            Assert.NotSame(held, saves.gameData);
            Assert.False(saves.gameData.isClearAll);
            Assert.Equal(SaveRecords.WithBom(SaveRecords.FreshJson()), File.ReadAllBytes(saves.SaveDataPath));
        });
    }
}
