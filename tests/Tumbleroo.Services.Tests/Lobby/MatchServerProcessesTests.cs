using Microsoft.Extensions.Logging.Abstractions;
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Tests;

public sealed class MatchServerProcessesTests
{
    /// <summary>
    /// The program reads its description and says where it listens, with the variables that it was given, and then
    /// whom it will take no more.
    /// </summary>
    [Fact]
    public async Task A_match_server_starts_with_the_environment_that_it_is_given_and_names_who_is_gone()
    {
        var servers = new MatchServerProcesses(
            [
                "/bin/sh",
                "-c",
                "cat > /dev/null; echo READY $MATCH_PORT; echo GONE seat-1; echo ALIVE; echo GONE seat-2",
            ],
            new Dictionary<string, string> { ["MATCH_PORT"] = "4242" },
            "127.0.0.1",
            NullLogger.Instance
        );
        int? port = null;
        List<string> gone = [];

        Assert.True(await servers.Run(new JObject(), ready => port = ready, gone.Add, CancellationToken.None));
        Assert.Equal(4242, port);
        Assert.Equal(["seat-1", "seat-2"], gone);
    }

    /// <summary>
    /// A server whose loop stops says nothing more, and its slot comes free within the silence allowed. One that
    /// talks a lot is read to its end, or it would stop once the pipe had filled.
    /// </summary>
    [Theory]
    [InlineData("echo READY 1; echo ALIVE; exec sleep 60", false)]
    [InlineData("echo READY 1; head -c 1000000 /dev/zero | tr '\\0' 'x'; echo; echo ALIVE", true)]
    public async Task A_match_server_that_falls_silent_is_ended_and_one_that_talks_is_heard_out(
        string script,
        bool succeeds
    )
    {
        var servers = new MatchServerProcesses(
            ["/bin/sh", "-c", $"cat > /dev/null; {script}"],
            new Dictionary<string, string>(),
            "127.0.0.1",
            NullLogger.Instance,
            longestSilence: TimeSpan.FromSeconds(2)
        );
        var run = servers.Run(new JObject(), _ => { }, _ => { }, CancellationToken.None);

        Assert.Equal(succeeds, await run.WaitAsync(TimeSpan.FromSeconds(20)));
    }
}
