/*
 * Holds the clips for running, jumping, falling, clinging to walls and using items, as functions
 * from progress to a Pose. RacerGraph plays them, and which clip follows which there explains many
 * start and end values here. Stride, Tuck, Flail and OnWall are the base poses that clips vary,
 * and InteractionClips borrows Tuck and Flail. Waves in looping clips run a whole number of times,
 * so that the end meets the beginning.
 */
using static Tumbleroo.Content.Cast.PoseClips;
using static Tumbleroo.Gameplay.Characters.FacialExpression;

namespace Tumbleroo.Content.Cast;

/// <summary>What a racer does under its own power.</summary>
public static class RunningClips
{
    /// <summary>
    /// Max cuts off the lower half of the wave, so the racer hops twice a loop and stays on the
    /// ground in between, where the same wave squashes it.
    /// </summary>
    public static AnimationClip Ready { get; } =
        Loop(
            "Ready",
            0.8f,
            t =>
                new()
                {
                    Hop = 0.07f * MathF.Max(0, Wave(t, 2)),
                    Stretch = 0.045f * Wave(t, 2),
                    Lean = 4,
                    Roll = 3 * Wave(t),
                    Head = new(-4, 0, 4 * Wave(t, lag: 0.1f)),
                    RightArm = new(35 + 18 * Wave(t), 35),
                    LeftArm = new(35 - 18 * Wave(t), 35),
                    RightLeg = new(-12, 6),
                    LeftLeg = new(12, 6),
                    Ears = 6 * Wave(t, 2, 0.2f),
                    Tail = new(0, 22 * Wave(t), 0),
                }
        );

    /// <summary>
    /// The steps sound at 0 and 0.5, where the wave in Stride crosses zero and the body is at its
    /// lowest.
    /// </summary>
    public static AnimationClip Run { get; } = Loop("Run", 0.44f, Stride).Calls(0, Footfall).Calls(0.5f, Footfall);

    /// <summary>
    /// Runs through the last 0.45 of a stride and ends at phase 0, where Run begins. That takes 0.2
    /// seconds, about Run's own pace, as 0.45 of 0.44 seconds is 0.198. The squash starts at about
    /// -0.23, is deepest at a third of the clip and is gone at the end.
    /// </summary>
    public static AnimationClip Land { get; } =
        Once(
            "Land",
            0.2f,
            t =>
                Stride(t * 0.45f - 0.45f) with
                {
                    Hop = 0,
                    Stretch = -0.32f * Arch(0.25f + 0.75f * t),
                    Arms = new(10, 75),
                    Ears = -25 * Arch(t),
                }
        );

    public static AnimationClip FloorRoll { get; } =
        Once(
            "FloorRoll",
            0.36f,
            t => Tuck(t) with { Hop = -0.2f * Arch(t), Stretch = -0.2f * Arch(t), Face = BLINKING }
        );

    public static AnimationClip Skid { get; } =
        Loop(
            "Skid",
            0.2f,
            t =>
                new()
                {
                    Hop = -0.08f,
                    Lean = 30,
                    Head = new(-22, 0, 0),
                    Arms = new(-70, 45),
                    RightLeg = new(50 * Wave(t) - 15),
                    LeftLeg = new(-50 * Wave(t) - 15),
                    Ears = -20,
                    Face = FIERCE,
                }
        );

    /// <summary>
    /// The legs' swing of 58 and the backward lean of 28 add up to 86 degrees, so the racer sits
    /// with its feet almost level in front.
    /// </summary>
    public static AnimationClip Slide { get; } =
        Loop(
            "Slide",
            0.5f,
            t =>
                new()
                {
                    Hop = -0.3f + 0.015f * Wave(t, 4),
                    Lean = -28,
                    Roll = 4 * Wave(t),
                    Head = new(16, 0, 0),
                    Arms = new(20, 105 + 10 * Wave(t, 2), 0.1f),
                    Legs = new(58, 10, 0.05f),
                    Ears = 30 + 8 * Wave(t, 3),
                    Tail = new(55, 0, 0),
                    Face = HAPPY,
                }
        );

    /// <summary>
    /// The stretch fades with the square of the time left, from 0.24 to 0.06 halfway, so the push
    /// shows mostly at the start. The limbs keep their split until the graph blends into Fall.
    /// </summary>
    public static AnimationClip Jump { get; } =
        Once(
            "Jump",
            0.4f,
            t =>
                new()
                {
                    Stretch = 0.24f * (1 - t) * (1 - t),
                    Lean = 4,
                    Head = new(-12, 0, 0),
                    RightArm = new(-55, 40),
                    LeftArm = new(135, 25, 0.25f),
                    RightLeg = new(70),
                    LeftLeg = new(-45, 0, 0.06f),
                    Ears = 45 * (1 - t),
                    Tail = new(-35 * (1 - t), 0, 0),
                }
        );

    /// <summary>
    /// The easing spends most of the turn early, so the flip starts fast and opens out slowly.
    /// </summary>
    public static AnimationClip Flip { get; } = Once("Flip", 0.44f, t => Tuck(Eases.OutSine(t)));

    public static AnimationClip Fall { get; } = Loop("Fall", 0.45f, t => Flail(t, 0.4f));

    /// <summary>
    /// The same flailing as Fall at full panic, with the arms swinging 25 degrees either way
    /// instead of 10, and in a shorter loop.
    /// </summary>
    public static AnimationClip Plummet { get; } =
        Loop("Plummet", 0.28f, t => Flail(t, 1) with { Stretch = 0.1f, Face = STARTLED });

    public static AnimationClip WallCling { get; } = Loop("WallCling", 0.25f, t => OnWall(25 * Wave(t)));

    public static AnimationClip WallSlide { get; } =
        Loop("WallSlide", 0.15f, t => OnWall(4 * Wave(t)) with { Ears = -10, Face = FIERCE });

    public static AnimationClip WallJump { get; } =
        Once(
            "WallJump",
            0.38f,
            t =>
                new()
                {
                    Stretch = 0.2f * (1 - t),
                    Lean = 32 - 20 * t,
                    Head = new(-20, 0, 0),
                    RightArm = new(-50, 30),
                    LeftArm = new(145, 25, 0.3f),
                    RightLeg = new(-35, 0, 0.08f),
                    LeftLeg = new(40 * t - 10),
                    Ears = 40,
                    Tail = new(-30, 0, 0),
                }
        );

    /// <summary>
    /// The arms come down from 190 degrees to 60, fastest at first, and are longest halfway.
    /// </summary>
    public static AnimationClip Throw { get; } =
        ArmsOnly("Throw", 0.35f, t => new() { Arms = new(190 - 130 * Eases.OutCubic(t), 30, 0.35f * Arch(t)) });

    /// <summary>
    /// Arch clamps its input, so the recoil is over in the first third: the arms kick up to 126
    /// degrees at a sixth of the clip, then hold level at 102. The negative spread brings the hands
    /// together.
    /// </summary>
    public static AnimationClip Shoot { get; } =
        ArmsOnly("Shoot", 0.7f, t => new() { Arms = new(102 + 24 * Arch(t * 3), -14, 0.16f - 0.16f * Arch(t * 3)) });

    /// <summary>
    /// Takes the part of a somersault that is done, 0 to 1. The legs start at about 25 degrees and
    /// end at about 12, so they are already bent when the turn begins. Callers replace Lean when
    /// the turning should differ.
    /// </summary>
    internal static Pose Tuck(float turn) =>
        new()
        {
            Lean = 360 * turn,
            Stretch = -0.08f * Arch(turn),
            Head = new(18 * Arch(turn), 0, 0),
            Arms = new(60, 15),
            Legs = new(80 * Arch(turn * 0.85f + 0.1f)),
            Ears = 55 * Arch(turn),
            Tail = new(-30, 0, 0),
            Face = HAPPY,
        };

    /// <summary>
    /// Here t counts cycles and may go past 1. Panic scales the arms and legs but not the ears.
    /// Swing and spread are a quarter cycle apart, so the hands go round in circles and not back
    /// and forth.
    /// </summary>
    internal static Pose Flail(float t, float panic) =>
        new()
        {
            Lean = 2,
            Head = new(6, 0, 0),
            RightArm = new(25 * panic * Wave(t), 100 + 22 * panic * Wave(t, lag: 0.25f), 0.08f),
            LeftArm = new(-25 * panic * Wave(t), 100 - 22 * panic * Wave(t, lag: 0.25f), 0.08f),
            RightLeg = new(15 + 50 * panic * Wave(t), 8),
            LeftLeg = new(-5 - 50 * panic * Wave(t), 8),
            Ears = -6 + 8 * Wave(t, 2),
            Tail = new(25, 0, 0),
        };

    /// <summary>
    /// Arms and legs on one side go opposite ways. At t = 0.25 the right leg is forward at 76
    /// degrees and the right arm back at -65, while the left leg, half a cycle behind, is at -56.
    /// Step adds nothing to a leg's length as it passes forwards at 0, and 0.16 as it pushes back
    /// at 0.5.
    /// </summary>
    private static Pose Stride(float t) =>
        new()
        {
            Hop = 0.1f + 0.12f * MathF.Abs(Wave(t)),
            Stretch = 0.055f * Wave(t, 2, 0.2f),
            Lean = 15,
            Spin = -9 * Wave(t),
            Head = new(-13 + 3 * Wave(t, 2, 0.4f), 7 * Wave(t), 0),
            RightArm = new(10 - 75 * Wave(t), 38, 0.08f),
            LeftArm = new(10 + 75 * Wave(t), 38, 0.08f),
            RightLeg = Step(t),
            LeftLeg = Step(t + 0.5f),
            Ears = 26 + 13 * Wave(t, 2, 0.45f),
            Tail = new(-18 + 14 * Wave(t, 2, 0.5f), 12 * Wave(t), 0),
        };

    /// <summary>The leg is drawn up on its way forwards, and long as it pushes back.</summary>
    private static Limb Step(float t) =>
        new(10 + 66 * Wave(t), 0, 0.08f + 0.07f * Wave(t) * Wave(t) - 0.08f * Wave(t, lag: -0.25f));

    /// <summary>
    /// Scrabble is in degrees. It raises the right arm and left leg while it lowers the other two,
    /// so the racer paws at the wall crosswise.
    /// </summary>
    private static Pose OnWall(float scrabble) =>
        new()
        {
            Shift = -0.06f,
            Lean = -16,
            Head = new(-8, 0, 0),
            RightArm = new(95 + scrabble, 8, 0.16f),
            LeftArm = new(95 - scrabble, 8, 0.16f),
            RightLeg = new(55 - scrabble),
            LeftLeg = new(30 + scrabble),
            Ears = 15,
            Tail = new(20, 0, 0),
        };

    /// <summary>A whole field of footsteps would be a din, so only the player's own are heard.</summary>
    private static void Footfall(Animator animator)
    {
        // The pattern also fails on null, so an animator with no holder above it, or a holder
        // without a sound manager, stays silent.
        if (animator.GetInParents<RunnerPlayerReferenceHolder>()?.OneShotSFXManager is { IsOtherPlayer: false } sounds)
            sounds.PlaySFX("Step");
    }
}
