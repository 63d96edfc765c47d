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
        DataFolder = scratch.Path;
        if (kind == FolderCannotBeMade)
        {
            // A file lies where the data folder's parent should be.
            File.WriteAllText(scratch.File("file"), "not a folder");
            DataFolder = Path.Combine(scratch.File("file"), "data");
        }
        else if (kind == ReadOnlyFolder && Environment.IsPrivilegedProcess)
        {
            // Root writes into any folder whatever its mode; /sys takes no new files even from root.
            DataFolder = "/sys";
        }
        else if (kind == ReadOnlyFolder && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(scratch.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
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

    public void Dispose()
    {
        if (Kind == ReadOnlyFolder && !Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(scratch.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        scratch.Dispose();
    }
}
