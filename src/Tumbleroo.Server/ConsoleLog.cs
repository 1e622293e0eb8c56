namespace Tumbleroo.Server;

public static class ConsoleLog
{
    /// <summary>Information goes to standard output; warnings and worse go to standard error.</summary>
    public static void Write(LogEntry entry) =>
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry.ToString());
}
