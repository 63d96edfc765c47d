/*
 * Pins the save file at byte level, so a change to GameData's fields or to the JSON writer shows
 * up here. Two tests let GameStart write a fresh record and compare it with the expected text,
 * keys and hint table; the third saves a played record and looks at its start, middle and end.
 */
using System.Text;
using System.Text.Json;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.State;

/// <summary>The bytes of the save file: byte-order mark, one compact JSON object with the 72 keys
/// in their order, one line feed.</summary>
public sealed class SaveFileFormatTests
{
    [Fact]
    public void A_new_game_writes_the_fresh_file_byte_for_byte()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            // GameStart writes the file itself; no Save call is needed before reading it.
            saves.GameStart();

            var bytes = File.ReadAllBytes(saves.SaveDataPath);
            // The fixed length does not depend on the SaveRecords helper, so a mistake shared by
            // helper and writer can still be noticed.
            Assert.Equal(1892, bytes.Length);
            Assert.Equal(SaveRecords.WithBom(SaveRecords.FreshJson()), bytes);
        });
    }

    [Fact]
    public void The_file_holds_the_keys_in_field_order_with_46_hint_entries()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            saves.GameStart();

            // Skips the three bytes of the byte-order mark, which JsonDocument does not accept in
            // raw bytes.
            using var doc = JsonDocument.Parse(File.ReadAllBytes(saves.SaveDataPath).AsMemory(3));
            Assert.Equal(SaveRecords.Keys, doc.RootElement.EnumerateObject().Select(p => p.Name));
            // Ties the key order to the order of GameData's fields: moving or renaming a field
            // changes the file.
            Assert.Equal(SaveRecords.Keys, typeof(GameData).GetFields().Select(f => f.Name));
            var hints = doc.RootElement.GetProperty("HintFlgArray").EnumerateArray().Select(e => e.GetString()!).ToArray();
            string[] fresh = ["0", .. Enumerable.Repeat("0000", 45)];
            Assert.Equal(fresh, hints);
        });
    }

    [Fact]
    public void A_game_under_way_is_written_compact_without_escapes_and_ends_in_one_line_feed()
    {
        using var game = GameDriver.CreateHeadless(startUp: false);
        game.Context.Run(() =>
        {
            var saves = SaveLoadSystem.Instance;
            saves.gameData = SaveRecords.Played();
            saves.Save();

            var bytes = File.ReadAllBytes(saves.SaveDataPath);
            Assert.Equal([0xEF, 0xBB, 0xBF], bytes[..3]);
            Assert.Equal((byte)'}', bytes[^2]);
            Assert.Equal((byte)'\n', bytes[^1]);
            // Leaves out four bytes, the three of the mark and the final line feed, so the
            // whitespace check below covers only the JSON.
            var text = Encoding.UTF8.GetString(bytes, 3, bytes.Length - 4);
            Assert.StartsWith("{\"getItems\":\"Key1;Coin;Bottle2_1;Key_Locker;\",\"isGetBottle1\":false,\"isGetBottle2\":true,", text);
            Assert.Contains(",\"LockerStatus2\":\"11001100110011001100\",", text);
            // The last of the 46 entries has index 45, so five "0000" after the "0111" place it at
            // index 40.
            Assert.EndsWith("\"0111\",\"0000\",\"0000\",\"0000\",\"0000\",\"0000\"]}", text);
            Assert.DoesNotContain(text, c => char.IsWhiteSpace(c) || c == '\\');
        });
    }
}
