/*
 * Checks two pieces of character settings without starting a race: the table that decides which
 * effect a state accepts, and the quadratic curve that is held constant outside its range.
 */
namespace Tumbleroo.Game.Tests;

public sealed class SettingsSheetTests
{
    [Fact]
    public void AStateTakesAnEffectByItsOwnRuleOrByTheApplierInItsTable()
    {
        var shieldInstead = new StateStunEffect(3);
        // Three kinds of entry: a null applier lets the incoming effect through as it is, a set
        // applier replaces it, and an empty table refuses it. STUNNED gets no table here and
        // refuses as well.
        var settings = new CharacterSettings
        {
            effectsByState =
            {
                [CharacterStateTitle.DEFAULT] = new() { [InteractionEffectType.STATE_STUN] = null },
                [CharacterStateTitle.CLIMBING] = new() { [InteractionEffectType.STATE_STUN] = shieldInstead },
                [CharacterStateTitle.SWINGING] = [],
            },
        };
        var stun = new StateStunEffect(1);

        Assert.True(settings.ShouldApplyInteractionEffectOnState(CharacterStateTitle.DEFAULT, stun, out var own));
        Assert.Same(stun, own);
        Assert.True(settings.ShouldApplyInteractionEffectOnState(CharacterStateTitle.CLIMBING, stun, out var other));
        Assert.Same(shieldInstead, other);
        Assert.False(settings.ShouldApplyInteractionEffectOnState(CharacterStateTitle.SWINGING, stun, out var none));
        Assert.Null(none);
        Assert.False(settings.ShouldApplyInteractionEffectOnState(CharacterStateTitle.STUNNED, stun, out _));

        // Reaches only states that already have a table: SWINGING, whose table was empty, now
        // accepts the stun, while STUNNED still refuses it.
        settings.AddEffectToAllStates(InteractionEffectType.STATE_STUN);
        Assert.True(settings.ShouldApplyInteractionEffectOnState(CharacterStateTitle.SWINGING, stun, out var added));
        Assert.Same(stun, added);
        Assert.False(settings.ShouldApplyInteractionEffectOnState(CharacterStateTitle.STUNNED, stun, out _));
    }

    /// <summary>
    /// The input is first scaled to 0..1 over the range. For 4 that is (4 - 2) / (6 - 2) = 0.5, and
    /// 3 * 0.25 + 2 * 0.5 + 1 = 2.75. Inputs below 2 count as 0 and give c = 1; inputs above 6
    /// count as 1 and give 3 + 2 + 1 = 6.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 2.75)]
    [InlineData(6, 6)]
    [InlineData(40, 6)]
    public void AQuadraticFunctionHoldsItsEndsOutsideItsRange(float rValue, float expected)
    {
        var function = new SerializedQuadraticFunction
        {
            a = 3,
            b = 2,
            c = 1,
            minRVal = 2,
            maxRVal = 6,
        };

        Assert.Equal(expected, function.Calculate(rValue), 5);
    }

    /// <summary>
    /// With equal ends the scaling would divide zero by zero, so the result has to be c and not
    /// NaN.
    /// </summary>
    [Fact]
    public void AQuadraticFunctionOverAnEmptyRangeGivesItsStart() =>
        Assert.Equal(
            1,
            new SerializedQuadraticFunction
            {
                a = 3,
                b = 2,
                c = 1,
                minRVal = 4,
                maxRVal = 4,
            }.Calculate(4)
        );
}
