namespace Tumbleroo.Core;

/// <summary>Forwards every line of the match network's log to the back end. Callable from any thread.</summary>
public sealed class CustomNetworkLogger : ILogWriter
{
    public void Info(string message) => Forward(nameof(Info), $" - {message}");

    public void Debug(string message) => Forward(nameof(Debug), $" - {message}");

    public void Warn(string message) => Forward(nameof(Warn), $" - {message}");

    public void Error(string message) => Forward(nameof(Error), $" - {message}");

    public void Dispose() => Forward(nameof(Dispose), "");

    private static void Forward(string level, string ending)
    {
        var alias = ClientManager.Instance?.PlayerAlias;
        var line = FormattableString.Invariant($"MatchNet {level} ({Clock.Time}): {alias}{ending}");
        MainThread.Post(() => LogReport.Send(line));
    }
}
