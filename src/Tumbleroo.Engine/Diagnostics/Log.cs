namespace Tumbleroo.Engine.Diagnostics;

/// <summary>The process's log. Any thread may write to it; the host decides where the lines go.</summary>
public static class Log
{
    private static readonly HashSet<string> reportedMissing = [];

    static Log() => FrameLoop.Resetting += ForgetMissing;

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>A line for whoever works on the game, which only a development build writes.</summary>
    public static void Debug(string message)
    {
        if (App.IsDevelopmentBuild)
            Write(LogLevel.Info, message);
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A failure that the program expects and handles, such as a refused request.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception that nothing handled. It fails a test or a harness run.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(
            new LogEntry(
                LogLevel.Exception,
                $"{exception.GetType().Name}: {exception.Message}",
                (exception.InnerException is null ? exception.StackTrace : exception.ToString()) ?? "",
                IsDefect: true
            )
        );

    /// <summary>Reports, once, content that was asked for and does not exist. It fails a test or a harness run.</summary>
    public static void Missing(string kind, string name)
    {
        var message = $"Missing {kind}: {name}";
        lock (reportedMissing)
        {
            if (!reportedMissing.Add(message))
                return;
        }
        Written?.Invoke(new LogEntry(LogLevel.Error, message, "", IsDefect: true));
    }

    private static void Write(LogLevel level, string message) =>
        Written?.Invoke(new LogEntry(level, message, "", IsDefect: false));

    private static void ForgetMissing()
    {
        lock (reportedMissing)
            reportedMissing.Clear();
    }
}
