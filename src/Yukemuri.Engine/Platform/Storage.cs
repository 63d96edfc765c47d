namespace Yukemuri.Engine;

/// <summary>The per-user data folder of the game: on Linux under the XDG data folder
/// (~/.local/share/Yukemuri), elsewhere the local application data folder; overridable.</summary>
public sealed class Storage(string? dataFolder = null)
{
    public const string GameFolderName = "Yukemuri";

    public string DataFolder { get; } = dataFolder ?? DefaultFolder();

    static string DefaultFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), GameFolderName);

    public void EnsureFolder() => Directory.CreateDirectory(DataFolder);
}
