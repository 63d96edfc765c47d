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

    /// <summary>
    /// Reads a whole file, if it is an ordinary file of at most <paramref name="limit"/> bytes. False when
    /// nothing lies at <paramref name="path"/>. Otherwise true, with either the bytes or, in
    /// <paramref name="refusal"/>, why they were not read: a folder, a link that leads nowhere, a file that
    /// reports no size (an empty one, or no file at all: a named pipe, a device, a socket, which are never
    /// opened, since reading one can wait for good or never end), or one longer than the limit. Links are
    /// followed to what they lead to, and at most the limit plus one byte is ever read.
    /// </summary>
    public static bool TryRead(string path, long limit, out byte[]? bytes, out string? refusal)
    {
        bytes = null;
        refusal = null;
        FileSystemInfo entry = new FileInfo(path);
        if (!entry.Exists && !Directory.Exists(path)) return false;
        if (entry.LinkTarget is { } linked)
        {
            try { entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry; }
            catch (IOException e)
            {
                refusal = $"it is a link that cannot be followed ({e.Message})";
                return true;
            }
            if (!entry.Exists && !Directory.Exists(entry.FullName))
            {
                refusal = $"it is a link to {linked}, which is not there";
                return true;
            }
        }
        if (Directory.Exists(entry.FullName))
        {
            refusal = "it is a folder, not a file";
            return true;
        }
        long length = new FileInfo(entry.FullName).Length;
        if (length == 0)
        {
            refusal = "it holds nothing (an empty file, or a pipe or device in the file's place)";
            return true;
        }
        if (length > limit)
        {
            refusal = $"it is {length} bytes long";
            return true;
        }
        try
        {
            bytes = ReadAtMost(entry.FullName, limit + 1);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            refusal = e.Message;
            return true;
        }
        if (bytes.Length > limit)
        {
            // It grew, or its size was not what it holds.
            bytes = null;
            refusal = $"it holds more than {limit} bytes";
        }
        return true;
    }

    static byte[] ReadAtMost(string path, long most)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 4096, FileOptions.SequentialScan);
        using var read = new MemoryStream();
        var buffer = new byte[4096];
        while (read.Length < most)
        {
            int n = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, most - read.Length));
            if (n == 0) break;
            read.Write(buffer, 0, n);
        }
        return read.ToArray();
    }

    /// <summary>Renames whatever lies at <paramref name="path"/> (a file, a folder, a link itself, a pipe)
    /// to <paramref name="to"/>, which must not exist yet.</summary>
    public static void MoveEntry(string path, string to)
    {
        // Both rename the entry itself; a link to a folder counts as a folder to File.Move's checks.
        if (Directory.Exists(path)) Directory.Move(path, to);
        else File.Move(path, to, overwrite: false);
    }
}
