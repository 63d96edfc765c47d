namespace Yukemuri.Engine;

/// <summary>
/// Game files by path under the assets folder: "SE/Clear" is SE/Clear.wav, "Images/01_Items/Key1"
/// is Images/01_Items/Key1.png. A missing file gives null, silently to the player; the log hears
/// of it once per path.
/// </summary>
public sealed class Resources(string assetRoot, ILog log)
{
    readonly Dictionary<string, object?> cache = new(StringComparer.Ordinal);

    public string AssetRoot { get; } = assetRoot;

    /// <summary>The assets folder beside the program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets");

    public AudioClip? LoadAudio(string path) => Load(path, ".wav", static (p, f) => new AudioClip(p, f));

    public Sprite? LoadSprite(string path) => Load(path, ".png", static (p, f) => new Sprite(p, f));

    T? Load<T>(string path, string extension, Func<string, string, T> make) where T : class
    {
        string key = path + extension;
        if (cache.TryGetValue(key, out var hit)) return hit as T;
        T? result = null;
        if (IsSafeRelative(path))
        {
            var file = Path.Combine(AssetRoot, path + extension);
            if (File.Exists(file)) result = make(path, file);
        }
        if (result is null) log.Warn($"missing resource '{path}'");
        cache[key] = result;
        return result;
    }

    /// <summary>Resource paths are names inside the assets folder, never a way out of it.</summary>
    static bool IsSafeRelative(string path) =>
        path.Length > 0 && !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");

    /// <summary>The full path of a file in the assets folder (fonts, settings), whatever its extension.</summary>
    public string FilePath(string relative) => Path.Combine(AssetRoot, relative);
}
