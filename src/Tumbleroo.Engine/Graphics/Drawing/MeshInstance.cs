namespace Tumbleroo.Engine.Graphics;

/// <summary>One copy of a mesh, laid out as the vertex shader reads it.</summary>
/// <param name="Flash">The colour that it is washed with, and in w how far.</param>
/// <param name="Outline">The outline's colour, and in w its width.</param>
public readonly record struct MeshInstance(PackedPose Pose, Color Tint, Color Flash, Vector4 Outline);
