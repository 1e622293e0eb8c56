using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tumbleroo.Testing;

/// <summary>A real HTTP listener on a free loopback port, which records what it is asked and answers as it is told.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private const int PORT_ATTEMPTS = 10;

    private readonly ConcurrentQueue<ReceivedRequest> received = [];
    private readonly HttpListener listener = Listen();

    public LoopbackHttpServer()
    {
        Address = listener.Prefixes.Single();
        _ = Task.Run(Serve);
    }

    /// <summary>Ends with "/".</summary>
    public string Address { get; }

    public IReadOnlyCollection<ReceivedRequest> Received => received;

    /// <summary>Runs off the main thread. A null reply leaves the request unanswered.</summary>
    public Func<ReceivedRequest, HttpReply?> Answer { get; set; } = _ => HttpReply.Ok("{}");

    /// <summary>From then on connections are refused.</summary>
    public void Dispose() => Close(listener);

    // The listener cannot pick a port itself, and another process may take a free one before it binds.
    internal static HttpListener Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{FreePort()}/" } };
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (attempt < PORT_ATTEMPTS) { }
        }
    }

    // The listener ends its open connections one by one, and trips over any that is ending by itself just then.
    internal static void Close(HttpListener listener)
    {
        try
        {
            listener.Close();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException) { }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        // Closing the listener ends this with an exception that nobody needs.
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(() => Reply(context));
        }
    }

    private async Task Reply(HttpListenerContext context)
    {
        var raw = context.Request;
        using var reader = new StreamReader(raw.InputStream);
        var request = new ReceivedRequest(raw.HttpMethod, raw.RawUrl!, raw.Headers, await reader.ReadToEndAsync());
        received.Enqueue(request);
        if (Answer(request) is not { } reply)
            return;

        using var response = context.Response;
        (response.StatusCode, response.ContentLength64, response.KeepAlive) = (reply.Status, reply.Body.Length, false);
        if (request.Method != "HEAD")
            await response.OutputStream.WriteAsync(reply.Body);
    }
}
