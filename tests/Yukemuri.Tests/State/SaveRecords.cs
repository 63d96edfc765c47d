using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Yukemuri.Game;

using static Yukemuri.Tests.State.SaveRecords;

namespace Yukemuri.Tests.State;

/// <summary>The save file's contract written out by hand (key order, fresh text) and a record
/// of a game well under way, for the save tests.</summary>
static class SaveRecords
{
    /// <summary>What the game logged about its save file (other lines, such as missing pictures, are not the save's business).</summary>
    public static List<string> SaveLog(Yukemuri.Scene.Driver.GameDriver game) =>
        [.. game.Log!.Lines.Where(l => l.Contains("save", StringComparison.OrdinalIgnoreCase))];

    /// <summary>The 72 keys of the save file in the order the file holds them. Written out here
    /// rather than read from <see cref="GameData"/>, so a re-ordered or renamed field shows.</summary>
    public static readonly string[] Keys =
    [
        "getItems",
        "isGetBottle1", "isGetBottle2", "isGetBottle3", "isGetCoin", "isGetMenbou",
        "isGetKey1", "isGetKey2", "isGetKey3", "isGetKey4", "isGetKeyLocker",
        "isGetMap1", "isGetMap2", "isGetApple", "isGetCode",
        "isGetBlock1", "isGetBlock2", "isGetBlock3", "isGetTowel", "isGetHisyaku", "isGetHandle",
        "isClearAnimalBtn", "isClearCoin", "isClearLocker1", "isClearLocker2", "isClearLocker3",
        "isClearLockerBtn", "isClearMenbou1", "isClearMenbou2", "isClearMenbou", "isClearBottleBox",
        "isClearKey1", "isClearSenmenki", "isClearUma", "isClearTsubo", "isClearShawer",
        "isClearHinofuro", "isClearKey2", "isClearWestSaunaBtn", "isClearOtsuri", "isClearApple",
        "isClearFuji", "isClearWhale", "isClearLogic1", "isClearLogic2", "isClearManner",
        "isClearWear", "isClearCode", "isClearBlock", "isClearKeyLocker", "isClearTowel",
        "isClearIconBox", "isClearKey3", "isClearStone1", "isClearStone2", "isClearMap2",
        "isClearMapBtn", "isClearMonkey", "isClearHandle1", "isClearHandle2", "isClearAll",
        "BottleBoxStatus", "LockerStatus1", "LockerStatus2", "LockerStatus3",
        "isOpenOke1", "isOpenOke2", "BlockStatus",
        "isOpen1_18", "isOpen2_17", "isOpen3_18",
        "HintFlgArray",
    ];

    /// <summary>The JSON text of a fresh record, composed from the keys and the fresh values.</summary>
    public static string FreshJson()
    {
        var text = new StringBuilder("{");
        foreach (var key in Keys)
        {
            if (text.Length > 1) text.Append(',');
            text.Append('"').Append(key).Append("\":").Append(key switch
            {
                "getItems" => "\"\"",
                "BottleBoxStatus" => "\"000000000000\"",
                "LockerStatus1" or "LockerStatus2" or "LockerStatus3" => "\"00000000000000000000\"",
                "BlockStatus" => "\"000\"",
                "HintFlgArray" => "[\"0\"" + string.Concat(Enumerable.Repeat(",\"0000\"", 45)) + "]",
                _ => "false",
            });
        }
        return text.Append('}').ToString();
    }

    /// <summary>A game well under way: items in the bar, every third flag still false (so two
    /// flags swapped by a reader show), half-done lockers, bottles and blocks, hints unlocked.</summary>
    public static GameData Played()
    {
        var data = new GameData();
        int i = 0;
        foreach (var field in typeof(GameData).GetFields())
            if (field.FieldType == typeof(bool)) field.SetValue(data, i++ % 3 != 0);
        data.getItems = "Key1;Coin;Bottle2_1;Key_Locker;";
        data.BottleBoxStatus = "102030001230";
        data.LockerStatus1 = "10101010101010101010";
        data.LockerStatus2 = "11001100110011001100";
        data.LockerStatus3 = "00000000000000000001";
        data.BlockStatus = "312";
        data.HintFlgArray[2] = "0100";
        data.HintFlgArray[5] = "0110";
        data.HintFlgArray[40] = "0111";
        return data;
    }

    /// <summary>The save text of <paramref name="data"/> (as the game writes it), edited as a JSON
    /// object whose key order is kept.</summary>
    public static string EditedJson(GameData data, Action<JsonObject> edit)
    {
        var written = JsonSerializer.Serialize(data, new JsonSerializerOptions { IncludeFields = true });
        var node = JsonNode.Parse(written)!.AsObject();
        edit(node);
        return node.ToJsonString();
    }

    public static byte[] WithBom(string json) => [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(json), 0x0A];

    /// <summary>Every field of the two records is equal; a difference names the field.</summary>
    public static void AssertSame(GameData expected, GameData actual)
    {
        foreach (var field in typeof(GameData).GetFields())
            Assert.Equal((field.Name, Show(field.GetValue(expected))), (field.Name, Show(field.GetValue(actual))));
    }

    static string? Show(object? value) => value switch
    {
        string[] entries => "[" + string.Join(",", entries.Select(e => e ?? "null")) + "]",
        _ => value?.ToString(),
    };
}
