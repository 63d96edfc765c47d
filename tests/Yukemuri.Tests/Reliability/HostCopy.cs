using Yukemuri.Tests.Window;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// A copy of the built window program in a temporary folder with one shipped file replaced, for
/// running the real program on a damaged asset. The program's own files are copied (the program finds
/// its assets beside itself); the asset folders it does not change are linked, not copied.
/// </summary>
sealed class HostCopy : IDisposable
{
    readonly string root;

    HostCopy(string root) => this.root = root;

    public string Assembly => Path.Combine(root, Path.GetFileName(HostProgram.Assembly));

    /// <summary>The program with <paramref name="assetPath"/> (under assets/, '/'-separated) holding <paramref name="bytes"/>.</summary>
    public static HostCopy WithAsset(string assetPath, byte[] bytes)
    {
        var built = Path.GetDirectoryName(HostProgram.Assembly)!;
        var root = Directory.CreateTempSubdirectory("yukemuri-host-").FullName;
        foreach (var file in Directory.GetFiles(built)) File.Copy(file, Path.Combine(root, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(built))
            if (Path.GetFileName(dir) != "assets") Directory.CreateSymbolicLink(Path.Combine(root, Path.GetFileName(dir)), dir);
        var parts = assetPath.Split('/');
        string from = Path.Combine(built, "assets"), to = Path.Combine(root, "assets");
        // Down the replaced file's folders: each level links its other entries and descends into the one on the path.
        for (int level = 0; level < parts.Length; level++)
        {
            Directory.CreateDirectory(to);
            foreach (var entry in Directory.GetFileSystemEntries(from))
            {
                if (Path.GetFileName(entry) == parts[level]) continue;
                var link = Path.Combine(to, Path.GetFileName(entry));
                if (Directory.Exists(entry)) Directory.CreateSymbolicLink(link, entry);
                else File.CreateSymbolicLink(link, entry);
            }
            from = Path.Combine(from, parts[level]);
            to = Path.Combine(to, parts[level]);
        }
        File.WriteAllBytes(to, bytes);
        return new HostCopy(root);
    }

    public void Dispose()
    {
        // Links are removed as links; what they point at stays.
        try { Directory.Delete(root, recursive: true); } catch (IOException) { }
    }
}
