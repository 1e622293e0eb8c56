namespace Tumbleroo.Engine.Graphics;

/// <summary>A local-to-world matrix as the three vectors whose dot products with a point give its world x, y and z.</summary>
public readonly record struct PackedPose(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static PackedPose Of(in Matrix4x4 matrix)
    {
        var transposed = Matrix4x4.Transpose(matrix);
        return new PackedPose(transposed.X, transposed.Y, transposed.Z);
    }
}
