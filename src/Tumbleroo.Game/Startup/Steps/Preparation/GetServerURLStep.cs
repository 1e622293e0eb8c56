/*
 * Fetches a small JSON file from the router and takes the back end's address from it. An unusable
 * answer leads to the fallback router, then in development builds to the development back end, and
 * otherwise to an error. A broken connection fails at once without trying the fallback. Every
 * successful path ends in Use, which sets the API's base address before finishing.
 */
namespace Tumbleroo.Startup;

/// <summary>Asks the router which back end serves this continent and this version.</summary>
public sealed class GetServerURLStep : IntroLoadingScreenStep
{
    private const float NETWORK_ERROR_DELAY = 0.5f;

    /// <summary>
    /// Allows one move to the fallback; without it, two routers with unusable answers would be
    /// asked in an endless circle.
    /// </summary>
    private bool routerFallbackUsed;

    protected override void Execute() => Run(AskRouter(Deployment.Required.Router));

    /// <summary>
    /// Gives null for an HTTP error, a body without a textual server_url, or an address that is not
    /// absolute http or https, so the caller handles all of these alike.
    /// </summary>
    private static string? ServerIn(HttpAnswer answer) =>
        !answer.IsHttpError
        && answer.ReadObject()?["server_url"] is JValue { Value: string address }
        && Uri.TryCreate(address, UriKind.Absolute, out var parsed)
        && parsed.Scheme is "http" or "https"
            ? address
            : null;

    private IEnumerator<Wait> AskRouter(string router)
    {
        // Continent "EU" and version 1.2.3 give a path ending in /eu/1.2.3.json.
        var address = $"{router}/{Uri.EscapeDataString(Client.ContinentCode.ToLowerInvariant())}/{App.Version}.json";
        Log.Info($"Get API url: {address}");
        var transfer = new HttpTransfer(HttpTransfer.Message(HttpMethod.Get, address), Api.settings.Timeout);
        yield return transfer.Finished;

        if (transfer.Answer.IsConnectionError)
        {
            // A short pause keeps the reconnect popup from following instantly on a failed
            // attempt.
            yield return Wait.Seconds(NETWORK_ERROR_DELAY);
            Fail(ErrorPopups.RECONNECT);
        }
        else if (ServerIn(transfer.Answer) is { } server)
        {
            Log.Info($"Setting API url as: {transfer.Answer.Body}");
            Use(server);
        }
        else if (!routerFallbackUsed)
        {
            Log.Info($"Error getting the API url, trying router fallback: {address}");
            routerFallbackUsed = true;
            Run(AskRouter(Deployment.Required.FallbackRouter));
        }
        else if (App.IsDevelopmentBuild)
        {
            Log.Info("No router knows this version: using the development back end");
            Use(Deployment.Required.DevelopmentBackend);
        }
        else
        {
            Log.Info($"The version file does not exist: {address}");
            Fail("ui/error/get_api_url");
        }
    }

    private void Use(string server)
    {
        Api.APIBaseURL = server;
        FinishStep(StepFinishedStatus.SERVER_URL_OBTAINED);
    }
}
