/*
 * Gives entity behaviours an empty virtual handler for each of five events, so a subclass
 * overrides just those it needs. The EEV_ events have no handler in GlobalEventListener.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>Hears the events raised on its own entity.</summary>
public abstract class EntityEventListener<TState>
    : EntityBehaviour<TState>,
        IEventListener<EV_MissileLockOnPlayer>,
        IEventListener<EV_AbstractItemInstanceCreated>,
        IEventListener<EEV_ItemObjectDestroyed>,
        IEventListener<EEV_UseItemAnimation>,
        IEventListener<EEV_HookChangeToNonTarget>
    where TState : class, IEntityState
{
    /// <summary>
    /// This event and EV_AbstractItemInstanceCreated also have handlers in GlobalEventListener.
    /// </summary>
    public virtual void OnEvent(EV_MissileLockOnPlayer evnt) { }

    public virtual void OnEvent(EV_AbstractItemInstanceCreated evnt) { }

    public virtual void OnEvent(EEV_ItemObjectDestroyed evnt) { }

    public virtual void OnEvent(EEV_UseItemAnimation evnt) { }

    public virtual void OnEvent(EEV_HookChangeToNonTarget evnt) { }
}
