using System.Text.RegularExpressions;

namespace Tumbleroo.Server;

public static partial class ConsoleLog
{
    /// <summary>Information goes to standard output; warnings and worse go to standard error.</summary>
    public static void Write(LogEntry entry) =>
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(Plain(entry));

    /// <summary>The line without the labels' tags that some messages carry, which a console would print as they stand.</summary>
    public static string Plain(LogEntry entry)
    {
        var line = entry.ToString();
        return line.Contains('<') ? Tags().Replace(line, "") : line;
    }

    [GeneratedRegex("</?(?:b|i|u|color|size|mspace|link|sprite|br)(?:=[^<>]*)?>")]
    private static partial Regex Tags();
}
