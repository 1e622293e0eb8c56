namespace Tumbleroo.Engine.Graphics;

/// <summary>One draw call.</summary>
/// <param name="First">The first of the list's instances, or of its quads.</param>
public readonly record struct DrawCommand(DrawKind Kind, Material Material, int First, int Count)
{
    public Mesh? Mesh { get; init; }

    public Texture? Texture { get; init; }

    public int FirstBone { get; init; }

    public int BoneCount { get; init; }

    /// <summary>Its matrices turn the triangles inside out.</summary>
    public bool IsMirrored { get; init; }
}
