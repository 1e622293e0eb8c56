using Silk.NET.OpenGL;
using Texture = Tumbleroo.Engine.Graphics.Texture;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>The GL context with everything that lives in it, shared by the passes.</summary>
internal sealed class Gpu : IDisposable
{
    // What goes undrawn for between one and two of these spans is freed.
    internal const int FRAMES_BETWEEN_SWEEPS = 300;

    // Dragging the window's edge asks for a new size on every frame.
    private const int MOST_WORKSPACES = 8;

    private readonly ResourceCache<Mesh, GpuMesh> meshes;
    private readonly ResourceCache<Texture, GpuTexture> textures;
    private readonly List<Workspace> workspaces = [];
    private readonly List<Mesh> takenThisFrame = [];
    private readonly PixelTexture white = new(1, 1) { Pixels = { [0] = uint.MaxValue } };
    private int frame;

    public Gpu(GL gl)
    {
        Gl = gl;
        Shaders = new ShaderLibrary(gl);
        meshes = new(_ => new GpuMesh(gl), canRemake: _ => true);
        textures = new(
            _ => new GpuTexture(gl),
            canRemake: texture => texture is PixelTexture or AtlasTexture || IsWorkspaceSpare(texture)
        );
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware =
            name.Contains("pipe", StringComparison.Ordinal)
            || name.Contains("Software", StringComparison.OrdinalIgnoreCase);
    }

    public GL Gl { get; }

    public ShaderLibrary Shaders { get; }

    public bool IsSoftware { get; }

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    public int ResourceCount => meshes.Count + textures.Count + workspaces.Count;

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (++frame % FRAMES_BETWEEN_SWEEPS != 0)
            return;
        while (workspaces is [var oldest, ..] && frame - oldest.LastUsedFrame > FRAMES_BETWEEN_SWEEPS)
            FreeOldestWorkspace();
        meshes.Sweep();
        textures.Sweep();
    }

    /// <summary>Lets go of the contents of the meshes taken this frame that can be made again: only the GPU reads them.</summary>
    public void EndFrame()
    {
        foreach (var mesh in takenThisFrame)
            mesh.LetGoOfContents();
        takenThisFrame.Clear();
    }

    public void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Marks the meshes on the GPU now, for <see cref="FreeMeshesMadeSince"/>.</summary>
    public int MeshesMade => meshes.Made;

    public void FreeMeshesMadeSince(int mark) => meshes.FreeMadeSince(mark);

    public void Bind(Mesh mesh, bool forOutline)
    {
        // Not at once: the outline pass may read the same mesh later in the frame.
        if (meshes.Get(mesh).Bind(mesh, forOutline) && mesh.CanLetGo)
            takenThisFrame.Add(mesh);
    }

    /// <param name="texture">Null for plain white.</param>
    public void Bind(Texture? texture, int slot = 0)
    {
        texture ??= white;
        Gl.ActiveTexture((GLEnum)((int)GLEnum.Texture0 + slot));
        textures.Get(texture).Bind(texture);
    }

    public Surface Open(RenderTexture texture) =>
        new(textures.Get(texture).Open(texture), texture.Width, texture.Height);

    public void Free(Texture texture) => textures.Free(texture);

    public void DrawInto(Surface surface)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        Gl.Viewport(0, 0, (uint)surface.Width, (uint)surface.Height);
    }

    public void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Copy(Surface from, Surface to)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        var filter = from.Size == to.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BlitFramebuffer(
            0,
            0,
            from.Width,
            from.Height,
            0,
            0,
            to.Width,
            to.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>Cameras of one size share one. The list is kept with the one used longest ago first.</summary>
    public Workspace WorkspaceFor(int width, int height, int samples)
    {
        Workspace? found = null;
        foreach (var workspace in workspaces)
        {
            if (workspace.Scene.Size == new Vector2(width, height) && workspace.Samples == samples)
                found = workspace;
        }
        found ??= new Workspace(this, width, height, samples);
        found.LastUsedFrame = frame;
        workspaces.Remove(found);
        workspaces.Add(found);
        if (workspaces.Count > MOST_WORKSPACES)
            FreeOldestWorkspace();
        return found;
    }

    public void Dispose()
    {
        while (workspaces.Count > 0)
            FreeOldestWorkspace();
        meshes.Dispose();
        textures.Dispose();
        Shaders.Dispose();
    }

    /// <summary>
    /// A spare is drawn whole before it is read in each frame that chains passes, so once a camera's screen effect
    /// has ended it holds nothing worth a screen's worth of memory. The first picture stays: the scene's depth is
    /// attached to it.
    /// </summary>
    private bool IsWorkspaceSpare(Texture texture)
    {
        foreach (var workspace in workspaces)
        {
            if (workspace.Second == texture)
                return true;
        }
        return false;
    }

    private void FreeOldestWorkspace()
    {
        workspaces[0].Dispose();
        workspaces.RemoveAt(0);
    }
}
