using System.Runtime.InteropServices;

namespace Yukemuri.Desktop;

/// <summary>
/// The C allocator's settings for this program. glibc raises its threshold for giving big blocks
/// their own mapping each time such a block is freed, so after the start (pictures decoded and let
/// go of, atlas pages uploaded and freed) later big blocks come from the shared heap, whose freed
/// middle is never handed back: the process kept about 70 MB it no longer used. A fixed threshold
/// gives every block over 256 KB its own mapping, returned to the system when it is freed.
/// </summary>
public static partial class MallocTuning
{
    const int MmapThreshold = -3;
    public const int ThresholdBytes = 256 * 1024;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);

    /// <summary>Sets the threshold on Linux with glibc; elsewhere (or without mallopt) nothing.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { Mallopt(MmapThreshold, ThresholdBytes); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
