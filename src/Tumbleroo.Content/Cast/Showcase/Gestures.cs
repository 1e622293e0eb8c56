/*
 * Defines the gestures as functions from progress, 0 to 1, to a pose. All pairs each function with
 * an id, a name, a length, a key moment and a performer, and Gesture turns it into a looping clip
 * and a key pose. Catalog offers the clips by id, and RegisterThumbnails takes two pictures of
 * each key pose. In a new function, the pose at 1 must match the pose at 0, give or take whole
 * turns, or the loop will jump.
 */
using static Tumbleroo.Content.Cast.PoseClips;
using static Tumbleroo.Gameplay.Characters.FacialExpression;

namespace Tumbleroo.Content.Cast;

/// <summary>The gestures that anybody can perform. Each ends as it began, so that it can be played once or looped.</summary>
public static class Gestures
{
    /// <summary>
    /// Saved data refers to the ids, so an id must stay with its gesture and not be used twice. The
    /// names matter too, as the title terms and picture names are made from them.
    /// </summary>
    public static IReadOnlyList<Gesture> All { get; } =
    [
        new(1, "hello", 1.8f, 0.31f, Hello) { Performer = Alex.Skins[0] },
        new(2, "cheer", 2, 0.125f, Cheer) { Performer = Leeloo.Skins[0] },
        new(3, "bow", 2.2f, 0.22f, Bow) { Performer = Bob.Skins[0] },
        new(4, "laugh", 2, 0.2f, Laugh) { Performer = Kong.Skins[0] },
        new(5, "flex", 2.4f, 0.25f, Flex) { Performer = Arthur.Skins[0] },
        new(6, "disco", 2.4f, 0.06f, Disco) { Performer = Chloe.Skins[0] },
        new(7, "twirl", 2.2f, 0.93f, Twirl) { Performer = Devilgirl.Skins[0] },
        new(8, "backflip", 1.6f, 0.3f, Backflip) { Performer = Jin.Skins[0] },
        new(9, "tantrum", 2, 0.05f, Tantrum) { Performer = Tyr.Skins[0] },
        new(10, "jumping_jacks", 2.1f, 0.15f, JumpingJacks) { Performer = Betty.Skins[0] },
    ];

    public static GestureCatalog Catalog() =>
        new() { catalog = new(All.Select(gesture => KeyValuePair.Create(gesture.Id, gesture.Clip))) };

    /// <summary>
    /// Each gesture gets a full figure and a medallion. The suffixes come from GestureData, so that
    /// the names match those it asks for.
    /// </summary>
    internal static void RegisterThumbnails()
    {
        foreach (var gesture in All)
        {
            var (name, figure, pose) = (gesture.Thumbnail, gesture.Performer, gesture.KeyPose);
            Sprites.Add(Portraits.Full(name + GestureData.SHAPE_SUFIX, figure, pose));
            Sprites.Add(Portraits.Medallion(name + GestureData.BORDER_SUFIX, figure, pose));
        }
    }

    private static Pose Hello(float t) =>
        new()
        {
            Stretch = 0.03f * Wave(t, 4),
            Roll = -9,
            Head = new(-4, 0, -8 + 4 * Wave(t, 4, 0.1f)),
            LeftArm = new(20, 108 + 22 * Wave(t, 4), 0.36f),
            LeftLeg = new(10, 24),
            RightLeg = new(0, -6),
            Tail = new(10, 40 * Wave(t, 4), 0),
        };

    /// <summary>
    /// Splits one swing into its positive and negative halves, so that the sides take turns. When
    /// Wave gives 1, the right arm is up at 123, the left rests at 55 and the left leg kicks to 65.
    /// At 0 the figure is down and squashed by 0.1; at either peak it is 0.28 up and stretched by
    /// 0.08.
    /// </summary>
    private static Pose Cheer(float t)
    {
        var air = MathF.Abs(Wave(t, 2));
        var (right, left) = (MathF.Max(0, Wave(t, 2)), MathF.Max(0, -Wave(t, 2)));
        return new()
        {
            Hop = 0.28f * air,
            Stretch = 0.18f * air - 0.1f,
            Roll = 10 * Wave(t, 2),
            Head = new(-10, 0, 6 * Wave(t, 2)),
            RightArm = new(25, 55 + 68 * right, 0.42f * right),
            LeftArm = new(25, 55 + 68 * left, 0.42f * left),
            RightLeg = new(65 * left, 8),
            LeftLeg = new(65 * right, 8),
            Ears = 25 * air,
            Face = HAPPY,
        };
    }

    /// <summary>
    /// The factor 1.5 with the cap at 1 holds the bow: depth stays full for as long as Arch is at
    /// least two thirds. Every value is scaled by depth, so at 0 the arms are back at 28 and the
    /// rest at zero. The eyes close once depth passes 0.4.
    /// </summary>
    private static Pose Bow(float t)
    {
        var depth = Eases.OutSine(MathF.Min(1, 1.5f * Arch(Span(t, 0.1f, 0.9f))));
        return new()
        {
            Hop = -0.06f * depth,
            Lean = 30 * depth,
            Spin = -22 * depth,
            Head = new(6 * depth, 0, 0),
            RightArm = new(70 * depth, 28 - 55 * depth, 0.15f * depth),
            LeftArm = new(-25 * depth, 28 + 70 * depth, 0.25f * depth),
            RightLeg = new(35 * depth),
            LeftLeg = new(5 * depth),
            Ears = -20 * depth,
            Tail = new(25 * depth, 0, 0),
            Face = depth > 0.4f ? BLINKING : BRIGHT,
        };
    }

    /// <summary>
    /// Slow and quick waves are laid over each other: the slow one rocks the body, the quick ones
    /// shake it. When the slow wave is at 1, the body leans to -16 and the left leg lifts to 40.
    /// While it is negative, the leg stays down.
    /// </summary>
    private static Pose Laugh(float t) =>
        new()
        {
            Hop = 0.04f * MathF.Abs(Wave(t, 5)),
            Stretch = 0.05f * Wave(t, 10),
            Lean = -4 - 12 * Wave(t),
            Head = new(-8 - 8 * Wave(t), 0, 9),
            RightArm = new(50, -8, 0.08f),
            LeftArm = new(85 + 6 * Wave(t, 10), 35, 0.3f),
            LeftLeg = new(40 * MathF.Max(0, Wave(t)), 8),
            Ears = 12 * Wave(t, 10),
            Face = HAPPY,
        };

    /// <summary>
    /// Clamping 2.5 times the wave holds each side while the wave is beyond 0.4 either way, and
    /// crosses quickly between. Strain is 1 on both sides and 0 in the crossing, so the squash and
    /// the spread legs let go as the figure turns. The small wave of 20 is the tremble.
    /// </summary>
    private static Pose Flex(float t)
    {
        var side = Math.Clamp(2.5f * Wave(t), -1, 1);
        var strain = MathF.Abs(side);
        return new()
        {
            Hop = -0.05f * strain,
            Stretch = -0.07f * strain + 0.012f * Wave(t, 20),
            Spin = 12 * side,
            Roll = 4 * side,
            Head = new(-6, 16 * side, 0),
            RightArm = new(5, 114 + 6 * side, 0.36f * strain),
            LeftArm = new(5, 114 - 6 * side, 0.36f * strain),
            Legs = new(0, 26 * strain, 0.05f),
            Ears = 25,
            Face = FIERCE,
        };
    }

    /// <summary>Points up and down twice with one hand, and then with the other.</summary>
    private static Pose Disco(float t)
    {
        // The factor 6 makes the change of hands brisk: side is at its full 1 or -1 once the slow
        // wave passes a sixth.
        var (up, side) = (Wave(t, 4), Math.Clamp(6 * Wave(t), -1, 1));
        return new()
        {
            Hop = 0.06f * MathF.Abs(up),
            Stretch = 0.05f * Wave(t, 8),
            Roll = 11 * up * side,
            Spin = 14 * side,
            Head = new(-8 * up, 10 * up * side, 0),
            RightArm = Pointing(MathF.Max(0, side)),
            LeftArm = Pointing(MathF.Max(0, -side)),
            RightLeg = new(0, 14 + 12 * up * side),
            LeftLeg = new(0, 14 - 12 * up * side),
            Tail = new(10, 40 * up, 0),
            Face = up > 0 ? HAPPY : BRIGHT,
        };

        // Blends an arm from rest to pointing. With a share of 0 it stays at 30, 30 whatever the
        // beat. With 1 it goes to 10, 125 when up is 1, and to 50, -15 when up is -1.
        Limb Pointing(float share) => new(30 - 20 * up * share, 30 + (25 + 70 * up) * share, 0.4f * share);
    }

    /// <summary>
    /// The spin of 1080 is three whole turns, so the figure ends facing as it began. Poise is full
    /// once Arch reaches 0.2, so the stance is held through most of the gesture.
    /// </summary>
    private static Pose Twirl(float t)
    {
        var poise = MathF.Min(1, 5 * Arch(t));
        return new()
        {
            Hop = 0.1f * poise,
            Stretch = 0.07f * poise,
            Spin = 1080 * Scalar.SmoothStep(0, 1, Span(t, 0.05f, 0.8f)),
            Roll = 8 * poise,
            Head = new(-10, 0, 8),
            RightArm = new(10, 28 + 98 * poise, 0.4f * poise),
            LeftArm = new(10, 28 + 60 * poise, 0.2f * poise),
            RightLeg = new(-20 * poise, 70 * poise, 0.14f * poise),
            LeftLeg = new(0, -8 * poise, 0.1f * poise),
            Ears = 30 * Arch(t),
            Face = BLINKING,
        };
    }

    /// <summary>
    /// The ranges given to Span interlock: the crouch from 0 to 0.22, the flight from 0.2 to 0.64,
    /// the landing from 0.62 to 0.76 and the flourish from 0.66. Move one and its neighbours must
    /// follow, or the squash will no longer meet the take-off and landing. The lean of -360 is one
    /// whole turn backwards, so the figure lands upright.
    /// </summary>
    private static Pose Backflip(float t)
    {
        var (flight, flourish) = (Span(t, 0.2f, 0.64f), Arch(Span(t, 0.66f, 1)));
        return new()
        {
            Hop = 0.8f * Arch(flight),
            Stretch = -0.26f * (Arch(Span(t, 0, 0.22f)) + Arch(Span(t, 0.62f, 0.76f))),
            Lean = -360 * Scalar.SmoothStep(0, 1, flight),
            Spin = 60 * Arch(Span(t, 0, 0.8f)),
            Arms = new(20, 28 + 60 * Arch(flight) + 90 * flourish, 0.3f * flourish),
            Legs = new(70 * Arch(flight), 10),
            Ears = -35 * Arch(flight),
            Face = t < 0.2f ? FIERCE : HAPPY,
        };
    }

    /// <summary>
    /// Arms and legs share one beat of 5. When it is at 1, the right arm is at 117, the left at 33
    /// and the right leg is lifted to 70. At -1 the sides swap, as each leg takes one half of the
    /// wave.
    /// </summary>
    private static Pose Tantrum(float t) =>
        new()
        {
            Hop = 0.07f * MathF.Abs(Wave(t, 5)),
            Stretch = 0.06f * Wave(t, 10, 0.2f),
            Lean = 5,
            Roll = 8 * Wave(t, 5),
            Head = new(3, 20 * Wave(t, 3), 0),
            RightArm = new(35, 75 + 42 * Wave(t, 5), 0.2f),
            LeftArm = new(35, 75 - 42 * Wave(t, 5), 0.2f),
            RightLeg = new(70 * MathF.Max(0, Wave(t, 5)), 14),
            LeftLeg = new(70 * MathF.Max(0, -Wave(t, 5)), 14),
            Ears = 35,
            Tail = new(30, 30 * Wave(t, 5), 0),
            Face = FIERCE,
        };

    /// <summary>
    /// Open shifts the wave into 0 to 1 and drives the arms and legs together, from 18 to 123 and
    /// from 0 to 38. Air drives the jump at its own time, so the limbs spread and close around it.
    /// With open at 1 and air at 0, the figure sinks by 0.04 and is squashed by 0.07.
    /// </summary>
    private static Pose JumpingJacks(float t)
    {
        var (open, air) = (0.5f + 0.5f * Wave(t, 3, 0.25f), MathF.Abs(Wave(t, 3)));
        return new()
        {
            Hop = 0.2f * air - 0.04f * open,
            Stretch = 0.14f * air - 0.07f,
            Head = new(-6 * open, 0, 0),
            Arms = new(8, 18 + 105 * open, 0.36f * open),
            Legs = new(0, 38 * open, 0.08f * open),
            Ears = 22 * air - 10,
        };
    }
}
