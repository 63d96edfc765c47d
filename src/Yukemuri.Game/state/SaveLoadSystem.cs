using System.Text.Json;
using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// Owns the current save record and the save file. Every change to progress is made on
/// <c>SaveLoadSystem.Instance.gameData</c> and followed by <see cref="Save"/>, which rewrites
/// the whole file. The file is never lost to a crash or a bad read: a save goes to a temporary
/// file that is renamed over the old one, a file that cannot be read is moved aside, and one
/// that had to be put right is copied aside before the next save replaces it.
/// </summary>
public sealed class SaveLoadSystem
{
    public const string SaveFileName = "gameSaveData.json";
    const string TempFileName = SaveFileName + ".tmp";
    const string UnreadablePrefix = "gameSaveData.unreadable-";
    const string RepairedPrefix = "gameSaveData.repaired-";

    // A save is about 2 kB; a file this big was not written by the game, and reading it whole
    // would only cost memory.
    const long MaxFileBytes = 1 << 20;

    static ReadOnlySpan<byte> Bom => [0xEF, 0xBB, 0xBF];

    readonly Storage storage;
    readonly ILog log;

    /// <summary>The current record. <see cref="Load"/> and <see cref="GameStart"/> replace the
    /// object itself, so fetch it here each time instead of keeping it.</summary>
    public GameData gameData;

    SaveLoadSystem(GameServices services)
    {
        storage = services.Storage;
        log = services.Log;
        gameData = new GameData();
    }

    /// <summary>The single instance of the running game, made on first use with a fresh record
    /// and without touching any file. Its slot lives in the game's context rather than in a
    /// static field, so two games in one process (tests in parallel) never share it.</summary>
    public static SaveLoadSystem Instance =>
        GameContext.Current.GetOrCreateSingleton(() => new SaveLoadSystem(GameContext.Current.Services));

    /// <summary>The save file in the per-user data folder.</summary>
    public string SaveDataPath => Path.Combine(storage.DataFolder, SaveFileName);

    string TempPath => Path.Combine(storage.DataFolder, TempFileName);

    /// <summary>
    /// Writes the current record: byte-order mark, compact JSON, one line feed. The bytes go to
    /// a temporary file beside the save, are flushed to the disk, and the temporary file is
    /// renamed over the save, so at every moment the folder holds either the old save or the
    /// new one whole. A failed write keeps the old save and the game plays on; the first of a run
    /// of failures is logged and <see cref="SaveFailing"/> tells the screen to say so.
    /// </summary>
    public void Save()
    {
        var path = SaveDataPath;
        var temp = TempPath;
        try
        {
            storage.EnsureFolder();
            var json = JsonSerializer.SerializeToUtf8Bytes(gameData, SaveDataJsonContext.Default.GameData);
            // Whatever a crash left at the temporary name goes first: writing through it could block
            // (a pipe) or land elsewhere (a link).
            File.Delete(temp);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(Bom);
                stream.Write(json);
                stream.WriteByte((byte)'\n');
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failedSaves++ == 0)
                log.Warn($"could not write the save file {path} ({e.Message}); the previous save is kept, and the player is told that progress is not being saved");
            TryDeleteFile(temp);
            return;
        }
        if (failedSaves > 0) log.Info($"the save file {path} is written again, after {failedSaves} saves that failed");
        failedSaves = 0;
    }

    int failedSaves;

    /// <summary>True while saves fail (the last one did not reach the disk): the game plays on, but
    /// what happens now would be lost when it closes.</summary>
    public bool SaveFailing => failedSaves > 0;

    /// <summary>Reads the save file and makes its record current. A file that cannot be read or
    /// parsed is moved aside and a fresh record becomes current; with no file nothing changes.</summary>
    public void Load() => TryLoad();

    /// <summary>Makes a fresh record current and saves it, replacing any saved game.</summary>
    public void GameStart()
    {
        gameData = new GameData();
        Save();
    }

    /// <summary>True when there is a saved game, which is then loaded. False when there is no
    /// file, or when what lies there could not be read (it is moved aside and the record is fresh).</summary>
    public bool CheckFileExist() => TryLoad();

    bool TryLoad()
    {
        var path = SaveDataPath;
        // Only an ordinary file is opened, and never more of it than the limit and one byte: a folder,
        // a pipe, a device or a link to one in the save's place is unreadable like a broken file.
        if (!Storage.TryRead(path, MaxFileBytes, out var contents, out var refusal)) return false;
        if (refusal is not null) return SetAside(path, refusal);
        var bytes = contents!;

        GameData? read;
        try
        {
            var json = bytes.AsSpan();
            if (json.StartsWith(Bom)) json = json[Bom.Length..];
            read = JsonSerializer.Deserialize(json, SaveDataJsonContext.Default.GameData);
        }
        catch (JsonException e)
        {
            return SetAside(path, e.Message);
        }
        if (read is null) return SetAside(path, "it holds null instead of a record");

        var repaired = GameDataRepair.Repair(read);
        if (repaired.Count > 0)
        {
            // The next save rewrites the file put right; the file as it was is kept for a person to look at.
            var copy = CopyAside(bytes, out var failure);
            log.Warn($"the save file {path} held broken values; fresh values used for {string.Join(", ", repaired)}; "
                + (copy is not null ? $"the file as it was is kept as {copy}" : $"it could not be kept aside ({failure})"));
        }
        gameData = read;
        return true;
    }

    /// <summary>Writes the bytes of a save that had to be repaired to the first free
    /// <c>gameSaveData.repaired-N.json</c>; its path, or null when no copy could be written.</summary>
    string? CopyAside(byte[] bytes, out string? failure)
    {
        failure = null;
        for (int n = 1; n <= 9999; n++)
        {
            var copy = Path.Combine(storage.DataFolder, $"{RepairedPrefix}{n}.json");
            if (Path.Exists(copy)) continue;
            try
            {
                using var stream = new FileStream(copy, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                return copy;
            }
            catch (IOException) when (Path.Exists(copy))
            {
                // Taken between the check and the write: try the next number.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e.Message;
                TryDeleteFile(copy);
                return null;
            }
        }
        failure = "every numbered name is taken";
        return null;
    }

    /// <summary>Puts an unreadable save file out of the way under a name a person can find,
    /// so the next save cannot destroy it, and goes on with a fresh record.</summary>
    bool SetAside(string path, string reason)
    {
        gameData = new GameData();
        var aside = MoveAside(path, out var failure);
        log.Warn(aside is not null
            ? $"the save file {path} could not be read ({reason}); moved it to {aside} and started without a saved game"
            : $"the save file {path} could not be read ({reason}) nor moved aside ({failure}); started without a saved game");
        return false;
    }

    string? MoveAside(string path, out string? failure)
    {
        failure = null;
        for (int n = 1; n <= 9999; n++)
        {
            var aside = Path.Combine(storage.DataFolder, $"{UnreadablePrefix}{n}.json");
            if (Path.Exists(aside)) continue;
            try
            {
                Storage.MoveEntry(path, aside);
                return aside;
            }
            catch (IOException) when (Path.Exists(aside))
            {
                // Taken between the check and the move: try the next number.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e.Message;
                return null;
            }
        }
        failure = "every numbered name is taken";
        return null;
    }

    static void TryDeleteFile(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next save truncates it and a read never looks at it.
        }
    }
}
