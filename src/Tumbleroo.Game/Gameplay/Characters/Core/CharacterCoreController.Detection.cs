using static Tumbleroo.Gameplay.Characters.CharacterDetector;

namespace Tumbleroo.Gameplay.Characters;

public sealed partial class CharacterCoreController
{
    private RocketPathNode? nearestRocketNode;

    /// <summary>Set by a slowing zone's effect in each tick of contact. The first tick without it ends the effect.</summary>
    public bool AnySlowingZoneThisFrame { get; set; }

    /// <summary>The same for a belt or any other zone that adds a velocity.</summary>
    public bool AnyAdditionalVelocityThisFrame { get; set; }

    public void OnWallDetected(DetectorType detectorType) => State.WallTouched(detectorType);

    public void OnElementDetected(DetectorType detectorType, DetectableElement detectedElement)
    {
        switch (detectedElement, detectorType)
        {
            case (CollisionEffectApplier { CollisionEnabled: true } applier, _)
                when applier.DetectorIsValid(detectorType):
                ApplyEffects(applier);
                break;
            case (PlayerOrientator orientator, DetectorType.PERSISTENT):
                CurrentPathDirectionRight = orientator.isRightPath;
                break;
            case (ItemBox box, DetectorType.FULL) when CanPick(box):
                Pick(box);
                break;
            case (RacePathNode node, DetectorType.PERSISTENT):
                Player.PathManager.TouchedRacePathNode(node);
                break;
            case (RocketPathNode node, DetectorType.PERSISTENT):
                if (nearestRocketNode is null || DistanceSquaredTo(node) < DistanceSquaredTo(nearestRocketNode))
                    nearestRocketNode = node;
                break;
        }
    }

    private void Detect()
    {
        nearestRocketNode = null;
        Reactor.DoCheck();
        if (nearestRocketNode is not null)
            Player.PathManager.CurrentRocketPathNode = nearestRocketNode;

        if (!AnySlowingZoneThisFrame)
            LeaveZone(InteractionEffectType.SLOW_DOWN);
        if (!AnyAdditionalVelocityThisFrame)
            LeaveZone(InteractionEffectType.ADD_ADDITIONAL_VELOCITY);
    }

    private float DistanceSquaredTo(RocketPathNode node) =>
        Vector3.DistanceSquared(node.Transform.Position, Transform.Position);

    /// <summary>
    /// Ends the zone's interaction on the first tick without contact. A client dates the end of the host's word of a
    /// zone that it has run off by the tick on which that word arrived, so a replay that leaves the zone before the end
    /// that a run of its own dated moves the end to its own tick. Only the host's date of an end is kept.
    /// </summary>
    private void LeaveZone(InteractionEffectType type)
    {
        var now = TickManager.CurrentServerTick;
        if (
            InteractionsManager.GetActiveInteractionWithEffectType(type) is { } interaction
            && (interaction.TerminationTick == 0 || interaction.TerminationTick > now && !interaction.IsTerminationTold)
        )
            interaction.Terminate(now);
    }

    private void ApplyEffects(CollisionEffectApplier applier)
    {
        var effects = applier.GetEffects(this, out var count);
        var entity = applier.EntityReferencer?.ReferencedEntity;
        for (var i = 0; i < count; i++)
        {
            if (InteractionsManager.TryToInteract(entity, effects[i]) is null)
                return;
        }
    }

    // Racers who reach a box almost together all get something out of it.
    private bool CanPick(ItemBox box) =>
        TickManager.CurrentTickIsFirstExecution
        && Player.ItemManager is { CannotPickItemBoxes: false, HasItemOrIsRollingItems: false }
        && StateManager.CurrentCharacterStateTitle != CharacterStateTitle.MOVING_IN_PIPE
        && (
            box.IsActive
            || TickManager.CurrentServerTime - TickManager.FramesToTime(box.LastPickedFrame)
                < Settings.marginTimeToObtainAlreadyPickedItemBox
        );

    private void Pick(ItemBox box)
    {
        box.Pick(TickManager.CurrentServerTime, false);
        if (MatchNetwork.IsHost)
            Player.ItemManager.GetItemInServer(box);
        else if (Player is ClientControlledRunnerPlayer predicting)
        {
            predicting.LastPredictedPickedItemBox = box;
            predicting.LastPredictedPickedItemBoxFrame = TickManager.CurrentServerTick;
        }
    }
}
