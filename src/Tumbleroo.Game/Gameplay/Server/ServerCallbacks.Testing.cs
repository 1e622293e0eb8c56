/*
 * Turns test events into direct changes to the running race: an item used, a stun, a lap, a new
 * position. Handlers act only while AcceptsTestEvents holds, asking it themselves or going through
 * RespawnPoints, which is null otherwise. The two respawn point events set up a player's point,
 * and the move event later reads it and hands it to Respawn.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>
/// The developer's events. A host on which players meet for real ignores them. A launcher's host takes them from any
/// of its clients about any player, as all of them are the developer's own devices.
/// </summary>
public sealed partial class ServerCallbacks
{
    private static bool AcceptsTestEvents => GlobalResources.IsSinglePlayer || GlobalResources.IsDevTesting;

    private static PlayerRespawnPointsManager? RespawnPoints =>
        AcceptsTestEvents ? PlayerRespawnPointsManager.Instance : null;

    public override void OnEvent(Test_UseItemTest evnt)
    {
        var item = (ItemType)evnt.Item;
        // The cast accepts any number, so Enum.IsDefined turns away those that name no ItemType.
        if (!AcceptsTestEvents || item == ItemType.NONE || !Enum.IsDefined(item) || RacerOf(evnt.User) is not { } racer)
            return;

        var slot = racer.ItemManager;
        if (GlobalResources.rollMockItems)
        {
            // With rollMockItems on, the item is only handed over; its use is not triggered here.
            slot.GetItemInServer(null, item, isMockItem: false);
            return;
        }

        (slot.RollingItems, slot.CanPickItemBoxes, slot.HasItem) = (false, false, true);
        // The slot is marked as full and no longer rolling before the item goes in, and the use
        // follows in the same call.
        slot.GetItemInServer(null, item, isMockItem: true);
        racer.UseItemServer();
    }

    public override void OnEvent(Test_TestStun evnt)
    {
        if (AcceptsTestEvents)
            RacerOf(evnt.User)?.Character.InteractionsManager.TryToInteract(null, new StateStunEffect(1), -1);
    }

    public override void OnEvent(Test_SetLap evnt)
    {
        if (!AcceptsTestEvents)
            return;

        // The lap goes to all of the racers, whoever sent the event.
        foreach (var racer in GameController.Required.Racers)
        {
            racer.PathManager.CurrentLap = evnt.Lap;
            racer.PathManager.UpdateLap(-1, callOnlyOnAfterCurrentLapUpdated: false);
        }
    }

    public override void OnEvent(Test_SetPlayerRespawnPointPosition evnt) =>
        RespawnPoints?.SetPlayerRespawnPointPosition(evnt.PlayerID, evnt.Position);

    public override void OnEvent(Test_SetPlayerRespawnPointDirection evnt) =>
        RespawnPoints?.SetPlayerRespawnPointDirection(evnt.PlayerID, evnt.DirectionIsRight);

    public override void OnEvent(Test_MovePlayersToPlayerRespawnPositions evnt)
    {
        if (!AcceptsTestEvents)
            return;
        foreach (var racer in GameController.Required.Racers.OfType<ControlledRunnerPlayer>())
        {
            // Racers who have finished, or who have no point, stay where they are.
            if (
                !racer.HasFinishedTheRace
                && PlayerRespawnPointsManager.Instance?.GetPlayerRespawnPoint(racer.PlayerID) is { } point
            )
                Respawn(racer, point);
        }
    }

    /// <summary>
    /// Place, motion and path have to change together: a velocity kept from before would carry the
    /// racer off the point, and old path nodes would belong to the place it left.
    /// </summary>
    private static void Respawn(ControlledRunnerPlayer racer, PlayerRespawnPoint point)
    {
        var (character, path) = (racer.Character, racer.PathManager);
        character.Motor.SetPosition(point.Transform.Position);
        character.Motor.Get<TickSmoothing>()?.Snap();
        character.StateManager.SetState(CharacterStateTitle.DEFAULT);
        character.Motor.BaseVelocity = Vector3.Zero;
        character.SetVelocity(Vector3.Zero);
        (path.CurrentRacePathNode, path.CurrentRocketPathNode) = (
            point.RespawnRacePathNode,
            point.RespawnRocketPathNode
        );
        character.CurrentPathDirectionRight = point.DirectionIsRight;
    }
}
