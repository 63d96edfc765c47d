using Raylib_cs;
using Yukemuri.Engine;
using Image = Raylib_cs.Image;

namespace Yukemuri.Desktop;

/// <summary>Writes pictures to PNG files by path (raylib's own screenshot call drops the folder part).</summary>
public static unsafe class DeviceCapture
{
    /// <summary>The device picture, read back from its render texture (stored upside down).</summary>
    public static bool WriteTexture(RenderTexture2D target, string path, ILog log)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(&image);
        return Export(image, path, log);
    }

    /// <summary>What the window shows now, bars included.</summary>
    public static bool WriteWindow(string path, ILog log) => Export(Raylib.LoadImageFromScreen(), path, log);

    static bool Export(Image image, string path, ILog log)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            bool ok = Raylib.ExportImage(image, path);
            if (!ok) log.Warn($"could not write '{path}'");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"could not write '{path}': {e.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
