/*
 * Lists what each replicated state should send: its properties in order, the compression of each
 * and a value to write. WireConformanceTests builds a row by the state's class name, first
 * compares the property names with the state's own, then writes each value through both the field
 * and the program's property and compares the bits. Several values lie outside their ranges, so
 * that clamping and wrapping are compared too.
 */
using static Tumbleroo.Game.Tests.Wire.Field;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>A replicated state's properties in their order, each with its compression and a reference value.</summary>
public sealed record StateRow(EntityState State, params (string Name, Field Field, object? Value)[] Properties);

/// <summary>The three states, as their layouts give them.</summary>
public static class StateRows
{
    /// <summary>
    /// The order is part of the layout, since the test compares names by position. The values given
    /// below are true at every third index, starting with Grounded, so neighbouring flags are not
    /// all alike.
    /// </summary>
    private static readonly string[] flagsBeforeJump =
    [
        "Grounded",
        "ClimbingLadder",
        "ClimbingRope",
        "ClimbingIdle",
        "HangingTrapeze",
        "MovingInPipe",
        "SlidingBarDown",
        "SlidingWall",
        "SlidingFloor",
        "Interacting",
        "GrabbingLedge",
        "SlidingZipLine",
        "TurningAround",
        "Stunned",
        "StunnedByTrap",
        "RidingRocket",
        "FistDashing",
        "Paralyzed",
        "StartRunning",
        "RunningDown",
        "UFOSucking",
    ];

    /// <summary>
    /// Bounded floats are clamped before they are coded: an AnimSpeed of 5 goes as 3, code 30, and
    /// a Height of 700 goes as 650, code (650 + 650) × 100 = 130,000, which still fits in 17 bits.
    /// </summary>
    public static readonly Dictionary<string, Func<StateRow>> All = new()
    {
        [nameof(CharacterState)] = () =>
            new(
                new Networking.Schema.CharacterState(),
                [
                    .. flagsBeforeJump.Select((name, i) => (name, Bool, (object?)(i % 3 == 0))),
                    ("Jump", Trigger, 1),
                    ("AnySlidingWall", Bool, true),
                    // No setter holds it in range: 1.7 wraps in the low bits.
                    ("RunSpeed", Q(4, 0, 10, 0.1f), 1.7f),
                    ("PushedByAir", Bool, false),
                    (
                        "Transform",
                        Pose(
                            Vec(Q(16, 320, 100, 0.01f), Q(16, 320, 100, 0.01f), Q(9, 16, 14.28571f, 0.07f)),
                            Quat(Q(8, 1, 100, 0.01f))
                        ),
                        new NetworkPose(new(1, -12.345f, 0), new(0, 0.70710677f, 0, 0.70710677f))
                    ),
                    ("RaceProgress", Q(10, 0, 999.9999f, 0.001f, 0, 1), 1.2f),
                    ("StunnedByJelly", Bool, true),
                    ("AnimSpeed", Q(5, 0, 10, 0.1f, 0, 3), 5f),
                    ("CurrentLap", I32(0, 7), 9),
                    ("UseItemType", I32(), 13),
                    ("ThrowObject", Bool, true),
                    ("Teleporting", Bool, false),
                ]
            ),
        [nameof(ItemState)] = () => new(new ItemState()),
        [nameof(LavaFloodState)] = () => new(new LavaFloodState(), ("Height", Q(17, 650, 100, 0.01f, -650, 650), 700f)),
    };
}
