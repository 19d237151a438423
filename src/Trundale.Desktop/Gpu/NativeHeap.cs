using System.Runtime.InteropServices;

namespace Trundale.Desktop.Gpu;

/// <summary>
/// The C library's heap, where the graphics driver stages what it uploads. On Linux it keeps freed pages for later,
/// so after a scene's uploads they are handed back to the system.
/// </summary>
internal static partial class NativeHeap
{
    private static bool isMissing;

    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux() || isMissing)
            return;
        try
        {
            _ = TrimFreeMemory(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it (musl, say) keeps its pages; nothing else depends on this.
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFreeMemory(nuint leavePad);
}
