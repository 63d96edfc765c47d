namespace Yukemuri.Tests.Reliability;

/// <summary>Data folders the game cannot save into: a folder where the save file should be, a data
/// folder that cannot be made (a file lies where it should go), a data folder that takes no new files.</summary>
sealed class SaveFailureSite : IDisposable
{
    public const string FolderInSavesPlace = "a folder in the save's place";
    public const string FolderCannotBeMade = "a data folder that cannot be made";
    public const string ReadOnlyFolder = "a read-only data folder";

    public static TheoryData<string> All() => new([FolderInSavesPlace, FolderCannotBeMade, ReadOnlyFolder]);

    readonly ScratchFolder scratch = new("yukemuri-nosave");

    public SaveFailureSite(string kind)
    {
        Kind = kind;
        DataFolder = kind switch
        {
            FolderCannotBeMade => scratch.File("file") is var f && WriteFile(f) ? Path.Combine(f, "data") : "",
            // Root writes into any folder whatever its mode; /sys takes no new files even from root.
            ReadOnlyFolder when Environment.IsPrivilegedProcess => "/sys",
            ReadOnlyFolder => scratch.Path,
            _ => scratch.Path,
        };
        if (kind == ReadOnlyFolder && !Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(scratch.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public string Kind { get; }
    public string DataFolder { get; }
    public string SavePath => Path.Combine(DataFolder, Yukemuri.Game.SaveLoadSystem.SaveFileName);

    /// <summary>Makes saving fail from now on, where the kind does not from the start.</summary>
    public void Break()
    {
        if (Kind != FolderInSavesPlace) return;
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath);
    }

    /// <summary>Lets saving work again.</summary>
    public void Mend()
    {
        if (Kind == FolderInSavesPlace) Directory.Delete(SavePath);
    }

    static bool WriteFile(string path)
    {
        File.WriteAllText(path, "not a folder");
        return true;
    }

    public void Dispose()
    {
        if (Kind == ReadOnlyFolder && !Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(scratch.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        scratch.Dispose();
    }
}
