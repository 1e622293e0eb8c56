using System.Reflection;

namespace Tumbleroo.Testing;

/// <summary>
/// Runs a piece of a match that this process plays alone as a client runs it: the network says that it is a client,
/// and seat 0 is the client's own racer, every other seat another player's.
/// </summary>
/// <remarks>
/// Nothing is sent or received while it holds, and no frame runs: it suits what a client works out by itself from
/// what it has been told, called by hand. The host's side of the same piece is the match as it runs.
/// </remarks>
public static class AsClient
{
    private static readonly PropertyInfo role = typeof(NetworkPeer).GetProperty(nameof(NetworkPeer.Role))!;
    private const BindingFlags INTERNAL = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static object EntityTable =>
        typeof(NetworkPeer).GetProperty("EntityTable", INTERNAL)!.GetValue(MatchNetwork.Peer)!;

    /// <summary>
    /// The bytes of the spawn of an entity that the host sends a client, written now, as the flush of the frame writes
    /// them: a client that hears of it late reads what they held then.
    /// </summary>
    public static byte[] SpawnOf(NetworkEntity entity)
    {
        var packet = new Packet();
        var pose = new NetworkPose(entity.Transform.Position, entity.Transform.Rotation);
        EntityTable.GetType().GetMethod("WriteSpawn", INTERNAL)!.Invoke(EntityTable, [packet, entity, pose, null]);
        return packet.Bytes.ToArray();
    }

    /// <summary>
    /// Hears of a spawn as a client does: the entity is made from the bytes, its token read, and attached, all as a
    /// client. Its id must be free on this peer, so the host's entity is gone by then.
    /// </summary>
    public static NetworkEntity Hear(byte[] spawn)
    {
        var before = MatchNetwork.Entities.Count;
        Run(() => EntityTable.GetType().GetMethod("ReceiveSpawn", INTERNAL)!.Invoke(EntityTable, [new Packet(spawn)]));
        return MatchNetwork.Entities[before];
    }

    public static T Run<T>(Func<T> work)
    {
        var (peer, was) = (MatchNetwork.Peer, MatchNetwork.Peer.Role);
        role.SetValue(peer, NetworkRole.Client);
        try
        {
            return work();
        }
        finally
        {
            role.SetValue(peer, was);
        }
    }
}
