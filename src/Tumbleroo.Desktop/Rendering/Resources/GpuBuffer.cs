using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

internal sealed class GpuBuffer(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer) : IDisposable
{
    private readonly uint handle = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, handle);

    /// <summary>Gives it new storage, so that the driver need not wait for draws that still read the old.</summary>
    public void Fill<T>(ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        Bind();
        gl.BufferData(target, data, usage);
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}
