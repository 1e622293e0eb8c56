namespace Tumbleroo.Engine.Animation;

/// <summary>A value that the game sets and that transitions test. It belongs to one graph.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, int Slot)
{
    public static implicit operator Condition(AnimatorParameter parameter) => parameter.Is(1);

    public static Condition operator !(AnimatorParameter parameter) => parameter.Is(0);

    public Condition Is(int value) => new(this, value, value);

    public Condition Above(float value) => new(this, float.BitIncrement(value), float.PositiveInfinity);

    public Condition Below(float value) => new(this, float.NegativeInfinity, float.BitDecrement(value));
}
