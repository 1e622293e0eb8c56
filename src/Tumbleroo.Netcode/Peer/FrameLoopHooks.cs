/*
 * Registers a peer's steps with the frame loop on construction and takes them off again in
 * Dispose.
 */
namespace Tumbleroo.Netcode;

/// <summary>Has the frame loop run a peer, until disposed of.</summary>
public sealed class FrameLoopHooks : IDisposable
{
    /// <summary>
    /// Kept so that Dispose hands Remove the same delegates that were added; writing the
    /// Interpolate lambda out again there would make a different one.
    /// </summary>
    private readonly (FramePhase Phase, Action System)[] systems;

    public FrameLoopHooks(NetworkPeer peer)
    {
        systems =
        [
            (FramePhase.Input, peer.Poll),
            (FramePhase.BeforeFixedStep, peer.BeginTick),
            (FramePhase.AfterFixedStep, peer.EndTick),
            (FramePhase.Animation, () => peer.Interpolate(Clock.TickFraction)),
            (FramePhase.EndOfFrame, peer.Flush),
        ];
        foreach (var (phase, system) in systems)
            FrameLoop.Add(phase, system);
    }

    public void Dispose()
    {
        foreach (var (phase, system) in systems)
            FrameLoop.Remove(phase, system);
    }
}
