/*
 * Holds the expected delivery of the match's events as plain data, keyed by class name.
 * `DeliveryTests` takes its cases from the keys, looks up each event's `Create` methods by
 * reflection and compares them with the pair found here. It also compares the keys with the
 * schema's events, so an event that is added, renamed or removed must change here too or that test
 * fails.
 */
using static Tumbleroo.Netcode.Reliability;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// Each event's delivery as the protocol gives it: that of the global form when raised without one, and that of the
/// form raised on an entity, which is always unreliable. Null where the event has no such form.
/// </summary>
public static class DeliveryRows
{
    /// <summary>
    /// The first value is the default of the `Create` that takes a reliability, and the second is
    /// what an event created on an entity carries. A null is checked as well: it demands that the
    /// event has no such `Create`. Of the 47 rows, 44 have a global form and 5 an entity form;
    /// `EV_MissileLockOnPlayer` and `EV_AbstractItemInstanceCreated` have both, so the same event
    /// is ordered when raised globally and unreliable on an entity. The `EEV_` rows have the entity
    /// form alone.
    /// </summary>
    public static readonly Dictionary<string, (Reliability? Global, Reliability? OnEntity)> All = new()
    {
        [nameof(Test_UseItemTest)] = (ReliableOrdered, null),
        [nameof(Test_TestStun)] = (ReliableOrdered, null),
        [nameof(EV_StartCountdown)] = (ReliableOrdered, null),
        [nameof(EV_SetCurrentLapForPlayer)] = (ReliableOrdered, null),
        [nameof(EV_CancelClientItemUsed)] = (ReliableOrdered, null),
        [nameof(EV_FinishPlayer)] = (ReliableOrdered, null),
        [nameof(EV_FinishRace)] = (ReliableOrdered, null),
        [nameof(EV_UFOGoToNode)] = (ReliableOrdered, null),
        [nameof(EV_UFOAttachToPlayer)] = (ReliableOrdered, null),
        [nameof(EV_UFOShoot)] = (ReliableOrdered, null),
        [nameof(EV_UFOFollowPlayer)] = (ReliableOrdered, null),
        [nameof(EV_StartFinishCountdown)] = (ReliableOrdered, null),
        [nameof(EV_WorldSelectionVotesChanged)] = (ReliableOrdered, null),
        [nameof(EV_WorldSelectionStartCountdown)] = (ReliableOrdered, null),
        [nameof(EV_WorldSelectionClientSelectWorld)] = (ReliableOrdered, null),
        [nameof(EV_WorldSelectionConfirmWorld)] = (ReliableOrdered, null),
        [nameof(EV_GoToWorldSelection)] = (ReliableOrdered, null),
        [nameof(EV_ClientEnteredWorldSelection)] = (ReliableOrdered, null),
        [nameof(EV_StartGame)] = (ReliableOrdered, null),
        [nameof(EV_PlayerEnteredLevel)] = (ReliableOrdered, null),
        [nameof(EV_MissileGoToNode)] = (ReliableOrdered, null),
        [nameof(EV_MissileLockOnPlayer)] = (ReliableOrdered, Unreliable),
        [nameof(EV_PlayerItemCollection)] = (ReliableOrdered, null),
        [nameof(EV_AbstractItemInstanceCreated)] = (ReliableOrdered, Unreliable),
        [nameof(EV_PlayerInteraction)] = (ReliableOrdered, null),
        [nameof(EV_ItemInstanceTerminated)] = (ReliableOrdered, null),
        [nameof(EV_PlayerInteractionTerminated)] = (ReliableOrdered, null),
        [nameof(EEV_ItemObjectDestroyed)] = (null, Unreliable),
        [nameof(EEV_UseItemAnimation)] = (null, Unreliable),
        [nameof(Test_SetPlayerRespawnPointPosition)] = (ReliableOrdered, null),
        [nameof(Test_MovePlayersToPlayerRespawnPositions)] = (ReliableOrdered, null),
        [nameof(Test_ServerChangedPlayerRespawnPoint)] = (ReliableOrdered, null),
        [nameof(Test_SetPlayerRespawnPointDirection)] = (ReliableOrdered, null),
        [nameof(Test_ServerChangedPlayerRespawnPointDirection)] = (ReliableOrdered, null),
        [nameof(Test_SetLap)] = (ReliableOrdered, null),
        [nameof(EV_PlayerLapUpdated)] = (ReliableOrdered, null),
        [nameof(EV_ConfirmItemUsage)] = (ReliableOrdered, null),
        [nameof(EV_DisablePlayer)] = (ReliableOrdered, null),
        [nameof(EV_RandomSpawningItemBoxReappears)] = (ReliableOrdered, null),
        [nameof(EV_ClientReceivedGameSettings)] = (ReliableOrdered, null),
        [nameof(EV_PlayerWantsToQuitAfterFinishing)] = (ReliableOrdered, null),
        [nameof(EV_UFOTeleportToNode)] = (ReliableOrdered, null),
        [nameof(EV_MissileTeleportToNode)] = (ReliableOrdered, null),
        [nameof(EV_RequestEmote)] = (ReliableOrdered, null),
        [nameof(EV_BroadcastEmote)] = (ReliableOrdered, null),
        [nameof(EV_SendClientMatchCounters)] = (ReliableOrdered, null),
        [nameof(EEV_HookChangeToNonTarget)] = (null, Unreliable),
    };
}
