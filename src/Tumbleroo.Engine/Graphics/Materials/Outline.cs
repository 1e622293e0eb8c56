namespace Tumbleroo.Engine.Graphics;

/// <summary>The ink line around a model. The default value is no outline.</summary>
/// <param name="Width">In world units. On screen it never gets thinner than a pixel, nor heavy in a close-up.</param>
public readonly record struct Outline(Color Color, float Width = 0.04f)
{
    public static Outline Ink => new(Color.Hex(0x2A1B4D));

    public static Outline None => default;

    /// <summary>Shows the model in this colour wherever something hides it.</summary>
    public Color HiddenFill { get; init; }
}
