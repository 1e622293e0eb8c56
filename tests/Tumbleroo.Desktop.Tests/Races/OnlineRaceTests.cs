using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Tumbleroo.Harness.Shots;

namespace Tumbleroo.Desktop.Tests;

public sealed class OnlineRaceTests
{
    [Fact]
    public async Task TwoClientsOnAPoorLinkRaceToTheSameOrderWithinTheirBandwidth()
    {
        var arguments = "online --clients 2 --racers 8 --rtt 150 --loss 5 --laps 1".Split(' ');
        var start = new ProcessStartInfo("dotnet", [typeof(Studio).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var report = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.True(process.ExitCode == 0, report);
        Assert.InRange((double)JObject.Parse(report)["down_kb_per_s"]!, 1, 16);
        Assert.InRange((double)JObject.Parse(report)["up_kb_per_s"]!, 0.1, 4);
        Assert.Empty(JObject.Parse(report)["repeated_sounds"]!);
    }
}
