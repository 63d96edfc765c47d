/*
 * Edits the JSON of a played game, writes it as the save and lets CheckFileExist load it, then
 * compares the record with a played one to which the same case's expected changes were made.
 * Broken values fall back one field at a time; the rest of the progress must survive. Loading
 * leaves the save as it is and may put a copy beside it, and only the next Save writes the
 * repaired record. The games are created without start-up, so nothing reads the file before the
 * test has written it.
 */
using System.Text.Json.Nodes;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

using static Yukemuri.Tests.State.SaveRecords;

namespace Yukemuri.Tests.State;

/// <summary>A save file that parses but is not quite what the game writes (an older file without
/// some keys, extra keys, broken status strings or hint table) loads as a saved game, with fresh
/// values only where a value would trip the game later.</summary>
public sealed class SaveFileRepairTests
{
    /// <summary>Each case: how the played game's file is edited, and how the loaded record then
    /// differs from the played game.</summary>
    static readonly Dictionary<string, (Action<JsonObject> EditFile, Action<GameData> Expect)> Cases = new()
    {
        ["a flag is missing"] = (f => f.Remove("isGetBottle2"), d => d.isGetBottle2 = false),
        ["the status strings are missing"] = (f => { f.Remove("LockerStatus1"); f.Remove("BlockStatus"); },
            d => { d.LockerStatus1 = "00000000000000000000"; d.BlockStatus = "000"; }
        ),
        ["the hint table is missing"] = (f => f.Remove("HintFlgArray"), d => d.HintFlgArray = new GameData().HintFlgArray),
        ["unknown keys"] = (f => { f.Add("isClearSomethingNew", true); f.Insert(0, "version", new JsonObject { ["n"] = new JsonArray(1, "x") }); }, _ => { }
        ),
        ["a key in other case is unknown"] = (f => f.Add("IsClearAll", false), _ => { }
        ),
        ["the item list is null"] = (f => f["getItems"] = null, d => d.getItems = ""),
        ["the bottle box is short"] = (f => f["BottleBoxStatus"] = "10203", d => d.BottleBoxStatus = "000000000000"),
        ["the bottle box is long"] = (f => f["BottleBoxStatus"] = "1020300012300", d => d.BottleBoxStatus = "000000000000"),
        ["the bottle box holds a letter"] = (f => f["BottleBoxStatus"] = "10203000123a", d => d.BottleBoxStatus = "000000000000"),
        ["the bottle box holds no such bottle"] = (f => f["BottleBoxStatus"] = "102030001234", d => d.BottleBoxStatus = "000000000000"),
        ["a locker bank holds a letter"] = (f => f["LockerStatus2"] = "1100110011001100110x", d => d.LockerStatus2 = "00000000000000000000"),
        ["a locker door is neither open nor closed"] = (f => f["LockerStatus3"] = "00000000000000000002", d => d.LockerStatus3 = "00000000000000000000"),
        ["a locker bank is empty"] = (f => f["LockerStatus1"] = "", d => d.LockerStatus1 = "00000000000000000000"),
        ["a locker bank is null"] = (f => f["LockerStatus1"] = null, d => d.LockerStatus1 = "00000000000000000000"),
        ["the block slots are short"] = (f => f["BlockStatus"] = "31", d => d.BlockStatus = "000"),
        ["the block slots hold a full-width digit"] = (f => f["BlockStatus"] = "3１2", d => d.BlockStatus = "000"),
        ["the hint table is short"] = (f => f["HintFlgArray"] = new JsonArray("0", "0000", "0100", "0000", "0000", "0110"),
            d => d.HintFlgArray[40] = "0000"),
        ["the hint table is long"] = (f => f["HintFlgArray"]!.AsArray().Add("0111"), _ => { }
        ),
        ["the hint table is empty"] = (f => f["HintFlgArray"] = new JsonArray(), d => d.HintFlgArray = new GameData().HintFlgArray),
        ["the hint table is null"] = (f => f["HintFlgArray"] = null, d => d.HintFlgArray = new GameData().HintFlgArray),
        ["hint entries of the wrong form"] = (f =>
            {
                // Breaks four entries in four ways: too short, too long, a digit other than 0 or
                // 1, and null. Entry 6 gets a valid new value, which must be kept, so a broken
                // neighbour does not cost the whole table. Expect names only 2 and 5 of the broken
                // ones because 3 and 4 are "0000" in the played game already.
                var hints = f["HintFlgArray"]!.AsArray();
                hints[2] = "010"; hints[3] = "01000"; hints[4] = "0120"; hints[5] = null; hints[6] = "0111";
            },
            d => { d.HintFlgArray[2] = "0000"; d.HintFlgArray[5] = "0000"; d.HintFlgArray[6] = "0111"; }
        ),
        ["the unused first hint entry is not 0"] = (f => f["HintFlgArray"]![0] = "0111", _ => { }
        ),
    };

    /// <summary>
    /// The test receives a name and looks the case up, since the delegates in the tuple cannot be
    /// serialised by xUnit.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void The_file_loads_as_a_saved_game_with_only_the_broken_values_made_fresh(string caseName)
    {
        var (editFile, expect) = Cases[caseName];
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            var written = SaveRecords.WithBom(SaveRecords.EditedJson(SaveRecords.Played(), editFile));
            // Without start-up or an earlier save the folder may not exist yet, and WriteAllBytes
            // does not create it.
            Directory.CreateDirectory(Path.GetDirectoryName(saves.SaveDataPath)!);
            File.WriteAllBytes(saves.SaveDataPath, written);

            // Does more than its name says: it also reads the file and puts the result into
            // saves.gameData, which is compared below.
            Assert.True(saves.CheckFileExist());

            var expected = SaveRecords.Played();
            // An Expect with an empty body means that the edit must not reach the record: unknown
            // keys, "IsClearAll" beside isClearAll, a 47th hint entry, or a first hint entry other
            // than "0".
            expect(expected);
            SaveRecords.AssertSame(expected, saves.gameData);
            // Loading is read-only for the save itself; the broken text stays there until the game
            // saves again.
            Assert.Equal(written, File.ReadAllBytes(saves.SaveDataPath));
            // Beside the save at most the copy of the file as it was, when something had to be put right.
            var others = Directory.GetFileSystemEntries(Path.GetDirectoryName(saves.SaveDataPath)!).Where(f => f != saves.SaveDataPath).ToList();
            // Allows none or one, so this test does not settle which edits lead to a copy.
            Assert.True(others.Count <= 1, string.Join(", ", others));
            foreach (var copy in others)
            {
                // The folder held no earlier copy, so the numbering has to begin at 1.
                Assert.Matches(@"gameSaveData\.repaired-1\.json$", copy);
                Assert.Equal(written, File.ReadAllBytes(copy));
            }
        });
    }

    [Fact]
    public void A_repair_is_logged_by_field_and_the_next_save_writes_the_game_whole()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            Directory.CreateDirectory(Path.GetDirectoryName(saves.SaveDataPath)!);
            File.WriteAllBytes(saves.SaveDataPath, SaveRecords.WithBom(SaveRecords.EditedJson(SaveRecords.Played(), f =>
            {
                // Mixes one value of the wrong form with two missing keys, because the log treats
                // them differently.
                f["BlockStatus"] = "9";
                f.Remove("HintFlgArray");
                f.Remove("isClearAll");
            })));

            Assert.True(saves.CheckFileExist());
            // Writes the repaired record over the broken file; the second load further down
            // depends on it.
            saves.Save();

            var line = Assert.Single(SaveLog(game));
            Assert.StartsWith("warning:", line);
            Assert.Contains("BlockStatus", line);
            // A missing key is filled in silently, as an older file would need; only the value
            // that was present and broken is named in the log.
            Assert.DoesNotContain("HintFlgArray", line);
            var expected = SaveRecords.Played();
            expected.BlockStatus = "000";
            expected.HintFlgArray = new GameData().HintFlgArray;
            expected.isClearAll = false;
            // Clears the memory, so the final comparison can only be met by what the second load
            // reads from the rewritten file.
            saves.gameData = new GameData();
            Assert.True(saves.CheckFileExist());
            SaveRecords.AssertSame(expected, saves.gameData);
        });
    }
}
