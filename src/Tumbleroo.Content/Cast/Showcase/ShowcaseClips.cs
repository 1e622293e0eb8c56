/*
 * Defines the showcase animations as functions from a clip's time, 0 to 1, to a whole pose. AtEase
 * is the common stance: Idle plays it as it is, Entrance and RunnerUp replace parts of it, and the
 * other clips start from an empty pose and so do not take its turn. ShowcaseGraph makes animator
 * states of the clips and lets Entrance run on into Idle. A loop has to end as it began, which is
 * why waves come in whole numbers and twirls in full turns.
 */
using static Tumbleroo.Content.Cast.PoseClips;
using static Tumbleroo.Gameplay.Characters.FacialExpression;

namespace Tumbleroo.Content.Cast;

/// <summary>What a character does on a showcase. Most of these leave the face to the model's eye sets.</summary>
public static class ShowcaseClips
{
    /// <summary>Degrees by which a figure stands turned, to show its beak or its tail.</summary>
    private const float STANCE = 17;

    public static AnimationClip Idle { get; } = Loop("Idle", 4.8f, AtEase);

    /// <summary>Crouches, leaps into a twirl and lands waving.</summary>
    public static AnimationClip Entrance { get; } =
        Once(
            "Entrance",
            1.5f,
            t =>
            {
                // The leap lasts from 0.15 to 0.72 seconds of the 1.5, and the wave begins just
                // before it ends, so that the two flow together.
                var (leap, wave) = (Span(t, 0.1f, 0.48f), Arch(Span(t, 0.45f, 1)));
                // Starting from the first pose of Idle keeps the right arm and tail where the next
                // clip wants them. The spin ends at 377 degrees, which faces the same way as 17.
                // Doubling the wave and capping it at 1 lifts the left arm early and holds it near
                // 120 degrees while it swings by 18.
                return AtEase(0) with
                {
                    Hop = 0.6f * Arch(leap),
                    Stretch = 0.12f * Arch(leap) - 0.22f * (Arch(Span(t, 0, 0.12f)) + Arch(Span(t, 0.46f, 0.62f))),
                    Spin = STANCE + 360 * Eases.OutSine(leap),
                    Head = new(-4, 0, -10 * wave),
                    LeftArm = new(15, 35 + (85 + 18 * Wave(t, 5)) * MathF.Min(1, 2 * wave), 0.25f * wave),
                    Legs = new(0, 4 + 20 * Arch(leap)),
                    Ears = 35 * Arch(leap),
                    Face = t < 0.62f ? HAPPY : BRIGHT,
                };
            }
        );

    /// <summary>
    /// Lowering the body by 0.2 while the legs swing out by 78 degrees seats the figure on the
    /// ground. The head lags behind the breath.
    /// </summary>
    public static AnimationClip Doze { get; } =
        Loop(
            "Doze",
            3.6f,
            t =>
                new()
                {
                    Hop = -0.2f,
                    Stretch = 0.03f * Wave(t) - 0.04f,
                    Roll = 4,
                    Head = new(13 + 4 * Wave(t, lag: 0.4f), 0, 13),
                    Arms = new(25, 22),
                    Legs = new(78, 22, 0.08f),
                    Ears = -28,
                    Tail = new(15, 70, 0),
                }
        );

    /// <summary>Two leaps with both arms up, the second with a twirl.</summary>
    public static AnimationClip Victory { get; } =
        Loop(
            "Victory",
            1.7f,
            t =>
            {
                // Two beats fill one loop, 0.85 seconds each: t = 0.75 is the middle of the
                // second.
                var beat = 2 * t % 1;
                var air = Arch(Span(beat, 0.22f, 1));
                // The twirl starts at 0.61 because the second leap takes off there: half the loop,
                // plus half of the beat's 0.22. Move one and the other must follow.
                return new()
                {
                    Hop = 0.5f * air,
                    Stretch = 0.1f * air - 0.22f * Arch(Span(beat, 0, 0.24f)),
                    Spin = 360 * Eases.OutSine(Span(t, 0.61f, 1)),
                    Head = new(-12 * air, 0, 6 * Wave(t)),
                    Arms = new(15, 70 + 55 * air, 0.38f * air),
                    Legs = new(-15 * air, 28 * air),
                    Ears = 25 * Wave(beat, lag: 0.2f),
                    Tail = new(15, 35 * Wave(t, 4), 0),
                };
            }
        );

    /// <summary>Bobs about, and waves to the crowd.</summary>
    public static AnimationClip RunnerUp { get; } =
        Loop(
            "RunnerUp",
            1.4f,
            t =>
                AtEase(t) with
                {
                    Hop = 0.09f * MathF.Abs(Wave(t)),
                    Stretch = 0.04f * Wave(t, 2, 0.2f),
                    Roll = 6 * Wave(t),
                    Head = new(-5, 0, 8 * Wave(t, lag: 0.1f)),
                    LeftArm = new(20, 112 + 18 * Wave(t, 3), 0.28f),
                }
        );

    /// <summary>Hangs its head, sighs and scuffs the ground.</summary>
    public static AnimationClip Defeat { get; } =
        Loop(
            "Defeat",
            3,
            t =>
                new()
                {
                    Stretch = 0.06f * Arch(Span(t, 0, 0.35f)) - 0.08f,
                    Lean = 6,
                    Head = new(12 - 12 * Arch(Span(t, 0, 0.35f)), 14 * Wave(t, 3) * Arch(Span(t, 0.35f, 1)), 5),
                    Arms = new(14, 14, 0.05f),
                    RightLeg = new(32 * Arch(Span(t, 0.6f, 0.85f))),
                    Ears = -50,
                    Tail = new(-35, 0, 0),
                }
        );

    /// <summary>Breathes and looks about, with the right hand held out for the keepsake.</summary>
    private static Pose AtEase(float t) =>
        new()
        {
            Stretch = 0.022f * Wave(t, 3),
            Spin = STANCE,
            Roll = 2 * Wave(t),
            Head = new(-3 + 2 * Wave(t, 3, 0.15f), 9 * Wave(t), 4 * Wave(t, 2)),
            RightArm = new(14, 56 + 3 * Wave(t, 3, 0.1f), 0.12f),
            LeftArm = new(5, 34 + 4 * Wave(t, 3, 0.1f)),
            Legs = new(0, 4),
            Ears = 5 * Wave(t, 3, 0.3f),
            Tail = new(5, 58 + 14 * Wave(t, 2), 0),
        };
}
