using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>Points the bound vertex array at the bound buffer. The slots are the shaders' locations.</summary>
internal static unsafe class VertexLayouts
{
    private const int COLOR = -1;
    private const uint OUTLINE_SLOT = 5;
    private const uint FIRST_INSTANCE_SLOT = 6;
    private const uint BONE_BLENDS_SLOT = 12;

    public static void ReadMeshVertices(this GL gl) => Read<MeshVertex>(gl, 0, [3, 3, 2, COLOR, 2]);

    public static void ReadOutlineDirections(this GL gl) => Read<Vector3>(gl, OUTLINE_SLOT, [3]);

    public static void ReadBoneBlends(this GL gl) => Read<BoneBlends>(gl, BONE_BLENDS_SLOT, [4, 4, 4]);

    /// <summary>Without blends each vertex follows its own bone alone: a slot that reads nothing gives a share of 0.</summary>
    public static void SkipBoneBlends(this GL gl)
    {
        for (var slot = BONE_BLENDS_SLOT; slot < BONE_BLENDS_SLOT + BoneBlends.MOST; slot++)
        {
            gl.DisableVertexAttribArray(slot);
            gl.VertexAttrib4(slot, 0f, 0f, 0f, 0f);
        }
    }

    public static void ReadOverlayVertices(this GL gl) => Read<OverlayVertex>(gl, 0, [2, 2, COLOR, 1]);

    /// <summary>GL 3.3 cannot start a draw at a later instance, so the pointers move instead.</summary>
    public static void ReadInstances(this GL gl, int first) =>
        Read<MeshInstance>(gl, FIRST_INSTANCE_SLOT, [4, 4, 4, 4, 4, 4], first, divisor: 1);

    /// <param name="fields">How many floats each has, or <see cref="COLOR"/> for four bytes.</param>
    private static void Read<T>(GL gl, uint slot, ReadOnlySpan<int> fields, int first = 0, uint divisor = 0)
        where T : unmanaged
    {
        var offset = (nint)first * sizeof(T);
        foreach (var floats in fields)
        {
            var (size, type) = floats == COLOR ? (4, GLEnum.UnsignedByte) : (floats, GLEnum.Float);
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, size, type, normalized: floats == COLOR, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(slot++, divisor);
            offset += floats == COLOR ? 4 : floats * sizeof(float);
        }
    }
}
