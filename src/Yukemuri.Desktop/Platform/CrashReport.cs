using System.Runtime.InteropServices;

namespace Yukemuri.Desktop;

/// <summary>
/// An error nothing else caught: its details go to the log, and the player is told in one line where
/// that is (on standard error, and on Windows, where a windowed program has none, in a message box).
/// </summary>
public static partial class CrashReport
{
    public static void Write(FileLog log, object error)
    {
        try { log.Warn($"unhandled error: {error}"); }
        catch (Exception) { }
        string where = log.Path ?? "（ログファイルを作れませんでした）";
        string line = $"湯けむりはエラーで止まりました。くわしくはログファイルにあります: {where}";
        try { Console.Error.WriteLine(line); }
        catch (Exception) { }
        if (OperatingSystem.IsWindows())
        {
            try { _ = MessageBoxW(IntPtr.Zero, line, "湯けむり", 0x10); }
            catch (Exception) { }
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(IntPtr owner, string text, string caption, uint type);
}
