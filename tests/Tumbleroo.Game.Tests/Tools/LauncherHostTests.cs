/*
 * Runs the test launcher as a real host on the loopback address and lets clients connect to it.
 * The first test covers who is refused, what the waiting screen shows and what happens when the
 * last client leaves; the second covers how seats, characters and names are shared out among
 * clients and bots. The host and the waiting scene must be up before Knock, which connects to the
 * host's own end point.
 */
using System.Net;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

public sealed class LauncherHostTests : OnlineTest
{
    [Fact]
    public void OnlyAKnownCharacterIsLetInAndALeaverFreesItsSeat()
    {
        LauncherRun.Ensure();
        // Port 0 lets the system pick a free one, so clients have to ask
        // MatchNetwork.LocalEndPoint for it.
        MatchNetwork.StartHost(0, new NetworkConfig { BindAddress = IPAddress.Loopback });
        SceneLoader.Load(MatchTestLauncher.CLIENTS_CONNECTING);
        Frames();

        // Three ways to be refused: no token, a token of another type, and one that names an
        // unknown character, 99.
        Assert.True(Knock(null).WasRefused);
        Assert.True(Knock(new FinishRaceResultsToken()).WasRefused);
        Assert.True(Knock(new ClientConnectionToken { chosenCharacter = 99, playerName = "Nobody" }).WasRefused);
        Assert.Empty(MatchNetwork.Connections);

        var guest = Knock(new ClientConnectionToken { playerName = "Ann" });
        Assert.Equal("Ann", Assert.Single(PlayerObjectRegistry.AllPlayers).data.playerName);
        Frames();
        var feedback = ClientConnectionFeedback.Required;
        Assert.Equal("1 PLAYER CONNECTED", feedback.dispNumPlayersConected.Text);
        Assert.StartsWith("STARTS IN ", feedback.dispTimeToStartGame.Text);
        // Sets the count to one to check the singular, and leaves it about to run out for the
        // steps below.
        feedback.SetTimeToStartGame(1);
        Assert.Equal("STARTS IN 1 SECOND", feedback.dispTimeToStartGame.Text);

        guest.Peer.Shutdown();
        Await(() => PlayerObjectRegistry.NumPlayersConnected == 0);
        // The countdown had a second left when the only guest went. Six seconds later the scene
        // must be unchanged, as a match without players must not start.
        Seconds(6);
        Assert.Equal(MatchTestLauncher.CLIENTS_CONNECTING, SceneLoader.Current.Name);
    }

    [Fact]
    public void BotsTakeTheSeatsAfterTheClientsAndEveryoneRacesAsTheirEntrySays()
    {
        LauncherRun.Ensure();
        // The scene is registered with nothing in it, so going on to the match has no world
        // selection to build.
        SceneLoader.Register(MatchScenes.WORLD_SELECTION, _ => { });
        MatchNetwork.StartHost(0, new NetworkConfig { BindAddress = IPAddress.Loopback });
        SceneLoader.Load(MatchTestLauncher.CLIENTS_CONNECTING);
        Frames();
        // The host sets the second entry before anyone joins; 2 is Betty, as the checks below
        // show.
        Driver.WaitFor("P. 2/Character").Require<Dropdown>().Value = 2;

        Knock(new ClientConnectionToken { playerName = "Ann", chosenCharacter = (uint)CharacterIdentity.KONG });
        Knock(new ClientConnectionToken { playerName = "Bea", chosenCharacter = (uint)CharacterIdentity.BOB });
        // Two clients and two bots make four.
        Await(() => PlayerObjectRegistry.NumPlayersConnected == 4);

        var players = PlayerObjectRegistry.AllPlayers.Select(player => player.data).ToList();
        Assert.Equal([false, false, true, true], players.Select(player => player.isBot));
        Assert.Equal(("Ann", "Bea"), (players[0].playerName, players[1].playerName));
        // Ann's entry was left to chance, so she races her own choice; Bea's was set, and the host's choice holds.
        Assert.Equal(
            ((int)CharacterIdentity.KONG, (int)CharacterIdentity.BETTY),
            (players[0].chosenCharacterID, players[1].chosenCharacterID)
        );
        // The host keeps its own choices for the next run, not those its clients brought.
        Assert.Equal("Kong", Driver.WaitFor("P. 1/Character").Require<Dropdown>().Caption.Text);
        // The screen counts players from 1 and the preferences from 0, so P. 2 is saved under P1.
        // Ann's entry shows Kong, yet its saved value is still 0.
        Assert.Equal(
            (0, 2),
            (Preferences.GetInt("Test_SelectedCharacter_P0"), Preferences.GetInt("Test_SelectedCharacter_P1"))
        );
        Assert.NotEqual(players[2].playerName, players[3].playerName);
        Assert.All(players[2..], bot => Assert.Matches("^[A-Z][a-z]+$", bot.playerName));
    }

    /// <summary>
    /// Connects a new client with the given token and returns once it is either refused or
    /// connected with a player registered. With a player already there, the second condition does
    /// not prove that this client's own player exists, so a test with several clients has to wait
    /// for the full number itself.
    /// </summary>
    private Visitor Knock(IToken? token)
    {
        var visitor = SceneLoader.Kept.Add(new Visitor { Peer = NewPeer() });
        visitor.Peer.StartClient();
        visitor.Peer.Connect(MatchNetwork.LocalEndPoint!, token);
        Await(() => visitor.WasRefused || (visitor.Peer.IsConnected && PlayerObjectRegistry.NumPlayersConnected > 0));
        return visitor;
    }

    private sealed class Visitor : NetworkListener
    {
        public bool WasRefused { get; private set; }

        public override void ConnectRefused(IPEndPoint endpoint, IToken? token) => WasRefused = true;
    }
}
