/*
 * Keeps one mesh's vertex array and buffers on the GPU and refreshes them when the mesh's version
 * changes. Bind leaves the array bound for drawing and uploads only what is out of date. Its
 * result tells Gpu.Bind whether the contents were read, and so whether the mesh may release them
 * at the end of the frame.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

internal sealed class GpuMesh(GL gl) : IDisposable
{
    private readonly uint array = gl.GenVertexArray();
    private readonly GpuBuffer vertices = new(gl);
    private readonly GpuBuffer indices = new(gl, BufferTargetARB.ElementArrayBuffer);
    private GpuBuffer? outlineDirections;
    private GpuBuffer? boneBlends;
    /// <summary>
    /// Zero means nothing has been uploaded yet, so a mesh must carry another version to be
    /// uploaded at all.
    /// </summary>
    private int version;
    private int outlineVersion;

    /// <returns>Whether it read the mesh's contents.</returns>
    public bool Bind(Mesh mesh, bool forOutline)
    {
        // Must come first: the index buffer and the attribute layouts set below are recorded in
        // whichever vertex array is bound.
        gl.BindVertexArray(array);
        var read = false;
        if (version != mesh.Version)
        {
            read = true;
            // A first upload is taken to be lasting; a mesh that comes back with a new version is
            // marked as changing.
            var usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
            version = mesh.Version;
            indices.Fill(mesh.Indices, usage);
            // Fill leaves its buffer bound, and the layout call after it reads from that buffer,
            // so each pair must stay together.
            vertices.Fill(mesh.Vertices, usage);
            gl.ReadMeshVertices();
            if (mesh.BoneBlends is { } blends)
            {
                boneBlends ??= new GpuBuffer(gl);
                boneBlends.Fill<BoneBlends>(blends, usage);
                gl.ReadBoneBlends();
            }
            else
                gl.SkipBoneBlends();
        }
        // Directions are made only once an outline asks for them. If version is 3 and
        // outlineVersion 2, they are made again, even when the vertices were uploaded in an
        // earlier call.
        if (forOutline && outlineVersion != version)
        {
            read = true;
            outlineVersion = version;
            outlineDirections ??= new GpuBuffer(gl);
            // Only the GPU keeps them: the room goes on to the next mesh that is outlined.
            var room = ArrayPool<Vector3>.Shared.Rent(mesh.VertexCount);
            // Rent may return a longer array, so only the mesh's own count is filled and uploaded.
            var directions = room.AsSpan(0, mesh.VertexCount);
            mesh.OutlineDirections(directions);
            outlineDirections.Fill<Vector3>(directions, BufferUsageARB.StaticDraw);
            ArrayPool<Vector3>.Shared.Return(room);
            gl.ReadOutlineDirections();
        }
        return read;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        vertices.Dispose();
        indices.Dispose();
        outlineDirections?.Dispose();
        boneBlends?.Dispose();
    }
}
