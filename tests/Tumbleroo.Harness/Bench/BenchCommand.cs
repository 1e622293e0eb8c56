using System.CommandLine;

namespace Tumbleroo.Harness.Bench;

internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measure speed and memory, and print one line of JSON.") => Add(new EngineBenchCommand());
}
