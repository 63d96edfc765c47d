namespace Yukemuri.Desktop;

/// <summary>
/// Where the program keeps its files for the user, each in the platform's own place:
/// <list type="bullet">
/// <item>settings: Linux <c>$XDG_CONFIG_HOME/Yukemuri</c> (<c>~/.config/Yukemuri</c>), Windows
/// <c>%APPDATA%\Yukemuri</c>, macOS <c>~/Library/Application Support/Yukemuri</c>;</item>
/// <item>the log: Linux <c>$XDG_STATE_HOME/Yukemuri</c> (<c>~/.local/state/Yukemuri</c>), Windows
/// <c>%LOCALAPPDATA%\Yukemuri\Logs</c>, macOS <c>~/Library/Logs/Yukemuri</c>.</item>
/// </list>
/// The save file stays where the engine's <see cref="Engine.Storage"/> puts it (or <c>--data-dir</c>).
/// </summary>
public static class UserFolders
{
    const string Game = Engine.Storage.GameFolderName;

    public static string Config()
    {
        if (OperatingSystem.IsWindows()) return Path.Combine(Special(Environment.SpecialFolder.ApplicationData), Game);
        if (OperatingSystem.IsMacOS()) return Path.Combine(Home(), "Library", "Application Support", Game);
        return Path.Combine(Xdg("XDG_CONFIG_HOME", ".config"), Game);
    }

    public static string Logs()
    {
        if (OperatingSystem.IsWindows()) return Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Game, "Logs");
        if (OperatingSystem.IsMacOS()) return Path.Combine(Home(), "Library", "Logs", Game);
        return Path.Combine(Xdg("XDG_STATE_HOME", Path.Combine(".local", "state")), Game);
    }

    /// <summary>The XDG variable when it holds an absolute path (the specification ignores relative
    /// ones), otherwise the default under the home folder.</summary>
    static string Xdg(string variable, string fallbackUnderHome)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        return !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : Path.Combine(Home(), fallbackUnderHome);
    }

    static string Home() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    // An empty answer means the folder does not exist yet; Create makes it.
    static string Special(Environment.SpecialFolder folder) => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.Create);
}
