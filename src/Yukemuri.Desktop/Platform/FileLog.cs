using System.Globalization;
using System.Text;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The program's log: every line goes to standard error (for a terminal) and to <c>yukemuri.log</c>
/// in the per-user log folder. Each run starts a new file and the last <see cref="RunsKept"/> runs are
/// kept (<c>yukemuri.1.log</c> is the run before). A run writes at most <see cref="MaxBytes"/>, so a
/// fault that repeats cannot fill the disk. A log file that cannot be written leaves standard error.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "yukemuri.log";
    public const int RunsKept = 5;
    public const int MaxBytes = 256 * 1024;

    readonly object gate = new();
    readonly TextWriter? mirror;
    StreamWriter? file;
    long written;

    FileLog(StreamWriter? file, string? path, TextWriter? mirror)
    {
        this.file = file;
        this.mirror = mirror;
        Path = path;
    }

    /// <summary>The file this run writes, or null when none could be opened.</summary>
    public string? Path { get; }

    /// <summary>Starts this run's file in <paramref name="folder"/>, moving the older runs up one.</summary>
    public static FileLog Open(string folder, TextWriter? mirror)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Rotate(folder);
            var path = System.IO.Path.Combine(folder, FileName);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            var writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            return new FileLog(writer, path, mirror);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            mirror?.WriteLine($"[yukemuri] warning: no log file in {folder}: {e.Message}");
            return new FileLog(null, null, mirror);
        }
    }

    /// <summary>yukemuri.log becomes yukemuri.1.log, .1 becomes .2 ..., and the oldest is dropped.</summary>
    static void Rotate(string folder)
    {
        string Run(int n) => System.IO.Path.Combine(folder, n == 0 ? FileName : $"yukemuri.{n}.log");
        File.Delete(Run(RunsKept - 1));
        for (int n = RunsKept - 2; n >= 0; n--)
        {
            // Another copy of the program starting at the same moment may have moved it already.
            try { if (File.Exists(Run(n))) File.Move(Run(n), Run(n + 1), overwrite: true); }
            catch (IOException) { }
        }
    }

    public void Info(string message) => Write("", message);

    public void Warn(string message) => Write("warning: ", message);

    void Write(string level, string message)
    {
        lock (gate)
        {
            mirror?.WriteLine("[yukemuri] " + level + message);
            if (file is null) return;
            string line = DateTime.Now.ToString("HH:mm:ss.fff ", CultureInfo.InvariantCulture) + level + message;
            try
            {
                if (written + line.Length > MaxBytes)
                {
                    file.WriteLine("(the log of this run is full; later lines only go to standard error)");
                    Close();
                    return;
                }
                file.WriteLine(line);
                written += Encoding.UTF8.GetByteCount(line) + 1;
            }
            catch (IOException) { Close(); }
        }
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }

    public void Dispose()
    {
        lock (gate) Close();
    }
}
