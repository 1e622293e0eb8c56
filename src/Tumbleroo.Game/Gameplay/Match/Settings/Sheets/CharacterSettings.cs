/*
 * Holds the numbers that shape racers' movement, and a table of the effects that each state
 * accepts. The numbers travel in the settings document; the table does not, and code fills it.
 * ShouldApplyInteractionEffectOnState consults the table to pick who applies an effect, and
 * AddEffectToAllStates extends it for the states it already holds. Add the states first, or they
 * miss the new effect.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>How racers move. A field's name is its key in the settings document, so the misspelt ones stay as they are.</summary>
public sealed class CharacterSettings : SettingsSheet
{
    /// <summary>The effects that a racer takes in each state. An entry that holds an applier takes the effect's place.</summary>
    [JsonIgnore]
    public Dictionary<CharacterStateTitle, Dictionary<InteractionEffectType, IEffectApplier?>> effectsByState = [];

    /// <summary>
    /// The initial values from here on hold wherever the document does not name the field. A field
    /// without one starts at 0, false or its type's default.
    /// </summary>
    public float slowingZoneDeccelerationMultiplier = 8;
    public float slowingZoneSpeedMultiplier = 0.5f;
    public float speedBoosterBoost = 1.5f;
    public float speedBoosterTimeToFalloff = 0.9f;
    public float speedBoosterAccelerationMultiplier = 5;
    public float speedBoosterTimeToBeAbleToApplyAfterSpeedBoost = 0.2f;
    public bool orientTowardsGravity;
    public float otherPlayersSFXVolumeMultiplier = 0.5f;
    public float marginTimeToObtainAlreadyPickedItemBox = 0.2f;
    /// <summary>
    /// A document's keys replace a curve whole, so a partial list of keys drops the rest.
    /// </summary>
    public Curve speedMultiplierBySpeedStat = new();
    public Curve groundAccelerationByStat = new();
    public Curve timeStunnedByRecovery = new();
    public float maxSpeed = 40;
    public float rampAccelerationMultiplier = 3;
    public float minGroundSpeed = 3;
    public float maxStableMoveSpeed = 10;
    public float groundDecceleration = 5;
    public float turningAroundDeccelerationFactor = 5;
    public float turnAroundTime = 0.3f;
    public float runningDownMaxSpeedMultiplier = 1.1f;
    public float maxAirMoveSpeed = 10;
    public float maxFallSpeed = 10;
    public float airAccelerationMultiplier = 0.5f;
    public float fallAccelerationMultiplier = 1.5f;
    public float airDecceleration = 3;
    /// <summary>
    /// Negative, unlike the speeds around it, so a sign change would reverse the pull.
    /// </summary>
    public float gravity = -30;
    public bool allowJumpingWhenSliding;
    public bool allowDoubleJump = true;
    public bool allowWallJump = true;
    /// <summary>
    /// The capital J is part of the key that is written; reading would also match jumpSpeed, as
    /// names are matched ignoring case.
    /// </summary>
    public float JumpSpeed = 10;
    public float jumpSpeedMultWhenRunningUp = 1;
    public float wallJumpSpeedMultiplier = 1;
    public float maxVSpeedToSlideWall;
    public float postGroundedJumpGraceTime;
    public float stunAirInitialVerticalSpeed = 2;
    public float invulnerableTime = 1;
    /// <summary>
    /// Starts empty, so an index is valid only once the array has been filled.
    /// </summary>
    public float[] stunTimeMultiplierByPower = [];
    /// <summary>
    /// Counted in frames but kept as a float, so a document may give a fraction.
    /// </summary>
    public float framesToBeAbleToJumpWhenClimbing;
    public float objectClimbingSpeed;
    public float objectAdjustTime;
    public float barSlidingSpeed;
    public float barSlidingRotationSpeed;
    public float framesToBeAbleToJumpWhenUsingZipLine;
    public float zipLineDistance;
    public float framesToBeAbleToJumpWhenSwinging;
    public float swingerVerticalDistance;
    public float swingerHorizontalDistance;
    public float swingingLerpTime = 0.1f;
    public float suckingPipeMovmeentSpeed;
    public float slidingSpeed;
    public float pushedByFanVerticalSpeed;
    public float pushedByFanVerticalAcceleration;
    public float pushedByFanMaxHeightReachedOffset = 0.5f;
    public float pushedByFanPeriodMultiplier = 1;
    public float horizontalFanAdjustVelocity = 1;
    public float ledgeGrabbingVOffset = 0.128f;
    /// <summary>
    /// Negative by default, while the vertical offset above is positive.
    /// </summary>
    public float ledgeGrabbingHOffset = -0.3f;
    public float maxVSpeedToGrabLedge;
    public float delayToAllowClimbingLedge;
    public float horizontalSpeedWhenHitWhileLedgeHanging = 2;
    public float timeAttachingToLedge = 0.2f;
    public float timeClimbingLedge = 0.1f;
    public float shockedVerticalSpeed = 0.5f;
    public float abductedVerticalSpeed = 1;
    public float abductedHorizontalFixSpeed = 4;
    public float teleportingVOffset = 0.5f;
    public float teleportingLerpTime = 0.3f;
    public float teleportingFloatingStillTime = 0.3f;
    public float teleportingFloatingStillTimeAfterTeleporting = 0.3f;
    public float teleportingLerpTimeAfterTeleporting = 0.3f;
    public float nonControlledPlayerAttachStateTransitionFactor = 5;
    public float nonControlledPlayerExtrapolationPingLerpFactor = 0.2f;
    public float nonControlledPlayerExtrapolationPingExtraIncrement = 0.1f;
    public float nonControlledPlayerExtrapolationLerpFactor = 0.7f;
    public float nonControlledPlayerExtrapolationAlphaLerpTime = 2;
    public float nonControlledPlayerExtrapolationDistanceToGoalToActivate = 28;
    /// <summary>
    /// A document gives a colour as {"c": [red, green, blue, alpha]}; one without "c" keeps the
    /// current colour.
    /// </summary>
    public Color nonLocalCharacterOutlineColor;
    public Color localCharacterOutlineColor;
    public bool characterUseOutlineFrontBack;
    public float characterBackOutlineAlpha;
    public bool useBackOutlineFill;
    public Color nonLocalCharacterBackOutlineFillColor;
    public Color localCharacterBackOutlineFillColor;

    public static CharacterSettings Instance => GameSettings.Instance.characterSettings;

    /// <summary>
    /// Tells whether a racer in this state takes the effect, and hands back what should apply it.
    /// When it returns false the applier is null.
    /// </summary>
    public bool ShouldApplyInteractionEffectOnState(
        CharacterStateTitle stateTitle,
        InteractionEffect effect,
        [NotNullWhen(true)] out IEffectApplier? applier
    )
    {
        // An entry that is present but null means that the effect applies itself, so it differs
        // from a missing entry, which refuses the effect. If a state maps a type to null, the
        // effect comes back; if it maps it to an applier, that applier does; if the state or type
        // is absent, the result is null.
        applier =
            effectsByState.TryGetValue(stateTitle, out var accepted) && accepted.TryGetValue(effect.Type, out var entry)
                ? entry ?? effect
                : null;
        return applier is not null;
    }

    /// <summary>
    /// Makes each state in the table accept the type. Without an applier the effect will apply
    /// itself.
    /// </summary>
    public void AddEffectToAllStates(InteractionEffectType type, IEffectApplier? applier = null)
    {
        // This overwrites an entry that a state already has for the type, including a special
        // applier. It creates no states, so on an empty table it does nothing.
        foreach (var accepted in effectsByState.Values)
            accepted[type] = applier;
    }
}
