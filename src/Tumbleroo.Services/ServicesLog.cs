namespace Tumbleroo.Services;

/// <summary>Passes on warnings and errors only. Lesser entries would hold addresses, and so the lobby's tokens.</summary>
internal sealed class ServicesLog(Action<string> write) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (IsEnabled(logLevel))
            write($"{formatter(state, exception)} {exception}".TrimEnd());
    }

    public void Dispose() { }
}
