using System.Text;
using System.Text.Json.Nodes;
using Yukemuri.Game;
using Yukemuri.Tests.State;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// Makes damaged and odd save files from sound ones: cut short, bytes flipped, values of the wrong
/// JSON type, keys missing or extra (unknown, in other case, twice), huge strings, hint tables of the
/// wrong length, invalid UTF-8, other byte-order marks and surroundings, deep nesting. Each file is one
/// to three of these on one of a few sound saves; the same seed gives the same file.
/// </summary>
static class SaveMutator
{
    static readonly string[] ByteDamage = ["cut short", "bits flipped", "invalid UTF-8", "surroundings", "deep nesting"];
    static readonly string[] JsonEdits = ["wrong type", "keys missing", "keys extra", "huge string", "hint table length", "odd values"];

    static readonly string[] Keys = SaveRecords.Keys;
    static readonly string[] TextKeys = ["getItems", "BottleBoxStatus", "LockerStatus1", "LockerStatus2", "LockerStatus3", "BlockStatus"];

    /// <summary>A mutated file and what was done to it.</summary>
    public static (byte[] Bytes, string Made) Make(int seed)
    {
        var random = new Random(seed);
        var (baseName, data) = Base(random);
        var bytes = SaveFileText.Of(data);
        var made = new List<string> { baseName };
        int count = 1 + random.Next(3);
        for (int i = 0; i < count; i++)
        {
            // The edits inside the JSON come twice as often as the damage to its bytes, which the
            // game refuses whole: about half the files then reach Continue.
            var kind = random.Next(3) == 0 ? ByteDamage[random.Next(ByteDamage.Length)] : JsonEdits[random.Next(JsonEdits.Length)];
            bytes = Apply(kind, bytes, random);
            made.Add(kind);
        }
        return (bytes, string.Join(" + ", made));
    }

    static (string, GameData) Base(Random random)
    {
        switch (random.Next(4))
        {
            case 0: return ("fresh save", new GameData());
            case 1: return ("game under way", SaveRecords.Played());
            case 2:
                var won = SaveRecords.Played();
                won.isClearAll = true;
                return ("won game", won);
            default:
                // Early play as it happens: the first puzzles solved, their items held.
                var early = new GameData { isClearAnimalBtn = true, isGetCoin = true, isGetBottle1 = true, getItems = "Coin;Bottle1;" };
                early.LockerStatus1 = "01000000000000000010";
                return ("early game", early);
        }
    }

    static byte[] Apply(string kind, byte[] bytes, Random random)
    {
        switch (kind)
        {
            case "cut short": return bytes[..random.Next(bytes.Length)];
            case "bits flipped":
                var flipped = (byte[])bytes.Clone();
                for (int n = 1 + random.Next(8); n > 0 && flipped.Length > 0; n--) flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
                return flipped;
            case "invalid UTF-8":
                byte[][] bad = [[0xFF], [0xC0, 0x80], [0xED, 0xA0, 0x80], [0x80], [0xE3, 0x81], [0xF4, 0x90, 0x80, 0x80], [0xFE, 0xFF]];
                return Insert(bytes, random.Next(bytes.Length + 1), bad[random.Next(bad.Length)]);
            case "surroundings":
                byte[][] heads = [[], [0xEF, 0xBB, 0xBF], [0xFF, 0xFE], [0xFE, 0xFF], [0x20, 0x0D, 0x0A], [0x00]];
                byte[][] tails = [[], [0x0D, 0x0A], [0x00], "{}"u8.ToArray(), ","u8.ToArray(), " // end"u8.ToArray()];
                var body = bytes.AsSpan().StartsWith((byte[])[0xEF, 0xBB, 0xBF]) ? bytes[3..] : bytes;
                return [.. heads[random.Next(heads.Length)], .. body, .. tails[random.Next(tails.Length)]];
            case "deep nesting":
                // Spliced in as text: the value is deeper than any reader's node tree goes.
                int depth = random.Next(30, 5000);
                int open = bytes.AsSpan().IndexOf((byte)'{');
                return Insert(bytes, open + 1, Encoding.UTF8.GetBytes($"\"{Pick(random)}\":{new string('[', depth)}{new string(']', depth)},"));
            default:
                return Edited(bytes, random, o => EditObject(kind, o, random));
        }
    }

    static void EditObject(string kind, JsonObject o, Random random)
    {
        switch (kind)
        {
            case "wrong type":
                for (int n = 1 + random.Next(3); n > 0; n--) o[Pick(random)] = AnyValue(random);
                break;
            case "keys missing":
                int drop = random.Next(4) == 0 ? o.Count : 1 + random.Next(5);
                for (int n = 0; n < drop && o.Count > 0; n++) o.Remove(o.ElementAt(random.Next(o.Count)).Key);
                break;
            case "keys extra":
                for (int n = 1 + random.Next(4); n > 0; n--)
                {
                    var key = Pick(random);
                    string name = random.Next(3) switch { 0 => "unknown" + random.Next(1000), 1 => key.ToUpperInvariant(), _ => char.ToUpperInvariant(key[0]) + key[1..] };
                    o[name] = AnyValue(random);
                }
                break;
            case "huge string":
                int length = random.Next(4) == 0 ? random.Next(1 << 20, 3 << 20) : random.Next(1_000, 200_000);
                string unit = random.Next(3) switch { 0 => "Key1;", 1 => "1", _ => "\u6e6f\u3051\u3080\u308a;" };
                var huge = new StringBuilder(length + unit.Length);
                while (huge.Length < length) huge.Append(unit);
                if (random.Next(3) == 0) o["HintFlgArray"] = new JsonArray(JsonValue.Create(huge.ToString()));
                else o[TextKeys[random.Next(TextKeys.Length)]] = huge.ToString();
                break;
            case "hint table length":
                var table = new JsonArray();
                int entries = random.Next(4) switch { 0 => 0, 1 => random.Next(1, 46), 2 => random.Next(47, 300), _ => 46 };
                for (int i = 0; i < entries; i++)
                    table.Add(random.Next(6) == 0 ? JsonValue.Create(new string('1', random.Next(0, 9))) : JsonValue.Create(random.Next(2) == 0 ? "0000" : "0111"));
                o["HintFlgArray"] = table;
                break;
            case "odd values":
                for (int n = 1 + random.Next(3); n > 0; n--)
                {
                    var key = TextKeys[random.Next(TextKeys.Length)];
                    string[] odd = ["", ";", ";;;", "Key1;Key1;Key1;", "Nothing;", "9999", "-1", "0000000000000000000000", "12", "\u0000", "\"", "Key1", "Coin;Key1", "Map3;Towel3;Hisyaku_Water;"];
                    o[key] = odd[random.Next(odd.Length)];
                }
                break;
        }
    }

    static string Pick(Random random) => Keys[random.Next(Keys.Length)];

    static JsonNode? AnyValue(Random random) => random.Next(10) switch
    {
        0 => null,
        1 => JsonValue.Create(random.Next(-5, 5)),
        2 => JsonValue.Create(1e300),
        3 => JsonValue.Create("true"),
        4 => new JsonObject { ["a"] = 1 },
        5 => new JsonArray(1, 2, 3),
        6 => JsonValue.Create(random.Next(2) == 0),
        7 => JsonValue.Create(""),
        8 => new JsonArray(),
        _ => JsonValue.Create("0000"),
    };

    /// <summary>The file's JSON object edited, written back with a byte-order mark; a file that no longer
    /// parses is edited as text instead (a key spliced in near the start).</summary>
    static byte[] Edited(byte[] bytes, Random random, Action<JsonObject> edit)
    {
        JsonObject? o = null;
        try
        {
            var span = bytes.AsSpan();
            if (span.StartsWith((byte[])[0xEF, 0xBB, 0xBF])) span = span[3..];
            // A key twice would only show when the object is first changed: refuse it while parsing.
            o = JsonNode.Parse(Encoding.UTF8.GetString(span), null, new System.Text.Json.JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (System.Text.Json.JsonException) { }
        if (o is null)
            return Insert(bytes, Math.Min(bytes.Length, 4), Encoding.UTF8.GetBytes($"\"{Pick(random)}\":{AnyValue(random)?.ToJsonString() ?? "null"},"));
        edit(o);
        return [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(o.ToJsonString()), (byte)'\n'];
    }

    static byte[] Insert(byte[] bytes, int at, byte[] what) => [.. bytes.AsSpan(0, at), .. what, .. bytes.AsSpan(at)];
}
