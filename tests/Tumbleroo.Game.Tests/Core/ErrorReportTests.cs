/*
 * Checks which error reports reach the server and what the log says about them. The tests raise
 * errors through ErrorManager, the client's own log sender, Log and NetworkLog, then wait with
 * Settle or Until, because reports leave asynchronously. They read the recorded requests through
 * Reports, where a coded error carries its own number and forwarded log text carries -1. Server
 * answers have to be set before the reports are sent.
 */
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

public sealed class ErrorReportTests : BackendTest
{
    /// <summary>
    /// Evaluated anew on each use, so it must be read after the sending has settled.
    /// </summary>
    private IEnumerable<string> Reports =>
        Server.Received.Select(request => $"{request.Form["code"]} {request.Form["message"]}");

    [Fact]
    public void EachCodedErrorIsReportedWithItsDataAndItsAnswerLoggedUnderItsOwnCode()
    {
        var errors = Spawn(new ErrorManager { ErrorTranslationTerm = ErrorTerms.ByCode });
        // Code 12 succeeds and the other fails, so one run yields both the plain and the "Failed
        // to report" log line.
        Server.Answer = request => new HttpReply(request.Form["code"] == "12" ? 200 : 500);

        errors.ReportError(ErrorManager.ErrorCode.SEARCH_MATCH_FAILED, null);
        errors.ReportError(ErrorManager.ErrorCode.NETWORK_START_FAILED, null, new() { ["port"] = 7 });
        Settle();

        // Ordered because the two requests may arrive either way round. The error title is added
        // after the caller's own data, hence port first.
        Assert.Equal(
            ["""12 {"error_title":"SEARCH_MATCH_FAILED"}""", """16 {"port":7,"error_title":"NETWORK_START_FAILED"}"""],
            Reports.Order()
        );
        Assert.Contains("""Error 12 reported: {"error_title":"SEARCH""", LogText);
        Assert.Contains("""Failed to report error 16 reported: {"port":7""", LogText);
    }

    [Fact]
    public void EveryCodeHasItsWords()
    {
        Tumbleroo.Content.GameContent.Register();
        Assert.All(
            Enum.GetValues<ErrorManager.ErrorCode>(),
            code =>
                Assert.True(
                    Localizer.HasTerm($"{ErrorTerms.ByCode[code]}/content")
                        && Localizer.HasTerm($"{ErrorTerms.ByCode[code]}/button")
                )
        );
    }

    [Fact]
    public void MilestonesWaitForAFlushWithANetworkAndNeverCarryTheSeat()
    {
        SignIn();
        var logs = Client.ClientSendLogsToServerManager;
        // The seat passed here is what gets masked as *** later, even though game-2 brings another
        // seat before the flush.
        Client.OnMatchFoundCallback("game-1", "127.0.0.1", 7777, "seat-1");
        logs.SendMessageToAPI("Matchmaking Debug", "Found game-1 seat-1");
        Client.OnMatchFoundCallback("game-2", "127.0.0.1", 7777, "seat-2");

        // A flush without a network must keep the waiting messages; both milestones then arrive in
        // the single report of the second flush.
        Device.Reachability = Reachability.None;
        logs.SendErrorCacheToAPI();
        Device.Reachability = Reachability.LocalNetwork;
        logs.SendMessageToAPI("World Selection", "Entered");
        logs.SendErrorCacheToAPI();
        Settle();

        const string STAMP = @"\(\d\d/\d\d/\d{4} \d\d:\d\d:\d\d\): Pip";
        Assert.Matches(
            $@"^-1 Matchmaking Debug {STAMP} - Found game-1 \*\*\*\nWorld Selection {STAMP} - Entered\n$",
            Reports.Single()
        );
        Assert.DoesNotContain("seat-", LogText);
    }

    [Fact]
    public void AFramesLogLinesMakeOneReportWhichSetsOffNoOtherEvenWhenItFails()
    {
        Login.With("send_logs", 1);
        SignIn();
        Settle();
        Server.Answer = _ => new HttpReply(500);

        Log.Info("one");
        Log.Error($"two {ACCESS_TOKEN}");
        // The failed answer itself writes a log line. If that line were reported too, each failure
        // would cause another report, so five more frames must pass with nothing awaiting.
        Until(() => LogText.Contains("Request HTTP Error"));
        Frames(5);

        Assert.False(MainThread.IsAwaiting);
        Assert.Equal("-1 <<<1234-5678-9012:0>>> - one -- \n\n<<<1234-5678-9012:0>>> - two *** -- \n\n", Reports.Last());
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 0)]
    public void TheRunsFirstSignInDecidesWhetherTheMatchNetworksLinesAreForwarded(int first, int second, int reports)
    {
        // The row 0, 1 expects no report: a second sign-in that allows logs does not undo the
        // first one's refusal.
        Login.With("send_logs", first);
        SignIn();
        Login.With("send_logs", second);
        SignIn();
        Client.PlayerAlias = "Pop";

        NetworkLog.Info("hello");
        Settle();

        Assert.Equal(
            reports,
            Reports.Count(report => report.StartsWith("-1 MatchNet Info (") && report.EndsWith("): Pop - hello"))
        );
    }
}
