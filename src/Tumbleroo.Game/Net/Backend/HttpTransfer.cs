namespace Tumbleroo.Networking.Client.Backend;

/// <summary>One HTTP exchange, for a routine to wait on. It always ends, and always with an <see cref="HttpAnswer"/>.</summary>
public sealed class HttpTransfer
{
    private static readonly HttpClient Remote = CreateClient(useProxy: true);
    private static readonly HttpClient Loopback = CreateClient(useProxy: false);

    private bool isDone;

    /// <summary>Starts sending, and disposes of the message afterwards.</summary>
    public HttpTransfer(HttpRequestMessage message, TimeSpan timeout) =>
        MainThread.When(Task.Run(() => Exchange(message, timeout)), task => (Answer, isDone) = (task.Result, true));

    public HttpAnswer Answer { get; private set; }

    public Wait Finished => Wait.Until(() => isDone);

    /// <summary>An address that is no web address gives a message whose transfer ends as a connection error.</summary>
    public static HttpRequestMessage Message(HttpMethod method, string address) =>
        new(method, Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null);

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private static async Task<HttpAnswer> Exchange(HttpRequestMessage message, TimeSpan timeout)
    {
        using var request = message;
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            var client = request.RequestUri is { IsLoopback: true } ? Loopback : Remote;
            using var response = await client.SendAsync(request, deadline.Token);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsStringAsync(deadline.Token);
            return new HttpAnswer(status, body, status < 400 ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return new HttpAnswer(0, "", deadline.IsCancellationRequested ? "Request timed out" : exception.Message);
        }
    }
}
