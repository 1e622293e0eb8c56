/*
 * Plays a host on the loopback address against two bare peers, of which only one reports that it
 * reached the vote. The silent one has to be made a bot, and a third peer that enters later must
 * not set off a second choice of world. Join and Enter wait on a loop that runs in real time,
 * because the peers talk over a real network connection. What the host did is read from its log,
 * so the tests depend on the wording of two log messages.
 */
using System.Net;
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests.UI.Match;

/// <summary>The vote on a multiplayer host, with bare peers for its clients.</summary>
public sealed class WorldVoteHostTests : SceneTest
{
    /// <summary>
    /// The host and the peers share this configuration. Its minute of patience keeps a silent peer
    /// connected while the host waits for it.
    /// </summary>
    private static readonly NetworkConfig Patient = new()
    {
        ConnectionTimeoutMs = 60_000,
        BindAddress = IPAddress.Loopback,
    };

    private readonly HeadlessLoop realTime = new() { RealTime = true };
    private readonly List<(NetworkPeer Peer, FrameLoopHooks Hooks)> clients = [];

    /// <summary>
    /// Counts the host's choices by their log line, one for each choice, so a second choice would
    /// make it 2.
    /// </summary>
    private int Choices => Logged.Count(entry => entry.Message.StartsWith("World index: "));

    public override void Dispose()
    {
        foreach (var (peer, hooks) in clients)
        {
            peer.Shutdown();
            hooks.Dispose();
        }
        base.Dispose();
    }

    [Fact]
    public void An_absentee_becomes_a_bot_and_a_late_entry_does_not_choose_again()
    {
        GameContent.Register();
        LauncherRun.Ensure();
        GlobalResources.Required.ClientVotationAllowed = false;
        MatchNetwork.StartHost(0, Patient);
        // The door accepts peers and gives them players. The last Join happens after the change of
        // scene, so the door has to outlive it.
        Spawn(new Door()).SceneObject.KeepAcrossScenes();
        // The second peer takes a seat but never enters, which makes it the absentee.
        var (prompt, _) = (Join(), Join());
        SceneLoader.Load(MatchScenes.WORLD_SELECTION);
        Frames();
        // The controller exists only once the scene is loaded, so its waits are set here, before
        // the first entry.
        var host = SceneLoader.Find<BetaWorldSelectionServerController>()!;
        host.extraTimeToStartGameIfNoVotationAllowed = 60;
        host.extraTimeToStartGameIfNoVotationAllowedAndOnlyOneWorldAndRollTime = 60;
        host.extraTimeToStartGameIfNoVotationAllowedAndOnlyOneWorldAndNoRollTime = 60;

        Enter(prompt);
        Until(() => Choices == 1, seconds: 60);
        Assert.Equal([false, true], PlayerObjectRegistry.AllPlayers.Select(player => player.data.isBot));

        Enter(Join());
        Seconds(2);
        Assert.Equal(1, Choices);
    }

    private NetworkPeer Join()
    {
        // The number of seats is read before connecting, so the wait below sees this peer's own
        // player arrive.
        var (client, seats) = (new NetworkPeer(MatchNetwork.Schema), PlayerObjectRegistry.NumPlayersConnected);
        clients.Add((client, new FrameLoopHooks(client)));
        client.StartClient(Patient);
        client.Connect(MatchNetwork.LocalEndPoint!);
        Await(() => client.IsConnected && PlayerObjectRegistry.NumPlayersConnected > seats);
        return client;
    }

    private void Enter(NetworkPeer client)
    {
        // Counted before sending, so that entries logged earlier do not satisfy the wait.
        var before = Entries();
        client.CreateEvent<EV_ClientEnteredWorldSelection>(GlobalTargets.Host).Send();
        Await(() => Entries() > before);

        int Entries() => Logged.Count(entry => entry.Message.StartsWith("CLIENT ENTERED"));
    }

    // Its limit only stops a hang, and a busy machine may be slow.
    private void Await(Func<bool> condition) => Assert.True(realTime.RunUntil(condition, seconds: 90));

    private sealed class Door : NetworkListener
    {
        public override void ConnectRequest(IPEndPoint endpoint, IToken? token) => Peer.Accept(endpoint);

        public override void Connected(Connection connection) =>
            PlayerObjectRegistry.CreateClientPlayer(connection, new());
    }
}
