/*
 * Checks that ConsoleLog.Plain drops the tags it knows from a message and puts the level in front.
 */
using Tumbleroo.Server;

namespace Tumbleroo.Desktop.Tests;

public sealed class ConsoleLogTests
{
    /// <summary>
    /// A null second value means that the message must come out unchanged.
    /// </summary>
    [Theory]
    [InlineData("<color=yellow>## LINKED ACCOUNT VALUE: 1</color>", "## LINKED ACCOUNT VALUE: 1")]
    [InlineData("<b>Gold</b> <sprite=\"coin\" index=0> <size=60%>x2</size><br>", "Gold  x2")]
    [InlineData("1 < 2 and <unknown> stays, as does <color=red", null)]
    public void A_line_loses_the_labels_tags_and_keeps_the_rest(string message, string? printed) =>
        Assert.Equal(
            "[Info] " + (printed ?? message),
            ConsoleLog.Plain(new LogEntry(LogLevel.Info, message, "", IsDefect: false))
        );
}
