/*
 * Decides whether something close by, or in the racer's path, is about to stun it.
 * ShouldJumpToAvoidStunningEntity searches a sphere around the racer, then one moved ahead by
 * Lead, and IsDanger sifts what they hit. Both the jump decision and the shield decision ask it.
 * Asking has a side effect: a trap or jelly block that is judged to stun is remembered, and does
 * not count again for either of them.
 */
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Gameplay.Characters;

public sealed partial class BotController
{
    /// <summary>Marks a collider that bots always take for a danger.</summary>
    public const string DANGER_TAG = "GeneralDangerousElement";

    /// <summary>The near detector passes over colliders with this tag.</summary>
    public string ignoreNearTag = "";

    /// <summary>
    /// Traps and jelly blocks that have had their one try. Stuns both tests and fills this set.
    /// </summary>
    private readonly HashSet<Entity> detectedPersistentDangerousEntities = [];

    public bool AvoidsDangerousElements { get; set; } = true;

    // Fog shortens a bot's sight through these three.
    public float NearDangerDetectorRadiusMultiplier { get; set; } = 1;

    public float NearDangerPredictiveDetectorRadiusMultiplier { get; set; } = 1;

    public float NearDangerPredictiveDetectorDistanceMultiplier { get; set; } = 1;

    /// <summary>
    /// Leaves out the fog multiplier, which the danger check applies itself, because the search for
    /// item boxes uses this radius too.
    /// </summary>
    private float NearRadius =>
        nearItemBoxOrDamagingItemDetector.Radius * tuning.nearDangerousElementDetectorScaleMultiplier;

    private bool ShouldJumpToAvoidStunningEntity()
    {
        // No dodging outside the default state, nor in the air against a wall, where jumps are
        // left to the other reasons in ProcessJump.
        if (
            !AvoidsDangerousElements
            || DefaultState is not { } state
            || (characterSlidingOnWall && !Character.IsGrounded)
        )
            return false;

        var near = NearRadius * NearDangerDetectorRadiusMultiplier;
        var far =
            predictiveDetector.Radius
            * tuning.predictiveDangerousElementDetectorScaleMultiplier
            * NearDangerPredictiveDetectorRadiusMultiplier;
        // The far search runs only if the near one finds nothing. Both fill the same buffer, so
        // each must be finished with before the next begins.
        return DetectDangerousElements(CenterOf(nearItemBoxOrDamagingItemDetector), near, ignoreNearTag)
            || DetectDangerousElements(CenterOf(predictiveDetector) + Lead(state.RunningUp), far, "");
    }

    /// <summary>From where the racer is to where it is about to be.</summary>
    private Vector3 Lead(bool runningUp)
    {
        var (factor, longest) = runningUp
            ? (tuning.predictHitDistanceFactorWhenRunningUp, tuning.predictHitMaxDistanceWhenRunningUp)
            : (tuning.predictHitDistanceFactor, tuning.predictHitMaxDistance);
        var lead = Character.Motor.Velocity * factor;
        // The cap applies to the lead after the factor, not to the velocity. It limits the rise,
        // and lower values pass unchanged.
        if (!Character.IsGrounded)
            lead.Y = MathF.Min(lead.Y, tuning.predictHitMaxVerticalVelocityWhenUngrounded);
        // Clamping comes before the fog multiplier, so fog shortens a clamped lead too: a lead of
        // 5 with a limit of 3 and a multiplier of 0.5 gives 1.5.
        return lead.ClampLength(longest) * NearDangerPredictiveDetectorDistanceMultiplier;
    }

    private bool DetectDangerousElements(Vector3 center, float radius, string skippedTag)
    {
        foreach (var hit in Overlap(center, radius, stunningLayer))
        {
            // A collider with the danger tag skips IsDanger, and so counts whatever its height,
            // its effects or the walls between.
            if (hit.Tag != skippedTag && (hit.Tag == DANGER_TAG || IsDanger(hit)))
                return true;
        }
        return false;
    }

    private bool IsDanger(Collider hit)
    {
        var origin = Player.Transform.Position + Vector3.Up;
        var way = hit.Bounds.ClosestPoint(origin) - origin;
        // In the air, a thing whose nearest point is too far above the origin is ignored. Testing
        // this before Stuns keeps such a trap from using up its one try.
        if (!Character.IsGrounded && way.Y > tuning.maxDistanceBelowDangerousEntityToTakeIntoAccount)
            return false;

        var walls = GeneralSettings.Instance.wallLayerMask;
        // A zero way means that the origin is inside the bounds. It has no direction to cast
        // along, and no wall can stand between, so the ray is skipped.
        return hit.Get<CollisionEffectApplier>() is { CollisionEnabled: true } applier
            && Stuns(applier)
            && (way == Vector3.Zero || !PhysicsWorld.Raycast(origin, way.Normalized(), out _, way.Length(), walls));
    }

    /// <summary>A dropped trap or jelly gets one try, or a bot that it blocks would hop in front of it for ever.</summary>
    private bool Stuns(CollisionEffectApplier applier)
    {
        var stuns = false;
        foreach (var effect in applier.PreviewEffects(Character))
            stuns |=
                effect.Type
                    is STATE_STUN
                        or STATE_STUN_PUSH
                        or STATE_TRAP_STUN
                        or STATE_ELECTROCUTED
                        or STATE_THUNDER_ELECTROCUTED
                        or STATE_JELLY_TRAPPED;

        // Add comes last, so an item is remembered only if it would stun. It returns true the
        // first time and false after that; other entities count each time.
        return stuns
            && (
                applier.EntityReferencer?.ReferencedEntity
                    is not ItemInstance { ItemInstanceType: ItemEntityType.TRAP or ItemEntityType.JELLY_BLOCK } item
                || detectedPersistentDangerousEntities.Add(item)
            );
    }
}
