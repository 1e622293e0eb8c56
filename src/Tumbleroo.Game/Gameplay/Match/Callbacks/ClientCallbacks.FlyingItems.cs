/*
 * Hands the host's decisions about the UFO and the missile to this client's copies of them. Each
 * handler resolves the IDs in the event to a path node, a racer or a component, and drops the
 * event if one of them can't be found. UFOOf and MissileOf also give null where there is no client
 * match, which makes the calls on them do nothing.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>The host steers the UFO and the missile, and each client replays its decisions.</summary>
public sealed partial class ClientCallbacks
{
    public override void OnEvent(EV_UFOGoToNode evnt)
    {
        if (NodeOf(evnt.NodeID) is { } node)
            UFOOf(evnt.UFO)?.GoToNode(node);
    }

    public override void OnEvent(EV_UFOTeleportToNode evnt)
    {
        // The event's tick is a server tick already, so it isn't converted as ShootFrame is.
        // StartOfTeleport replaces the field's highest value by the current tick: with 4 bits, 14
        // would pass and 15 would be replaced.
        if (NodeOf(evnt.NodeID) is { } node)
            UFOOf(evnt.UFO)?.TeleportToNode(node, StartOfTeleport(evnt.Tick));
    }

    public override void OnEvent(EV_UFOFollowPlayer evnt)
    {
        if (Match?.FindPlayer(evnt.PlayerID) is { } racer)
            UFOOf(evnt.UFO)?.FollowPlayer(racer.RenderTransform, evnt.TrulyFollowingTarget);
    }

    public override void OnEvent(EV_UFOAttachToPlayer evnt)
    {
        if (Match?.FindPlayer(evnt.PlayerID) is { } racer)
            UFOOf(evnt.UFO)?.AttachToPlayer(racer.Transform);
    }

    public override void OnEvent(EV_UFOShoot evnt)
    {
        // A cancellation reads neither the frame nor the position, which only count for a shot.
        if (evnt.CancelShoot)
            UFOOf(evnt.UFO)?.CancelShoot();
        else
            UFOOf(evnt.UFO)?.Shoot(TickManager.MatchTickToServerTick(evnt.ShootFrame), evnt.ShootPosition);
    }

    public override void OnEvent(EV_MissileGoToNode evnt)
    {
        if (NodeOf(evnt.NodeID) is { } node)
            MissileOf(evnt.Missile)?.GoToNodeClient(node);
    }

    public override void OnEvent(EV_MissileTeleportToNode evnt)
    {
        if (NodeOf(evnt.NodeID) is { } node)
            MissileOf(evnt.Missile)?.TeleportToNode(node, StartOfTeleport(evnt.Tick));
    }

    public override void OnEvent(EV_MissileLockOnPlayer evnt)
    {
        // LockOnFrame counts in match ticks, while the missile is given server ticks.
        if (Match?.FindPlayer(evnt.PlayerID) is { } racer)
            MissileOf(evnt.Missile)?.LockOnPlayerClient(racer, TickManager.MatchTickToServerTick(evnt.LockOnFrame));
    }

    // A host that has run for more than four and a half minutes can only send the highest tick that fits.
    private static int StartOfTeleport(int serverTick) =>
        serverTick < (1 << PacketParameterSizes.TICKS) - 1 ? serverTick : TickManager.CurrentServerTick;

    private static RocketPathNode? NodeOf(int id) => NetworkReferencesManager.Instance?.GetRocketPathNodeByID(id);

    /// <summary>
    /// The cast gives null for a UFO run by another kind of controller, so the event passes it by.
    /// </summary>
    private ClientUFOController? UFOOf(NetworkEntity? entity) =>
        Match is null ? null : entity.OrNull()?.Get<UFO>()?.UFOController as ClientUFOController;

    private Missile? MissileOf(NetworkEntity? entity) => Match is null ? null : entity.OrNull()?.Get<Missile>();
}
