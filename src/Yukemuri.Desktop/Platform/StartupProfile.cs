using System.Runtime;

namespace Yukemuri.Desktop;

/// <summary>
/// .NET's multi-core JIT: the methods compiled during one start are remembered in a small file in
/// the per-user cache folder, and the next start compiles them ahead on spare cores while the
/// window opens. Without a writable cache folder the program simply starts without it.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    public static void Start()
    {
        try
        {
            var folder = CacheFolder();
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { }
    }

    /// <summary>$XDG_CACHE_HOME/Yukemuri, or ~/.cache/Yukemuri; on Windows %LOCALAPPDATA%\Yukemuri\Cache,
    /// on macOS ~/Library/Caches/Yukemuri.</summary>
    public static string CacheFolder()
    {
        const string game = Engine.Storage.GameFolderName;
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), game, "Cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Caches", game);
        var root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(root) || !Path.IsPathRooted(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, game);
    }
}
