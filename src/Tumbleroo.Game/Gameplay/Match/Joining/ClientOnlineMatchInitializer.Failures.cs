using System.Net;
using static Tumbleroo.Core.ErrorManager.ErrorCode;

namespace Tumbleroo.Gameplay.Match;

// Nothing is tried again: a failure ends the join with one coded popup, whose button signs in afresh.
public sealed partial class ClientOnlineMatchInitializer
{
    private const string LOGGING_SCOPE = "Matchmaking Debug";
    private const string IP = "ip";
    private const string GAME_SESSION_ID = "game_session_id";
    private const string PORT = "port";
    private const string LATENCY = "latency";
    private const string ERROR = "error";
    private const string REASON = "reason";

    /// <summary>The match's own port is UDP, which cannot tell a silent machine from a missing one.</summary>
    public int probePort = 22;

    public override void StartFailed(DisconnectReason reason)
    {
        if (!IsJoining)
            return;
        Fail(NETWORK_START_FAILED, (REASON, reason.ToString()));
        ReportFailure($"NetworkStartFailed: {reason}");
    }

    public override void ShutdownBegin(DisconnectReason reason)
    {
        if (currentSession is null)
            return;
        Log.Info("NetworkShutdownBegin");
        Fail(NETWORK_SHUTDOWN_WHILE_JOINING_MATCH, (REASON, reason.ToString()));
        ReportFailure($"NetworkShutdownBegin: {reason}");
    }

    public override void ConnectRefused(IPEndPoint endpoint, IToken? token)
    {
        if (!IsJoining)
            return;
        Fail(NETWORK_CONNECTION_REFUSED);
        ReportFailure("CONNECTION REFUSED");
    }

    public override void ConnectFailed(IPEndPoint endpoint, IToken? token)
    {
        if (IsJoining)
            FailToConnect(endpoint.Address, $"{endpoint.Address}", $"{endpoint}");
    }

    /// <summary>It shows nothing: the menu's limit on the time to join does.</summary>
    public override void RelayJoinFailed(RelaySession session, IToken? token, RelayJoinError error)
    {
        if (IsJoining)
            ReportFailure($"SessionConnectFailed: {error}");
    }

    private static void Report(string message) =>
        ClientManager.Instance?.ClientSendLogsToServerManager.SendMessageToAPI(LOGGING_SCOPE, message);

    private static void ReportFailure(string message)
    {
        Report(message);
        ClientManager.Instance?.ClientSendLogsToServerManager.SendErrorCacheToAPI();
    }

    private static void SignInAgain()
    {
        MatchScenes.SignInAgain();
        LoadingScreen.Instance?.SetShow(false, false, false, null);
    }

    /// <param name="ip">Null when the lobby's address is no IPv4 address, which is then never looked up as a name.</param>
    private void FailToConnect(IPAddress? ip, string address, string endpoint)
    {
        ReportFailure($"CONNECTION FAILED - EndPointAddress:{address} - EndPoint:{endpoint}");
        DoErroredTest(ip);
    }

    /// <summary>Names the first cause that it finds. The probe holds up the frame for a second at most.</summary>
    private void DoErroredTest(IPAddress? ip)
    {
        if (!Device.IsInternetReachable)
            Fail(NETWORK_CONNECTION_FAILED_NO_NETWORK);
        else if (ip is null)
            Fail(NETWORK_CONNECTION_FAILED_PING_ERROR, (ERROR, "The server's address is no IPv4 address."));
        else if (!PingTest.DoPing($"{ip}", probePort, out var latency, out var error))
            Fail(NETWORK_CONNECTION_FAILED_PING_ERROR, (ERROR, error));
        else if (latency >= ClientManager.Required.FleetPingMaxLatency)
            Fail(NETWORK_CONNECTION_FAILED_HIGH_PING, (LATENCY, latency));
        else
            Fail(NETWORK_UNKNOWN_CONNECTION_FAILED);
    }

    private void Fail(ErrorManager.ErrorCode code, (string Key, JToken Value)? detail = null)
    {
        var data = GetCommonErrorData();
        if (detail is var (key, value))
            data[key] = value;
        EndJoin();
        ErrorManager.Required.ReportError(code, SignInAgain, data);
    }

    private JObject GetCommonErrorData() =>
        new()
        {
            [IP] = currentSession?.IpAddress,
            [GAME_SESSION_ID] = currentSession?.GameSessionId,
            [PORT] = currentSession?.Port,
        };

    /// <summary>The session goes first, so that this shutdown is not taken for a second failure.</summary>
    private void EndJoin()
    {
        currentSession = null;
        MatchNetwork.Shutdown();
    }
}
