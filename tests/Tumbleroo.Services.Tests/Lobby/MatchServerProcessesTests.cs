using Microsoft.Extensions.Logging.Abstractions;
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Tests;

public sealed class MatchServerProcessesTests
{
    /// <summary>The program reads its description and says where it listens, with the variables that it was given.</summary>
    [Fact]
    public async Task A_match_server_starts_with_the_environment_that_it_is_given()
    {
        var servers = new MatchServerProcesses(
            ["/bin/sh", "-c", "cat > /dev/null; echo READY $MATCH_PORT"],
            new Dictionary<string, string> { ["MATCH_PORT"] = "4242" },
            "127.0.0.1",
            NullLogger.Instance
        );
        int? port = null;

        Assert.True(await servers.Run(new JObject(), ready => port = ready, CancellationToken.None));
        Assert.Equal(4242, port);
    }
}
