/*
 * Pairs a filled command object with the fields expected on the wire, in their order of writing.
 * Each entry is a function that takes the running test, because the result's row needs that test's
 * player and character. Both result classes share `Result`, so they are held to the same layout.
 */
using static Tumbleroo.Game.Tests.Wire.Field;
using static Tumbleroo.Game.Tests.Wire.Layouts;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>The command's input and its result, as their layouts give them.</summary>
public static class CommandRows
{
    /// <summary>
    /// The arguments are the width, the shift, the factor that packs, the step that unpacks, and
    /// the limits. For x = 400: held to 320, plus 320, times 999.9999, cut to 639999, which 20 bits
    /// hold.
    /// </summary>
    private static readonly Field PositionAxis = Q(20, 320, 999.9999f, 0.001f, -320, 320);
    private static readonly Field VelocityAxis = Q(14, 40, 200, 0.005f, -40, 40);
    /// <summary>
    /// Held to 51 either way, the largest code is 102 * 10 = 1020, just inside 10 bits. The
    /// velocity -60 becomes code 0.
    /// </summary>
    private static readonly Field CoarseAxis = Q(10, 51, 10, 0.1f, -51, 51);

    public static readonly Dictionary<string, Func<WireTest, PropertyRow>> All = new()
    {
        [nameof(CharacterCommandsInput)] = _ =>
            new(
                new CharacterCommandsInput
                {
                    Jump = true,
                    UseItem = false,
                    LastStateInteractionID = 5000,
                },
                Bool,
                Bool,
                I32(0, 4095)
            ),
        [nameof(CharacterCommandsResult)] = w => Result(w, new CharacterCommandsResult()),
        [nameof(CharacterCommandsLocalResult)] = w => Result(w, new CharacterCommandsLocalResult()),
    };

    /// <summary>
    /// Fills the given object and lists its fields in wire order. Several values lie past their
    /// limits on purpose, such as title 40 against 31 and path nodes 200 and 100 against 127 and
    /// 63.
    /// </summary>
    private static PropertyRow Result(WireTest w, CharacterCommandsResult result)
    {
        result.Position = new(400, 1.2345f, 20);
        result.Rotation = new(0, 0.70361567f, 0, -0.71058077f);
        result.BaseVelocity = new(50, -12.34f, 7);
        result.MustUnground = true;
        result.IsStableOnGround = true;
        result.GroundNormalDirection = 45.5f;
        result.JumpConsumed = true;
        result.RunningRight = true;
        result.CurrentStateTitle = 40;
        result.JustChangedStateTitle = true;
        result.VelocityToSet = new(12.34f, -60, 1);
        result.CurrentRocketPathNodeID = 200;
        result.CurrentRacePathNodeID = 100;
        result.ExtraCommands = new CharacterExtraCommandToken();
        result.NewProperty = 300;
        result.CharacterStateToken = new CharacterClimbingStateToken { wantsToJump = true };
        result.StatusTokens = w.User.Character.StatusBuffsManager.StatusSynchronizedDataToken;
        return new(
            result,
            Vec(PositionAxis, PositionAxis, Q(9, 16, 14.28571f, 0.07f, -16, 16)),
            Quat(Q(8, 1, 100, 0.01f)),
            Vec(VelocityAxis, VelocityAxis, Unsent),
            Bool,
            Bool,
            Bool,
            Bool,
            Bool,
            Q(8, 180, 0.5f, 2, -180, 180),
            Bool,
            Bool,
            Bool,
            Bool,
            Bool,
            I32(0, 31),
            Bool,
            Bool,
            Vec(CoarseAxis, CoarseAxis, Unsent),
            I32(0, 127),
            I32(0, 63),
            Token(11, Bool[false], Bool[false], I32()[0]),
            TemplateId,
            Token(18, [.. NoInteraction, Bool[true]]),
            Token(12, U(4)[w.User.PlayerID], U(8)[0])
        );
    }
}
