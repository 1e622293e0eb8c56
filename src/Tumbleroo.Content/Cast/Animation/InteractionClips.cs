/*
 * Holds the clips for a racer that is carried, held, stunned or thrown, each written as a function
 * from progress to a Pose. PoseClips turns these functions into tracks, and RacerGraph gives the
 * clips to its states. Climbing and Hanging here, and Tuck and Flail in RunningClips, supply base
 * poses that a clip then alters with a with expression. A looping clip has to end as it began, so
 * its waves run a whole number of times and its spins cover a full 360 degrees.
 */
using static Tumbleroo.Content.Cast.PoseClips;
using static Tumbleroo.Gameplay.Characters.FacialExpression;

namespace Tumbleroo.Content.Cast;

/// <summary>A racer in the grip of a device or an item.</summary>
public static class InteractionClips
{
    /// <summary>The body is held only 1 under a ledge, so the model hangs lower to have its hands on it.</summary>
    private const float LEDGE_SAG = 0.7f;

    /// <summary>
    /// The wave swings reach between -1 and 1, so each loop holds one pull with either hand, and
    /// the body rolls along with it.
    /// </summary>
    public static AnimationClip Ladder { get; } =
        Loop("Ladder", 0.36f, t => Climbing(Wave(t)) with { Roll = 6 * Wave(t) });

    /// <summary>
    /// Setting Legs replaces both of Climbing's alternating legs, so here they draw up together,
    /// twice a loop, with a negative spread that closes them on the rope.
    /// </summary>
    public static AnimationClip Rope { get; } =
        Loop(
            "Rope",
            0.4f,
            t => Climbing(Wave(t)) with { Stretch = 0.09f * Wave(t, 2), Legs = new(60 + 25 * Wave(t, 2), -12) }
        );

    /// <summary>
    /// A fixed reach of 0.4 freezes the climb partway, with the right arm at 116.2 degrees and the
    /// left at 93.8. Ladder and rope share this clip for their rests.
    /// </summary>
    public static AnimationClip ClimbingIdle { get; } =
        Loop("ClimbingIdle", 1.2f, t => Climbing(0.4f) with { Stretch = 0.02f * Wave(t) });

    public static AnimationClip Bar { get; } =
        Loop(
            "Bar",
            0.3f,
            t => Climbing(0.3f) with { Lean = -14, Legs = new(70, -12), Ears = 8 * Wave(t), Face = HAPPY }
        );

    /// <summary>
    /// The left leg trails the right by 0.08 of the one-second loop, so the two don't swing as one
    /// piece.
    /// </summary>
    public static AnimationClip Trapeze { get; } =
        Loop("Trapeze", 1, t => Hanging(35 * Wave(t), 35 * Wave(t, lag: 0.08f)));

    public static AnimationClip ZipLine { get; } =
        Loop(
            "ZipLine",
            0.4f,
            t => Hanging(55 + 12 * Wave(t), 45 - 12 * Wave(t)) with { Ears = 45 + 8 * Wave(t, 2), Face = HAPPY }
        );

    /// <summary>
    /// The feet paddle in turn between -5 and 55 degrees. Hop and Shift are held still, since any
    /// bob would pull the hands off the edge.
    /// </summary>
    public static AnimationClip Ledge { get; } =
        Loop(
            "Ledge",
            0.4f,
            t =>
                Hanging(25 + 30 * Wave(t), 25 - 30 * Wave(t)) with
                {
                    Hop = -LEDGE_SAG,
                    Shift = -0.25f,
                    Arms = new(150, 14, 0.75f),
                    Face = FIERCE,
                }
        );

    /// <summary>
    /// Starts at the sag that Ledge holds, so the change of clip doesn't jump, and has made it up
    /// by a third of the way through, when 3 * t reaches 1. The somersault takes the whole clip.
    /// </summary>
    public static AnimationClip LedgeUp { get; } =
        Once("LedgeUp", 0.32f, t => RunningClips.Tuck(t) with { Hop = -LEDGE_SAG * (1 - Scalar.Clamp01(3 * t)) });

    /// <summary>
    /// Tuck(0.5) is the tightest moment of the somersault. Its own lean of 180 is replaced by one
    /// that goes on turning, so the racer rolls as a ball without opening up.
    /// </summary>
    public static AnimationClip Pipe { get; } =
        Loop("Pipe", 0.3f, t => RunningClips.Tuck(0.5f) with { Lean = 360 * t, Stretch = -0.25f, Face = BLINKING });

    public static AnimationClip Blown { get; } =
        Loop(
            "Blown",
            0.5f,
            t =>
                new()
                {
                    Roll = 7 * Wave(t),
                    Head = new(-25, 0, 0),
                    Arms = new(0, 110 + 12 * Wave(t, 3), 0.15f),
                    Legs = new(-15 + 12 * Wave(t, 2), 32),
                    Ears = 25 + 14 * Wave(t, 4),
                    Tail = new(30 + 10 * Wave(t, 4), 0, 0),
                    Face = HAPPY,
                }
        );

    public static AnimationClip Teleport { get; } =
        Loop(
            "Teleport",
            0.35f,
            t =>
                new()
                {
                    Spin = 360 * t,
                    Stretch = 0.25f,
                    Arms = new(0, 140, 0.2f),
                    Face = STARTLED,
                }
        );

    /// <summary>
    /// Flail counts in cycles, so t * 5 gives five thrashes in 1.6 seconds, or one each 0.32
    /// seconds, during a single slow spin. A fraction of a cycle here would make the loop jerk.
    /// </summary>
    public static AnimationClip Abducted { get; } =
        Loop("Abducted", 1.6f, t => RunningClips.Flail(t * 5, 1) with { Lean = -35, Spin = 360 * t, Face = STARTLED });

    public static AnimationClip Rocket { get; } =
        Loop(
            "Rocket",
            0.45f,
            t =>
                new()
                {
                    Hop = 0.42f + 0.025f * Wave(t, 3),
                    Lean = 10,
                    Head = new(-12, 0, 0),
                    RightArm = new(-15, 125 + 18 * Wave(t), 0.2f),
                    LeftArm = new(60, 0, 0.1f),
                    Legs = new(45, 50, 0.08f),
                    Ears = 62 + 9 * Wave(t, 4),
                    Tail = new(-10 + 8 * Wave(t, 4), 0, 0),
                    Face = HAPPY,
                }
        );

    /// <summary>
    /// The right arm whirls backwards through two full turns and so comes round to hanging down
    /// again, while squash and backward lean build up evenly towards the dash.
    /// </summary>
    public static AnimationClip WindUp { get; } =
        Once(
            "WindUp",
            0.3f,
            t =>
                new()
                {
                    Stretch = -0.16f * t,
                    Lean = -14 * t,
                    RightArm = new(-720 * t, 35, 0.15f),
                    LeftArm = new(70, 20),
                    RightLeg = new(-30),
                    LeftLeg = new(35),
                    Face = FIERCE,
                }
        );

    /// <summary>
    /// The arm is part of the leaning body, so its swing of 132 less the lean of 42 leaves the fist
    /// pointing 90 degrees, straight ahead. The head's -36 likewise brings the face almost level.
    /// Change the lean and both have to follow.
    /// </summary>
    public static AnimationClip Dash { get; } =
        Loop(
            "Dash",
            0.15f,
            t =>
                new()
                {
                    Hop = 0.1f,
                    Lean = 42,
                    Head = new(-36, 0, 0),
                    RightArm = new(132, -8, 0.7f + 0.04f * Wave(t)),
                    LeftArm = new(-30, 30),
                    RightLeg = new(-35 + 8 * Wave(t)),
                    LeftLeg = new(-20 - 8 * Wave(t)),
                    Ears = 65 + 6 * Wave(t),
                    Tail = new(-60, 0, 0),
                    Face = FIERCE,
                }
        );

    /// <summary>
    /// The roll runs a quarter of a loop behind the stretch, so one is at its height as the other
    /// passes through rest, and the body never stands still.
    /// </summary>
    public static AnimationClip Shocked { get; } =
        Loop(
            "Shocked",
            0.14f,
            t =>
                new()
                {
                    Stretch = 0.1f * Wave(t),
                    Roll = 6 * Wave(t, lag: 0.25f),
                    Arms = new(0, 115 + 14 * Wave(t), 0.22f),
                    Legs = new(0, 40, 0.08f),
                    Tail = new(40, 0, 0),
                    Face = STARTLED,
                }
        );

    /// <summary>
    /// One backward somersault that starts fast and slows. Both the turn and the hop are back at
    /// rest at the end, from where Dazed takes over.
    /// </summary>
    public static AnimationClip Knocked { get; } =
        Once(
            "Knocked",
            0.45f,
            t =>
                RunningClips.Flail(t * 2, 1) with
                {
                    Hop = 0.35f * Arch(t),
                    Lean = -360 * Eases.OutSine(t),
                    Face = DIZZY,
                }
        );

    /// <summary>
    /// Lean and roll are a quarter of a loop apart, which makes the body sway in a circle. The
    /// head's nod and tilt are too, each 0.1 of a loop behind the body, so the head lolls after it.
    /// </summary>
    public static AnimationClip Dazed { get; } =
        Loop(
            "Dazed",
            0.7f,
            t =>
                new()
                {
                    Hop = -0.23f,
                    Lean = -8 + 5 * Wave(t),
                    Roll = 6 * Wave(t, lag: 0.25f),
                    Head = new(11 * Wave(t, lag: 0.1f), 0, 13 * Wave(t, lag: 0.35f)),
                    Arms = new(-15, 42),
                    Legs = new(78, 22, 0.06f),
                    Ears = -32,
                    Tail = new(15, 0, 0),
                    Face = DIZZY,
                }
        );

    /// <summary>
    /// The right leg alone is pinned at 12 degrees, while the left and both arms keep thrashing as
    /// Flail has them.
    /// </summary>
    public static AnimationClip Trapped { get; } =
        Loop(
            "Trapped",
            0.36f,
            t => RunningClips.Flail(t, 1) with { Stretch = 0.13f * Wave(t), Lean = 12, RightLeg = new(12), Face = SAD }
        );

    public static AnimationClip Jellied { get; } =
        Loop(
            "Jellied",
            1.3f,
            t =>
                RunningClips.Flail(t, 0.7f) with
                {
                    Hop = 0.08f * Wave(t),
                    Lean = -18 + 8 * Wave(t),
                    Stretch = 0.05f * Wave(t, 3),
                    Face = STARTLED,
                }
        );

    /// <summary>
    /// Takes reach from -1 to 1. At 1 the right arm is up at 133 degrees and the left down at 77,
    /// while the left leg is drawn up to 82 and the right stretched to 18, so opposite hand and
    /// foot climb together.
    /// </summary>
    private static Pose Climbing(float reach) =>
        new()
        {
            Shift = -0.1f,
            Lean = -8,
            Head = new(-20, 0, 0),
            RightArm = new(105 + 28 * reach, 4, 0.25f),
            LeftArm = new(105 - 28 * reach, 4, 0.25f),
            RightLeg = new(50 - 32 * reach),
            LeftLeg = new(50 + 32 * reach),
            Ears = 12,
            Tail = new(-20, 20 * reach, 0),
        };

    /// <summary>
    /// Takes the swing of each leg in degrees. The arms go 10 degrees past straight up and grow by
    /// 0.9 to reach over the head.
    /// </summary>
    private static Pose Hanging(float rightLeg, float leftLeg) =>
        new()
        {
            Stretch = 0.05f,
            Shift = 0.05f,
            Head = new(-4, 0, 0),
            Arms = new(190, 17, 0.9f),
            RightLeg = new(rightLeg),
            LeftLeg = new(leftLeg),
            Ears = 25,
            Tail = new(-15, 0, 0),
        };
}
