using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

/// <summary>A signed-in player whose lobby is a real listener.</summary>
public abstract class LobbyTest : BackendTest
{
    protected LobbyTest()
        : base(new Template<SceneObject>(LobbyServices.Build))
    {
        GameContent.Register();
        CoreObjects.Ensure();
        SignIn();
        Lobby.LobbyServerEndpoint = Remote.Address;
        Remote.AcceptedToken = Client.SocketToken;
    }

    protected static LobbyManager Lobby => LobbyManager.Required;

    protected static TeamManager Team => TeamManager.Required;

    protected static FriendsManager Friends => FriendsManager.Required;

    protected LoopbackLobby Remote { get; } = new();

    public override void Dispose()
    {
        base.Dispose();
        Remote.Dispose();
    }

    protected static string Member(string id, int theme = 0) =>
        $$"""
            {"public_player_id": "{{id}}", "alias": "{{id}}", "level": 3, "alias_color": "#FFFFFF", "avatar": "a",
             "avatar_color": "#000000", "theme": {{theme}}, "charID": 1, "skinID": 0, "status": 2, "selected_event_id": 1}
            """;

    protected static string Message(string id, string text = "hi") =>
        $$"""
            {"message_id": "{{id}}", "text": "{{text}}", "player": "ann", "type": "TEXT", "deleted": false, "alias": "Ann",
             "alias_color": "#FFFFFF", "reported": false, "reported_by": null, "context": "menu", "created_at": ""}
            """;

    protected void Connect()
    {
        bool? succeeded = null;
        LobbyRejoin.Start(success => succeeded = success);
        Await(() => succeeded is not null);
        Assert.True(succeeded);
    }

    /// <summary>Sends the events and runs until the client has been through all of them.</summary>
    protected void Push(params (string Name, string? Json)[] events)
    {
        var heard = false;
        Lobby.OnMissionsUpdated += () => heard = true;
        foreach (var (name, json) in events)
            Remote.Emit(name, json);
        Remote.Emit(LobbyManager.EVENT_UPDATE_PLAYER_MISSIONS);
        Await(() => heard);
    }

    /// <summary>
    /// Runs until what crosses the socket has come, in real time: the frames of a quiet menu pass so fast that a
    /// time-out counted in them would be over before a busy machine has carried the frame across.
    /// </summary>
    protected void Await(Func<bool> condition)
    {
        // The pause before a connection passes at full speed; then the clock keeps to the socket's.
        Seconds(condition() || Lobby.IsConnected ? 0 : 2);
        using var realTime = MainThread.BeginAwaiting();
        Until(condition);
    }
}
