/*
 * Feeds SaveLoadSystem files it must refuse and checks what becomes of them. Each test writes the
 * bad content straight to SaveDataPath, then calls CheckFileExist or Load, which moves the file to
 * the first free gameSaveData.unreadable-N.json beside it and leaves a fresh record in gameData.
 * The tests then save again where it matters, to show that the files set aside keep their bytes
 * and that normal saving still works.
 */
using System.Text;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

using static Yukemuri.Tests.State.SaveRecords;

namespace Yukemuri.Tests.State;

/// <summary>A save file that cannot be read as the game's record is moved aside under a name a
/// person can find, one warning is logged, and the game goes on as if there were no save; no
/// later save destroys the file that was set aside.</summary>
public sealed class UnreadableSaveFileTests
{
    /// <summary>
    /// A valid save of the Played record, with byte-order mark and final newline; the empty edit
    /// changes nothing. Cases cut or extend it, so that a single defect separates them from a
    /// readable file.
    /// </summary>
    static byte[] Good => SaveRecords.WithBom(SaveRecords.EditedJson(SaveRecords.Played(), _ => { }));
    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Bad contents by description. Good[..^2] drops the newline and the closing brace. In the
    /// UTF-8 case, C3 opens a two-byte character but 28 cannot continue it. The oversized case adds
    /// 1,048,576 spaces, which JSON allows after a record, so only its size can get it refused.
    /// </summary>
    static readonly Dictionary<string, Func<byte[]>> Files = new()
    {
        ["cut off in the middle"] = () => Good[..(Good.Length / 2)],
        ["cut off before the closing brace"] = () => Good[..^2],
        ["garbage"] = () => Text("湯けむり\0\u0001 not a save at all"),
        ["an empty file"] = () => [],
        ["only the byte-order mark"] = () => [0xEF, 0xBB, 0xBF],
        ["only white space"] = () => Text(" \n\t\n"),
        ["invalid UTF-8 inside a string"] = () => [.. Text("{\"getItems\":\"Key1;"), 0xC3, 0x28, .. Text("\"}")],
        ["a number where a flag belongs"] = () => Text("{\"getItems\":\"\",\"isClearAll\":1}"),
        ["a string where a flag belongs"] = () => Text("{\"isGetKey1\":\"true\"}"),
        ["null where a flag belongs"] = () => Text("{\"isGetKey1\":null}"),
        ["a number where a status belongs"] = () => Text("{\"BlockStatus\":312}"),
        ["an object where the hint table belongs"] = () => Text("{\"HintFlgArray\":{\"2\":\"0100\"}}"),
        ["a number in the hint table"] = () => Text("{\"HintFlgArray\":[\"0\",100]}"),
        ["an array instead of a record"] = () => Text("[\"Key1;\",true]"),
        ["null instead of a record"] = () => Text("null"),
        ["text after the record"] = () => [.. Good, .. Text("{}")],
        ["a comment"] = () => Text("{/* saved */\"isGetKey1\":true}"),
        ["a trailing comma"] = () => Text("{\"isGetKey1\":true,}"),
        ["a byte-order mark written twice"] = () => [0xEF, 0xBB, 0xBF, .. Good],
        ["far bigger than any save"] = () => [.. Good[..^1], .. Enumerable.Repeat((byte)' ', 1 << 20), 0x0A],
    };

    /// <summary>
    /// Hands the theory just the descriptions, which name each case in the results; the test looks
    /// up the bytes itself.
    /// </summary>
    public static TheoryData<string> FileNames => [.. Files.Keys];

    [Theory]
    [MemberData(nameof(FileNames))]
    public void The_file_is_moved_aside_and_the_game_starts_without_a_save(string fileName)
    {
        var bytes = Files[fileName]();
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            var folder = Path.GetDirectoryName(saves.SaveDataPath)!;
            var aside = Path.Combine(folder, "gameSaveData.unreadable-1.json");
            // Nothing has been saved yet, so the folder must be made before the file can be
            // planted.
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(saves.SaveDataPath, bytes);

            Assert.False(saves.CheckFileExist());

            SaveRecords.AssertSame(new GameData(), saves.gameData);
            Assert.False(File.Exists(saves.SaveDataPath));
            // The bytes must match exactly: the file is moved as it was, not rewritten or
            // repaired.
            Assert.Equal(bytes, File.ReadAllBytes(aside));
            // Exactly one line about the save is allowed, and it must give the full path of the
            // file set aside.
            var line = Assert.Single(SaveLog(game));
            Assert.StartsWith("warning:", line);
            Assert.Contains(aside, line);

            // Saves a different record after the move: the file set aside must stay untouched,
            // while the new save loads normally.
            saves.gameData = SaveRecords.Played();
            saves.Save();

            Assert.Equal(bytes, File.ReadAllBytes(aside));
            Assert.True(saves.CheckFileExist());
            SaveRecords.AssertSame(SaveRecords.Played(), saves.gameData);
        });
    }

    [Fact]
    public void A_later_unreadable_file_takes_the_next_name_and_the_earlier_ones_stay()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            var folder = Path.GetDirectoryName(saves.SaveDataPath)!;
            Directory.CreateDirectory(folder);
            // Takes number 1 in advance, so "second" has to go to number 2 and "third" to number
            // 3.
            File.WriteAllText(Path.Combine(folder, "gameSaveData.unreadable-1.json"), "first");
            File.WriteAllText(saves.SaveDataPath, "second");
            Assert.False(saves.CheckFileExist());
            // A normal save between the two bad files must neither disturb the numbered ones nor
            // log anything.
            saves.Save();
            File.WriteAllText(saves.SaveDataPath, "third");
            Assert.False(saves.CheckFileExist());

            Assert.Equal("first", File.ReadAllText(Path.Combine(folder, "gameSaveData.unreadable-1.json")));
            Assert.Equal("second", File.ReadAllText(Path.Combine(folder, "gameSaveData.unreadable-2.json")));
            Assert.Equal("third", File.ReadAllText(Path.Combine(folder, "gameSaveData.unreadable-3.json")));
            // Two moves give two lines; "first" was planted under its final name and so logged
            // nothing.
            Assert.Equal(2, SaveLog(game).Count);
        });
    }

    [Fact]
    public void Loading_an_unreadable_file_drops_the_record_in_memory_for_a_fresh_one()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            saves.gameData = SaveRecords.Played();
            saves.Save();
            // Replaces the good save with JSON that stops before its value, while the played
            // record is still in memory.
            File.WriteAllText(saves.SaveDataPath, "{\"isGetKey1\":");

            saves.Load();

            // Keeping the played record after the failed load would break this comparison.
            SaveRecords.AssertSame(new GameData(), saves.gameData);
            Assert.False(File.Exists(saves.SaveDataPath));
        });
    }
}
