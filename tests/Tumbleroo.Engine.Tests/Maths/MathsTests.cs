/*
 * Checks rotations, smoothing, curves and colour parsing, partly on random samples from CsCheck
 * and partly on fixed cases. The rotation test reaches one turn by several routes and compares
 * them by angle, because different numbers can describe the same turn.
 */
using CsCheck;

namespace Tumbleroo.Engine.Tests;

public sealed class MathsTests
{
    private static readonly Gen<float> AnyAngle = Gen.Float[-360, 360];

    /// <summary>
    /// X stays within 85 degrees either way or sits exactly on the 90 degree pole, where different
    /// y and z values can give the same turn.
    /// </summary>
    [Fact]
    public void EulerAnglesLookAndFromToAllDescribeTheSameTurn() =>
        Gen.Select(Gen.OneOf(Gen.Float[-85, 85], Gen.Const(90f)), AnyAngle, AnyAngle)
            .Sample(
                (x, y, z) =>
                {
                    var turn = Rotations.Euler(x, y, z);
                    var (forward, up) = (turn.Rotate(Vector3.Forward), turn.Rotate(Vector3.Up));

                    Assert.InRange(Rotations.Angle(turn, Rotations.Euler(turn.ToEuler())), 0, 0.05f);
                    Assert.InRange(Rotations.Angle(turn, Rotations.Look(forward, up)), 0, 0.05f);
                    // FromTo fixes only where up lands and leaves the twist about it open, so the
                    // rotated vector is compared, not the turn.
                    Assert.InRange(Vectors.Angle(up, Rotations.FromTo(Vector3.Up, up).Rotate(Vector3.Up)), 0, 0.05f);
                }
            );

    [Fact]
    public void SmoothingKeepsToItsSpeedCapAndNeverOvershoots()
    {
        var (position, velocity) = (0f, 0f);
        for (var i = 0; i < 600; i++)
        {
            var next = Scalar.SmoothDamp(position, 10, ref velocity, 0.2f, Clock.FIXED_STEP, maxSpeed: 5);
            Assert.InRange(next, position, MathF.Min(10, position + 5.01f * Clock.FIXED_STEP));
            position = next;
        }
        Assert.Equal(10, position, 1e-3f);
    }

    /// <summary>
    /// Time 2.5 gives 2 + 4 * 0.25 = 3 and 15 gives 6 - 6 * 0.5 = 3; -1 and 99 take the end values.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(2.5f, 3)]
    [InlineData(15, 3)]
    [InlineData(99, 0)]
    public void ALinearCurveIsStraightBetweenItsKeysAndLevelBeyondThem(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0, 2), (10, 6), (20, 0)).Evaluate(time), 1e-5f);

    [Theory]
    [InlineData("#f80", "#FF8800FF")]
    [InlineData("#f808", "#FF880088")]
    [InlineData("#2A1b4D", "#2A1B4DFF")]
    [InlineData("#2A1B4D80", "#2A1B4D80")]
    [InlineData("2A1B4D", null)]
    [InlineData("#12345", null)]
    [InlineData("#12 456", null)]
    public void ColoursAreReadInFourLengths(string text, string? expected) =>
        Assert.Equal(expected, Color.TryParse(text, out var color) ? color.ToHex(withAlpha: true) : null);
}
