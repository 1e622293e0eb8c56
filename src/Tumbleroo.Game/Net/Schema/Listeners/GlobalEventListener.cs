/*
 * Supplies an empty virtual handler for each event it lists, so a subclass compiles without
 * writing any and overrides just those it needs. The overloads differ only in the event type, and
 * each one implements the IEventListener of that type. A new global event therefore needs three
 * matching edits: its registration in MatchSchema, its interface in the list below and its OnEvent
 * overload. An interface without an overload does not compile, but an overload without its
 * interface does, and is then not reachable through IEventListener. The EEV_ events are left to
 * EntityEventListener.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>Hears every global event while it is enabled. Override the ones that matter.</summary>
public abstract class GlobalEventListener
    : NetworkListener,
        IEventListener<Test_UseItemTest>,
        IEventListener<Test_TestStun>,
        IEventListener<EV_StartCountdown>,
        IEventListener<EV_SetCurrentLapForPlayer>,
        IEventListener<EV_CancelClientItemUsed>,
        IEventListener<EV_FinishPlayer>,
        IEventListener<EV_FinishRace>,
        IEventListener<EV_UFOGoToNode>,
        IEventListener<EV_UFOAttachToPlayer>,
        IEventListener<EV_UFOShoot>,
        IEventListener<EV_UFOFollowPlayer>,
        IEventListener<EV_StartFinishCountdown>,
        IEventListener<EV_WorldSelectionVotesChanged>,
        IEventListener<EV_WorldSelectionStartCountdown>,
        IEventListener<EV_WorldSelectionClientSelectWorld>,
        IEventListener<EV_WorldSelectionConfirmWorld>,
        IEventListener<EV_GoToWorldSelection>,
        IEventListener<EV_ClientEnteredWorldSelection>,
        IEventListener<EV_StartGame>,
        IEventListener<EV_PlayerEnteredLevel>,
        IEventListener<EV_MissileGoToNode>,
        IEventListener<EV_MissileLockOnPlayer>,
        IEventListener<EV_PlayerItemCollection>,
        IEventListener<EV_AbstractItemInstanceCreated>,
        IEventListener<EV_PlayerInteraction>,
        IEventListener<EV_ItemInstanceTerminated>,
        IEventListener<EV_PlayerInteractionTerminated>,
        IEventListener<Test_SetPlayerRespawnPointPosition>,
        IEventListener<Test_MovePlayersToPlayerRespawnPositions>,
        IEventListener<Test_ServerChangedPlayerRespawnPoint>,
        IEventListener<Test_SetPlayerRespawnPointDirection>,
        IEventListener<Test_ServerChangedPlayerRespawnPointDirection>,
        IEventListener<Test_SetLap>,
        IEventListener<EV_PlayerLapUpdated>,
        IEventListener<EV_ConfirmItemUsage>,
        IEventListener<EV_DisablePlayer>,
        IEventListener<EV_RandomSpawningItemBoxReappears>,
        IEventListener<EV_ClientReceivedGameSettings>,
        IEventListener<EV_PlayerWantsToQuitAfterFinishing>,
        IEventListener<EV_UFOTeleportToNode>,
        IEventListener<EV_MissileTeleportToNode>,
        IEventListener<EV_RequestEmote>,
        IEventListener<EV_BroadcastEmote>,
        IEventListener<EV_SendClientMatchCounters>
{
    // Registered for Anyone, not just the Host; Item is described with the range 0 to 63 and User
    // as a player id.
    public virtual void OnEvent(Test_UseItemTest evnt) { }

    public virtual void OnEvent(Test_TestStun evnt) { }

    public virtual void OnEvent(EV_StartCountdown evnt) { }

    public virtual void OnEvent(EV_SetCurrentLapForPlayer evnt) { }

    public virtual void OnEvent(EV_CancelClientItemUsed evnt) { }

    public virtual void OnEvent(EV_FinishPlayer evnt) { }

    public virtual void OnEvent(EV_FinishRace evnt) { }

    public virtual void OnEvent(EV_UFOGoToNode evnt) { }

    public virtual void OnEvent(EV_UFOAttachToPlayer evnt) { }

    public virtual void OnEvent(EV_UFOShoot evnt) { }

    public virtual void OnEvent(EV_UFOFollowPlayer evnt) { }

    public virtual void OnEvent(EV_StartFinishCountdown evnt) { }

    // Data is declared nullable, so an override has to allow for null before it reads the votes.
    public virtual void OnEvent(EV_WorldSelectionVotesChanged evnt) { }

    // The event carries a moment, not a duration: the time left has to be worked out against the
    // server's clock.
    public virtual void OnEvent(EV_WorldSelectionStartCountdown evnt) { }

    // The index is described as 0 to 15 whatever the number of worlds on offer, so compare it with
    // the length of that list before indexing.
    public virtual void OnEvent(EV_WorldSelectionClientSelectWorld evnt) { }

    // Data is nullable here too, as in EV_WorldSelectionVotesChanged.
    public virtual void OnEvent(EV_WorldSelectionConfirmWorld evnt) { }

    // The event has no fields to read; the call itself is the signal.
    public virtual void OnEvent(EV_GoToWorldSelection evnt) { }

    public virtual void OnEvent(EV_ClientEnteredWorldSelection evnt) { }

    public virtual void OnEvent(EV_StartGame evnt) { }

    public virtual void OnEvent(EV_PlayerEnteredLevel evnt) { }

    public virtual void OnEvent(EV_MissileGoToNode evnt) { }

    // EntityEventListener handles this event as well, so a change to its fields touches overrides
    // of both base classes. It is registered as HostOnReceipt, not as Host.
    public virtual void OnEvent(EV_MissileLockOnPlayer evnt) { }

    public virtual void OnEvent(EV_PlayerItemCollection evnt) { }

    // Shares both traits of EV_MissileLockOnPlayer: the HostOnReceipt registration and a second
    // handler in EntityEventListener.
    public virtual void OnEvent(EV_AbstractItemInstanceCreated evnt) { }

    public virtual void OnEvent(EV_PlayerInteraction evnt) { }

    public virtual void OnEvent(EV_ItemInstanceTerminated evnt) { }

    public virtual void OnEvent(EV_PlayerInteractionTerminated evnt) { }

    // Registered for Anyone, while Test_ServerChangedPlayerRespawnPoint is registered for Host.
    public virtual void OnEvent(Test_SetPlayerRespawnPointPosition evnt) { }

    public virtual void OnEvent(Test_MovePlayersToPlayerRespawnPositions evnt) { }

    public virtual void OnEvent(Test_ServerChangedPlayerRespawnPoint evnt) { }

    // The direction travels apart from the position, so a listener that needs both must override
    // both handlers and not count on one call bringing the two.
    public virtual void OnEvent(Test_SetPlayerRespawnPointDirection evnt) { }

    public virtual void OnEvent(Test_ServerChangedPlayerRespawnPointDirection evnt) { }

    public virtual void OnEvent(Test_SetLap evnt) { }

    public virtual void OnEvent(EV_PlayerLapUpdated evnt) { }

    public virtual void OnEvent(EV_ConfirmItemUsage evnt) { }

    public virtual void OnEvent(EV_DisablePlayer evnt) { }

    public virtual void OnEvent(EV_RandomSpawningItemBoxReappears evnt) { }

    public virtual void OnEvent(EV_ClientReceivedGameSettings evnt) { }

    public virtual void OnEvent(EV_PlayerWantsToQuitAfterFinishing evnt) { }

    public virtual void OnEvent(EV_UFOTeleportToNode evnt) { }

    public virtual void OnEvent(EV_MissileTeleportToNode evnt) { }

    // Registered for Anyone, whereas EV_BroadcastEmote is registered for Host; overriding one does
    // not bring the other.
    public virtual void OnEvent(EV_RequestEmote evnt) { }

    public virtual void OnEvent(EV_BroadcastEmote evnt) { }

    // The one event that MatchSchema registers for Clients as its sender.
    public virtual void OnEvent(EV_SendClientMatchCounters evnt) { }
}
