using System.Text.Json.Serialization;

namespace Yukemuri.Game;

/// <summary>
/// The save file's serializer, generated at build time (no reflection, safe for a trimmed
/// publish). Compact output, keys in field order, case-sensitive names; unknown keys are
/// skipped and a value of the wrong JSON type fails the read.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(GameData))]
internal sealed partial class SaveDataJsonContext : JsonSerializerContext;
