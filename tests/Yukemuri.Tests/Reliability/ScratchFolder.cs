namespace Yukemuri.Tests.Reliability;

/// <summary>A data folder of its own for one game, removed on dispose. On Linux it lives in memory
/// (/dev/shm) when it can: every save flushes to the disk, and suites that save tens of thousands of
/// times would otherwise wait on the disk, not on the game.</summary>
sealed class ScratchFolder : IDisposable
{
    public ScratchFolder(string prefix, bool inMemory = true)
    {
        var root = inMemory && OperatingSystem.IsLinux() && Directory.Exists("/dev/shm") ? "/dev/shm" : System.IO.Path.GetTempPath();
        Path = Directory.CreateDirectory(System.IO.Path.Combine(root, $"{prefix}-{Guid.NewGuid():N}")).FullName;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
