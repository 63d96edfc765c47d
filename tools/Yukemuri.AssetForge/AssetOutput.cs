namespace Yukemuri.AssetForge;

/// <summary>Writes generated files into an assets folder, or compares them with what is there.</summary>
public sealed class AssetOutput(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The full path of a generated file; refuses paths that would leave the assets folder.</summary>
    public string PathOf(GeneratedFile file)
    {
        var full = Path.GetFullPath(Path.Combine(Root, file.RelativePath));
        var prefix = Root.EndsWith(Path.DirectorySeparatorChar) ? Root : Root + Path.DirectorySeparatorChar;
        if (Path.IsPathRooted(file.RelativePath) || !full.StartsWith(prefix, StringComparison.Ordinal))
            throw new InvalidOperationException($"generated path '{file.RelativePath}' is outside the assets folder");
        return full;
    }

    /// <summary>True when the file on disk has exactly these bytes.</summary>
    public bool Matches(GeneratedFile file)
    {
        var path = PathOf(file);
        if (!File.Exists(path)) return false;
        return File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Bytes);
    }

    /// <summary>
    /// Writes the file unless it already holds these bytes (so unchanged files keep their dates).
    /// Writes beside the target and renames over it, so an interrupted run never leaves half a file.
    /// </summary>
    public bool Write(GeneratedFile file)
    {
        if (Matches(file)) return false;
        var path = PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(file.Bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
        return true;
    }
}
