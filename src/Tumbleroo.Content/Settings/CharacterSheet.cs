namespace Tumbleroo.Content.Settings;

/// <summary>
/// How racers move. Courses are laid out for these figures: a speed of 10, a jump 2.6 high and 7.3 long, a double jump
/// 4.5 high, and 1.3 gained by each wall jump. The speed stat only changes how fast a racer covers those arcs.
/// </summary>
public static class CharacterSheet
{
    public static CharacterSettings Build() =>
        new()
        {
            effectsByState = EffectsByState.Build(),

            speedMultiplierBySpeedStat = ByStat(0.97f, 1.03f),
            groundAccelerationByStat = ByStat(14, 26),

            // A hit costs about a second: in a full field a racer takes three or four a lap, and a lap must not hang on how many.
            timeStunnedByRecovery = ByStat(1.1f, 0.65f),

            maxStableMoveSpeed = 10,
            maxAirMoveSpeed = 10,
            minGroundSpeed = 3,
            groundDecceleration = 8,
            airAccelerationMultiplier = 0.8f,
            runningDownMaxSpeedMultiplier = 1.3f,

            // Taps are lost while a racer skids round, so the skid is short and sharp.
            turnAroundTime = 0.15f,
            turningAroundDeccelerationFactor = 18,

            // Falling faster than rising is what makes a jump feel crisp.
            gravity = 32,
            fallAccelerationMultiplier = 1.5f,
            maxFallSpeed = 20,
            JumpSpeed = 10.9f,
            wallJumpSpeedMultiplier = 1.165f,
            jumpSpeedMultWhenRunningUp = 1.3f,
            postGroundedJumpGraceTime = 0.1f,
            allowJumpingWhenSliding = true,
            maxVSpeedToSlideWall = 3,

            stunTimeMultiplierByPower = [0.7f, 1, 1.4f],

            objectClimbingSpeed = 7,
            objectAdjustTime = 0.1f,
            barSlidingSpeed = 11,
            barSlidingRotationSpeed = 720,
            framesToBeAbleToJumpWhenClimbing = 30,
            framesToBeAbleToJumpWhenUsingZipLine = 10,
            framesToBeAbleToJumpWhenSwinging = 10,
            zipLineDistance = 2.1f,
            swingerVerticalDistance = 2,
            swingerHorizontalDistance = 0.15f,
            maxVSpeedToGrabLedge = 4,
            delayToAllowClimbingLedge = 0.1f,
            suckingPipeMovmeentSpeed = 20,
            slidingSpeed = 13,
            pushedByFanVerticalSpeed = 10,
            pushedByFanVerticalAcceleration = 1.2f,
            pushedByFanMaxHeightReachedOffset = 0.3f,

            // The bob's counter wraps on the wire after 256 ticks. Three whole bobs fit into them, so nobody sees that.
            pushedByFanPeriodMultiplier = 3 * MathF.Tau / TickManager.FramesToTime(256),

            localCharacterOutlineColor = Color.Hex(0x140A2E),
            nonLocalCharacterOutlineColor = Color.Hex(0x2A1B4D),
            characterUseOutlineFrontBack = true,
            characterBackOutlineAlpha = 0.5f,
            useBackOutlineFill = true,
            localCharacterBackOutlineFillColor = Color.Hex(0xFFD23F).WithAlpha(0.5f),
            nonLocalCharacterBackOutlineFillColor = Color.Hex(0x2A1B4D).WithAlpha(0.35f),
        };

    private static Curve ByStat(float lowest, float highest) =>
        Curve.Linear((0, lowest), (CharacterStats.MAX_STAT_VALUE, highest));
}
