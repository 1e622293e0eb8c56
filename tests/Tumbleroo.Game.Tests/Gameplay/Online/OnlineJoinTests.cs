/*
 * Tests the client's way into an online match, from the found match to the vote or to an error.
 * The game's own network is the client here, and a bare peer with a Door listener plays the host:
 * it checks the credential, sends the prepared settings transfer and counts confirmations. A test
 * first sets up the door, the login or the device, then calls Join, and waits for the result over
 * real sockets. Failures are read from the popup and from the report posted to the loopback back
 * end.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Game.Tests;

public sealed class OnlineJoinTests : OnlineTest
{
    /// <summary>
    /// An easily recognised text, so that the refusal test can search the log and the posted bodies
    /// for it.
    /// </summary>
    private const string SESSION = "credential-of-my-seat";

    private readonly ClientOnlineMatchInitializer initializer;
    private readonly NetworkPeer host;
    private readonly Door door;
    private readonly LoginDocument login = new();

    public OnlineJoinTests()
    {
        // The vote scene is registered with an empty builder: the tests only need to see that it
        // was loaded.
        SceneLoader.Register(MatchScenes.WORLD_SELECTION, _ => { });
        CoreObjects.Ensure();
        var kept = SceneLoader.Kept;
        kept.Add(new ExtraURLListManager());
        kept.Add(
            new APIClientManager
            {
                settings = new() { LocationHost = "", GuestKeyAuthorization = "" },
                APIBaseURL = Backend.Address,
            }
        );
        kept.Add(new ClientManager { generalAudioMixer = GameAudio.Mixer });
        initializer = Spawn(MatchJoining.Online());

        host = NewPeer();
        door = kept.Add(new Door { Peer = host });
        // Port 0 lets the system choose a free port. Join reads the chosen one from LocalEndPoint,
        // so the host must be started first.
        host.StartHost(0, new NetworkConfig { BindAddress = IPAddress.Loopback });
    }

    /// <summary>Transfers that never end, and what the receiver says of each.</summary>
    public static TheoryData<byte[][], string> BrokenTransfers =>
        new()
        {
            {
                [
                    [255, 255, 255, 255],
                    [.. "{}"u8],
                ],
                "announced in -1 chunks"
            },
            {
                [
                    [1, 0, 0, 0],
                    [.. "{ not JSON"u8],
                ],
                "game settings were not applied"
            },
            {
                [
                    [1, 0, 0, 0],
                    [.. """{ "gameSettings": {} }"""u8],
                ],
                "game settings were not applied"
            },
        };

    private string PostedMessages => string.Concat(Backend.Received.Select(request => request.Form["message"]));

    /// <summary>
    /// Picks the error reports out of everything posted to this path by their error_title. Single
    /// also fails the test if a failure was reported twice.
    /// </summary>
    private JObject ErrorReport =>
        Posted("app-error/save").Where(report => report.Form["message"]!.Contains("error_title")).Select(Read).Single();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AJoinTakesTheHostsLevelsAndSettingsAndFollowsItToTheVote(int throughRelay)
    {
        login.With("fallback_relay_cloud", throughRelay);
        var own = GeneralSettings.Instance.raceTimeLimit;
        // Host and client share one GeneralSettings in this process. The value is 77 only while
        // the messages are written and is then put back, so finding 77 after the join proves that
        // it came through the transfer.
        GeneralSettings.Instance.raceTimeLimit = 77;
        door.Transfer = GameSettingsSender.Messages(eventID: 12345);
        GeneralSettings.Instance.raceTimeLimit = own;

        Join();
        Await(() => door.Confirmations == 1);
        host.CreateEvent<EV_GoToWorldSelection>(GlobalTargets.AllClients).Send();
        Await(() => SceneLoader.Current.Name == MatchScenes.WORLD_SELECTION);

        Assert.True(MatchNetwork.IsConnected);
        Assert.Equal(77, GeneralSettings.Instance.raceTimeLimit);
        // The door's acceptance token lists level 3 under world "1", which the client reads as
        // World.JUNGLE.
        Assert.Equal([3], GlobalResources.Required.GetWorldAvalableLevels(World.JUNGLE)!);
        // The transfer carried event 12345, which differs from the client's own. That is logged
        // and does not stop the join.
        Assert.Contains("Received different Event ID", LogText);
    }

    /// <summary>
    /// A transfer that never ends, or whose text does not load, is not confirmed: the host is not told that this player
    /// races on its settings. The receiver waits until the connection to the host ends.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenTransfers))]
    public void ABrokenTransferEndsUnconfirmedWithTheConnection(byte[][] messages, string said)
    {
        // The first message is the number of chunks in four bytes, lowest first: 1, 0, 0, 0 is 1,
        // and four times 255 is -1. The text follows in the later messages.
        door.Transfer = [.. messages];

        Join();
        Await(() => LogText.Contains(said));
        // An empty message from client to host serves as a marker. Once it has come in, a
        // confirmation sent earlier has had its time to arrive, so a count of 0 means something.
        MatchNetwork.HostConnection!.SendRawData([]);
        Await(() => host.Connections[0].ReceiveRawData() is not null);
        Assert.Equal(0, door.Confirmations);
        Assert.NotNull(SceneLoader.Find<GameSettingsReceiver>());

        // Only now may the receiver go away, and the end of the connection must not make it
        // confirm after all.
        host.Connections[0].Disconnect();
        Await(() => SceneLoader.Find<GameSettingsReceiver>() is null);
        Assert.Equal(0, door.Confirmations);
    }

    /// <summary>A count of no chunks, or one too short to be a count, leaves the next message to be read as the count.</summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 0 })]
    public void AfterACountOfNoChunksTheNextMessageIsTheCount(byte[] first)
    {
        var own = GeneralSettings.Instance.raceTimeLimit;
        GeneralSettings.Instance.raceTimeLimit = 77;
        // The useless count is put before a complete, valid transfer. If the receiver took the
        // first message as final, it would misread the real count as text and 77 would never be
        // applied.
        door.Transfer = [first, .. GameSettingsSender.Messages(eventID: null)];
        GeneralSettings.Instance.raceTimeLimit = own;

        Join();
        Await(() => door.Confirmations == 1);
        Assert.Equal(77, GeneralSettings.Instance.raceTimeLimit);
    }

    [Fact]
    public void ARefusalIsError11WhichKeepsTheCredentialOutAndLeavesTheNetworkReady()
    {
        // The client still sends SESSION, so the door refuses it.
        door.Expects = "another";

        Join();
        AwaitError();

        Assert.Equal(11, ErrorReport.Int("code"));
        Assert.False(MatchNetwork.IsRunning);
        // The match id may be logged or reported, which shows that these texts are filled at all.
        // The next check, that the credential is missing from them, would otherwise pass on empty
        // text.
        Assert.Contains("MATCH FOUND: match-1", LogText + PostedMessages);
        Assert.DoesNotContain(SESSION, LogText + string.Concat(Backend.Received.Select(request => request.Body)));
    }

    [Fact]
    public void LosingTheHostOnTheWayIsError17()
    {
        Join();
        // No transfer is prepared, so the client is connected and still waiting for settings when
        // the host goes.
        Await(() => MatchNetwork.IsConnected);
        host.Shutdown();
        AwaitError();

        Assert.Equal((17, "Shutdown"), (ErrorReport.Int("code"), ErrorReport.Text("reason")));
    }

    /// <summary>
    /// The cases follow the order of diagnosis: no network, then a machine that does not answer
    /// (15), then one that answers more slowly than allowed (14), and last a machine that is well
    /// while its server is silent (10).
    /// </summary>
    [Theory]
    [InlineData(Reachability.None, true, 5, null)]
    [InlineData(null, false, 5, 15)]
    [InlineData(null, true, 0, 14)]
    [InlineData(null, true, 5, 10)]
    public void AServerThatDoesNotAnswerIsDiagnosed(
        Reachability? reach,
        bool machineAnswers,
        int mostLatency,
        int? code
    )
    {
        using var machine = new TcpListener(IPAddress.Loopback, 0);
        machine.Start();
        // The probe is a TCP connection to this port. The listener stands for the machine, and
        // stopping it makes the connection fail while the port number stays valid.
        initializer.probePort = ((IPEndPoint)machine.LocalEndpoint).Port;
        if (!machineAnswers)
            machine.Stop();
        // With a limit of 0, any measured latency is too much. It must be set before Join, which
        // passes the login on.
        login.With("max_fleet_ping_latency", mostLatency);

        Join();
        Device.Reachability = reach ?? Device.Reachability;
        // Reports the failure directly instead of waiting for a connection attempt to run out.
        initializer.ConnectFailed(host.LocalEndPoint!, null);

        // Without a network the report of error 13 cannot leave, and no probe is tried.
        if (code is null)
        {
            Until(() => Popups.AnyVisible);
            Assert.DoesNotContain("Ping to server", LogText);
            return;
        }
        AwaitError();
        Assert.Equal(code, ErrorReport.Int("code"));
    }

    /// <summary>A port that takes what is sent and never answers, as a server that has gone would.</summary>
    [Theory]
    [InlineData("127.0.0.1", 10)]
    [InlineData("localhost", 15)]
    [InlineData("300.1.2.3", 15)]
    [InlineData("::1", 15)]
    public void AWrongAddressIsDiagnosedAndOnlyAnIPv4AddressIsProbed(string ip, int code)
    {
        using var machine = new TcpListener(IPAddress.Loopback, 0);
        machine.Start();
        initializer.probePort = ((IPEndPoint)machine.LocalEndpoint).Port;
        // Kept open for the whole test so that the port takes packets without a reply, and the
        // attempt has to fail by itself.
        using var silent = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));

        Join(ip, (ushort)((IPEndPoint)silent.Client.LocalEndPoint!).Port);
        AwaitError();

        Assert.Equal(code, ErrorReport.Int("code"));
        // Code 15 comes here without a probe. A host name, an IPv4 address with a part above 255
        // and an IPv6 address are all turned away before it, though localhost and ::1 would reach
        // this very machine.
        Assert.Equal(code == 10, LogText.Contains("Ping to server", StringComparison.Ordinal));
        Assert.Contains("CONNECTION FAILED - EndPointAddress:", LogText + PostedMessages);
    }

    private static JObject Read(ReceivedRequest report)
    {
        var data = Json.ParseObject(report.Form["message"]!);
        // The code is posted as its own form field, so it is put into the message's JSON to let
        // tests read both from one object.
        data["code"] = int.Parse(report.Form["code"]!);
        return data;
    }

    private void Join() => Join("127.0.0.1", (ushort)host.LocalEndPoint!.Port);

    private void Join(string ip, ushort port)
    {
        ClientManager.Required.Setup(new APIClientManager.LoginData { system = login.System, player = login.Player });
        initializer.StartNetworkAfterMatchFound("match-1", ip, port, SESSION);
    }

    private void AwaitError()
    {
        // The popup can appear while the report is still on its way. Waiting for pending work as
        // well ensures that the back end has it before ErrorReport looks.
        Await(() => Popups.AnyVisible);
        Await(() => !MainThread.IsAwaiting);
    }

    private sealed class Door : GlobalEventListener
    {
        public string Expects { get; set; } = SESSION;

        public List<byte[]> Transfer { get; set; } = [];

        public int Confirmations { get; private set; }

        public override void ConnectRequest(IPEndPoint endpoint, IToken? token)
        {
            // Decides by the credential alone. An accepted client receives its levels in the
            // token, ahead of the settings transfer.
            if (((DedicatedConnectRequestToken)token!).playerSessionID == Expects)
                Peer.Accept(
                    endpoint,
                    new ClientConnectionAcceptedToken { serializedAvailableLevels = new() { ["1"] = new JArray(3) } }
                );
            else
                Peer.Refuse(endpoint);
        }

        /// <summary>
        /// Sends the messages in list order as soon as the client is connected, so Transfer has to
        /// be filled before Join. An empty list leaves the client waiting.
        /// </summary>
        public override void Connected(Connection connection) =>
            Transfer.ForEach(message => connection.SendRawData(message));

        public override void OnEvent(EV_ClientReceivedGameSettings evnt) => Confirmations++;
    }
}
