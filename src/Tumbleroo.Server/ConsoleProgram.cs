using System.CommandLine;
using System.Globalization;

namespace Tumbleroo.Server;

/// <summary>How the game and the match server each run as a program: in the invariant culture, logging to the console.</summary>
public static class ConsoleProgram
{
    public static int Run(RootCommand root, string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.Written += ConsoleLog.Write;
        // Interrupts are left to QuitSignals.
        return root.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
