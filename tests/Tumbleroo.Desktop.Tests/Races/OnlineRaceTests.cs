/*
 * Runs the harness's online command as a process of its own, with two clients, eight racers, a
 * slow and lossy link and a flood of junk, then checks the exit code and the JSON report on its
 * standard output.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Tumbleroo.Harness.Shots;

namespace Tumbleroo.Desktop.Tests;

public sealed class OnlineRaceTests
{
    /// <summary>Junk at the server, random and spoiled copies of the clients' own datagrams, changes none of it.</summary>
    [Fact]
    public async Task TwoClientsOnAPoorLinkRaceToTheSameOrderWithinTheirBandwidth()
    {
        var arguments = "online --clients 2 --racers 8 --rtt 150 --loss 5 --laps 1 --flood 20000".Split(' ');
        var start = new ProcessStartInfo("dotnet", [typeof(Studio).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        // Reading to the end before waiting keeps the child from blocking on a full pipe. The same
        // text then serves as the failure message.
        var report = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.True(process.ExitCode == 0, report);
        Assert.Equal(20000, (int)JObject.Parse(report)["junk_sent"]!);
        Assert.InRange((int)JObject.Parse(report)["junk_spoiled_copies"]!, 1, 10000);
        Assert.InRange((double)JObject.Parse(report)["down_kb_per_s"]!, 1, 16);
        Assert.InRange((double)JObject.Parse(report)["up_kb_per_s"]!, 0.1, 4);
        Assert.Empty(JObject.Parse(report)["repeated_sounds"]!);
    }
}
