using System.CommandLine;
using Newtonsoft.Json;

namespace Tumbleroo.Harness.Bench;

internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measure speed and memory, and print one line of JSON.")
    {
        Add(new EngineBenchCommand());
        SetAction(_ =>
        {
            var figures = new JObject();
            var succeeded = GameBench.Measure(figures);
            Console.WriteLine(figures.ToString(Formatting.None));
            return succeeded ? 0 : 1;
        });
    }
}
