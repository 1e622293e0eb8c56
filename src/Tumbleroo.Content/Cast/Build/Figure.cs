namespace Tumbleroo.Content.Cast;

/// <summary>
/// One skin of one character: what differs from the cast's common build. A figure faces +z with its right hand at +x,
/// and stands two units tall. A further skin is the first one <c>with</c> other colours, headwear and outfit.
/// </summary>
public sealed record Figure
{
    public required Color Fur { get; init; }

    /// <summary>The belly, and whatever else is pale.</summary>
    public Color Pale { get; init; } = Paints.Cream;

    /// <summary>For the character's own shapes to use: tips of ears, stripes, a beak.</summary>
    public Color Accent { get; init; } = Paints.Ink;
    public Color Iris { get; init; } = Color.Hex(0x7A4A2B);

    /// <summary>These three are of the fur's colour unless they are given.</summary>
    public Color? Sleeves { get; init; }
    public Color? Hands { get; init; }
    public Color? Feet { get; init; }

    /// <summary>Each is centred on the origin of the shapes that go on it.</summary>
    public Blob Head { get; init; } = new(new(0.6f, 0.52f, 0.54f));
    public Blob Body { get; init; } = new(new(0.47f, 0.42f, 0.45f));
    public bool HasBelly { get; init; } = true;

    /// <summary>Where on the head the right eye is. At an x of 0 there is only one.</summary>
    public Vector2 EyeAt { get; init; } = new(26, 2);
    public Vector2 EyeSize { get; init; } = new(16, 21);
    public bool HasLashes { get; init; }

    /// <summary>A pale lump on the head, which then carries the mouth.</summary>
    public Blob? Muzzle { get; init; }

    /// <summary>For a muzzle that is not pale.</summary>
    public bool HasFurryMuzzle { get; init; }

    /// <summary>A lump that carries the right eye, which <see cref="EyeAt"/> then places on it.</summary>
    public Blob? EyeTurret { get; init; }

    /// <summary>Where on the muzzle, or else on the head, the mouth is. Null for a beak.</summary>
    public Vector2? MouthAt { get; init; } = new(0, -27);
    public float MouthWidth { get; init; } = 1;

    /// <summary>What every skin has on its head and its body.</summary>
    public FigurePart? Features { get; init; }
    public FigurePart? Markings { get; init; }

    /// <summary>What this skin wears on them.</summary>
    public FigurePart? Headwear { get; init; }
    public FigurePart? Outfit { get; init; }

    /// <summary>The right one, growing up from <see cref="EarAt"/> on the head. Ears flap.</summary>
    public FigurePart? Ear { get; init; }
    public Vector2 EarAt { get; init; } = new(90, 52);

    /// <summary>Grows back (-z) from the rump, and wags.</summary>
    public FigurePart? Tail { get; init; }

    /// <summary>In place of the common right arm and hand: a wing or a flipper that hangs 0.45 from the shoulder.</summary>
    public FigurePart? Wing { get; init; }

    /// <summary>In place of the common right foot, standing on the origin.</summary>
    public FigurePart? Foot { get; init; }

    /// <summary>What it shows off in the menus, growing up from its grip.</summary>
    public FigurePart? Keepsake { get; init; }
}
