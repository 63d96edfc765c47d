/*
 * Runs the built game once on a virtual display, has it save a screenshot and inspects that PNG
 * without an image library. The test waits for the child to exit, then PngSummary walks the file's
 * chunks, inflates the pixel data and counts byte values. Size and count together tell a drawn
 * picture from a blank one.
 */
using System.Diagnostics;
using System.IO.Compression;

namespace Yukemuri.Tests.Window;

/// <summary>Opens the real window under a virtual X server in a child process (raylib never runs
/// in the test process) and checks that it draws a picture.</summary>
public class WindowSmokeTests
{
    [SkippableFact]
    public void The_window_opens_and_its_screenshot_is_a_drawn_picture()
    {
        var xvfb = HostProgram.ToolsOrSkip("xvfb-run")[0];
        var host = HostProgram.Assembly;
        Assert.True(File.Exists(host), $"the game was not built at {host}");

        var dir = Directory.CreateTempSubdirectory("yukemuri-smoke-").FullName;
        try
        {
            var shot = Path.Combine(dir, "shot.png");
            var psi = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
            // The server options after -s are one argument and must stay one list entry;
            // everything from "dotnet" on is the command run inside the display.
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", host, "--mute", "--data-dir", Path.Combine(dir, "data"), "--screenshot", shot, "--at", "1.5" })
                psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            // Both pipes are drained while the child runs; a full pipe would block it until the
            // wait below times out.
            var stderr = p.StandardError.ReadToEndAsync();
            var stdout = p.StandardOutput.ReadToEndAsync();
            Assert.True(p.WaitForExit(120_000), "the window did not finish within two minutes");
            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}\n{stdout.Result}\n{stderr.Result}");
            var (w, h, distinct) = PngSummary(File.ReadAllBytes(shot));
            Assert.Equal((1080, 1920), (w, h));
            Assert.True(distinct >= 16, $"the screenshot looks blank ({distinct} distinct byte values)");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Width, height and the number of distinct byte values of the decompressed rows:
    /// a flat picture has a handful, a drawn one hundreds.</summary>
    static (int, int, int) PngSummary(byte[] png)
    {
        Assert.True(png.AsSpan(0, 8).SequenceEqual(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }), "not a PNG");
        int pos = 8, width = 0, height = 0;
        // Image data may be split over several IDAT chunks that form one zlib stream, so their
        // bodies are joined before inflating.
        using var idat = new MemoryStream();
        while (pos + 8 <= png.Length)
        {
            int length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            var kind = System.Text.Encoding.ASCII.GetString(png, pos + 4, 4);
            var body = png.AsSpan(pos + 8, length);
            if (kind == "IHDR")
            {
                width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(body);
                height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(body[4..]);
            }
            else if (kind == "IDAT") idat.Write(body);
            // A chunk is a 4-byte length, a 4-byte type, the body and a 4-byte checksum. The
            // 13-byte IHDR body thus moves the position from 8 to 33.
            pos += 12 + length;
        }
        // Without the rewind the decompressor would start at the end and find nothing.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var seen = new bool[256];
        var buffer = new byte[1 << 16];
        int n;
        // The rows are still filtered and each begins with its filter byte, so this counts raw
        // byte values, not colours.
        while ((n = z.Read(buffer)) > 0)
            for (int i = 0; i < n; i++) seen[buffer[i]] = true;
        return (width, height, seen.Count(s => s));
    }
}
