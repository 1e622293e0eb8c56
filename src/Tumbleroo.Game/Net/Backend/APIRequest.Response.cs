namespace Tumbleroo.Networking.Client.Backend;

public abstract partial class APIRequest
{
    public delegate void Callback(Response response);

    public enum ResponseStatus
    {
        SUCCESS = 0,
        NETWORK_ERROR = 1,
        HTTP_ERROR = 2,
        MAINTENANCE = 3,
    }

    private string Description => $"{UsedRequestMethod} - {Scope} / {URL}";

    internal static void ShowMaintenanceModal() => ErrorPopups.Show("ui/error/maintenance", () => App.Quit());

    private void ManageRequestResponse(HttpAnswer answer, Callback? callback)
    {
        var response = Classify(answer);
        if (response.status == ResponseStatus.MAINTENANCE)
            ShowMaintenanceModal();
        callback?.Invoke(response);
    }

    private Response Classify(HttpAnswer answer)
    {
        if (answer.IsConnectionError)
        {
            Log.Error($"Request Network Error ({Description}): {answer.Error}");
            return new Response(ResponseStatus.NETWORK_ERROR, answer.Error);
        }
        if (answer.IsMaintenance)
            return new Response(ResponseStatus.MAINTENANCE);

        var data = answer.ReadObject();
        if (answer.IsHttpError)
        {
            LogHttpError(answer.Status, answer.Error, "ProtocolError", answer.Body);
            return new Response(ResponseStatus.HTTP_ERROR, answer.Error, answer.Status, data);
        }
        if (data is not null || answer.Body.Length == 0)
            return new Response(ResponseStatus.SUCCESS, null, answer.Status, data);

        // A captive portal's page, or an answer cut short that may hold half a token: its body stays out of the log.
        const string UNREADABLE = "The answer is not a JSON object";
        LogHttpError(answer.Status, UNREADABLE, "DataProcessingError", $"{answer.Body.Length} characters");
        return new Response(ResponseStatus.HTTP_ERROR, UNREADABLE, answer.Status);
    }

    private void LogHttpError(int status, string? error, string outcome, string body)
    {
        // A refusal may quote what it refused.
        var sentSecrets = form.Where(field => field.Key.EndsWith("token", StringComparison.Ordinal))
            .Concat(additionalHeaders)
            .Select(secret => secret.Value);
        Log.Error(
            $"Request HTTP Error ({Description}): {status} -> {error} | {outcome} | "
                + Secrets.Mask(body, [.. sentSecrets])
                + Listed("Headers", [.. additionalHeaders.Select(header => header.Key)])
                + Listed("Parameters", parametersToAppendToURL)
        );

        static string Listed(string title, List<string> lines) =>
            lines.Count == 0 ? "" : $"\n{title}: {string.Concat(lines.Select(line => $"- {line}\n"))}";
    }

    /// <param name="code">The HTTP status; 0 when no answer came, and for maintenance.</param>
    /// <param name="data">The answer's body, that of a refusal too; null when it was empty.</param>
    public readonly record struct Response(
        ResponseStatus status,
        string? error = null,
        long code = 0,
        JObject? data = null
    )
    {
        public bool Succeeded => status == ResponseStatus.SUCCESS;

        /// <summary>Hands a success's data to the reader. What it cannot read makes this a failure that names the key.</summary>
        public Response Read(Action<JObject> reader)
        {
            try
            {
                if (Succeeded)
                    reader(data ?? []);
                return this;
            }
            catch (RecordException exception)
            {
                Log.Error($"Unreadable answer: {exception.Message}");
                return this with { status = ResponseStatus.HTTP_ERROR, error = exception.Message };
            }
        }
    }
}
