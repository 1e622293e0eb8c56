namespace Tumbleroo.Netcode;

/// <summary>Marks the root of an object that the host spawns on every peer. The host owns them all.</summary>
public sealed partial class NetworkEntity : Component
{
    internal const int ID_BITS = 16;

    public required EntityState State { get; init; }

    /// <summary>The same on every peer.</summary>
    public int Id { get; private set; }

    public int TemplateId { get; private set; }

    public IToken? AttachToken { get; private set; }

    public bool IsAttached { get; private set; }

    public bool IsOwner { get; private set; }

    internal NetworkPeer Peer { get; private set; } = null!;

    internal Audience<EntityBehaviour> Behaviours { get; } = new();

    public TState GetState<TState>()
        where TState : class, IEntityState =>
        State as TState ?? throw new NetworkException($"The state of {this} is no {typeof(TState).Name}");

    public override string ToString() => $"[Entity {Id} {SceneObject.Name}]";

    /// <summary>Comes before the tree wakes, so that its first hooks can already ask about the entity.</summary>
    internal void Join(NetworkPeer peer, int id, int templateId, IToken? token, bool hasControl)
    {
        (Peer, Id, TemplateId, AttachToken) = (peer, id, templateId, token);
        (IsOwner, HasControl) = (peer.IsHost, hasControl);
        prediction = hasControl ? new Prediction(this) : null;
        State.Entity = this;
    }

    internal void Attach()
    {
        foreach (var behaviour in this.GetAllInChildren<EntityBehaviour>(includeInactive: true))
            Behaviours.Add(behaviour);
        IsAttached = true;

        var cameWithControl = HasControl;
        Behaviours.TellEvenIfDisabled(static behaviour => behaviour.OnAttached());
        Peer.Listeners.Tell(this, static (listener, entity) => listener.EntityAttached(entity));
        if (cameWithControl)
            Behaviours.TellEvenIfDisabled(static behaviour => behaviour.OnControlGained());
    }

    /// <summary>Control ends here too, without a notice of its own.</summary>
    internal void Detach()
    {
        IsAttached = false;
        Behaviours.TellEvenIfDisabled(static behaviour => behaviour.OnDetached());
        Peer.Listeners.Tell(this, static (listener, entity) => listener.EntityDetached(entity));
        (HasControl, Remote, prediction) = (false, null, null);
    }

    protected override void OnDestroy()
    {
        if (IsAttached)
            Peer.EntityTable.Remove(this);
    }
}
