using System.Text.Json;
using Yukemuri.Game;

namespace Yukemuri.Tests.Reliability;

/// <summary>The exact bytes the game writes for a record (byte-order mark, compact JSON in field order,
/// one line feed), and what differs between a file and a record, for failure messages.</summary>
static class SaveFileText
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static byte[] Of(GameData data) =>
        [0xEF, 0xBB, 0xBF, .. JsonSerializer.SerializeToUtf8Bytes(data, Options), (byte)'\n'];

    /// <summary>The record a file holds, its byte-order mark skipped.</summary>
    public static GameData? Read(byte[] file) =>
        JsonSerializer.Deserialize<GameData>(file.AsSpan(file.AsSpan().StartsWith((byte[])[0xEF, 0xBB, 0xBF]) ? 3 : 0), Options);

    /// <summary>Null when the file holds exactly the record; otherwise what is wrong, field by field where it parses.</summary>
    public static string? Mismatch(byte[] file, GameData data)
    {
        var expected = Of(data);
        if (file.AsSpan().SequenceEqual(expected)) return null;
        GameData? read;
        try
        {
            read = JsonSerializer.Deserialize<GameData>(file.AsSpan(file.AsSpan().StartsWith(expected.AsSpan(0, 3)) ? 3 : 0), Options);
        }
        catch (JsonException e)
        {
            return $"the file does not parse ({e.Message}): {PlayInvariants.Short(System.Text.Encoding.UTF8.GetString(file))}";
        }
        if (read is null) return "the file holds null";
        var fields = typeof(GameData).GetFields()
            .Where(f => JsonSerializer.Serialize(f.GetValue(read), Options) != JsonSerializer.Serialize(f.GetValue(data), Options))
            .Select(f => $"{f.Name}: file {PlayInvariants.Short(JsonSerializer.Serialize(f.GetValue(read), Options))}, memory {PlayInvariants.Short(JsonSerializer.Serialize(f.GetValue(data), Options))}")
            .ToList();
        return fields.Count > 0 ? "the file differs from the record in memory: " + string.Join("; ", fields)
            : $"the file's bytes differ from what the game writes ({file.Length} bytes, expected {expected.Length})";
    }
}
