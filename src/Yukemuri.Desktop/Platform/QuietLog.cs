using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>For services whose notes mean nothing to a desktop player (banners that are never shown,
/// a store review there is none of): their notes are kept only with --verbose; warnings always.</summary>
public sealed class QuietLog(ILog log, bool verbose) : ILog
{
    public void Info(string message)
    {
        if (verbose) log.Info(message);
    }

    public void Warn(string message) => log.Warn(message);
}
