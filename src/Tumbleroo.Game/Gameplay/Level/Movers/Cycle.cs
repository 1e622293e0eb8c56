namespace Tumbleroo.Gameplay.Level;

internal static class Cycle
{
    /// <summary>The time by which a part is posed at a server time. In play an offset counts twice.</summary>
    public static float TimeAt(float serverTime, float period, float offset) => 2 * offset + serverTime % period;

    /// <summary>How much of the present turn has passed.</summary>
    public static float Fraction(float time, float period) => time / period % 1;
}
