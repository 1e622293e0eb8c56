using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>The buffers that a camera works in: one with depth for the scene, and two pictures for passes to alternate between.</summary>
internal sealed class Workspace : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint depth;
    private readonly uint multisampledColor;

    public Workspace(Gpu gpu, int width, int height, int samples)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        Samples = samples;
        (First, Second) = (new RenderTexture(width, height), new RenderTexture(width, height));
        Scene = samples > 0 ? new Surface(gl.GenFramebuffer(), width, height) : gpu.Open(First);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Scene.Framebuffer);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
            multisampledColor = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
    }

    /// <summary>Without multisampling, this is <see cref="First"/>.</summary>
    public Surface Scene { get; }

    public int Samples { get; }

    public RenderTexture First { get; }

    public RenderTexture Second { get; }

    public int LastUsedFrame { get; set; }

    public void Dispose()
    {
        if (Samples > 0)
            gl.DeleteFramebuffer(Scene.Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteRenderbuffer(multisampledColor);
        gpu.Free(First);
        gpu.Free(Second);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)Samples,
            format,
            (uint)Scene.Width,
            (uint)Scene.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
