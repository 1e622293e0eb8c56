namespace Tumbleroo.Gameplay.Characters;

/// <summary>Shows one of a model's faces at a time, and blinks now and then while the eyes are open.</summary>
public sealed class CharacterFace : Component
{
    private const float BLINK_TIME = 0.11f;

    /// <summary>By <see cref="FacialExpression"/>, with only the first switched on.</summary>
    public required SceneObject[] faces;

    /// <summary>Off for a model whose first face blinks by itself.</summary>
    public bool shouldBlink = true;

    private FacialExpression shown;
    private float nextBlink;

    public FacialExpression Expression { get; set; }

    protected override void OnLateFrame()
    {
        // Blinks keep off the game's own random numbers, or a race would go differently for being watched.
        if (Clock.Time > nextBlink + BLINK_TIME)
            nextBlink = Clock.Time + Spread.Between(1, 4);
        var blinks = shouldBlink && Clock.Time >= nextBlink && Expression == FacialExpression.BRIGHT;
        var next = blinks ? FacialExpression.BLINKING : Expression;
        if (next == shown)
            return;
        faces[(int)shown].Active = false;
        faces[(int)next].Active = true;
        shown = next;
    }
}
