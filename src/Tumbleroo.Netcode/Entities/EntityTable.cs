namespace Tumbleroo.Netcode;

/// <summary>
/// The attached entities of one peer, and the messages that keep a client's in step with the host's. A client is
/// shown them only while it is in the host's scene: anywhere else they would die with the scene that it is leaving.
/// </summary>
internal sealed class EntityTable(NetworkPeer peer)
{
    private const int HIGHEST_ID = (1 << NetworkEntity.ID_BITS) - 1;

    private readonly Dictionary<int, NetworkEntity> byId = [];
    private int lastId;

    /// <summary>In the order of their spawning.</summary>
    public List<NetworkEntity> All { get; } = [];

    public NetworkEntity? Find(int id) => byId.GetValueOrDefault(id);

    public NetworkEntity Spawn(ITemplate<ISceneNode> template, IToken? token, NetworkPose? pose)
    {
        if (!peer.IsHost)
            throw new NetworkException("Only the host can spawn entities");

        var entity = Build(template);
        var templateId = peer.Schema.TemplateIdOf(template);
        if (templateId is null)
            Log.Missing("network template id", entity.SceneObject.Name);
        pose?.ApplyTo(entity.Transform);

        do lastId = lastId % HIGHEST_ID + 1;
        while (byId.ContainsKey(lastId));
        entity.Join(peer, lastId, templateId ?? 0, token, hasControl: false);
        Announce(MessageKind.Spawn, entity);
        Add(entity);
        return entity;
    }

    public void Destroy(NetworkEntity entity)
    {
        if (entity.IsAttached)
            Remove(entity);
        entity.SceneObject.Destroy();
    }

    public void Remove(NetworkEntity entity)
    {
        byId.Remove(entity.Id);
        All.Remove(entity);
        foreach (var connection in peer.ConnectionList)
            connection.ForgetBacklog(entity);
        if (entity.IsOwner)
            Announce(MessageKind.Despawn, entity);
        entity.Detach();
    }

    public void DestroyAll()
    {
        while (All.Count > 0)
            Destroy(All[^1]);
    }

    /// <summary>On the host, after it or the client has changed scenes.</summary>
    public void RefreshView(Connection connection)
    {
        connection.SeesEntities = connection.RemoteScene == peer.Scene;
        if (!connection.SeesEntities)
            return;
        foreach (var entity in All)
            connection.Outbox.Add(MessageKind.Spawn, entity, NetworkPose.Of(entity.Transform));
    }

    /// <summary>An entity may spawn or destroy others in its tick.</summary>
    public void Tick()
    {
        using var entities = ScratchList<NetworkEntity>.Rent();
        entities.Items.AddRange(All);
        foreach (var entity in entities.Items)
        {
            try
            {
                if (entity.IsAttached)
                    entity.Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Written when the frame's messages go out, so control given after the spawn holds from the start.</summary>
    public void WriteSpawn(Packet packet, NetworkEntity entity, NetworkPose pose, Connection? recipient)
    {
        packet.WriteInt(entity.Id, NetworkEntity.ID_BITS);
        packet.WriteInt(entity.TemplateId, NetworkSchema.TEMPLATE_BITS);
        packet.WriteBool(entity.Controller == recipient);
        pose.Write(packet, VectorCompression.Raw, RotationCompression.Raw);
        packet.WriteInt(peer.ServerFrame);

        // This frame's update may be out already, so what has changed since counts as the next one's.
        entity.State.Sample(peer.ServerFrame + 1);
        entity.State.WriteSpawn(packet, recipient);
        peer.WriteToken(packet, entity.AttachToken);
    }

    public void ReceiveSpawn(Packet packet)
    {
        var id = packet.ReadInt(NetworkEntity.ID_BITS);
        var templateId = packet.ReadInt(NetworkSchema.TEMPLATE_BITS);
        var hasControl = packet.ReadBool();
        var pose = NetworkPose.Read(packet, VectorCompression.Raw, RotationCompression.Raw);
        var frame = packet.ReadInt();
        if (id == 0 || byId.ContainsKey(id) || peer.Schema.TemplateOf(templateId) is not { } template)
            throw new MalformedMessageException($"Entity {id} cannot be made from template {templateId}.");

        var entity = Build(template);
        using var values = ScratchList<StateProperty>.Rent();
        entity.State.ReadChanges(packet, values.Items);
        entity.Join(peer, id, templateId, peer.ReadToken<IToken>(packet), hasControl);
        foreach (var property in values.Items)
            property.Accept();
        entity.State.Record(frame);
        pose.ApplyTo(entity.Transform);
        Add(entity);
    }

    private static NetworkEntity Build(ITemplate<ISceneNode> template) =>
        template.Build().SceneObject.Root.Require<NetworkEntity>();

    private void Add(NetworkEntity entity)
    {
        byId[entity.Id] = entity;
        All.Add(entity);
        SceneLoader.Current.Add(entity);
        entity.Attach();
    }

    private void Announce(MessageKind kind, NetworkEntity entity)
    {
        foreach (var connection in peer.ConnectionList)
        {
            if (connection.SeesEntities)
                connection.Outbox.Add(kind, entity, NetworkPose.Of(entity.Transform));
        }
    }
}
