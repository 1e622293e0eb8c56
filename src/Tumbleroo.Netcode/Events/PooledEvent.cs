namespace Tumbleroo.Netcode;

/// <summary>What every event needs its own type for: its pool and its listener interface.</summary>
public abstract class PooledEvent<TSelf> : NetworkEvent
    where TSelf : PooledEvent<TSelf>, new()
{
    private protected PooledEvent() { }

    internal sealed override void DeliverTo(Component listener) =>
        (listener as IEventListener<TSelf>)?.OnEvent((TSelf)this);

    private protected sealed override void ReturnToPool() => Pool<TSelf>.Instance.Return((TSelf)this);
}
