/*
 * Makes requests through the backend client against a scripted server and checks what each outcome
 * turns into: the response's status, code and data, the popup shown, the text logged and the calls
 * the server received. A test first sets Server.Answer or the device's reachability, then asks,
 * and lets time pass with inherited helpers such as Ask, Seconds and Settle before it asserts. The
 * tests that count popups call ShowPopups first. The last two tests cover the location look-up,
 * which goes out without credentials, and the login data, which joins two requests into one
 * result.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

public sealed class RequestOutcomeTests : BackendTest
{
    /// <summary>
    /// A 200 counts as a success only with a JSON object as its body: "[1]" parses as JSON and
    /// still gives HTTP_ERROR. An error keeps data that could be read (401 ends in 2), while 503
    /// loses both its code and its data. An expected text that ends in a space stands for null
    /// data.
    /// </summary>
    [Theory]
    [InlineData(200, "{a: 1}", "SUCCESS 200 1")]
    [InlineData(204, "", "SUCCESS 204 ")]
    [InlineData(200, "<html>", "HTTP_ERROR 200 ")]
    [InlineData(200, "[1]", "HTTP_ERROR 200 ")]
    [InlineData(401, "{a: 2}", "HTTP_ERROR 401 2")]
    [InlineData(500, "<html>", "HTTP_ERROR 500 ")]
    [InlineData(503, "{a: 3}", "MAINTENANCE 0 ")]
    public void EachAnswerReachesTheCallbackOnce(int status, string body, string expected)
    {
        Server.Answer = _ => new HttpReply(status, body);

        var response = Ask(Api.GetRanking);

        Assert.Equal(expected, $"{response.status} {response.code} {response.data?["a"]}");
    }

    [Fact]
    public void SilenceARefusedConnectionAndABadAddressAreNetworkErrors()
    {
        // A null answer leaves the request hanging, so the 100 ms limit has to end it. The order
        // matters: silence needs a living server, refusal a disposed one.
        Server.Answer = _ => null;
        Api.settings = Settings(TimeSpan.FromMilliseconds(100));
        var silence = Ask(Api.GetRanking);
        Server.Dispose();
        var refused = Ask(Api.GetRanking);
        Api.APIBaseURL = "";
        var nowhere = Ask(Api.GetRanking);

        Assert.All(
            [silence, refused, nowhere],
            response =>
                Assert.True(
                    response
                        is { status: APIRequest.ResponseStatus.NETWORK_ERROR, code: 0, data: null, error.Length: > 0 }
                )
        );
    }

    [Fact]
    public void WithNoNetworkOnlyAMatchReportCallsBackAndDoesSoAtOnce()
    {
        Device.Reachability = Reachability.None;
        List<APIRequest.Response> answers = [];

        Api.StartOfflineGame("s", 0, 1, "[]", answers.Add);
        // Checked before any time has run, so the callback must have come from within the call
        // itself.
        Assert.Single(answers);
        Api.GetRanking(answers.Add);
        // Gives the ranking request time to call back. It must not, so the list still holds the
        // match report's answer alone.
        Seconds(2);

        Assert.Equal([new(APIRequest.ResponseStatus.NETWORK_ERROR)], answers);
        Assert.Empty(Server.Received);
    }

    [Fact]
    public void MaintenanceShowsItsPopupOnceAndStillCallsBack()
    {
        ShowPopups();
        Server.Answer = _ => new HttpReply(503);

        Assert.Equal(APIRequest.ResponseStatus.MAINTENANCE, Ask(Api.GetRanking).status);

        Assert.Equal(1, GlobalUIManager.Required.ShownPopupCount);
        Assert.Contains(Localizer.Translate("ui/error/maintenance/content"), LogText);
    }

    [Fact]
    public void WithNoNetworkTheReconnectPopupOpensASecondLaterEvenWithTheGamePaused()
    {
        // A clock scale of 0 stops game time, so the popup's delay has to run on real time. The
        // checks at 0.9 s (none) and 1.1 s (one) bracket the one-second mark.
        ShowPopups();
        (Device.Reachability, Clock.Scale) = (Reachability.None, 0);
        List<APIRequest.Response> answers = [];

        Api.GetRanking(answers.Add);
        Seconds(0.9f);
        Assert.Equal(0, GlobalUIManager.Required.ShownPopupCount);
        Seconds(0.2f);

        Assert.Equal(1, GlobalUIManager.Required.ShownPopupCount);
        Assert.Contains(Localizer.Translate("ui/error/reconnect/content"), LogText);
        Assert.Empty(answers);
    }

    [Theory]
    [InlineData(401)]
    [InlineData(200)]
    public void AnAnswerThatQuotesCredentialsLeavesNoneInTheLog(int status)
    {
        // Echoes the request's own credentials, adds a new token and breaks off after a comma. The
        // body cannot be parsed as JSON, so hiding secrets must not depend on reading it.
        Server.Answer = request =>
            new(
                status,
                $$"""{{request.Headers["Authorization"]}} {{request.Body}} {"api_access_token": "a-new-one", """
            );

        Ask(Api.RequestGuestID);
        Ask(callback => Api.ClaimMissionReward(callback, "claim-1"));

        // Shows that the request was logged at all; without this, an empty log would pass the
        // checks below.
        Assert.Contains("Headers: - Authorization", LogText);
        Assert.All(
            [ACCESS_TOKEN, GUEST_AUTHORIZATION, "claim-1", "a-new-one"],
            secret => Assert.DoesNotContain(secret, LogText)
        );
    }

    [Theory]
    [InlineData(200, "{continent_code: 'EU'}", "EU")]
    [InlineData(200, "<html>", null)]
    [InlineData(404, "{continent_code: 'EU'}", null)]
    [InlineData(503, "", null)]
    public void TheLocationLookUpCallsBackOnlyWithALocation(int status, string body, string? expected)
    {
        Server.Answer = _ => new HttpReply(status, body);
        string? continent = null;

        Api.GetLocationByIP(location => continent = location.Text("continent_code"));
        Settle();

        var request = Server.Received.Single();
        // An expected null means that the callback never ran and continent kept its first value.
        Assert.Equal(
            (expected, "/client/v1/ip-location", null),
            (continent, request.Path, request.Headers["Authorization"])
        );
    }

    /// <summary>
    /// With App.Version at 1.2.3, say, "1{0}" becomes 11.2.3, newer than the client, and gives
    /// INVALID_VERSION, while 0.99.99 gives GREATER_VERSION. A false alias_updated gives
    /// NO_USERNAME with the exact version, but SUCCESS when a zero stands before it.
    /// </summary>
    [Theory]
    [InlineData("{0}", "true", 200, "SUCCESS")]
    [InlineData("{0}", "false", 200, "NO_USERNAME")]
    [InlineData("0{0}", "false", 200, "SUCCESS")]
    [InlineData("1{0}", "true", 200, "INVALID_VERSION")]
    [InlineData("0.99.99", "true", 200, "GREATER_VERSION")]
    [InlineData("latest", "true", 200, "ERROR")]
    [InlineData("{0}", "null", 200, "ERROR")]
    [InlineData("{0}", "true", 401, "BAD_AUTHORIZATION")]
    [InlineData("{0}", "true", 500, "INTERNAL_ERROR")]
    [InlineData("{0}", "true", 503, "MAINTENANCE")]
    public void TheTwoHalvesOfTheLoginDataGiveOneResult(string version, string named, int status, string expected)
    {
        Login.With("version", string.Format(version, App.Version)).With("alias_updated", Json.Parse(named));
        // Both requests get the same status; the end of the path decides which half of the data is
        // the body.
        Server.Answer = request =>
            new(status, $"{(request.Path.EndsWith("sync-system") ? Login.System : Login.Player)}");
        List<string> results = [];

        Api.RetrieveLoginData(data => results.Add($"{data.result}"));
        Settle();

        Assert.Equal([expected], results);
        // Sorted, because the two requests may reach the server in either order.
        Assert.Equal(
            ["/client/v1/players/sync-player", "/client/v1/players/sync-system"],
            Server.Received.Select(request => request.Path).Order()
        );
    }

    private void ShowPopups()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Frames();
    }
}
