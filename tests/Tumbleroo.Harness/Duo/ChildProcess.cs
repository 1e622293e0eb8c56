using System.Diagnostics;

namespace Tumbleroo.Harness.Duo;

/// <summary>How a process that this harness started ends.</summary>
internal static class ChildProcess
{
    /// <summary>Kills it with all that it started, unless it has ended, and lets the reading of its output finish.</summary>
    public static void End(Process process, Task drained)
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        drained.Wait(TimeSpan.FromSeconds(5));
        process.Dispose();
    }
}
