namespace Tumbleroo.Gameplay.Server;

/// <summary>The developer's events. A host on which players meet for real ignores them.</summary>
public sealed partial class ServerCallbacks
{
    private static bool AcceptsTestEvents => GlobalResources.IsSinglePlayer || GlobalResources.IsDevTesting;

    public override void OnEvent(Test_UseItemTest evnt)
    {
        var item = (ItemType)evnt.Item;
        if (!AcceptsTestEvents || item == ItemType.NONE || !Enum.IsDefined(item) || RacerOf(evnt.User) is not { } racer)
            return;

        var slot = racer.ItemManager;
        if (GlobalResources.rollMockItems)
        {
            slot.GetItemInServer(null, item, isMockItem: false);
            return;
        }

        (slot.RollingItems, slot.CanPickItemBoxes, slot.HasItem) = (false, false, true);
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

        foreach (var racer in GameController.Required.Racers)
        {
            racer.PathManager.CurrentLap = evnt.Lap;
            racer.PathManager.UpdateLap(-1, callOnlyOnAfterCurrentLapUpdated: false);
        }
    }

    // TODO(modes): with PlayerRespawnPointsManager, and if AcceptsTestEvents, the handlers of Test_SetPlayerRespawnPointPosition,
    // Test_SetPlayerRespawnPointDirection and Test_MovePlayersToPlayerRespawnPositions.
}
