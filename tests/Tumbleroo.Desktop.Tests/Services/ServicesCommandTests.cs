/*
 * Runs the services as a process of their own, kills it while purchases are under way, and
 * restarts it over the same data folder to see what was kept. Start launches the process and
 * learns its address from its first line of output, and Kill ends it without warning.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Tumbleroo.Core;

namespace Tumbleroo.Desktop.Tests;

public sealed class ServicesCommandTests : IDisposable
{
    private const int BUYERS = 40;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tumbleroo-");
    private Process? server;

    public void Dispose()
    {
        Kill();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Being_killed_amid_purchases_loses_none_that_was_answered_and_halves_none()
    {
        var address = Start("http://127.0.0.1:0");
        var buyers = Enumerable
            .Range(0, BUYERS)
            .Select(_ => HttpPlayer.SignUp(address, LocalServices.GuestKeyAuthorization))
            .ToList();
        var tokens = buyers.ConvertAll(StoreTokens.GoldForGems);
        // The first buyer shops alone to show what a wallet holds before and after. The others are
        // new guests too, so theirs are measured against these two.
        var before = Wallet(buyers[0]);
        buyers[0].Post("store/buy", ("buy_token", tokens[0]));
        var after = Wallet(buyers[0]);

        var purchases = Enumerable
            .Range(1, BUYERS - 1)
            .Select(n => Task.Run(() => WasAnswered(buyers[n], tokens[n])))
            .ToList();
        // The kill comes as soon as one purchase has ended, while others may still be under way.
        await Task.WhenAny(purchases);
        Kill();
        var answered = await Task.WhenAll(purchases);
        // The same address is used again, because the buyers go on sending to it.
        Start($"{address}");

        Assert.NotEqual(before, after);
        // An answered purchase must be there. One without an answer may have been stored before
        // the answer was lost, so either wallet is right, but nothing between.
        foreach (var (buyer, wasAnswered) in buyers.Skip(1).Zip(answered))
            Assert.Contains(Wallet(buyer), wasAnswered ? [after] : new[] { before, after });
    }

    private static string Wallet(HttpPlayer player) => $"{player.State()["wallet"]}";

    /// <summary>
    /// A connection broken by the kill counts as no answer.
    /// </summary>
    private static bool WasAnswered(HttpPlayer player, string token)
    {
        try
        {
            return player.Try("store/buy", ("buy_token", token)).Status == 200;
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return false;
        }
    }

    private Uri Start(string listen)
    {
        string[] arguments =
        [
            typeof(ServicesCommand).Assembly.Location,
            ServicesCommand.NAME,
            "--listen",
            listen,
            "--data-dir",
            folder.FullName,
        ];
        server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading the line blocks until the server prints it; the address is what follows the
        // prefix.
        return new Uri(server.StandardOutput.ReadLine()![ServicesCommand.LISTENING.Length..]);
    }

    private void Kill()
    {
        server?.Kill();
        server?.WaitForExit();
        server?.Dispose();
        // Cleared so that Dispose can call Kill again after a test has done so.
        server = null;
    }
}
