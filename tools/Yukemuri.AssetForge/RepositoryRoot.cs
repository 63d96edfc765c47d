namespace Yukemuri.AssetForge;

/// <summary>Finds the repository by walking up from the program's folder to the one holding the solution file.</summary>
public static class RepositoryRoot
{
    public const string MarkerFile = "Yukemuri.slnx";

    public static string? FindFrom(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, MarkerFile))) return dir.FullName;
        }
        return null;
    }
}
