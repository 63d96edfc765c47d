using System.Runtime.InteropServices;

namespace Yukemuri.Tests.Reliability;

/// <summary>Things other than a save file that can lie at the save's path: a named pipe, links to
/// endless devices, a folder, links that lead nowhere or round in a circle, a file far too big.</summary>
static partial class SpecialEntries
{
    public static readonly string[] Kinds =
        ["a named pipe", "a link to /dev/zero", "a link to /dev/urandom", "a folder", "a link to a folder",
         "a link that leads nowhere", "a link to itself", "a file of 4 GiB"];

    public static TheoryData<string> All() => new(Kinds);

    /// <summary>Puts the kind of entry at <paramref name="path"/>.</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "a named pipe":
                if (mkfifo(path, 0b110_110_100) != 0) throw new IOException($"mkfifo {path} failed: {Marshal.GetLastPInvokeError()}");
                break;
            case "a link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "a link to /dev/urandom": File.CreateSymbolicLink(path, "/dev/urandom"); break;
            case "a folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "a person's file");
                break;
            case "a link to a folder":
                var folder = Directory.CreateDirectory(path + ".folder").FullName;
                Directory.CreateSymbolicLink(path, folder);
                break;
            case "a link that leads nowhere": File.CreateSymbolicLink(path, path + ".nothing"); break;
            case "a link to itself": File.CreateSymbolicLink(path, path); break;
            case "a file of 4 GiB":
                using (var f = new FileStream(path, FileMode.CreateNew)) f.SetLength(4L << 30); // sparse: no disk used
                break;
            default: throw new ArgumentException(kind);
        }
    }

    /// <summary>Lets a reader stuck opening the pipe go (opening the other end), so a failed test leaves no thread behind.</summary>
    public static void Release(string kind, string path)
    {
        if (kind != "a named pipe" || !File.Exists(path)) return;
        try
        {
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
        }
        catch (IOException) { }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int mkfifo(string path, uint mode);
}
