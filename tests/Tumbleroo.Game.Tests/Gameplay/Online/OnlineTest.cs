using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

/// <summary>The game's own peer against bare ones, over real sockets, with a back end that agrees to everything.</summary>
public abstract class OnlineTest : SceneTest
{
    private readonly List<(NetworkPeer Peer, FrameLoopHooks Hooks)> others = [];

    protected OnlineTest() => GameContent.Register();

    protected LoopbackHttpServer Backend { get; } = new();

    protected string LogText => string.Join('\n', Logged.Select(entry => entry.Message));

    public override void Dispose()
    {
        foreach (var (peer, hooks) in others)
        {
            peer.Shutdown();
            hooks.Dispose();
        }
        Backend.Dispose();
        base.Dispose();
    }

    /// <summary>It never claims to be in a level, so it is sent no entities.</summary>
    protected NetworkPeer NewPeer()
    {
        var peer = new NetworkPeer(NetworkTemplates.Schema());
        others.Add((peer, new FrameLoopHooks(peer)));
        return peer;
    }

    /// <summary>In real time, as a socket needs. Its limit only stops a hang, and a busy machine may be slow.</summary>
    protected void Await(Func<bool> condition)
    {
        var held = new HeadlessLoop { RealTime = true }.RunUntil(condition, seconds: 90);
        Defects.ThrowIfAny();
        Assert.True(held, "The condition never held.");
    }

    protected IEnumerable<ReceivedRequest> Posted(string pathEnd) =>
        Backend.Received.Where(request => request.Path.EndsWith(pathEnd, StringComparison.Ordinal));
}
