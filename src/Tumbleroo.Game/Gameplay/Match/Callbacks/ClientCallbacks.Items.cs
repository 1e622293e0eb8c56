/*
 * Brings this client's items, boxes and interactions into line with what the host confirms.
 * Handlers look up their subject by ID in the match's managers, and one that isn't known here is
 * skipped. A collection of the local player's also settles the box pick that was predicted for it.
 * Termination ticks arrive as match ticks and are converted to server ticks before use.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed partial class ClientCallbacks
{
    /// <summary>A predicted pick is only taken back for a box whose last confirmed pick lies later than this.</summary>
    private const float EARLIEST_CONFIRMED_PICK_TIME = 5;

    public override void OnEvent(EV_PlayerItemCollection evnt)
    {
        if (Match is null || evnt.ItemCollection is not { } collection)
            return;

        var collections = MatchItemCollectionsManager.Required;
        // The same collection may be known already, and must not be added under its ID a second
        // time.
        if (!collections.ContainsElementWithId(collection.MatchID))
            collections.AddItemCollection(collection);

        if (collection is LocalItemCollection own && ClientControlledRunnerPlayer.Local is { } local)
        {
            local.ItemManager.ObtainedLocalItemCollectionInClient(own);
            // Comes before the Pick below, so the check reads the box's confirmed time as it was
            // before that call.
            CancelMispredictedPick(local, collection.FromItemBox);
        }
        // Done for any player's collection; one that came from no box has nothing to pick.
        collection.FromItemBox?.Pick(TickManager.FramesToTime(collection.Tick), pickedByEvent: true);
    }

    public override void OnEvent(EV_RandomSpawningItemBoxReappears evnt)
    {
        // Asks only for a client, not for a GameController, unlike the handlers that go through
        // Match.
        if (isClient && NetworkReferencesManager.Instance?.GetItemBoxByID(evnt.ItemBoxIndex) is { } box)
        {
            ItemBoxRandomRespawnPointsManager
                .Instance?.GetRandomRespawnPointWithIndex(evnt.RespawnPointIndex)
                ?.RespawnItemBox(box);
        }
    }

    public override void OnEvent(EV_ItemInstanceTerminated evnt)
    {
        if (isClient && MatchItemInstancesManager.Required.TryGetElementById(evnt.MatchId, out var instance))
            instance.Terminate(TickManager.MatchTickToServerTick(evnt.TerminationTick));
    }

    public override void OnEvent(EV_ConfirmItemUsage evnt)
    {
        if (isClient)
            ItemButton.Instance?.OnLocalPlayerItemUsageConfirmed(
                evnt.ItemCollectionID,
                (ItemType)evnt.UsedItemType,
                (ItemType)evnt.NewItemType,
                evnt.Disarmed
            );
    }

    public override void OnEvent(EV_PlayerInteraction evnt)
    {
        if (Match is not null && evnt.Interaction is { } interaction)
            MatchInteractionsManager.Required.ApplyConfirmed(interaction);
    }

    public override void OnEvent(EV_PlayerInteractionTerminated evnt)
    {
        // Only confirmed interactions are searched, so an ID that isn't among them ends nothing.
        if (
            isClient
            && MatchInteractionsManager.Required.TryGetConfirmedInteractionById(evnt.InteractionID, out var interaction)
        )
            interaction.Terminate(TickManager.MatchTickToServerTick(evnt.Tick), told: true);
    }

    private static void CancelMispredictedPick(ClientControlledRunnerPlayer local, ItemBox? pickedBox)
    {
        // Suppose box A was predicted and the host confirms box B. If B's last confirmed pick was
        // at 12 seconds, A is taken back; at 3 seconds it is left alone. With no confirmed box the
        // time is null, the comparison is false and nothing is cancelled.
        if (
            local.LastPredictedPickedItemBox is { } predicted
            && predicted != pickedBox
            && pickedBox?.LastPickedByEventTime > EARLIEST_CONFIRMED_PICK_TIME
        )
        {
            // Forgotten at once, so the next collection doesn't cancel the same prediction again.
            local.LastPredictedPickedItemBox = null;
            predicted.CancelLocalPickedIfNeeded();
        }
    }
}
