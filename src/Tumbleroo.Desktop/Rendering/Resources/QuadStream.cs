using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>Quads that are sent anew for every frame.</summary>
internal sealed unsafe class QuadStream<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly uint array;
    private readonly GpuBuffer vertices;
    private readonly GpuBuffer indices;
    private int capacity;

    public QuadStream(GL gl, Action<GL> readVertices)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), new(gl), new(gl, BufferTargetARB.ElementArrayBuffer));
        gl.BindVertexArray(array);
        vertices.Bind();
        readVertices(gl);
    }

    public void Fill(ReadOnlySpan<TVertex> quads)
    {
        if (quads.IsEmpty)
            return;
        vertices.Fill(quads);
        if (quads.Length <= 4 * capacity)
            return;

        capacity = Math.Max(256, quads.Length / 2);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var all = new int[6 * capacity];
        for (var i = 0; i < all.Length; i++)
            all[i] = i / 6 * 4 + corners[i % 6];
        gl.BindVertexArray(array);
        indices.Fill<int>(all, BufferUsageARB.StaticDraw);
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)(6 * count),
            DrawElementsType.UnsignedInt,
            (void*)(6 * first * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        vertices.Dispose();
        indices.Dispose();
    }
}
