using System.Diagnostics;
using System.Net.Sockets;

namespace Tumbleroo.Core;

/// <summary>Tells whether a host can be reached, and how soon, by opening a TCP connection to it.</summary>
public static class PingTest
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(1);

    /// <summary>Blocks its thread for up to a second.</summary>
    /// <param name="latency">Seconds.</param>
    /// <param name="errorMessage">Empty unless the attempt failed outright; a time-out has none.</param>
    public static bool DoPing(string host, int port, out float latency, out string errorMessage)
    {
        (latency, errorMessage) = (0, "");
        var start = Stopwatch.GetTimestamp();
        try
        {
            using var client = new TcpClient();
            using var timeout = new CancellationTokenSource(patience);
            client.ConnectAsync(host, port, timeout.Token).AsTask().WaitAsync(timeout.Token).GetAwaiter().GetResult();
            latency = (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
            Log.Info(FormattableString.Invariant($"Ping to server successful: {latency}"));
            return true;
        }
        catch (OperationCanceledException)
        {
            Log.Info("Ping to server timeout");
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            errorMessage = exception.Message;
            Log.Info($"Ping to server failed: {errorMessage}");
        }
        return false;
    }
}
