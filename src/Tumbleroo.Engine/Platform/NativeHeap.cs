using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Platform;

/// <summary>
/// The C library's heap, which keeps what native code has freed for its next allocations. The graphics driver frees
/// much of what it took to set up a scene, and asking the heap to give that back lowers the memory the game holds.
/// </summary>
public static class NativeHeap
{
    private static bool isMissing;

    /// <summary>Returns the heap's free pages to the system. Where the C library cannot, it does nothing.</summary>
    public static void Trim()
    {
        if (isMissing || !OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one has no such call; its heap stays as it is.
            isMissing = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
