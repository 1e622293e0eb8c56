using Tumbleroo.Desktop.Window;

namespace Tumbleroo.Desktop.Tests.Window;

public sealed class UrlLauncherTests
{
    /// <summary>
    /// Only web and mail addresses reach the system. One that no program takes, as where no browser is installed,
    /// leaves a single quiet line of the game's own, and the caller shows the address.
    /// </summary>
    [Theory]
    [InlineData("https://tumbleroo.test/legal/terms", true, true, true, null)]
    [InlineData("https://tumbleroo.test/legal/privacy", false, false, true, LogLevel.Info)]
    [InlineData("file:///etc/passwd", true, false, false, LogLevel.Warning)]
    [InlineData("not an address", true, false, false, LogLevel.Warning)]
    public void A_launch_that_no_program_takes_is_told_in_one_line(
        string url,
        bool launches,
        bool opened,
        bool launched,
        LogLevel? logged
    )
    {
        var (lines, tried) = (new List<LogEntry>(), false);
        void Keep(LogEntry entry)
        {
            if (entry.Message.Contains(url, StringComparison.Ordinal))
                lock (lines)
                    lines.Add(entry);
        }
        Log.Written += Keep;
        try
        {
            Assert.Equal(
                opened,
                UrlLauncher.Open(
                    url,
                    _ =>
                    {
                        tried = true;
                        return launches;
                    }
                )
            );
        }
        finally
        {
            Log.Written -= Keep;
        }

        Assert.Equal(launched, tried);
        Assert.Equal(logged is null ? [] : [logged.Value], lines.Select(line => line.Level));
        Assert.DoesNotContain(lines, line => line.IsDefect);
    }
}
