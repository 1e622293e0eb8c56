namespace Tumbleroo.Content.Cast;

/// <summary>A whole figure at one moment. Angles are in degrees, and what is left out is at rest.</summary>
public readonly record struct Pose()
{
    /// <summary>Moves the figure up, and ahead.</summary>
    public float Hop { get; init; }
    public float Shift { get; init; }

    /// <summary>Taller and thinner above 0, squashed onto its feet below.</summary>
    public float Stretch { get; init; }

    /// <summary>The whole figure about its middle: forwards, round to its right, and over to its left.</summary>
    public float Lean { get; init; }
    public float Spin { get; init; }
    public float Roll { get; init; }

    /// <summary>Nod, turn and tilt, in the same senses.</summary>
    public Vector3 Head { get; init; }
    public Limb RightArm { get; init; } = new(0, 28);
    public Limb LeftArm { get; init; } = new(0, 28);
    public Limb RightLeg { get; init; }
    public Limb LeftLeg { get; init; }

    /// <summary>How far the ears are swept back.</summary>
    public float Ears { get; init; }

    /// <summary>x lifts it, and y wags it.</summary>
    public Vector3 Tail { get; init; }
    public FacialExpression Face { get; init; }

    public Limb Arms
    {
        init => RightArm = LeftArm = value;
    }

    public Limb Legs
    {
        init => RightLeg = LeftLeg = value;
    }
}
