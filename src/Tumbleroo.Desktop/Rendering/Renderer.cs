using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>Draws the engine's cameras and overlay with OpenGL 3.3, on the thread whose context it was given.</summary>
public sealed class Renderer : IDisposable
{
    private const int SNAPSHOT_SAMPLES = 4;

    // In software, multisampling doubles the cost of a picture, so a large one gets the filter instead.
    private const int MOST_MULTISAMPLED_PIXELS_IN_SOFTWARE = 512 * 512;

    private readonly Gpu gpu;
    private readonly FlatPass flat;
    private readonly WorldPass world;
    private readonly OverlayList overlay = new();
    private readonly List<Camera> cameras = [];
    private readonly List<ScreenMaterial> passes = [];
    private readonly ScreenMaterial smoothEdges = new(ShaderLibrary.SmoothEdges);

    public Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        flat = new FlatPass(gpu);
        world = new WorldPass(gpu, flat);
        SnapshotSprite.Generation++;
    }

    private enum Smoothing
    {
        None,
        Filter,
        Multisampling,
    }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    public int Triangles => gpu.Triangles;

    /// <summary>The meshes, textures and working buffers that are on the GPU.</summary>
    public int ResourceCount => gpu.ResourceCount;

    /// <summary>Draws into the window, for the caller to present.</summary>
    public void DrawFrame() => Draw(new Surface(0, Display.Width, Display.Height));

    /// <summary>Draws a frame of the display's size off screen, and reads it back.</summary>
    public PixelTexture Capture()
    {
        var target = new RenderTexture(Display.Width, Display.Height);
        var surface = gpu.Open(target);
        Draw(surface);

        var picture = new PixelTexture(target.Width, target.Height);
        gpu.DrawInto(surface);
        gpu.Gl.ReadPixels(
            0,
            0,
            (uint)target.Width,
            (uint)target.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Pixels.AsSpan()
        );
        gpu.Free(target);
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel |= 0xFF000000;
        return picture;
    }

    public void SavePng(string path) => File.WriteAllBytes(path, Png.Encode(Capture()));

    public void Dispose()
    {
        world.Dispose();
        flat.Dispose();
        gpu.Dispose();
    }

    private Smoothing SmoothingFor(Camera camera, Vector2 size)
    {
        var isSnapshot = camera.SceneObject.Scene is null;
        var isCostly = gpu.IsSoftware && size.X * size.Y > MOST_MULTISAMPLED_PIXELS_IN_SOFTWARE;
        if (isSnapshot || (Quality.Samples > 0 && !isCostly))
            return Smoothing.Multisampling;
        return Quality.Samples > 0 || Quality.Preset == 1 ? Smoothing.Filter : Smoothing.None;
    }

    private void Draw(Surface window)
    {
        gpu.BeginFrame();
        // First, because it may ask for snapshots.
        overlay.Collect();
        while (SnapshotSprite.TakeWaiting() is { } snapshot)
        {
            // A picture's stage is drawn once: the meshes it first put on the GPU go now, not a sweep or two later.
            var mark = gpu.MeshesMade;
            Draw(snapshot, gpu.Open(snapshot.Target!));
            gpu.FreeMeshesMadeSince(mark);
        }

        gpu.DrawInto(window);
        gpu.Clear(Color.Black);
        Camera.TakeDue(cameras);
        flat.Upload(overlay);
        foreach (var camera in cameras)
        {
            var destination = camera.Target is { } target ? gpu.Open(target) : window;
            Draw(camera, destination);
            if (overlay.IsDrawnThrough(camera))
                flat.DrawOverlay(overlay, destination, camera);
        }
        flat.DrawOverlay(overlay, window, camera: null);
        gpu.EndFrame();
        Display.CountFrameDrawn();
    }

    private void Draw(Camera camera, Surface destination)
    {
        // One that sees no layer is there only to draw the canvases that go through it.
        if (camera.Mask == LayerMask.None && camera.Clear == CameraClear.Nothing)
            return;
        var size = Vector2.Max(
            Vector2.One,
            Vector2.Round(destination.Size * (camera.Target is null ? Quality.RenderScale : 1))
        );
        var smoothing = SmoothingFor(camera, size);
        var samples = camera.SceneObject.Scene is null ? SNAPSHOT_SAMPLES : Quality.Samples;
        var workspace = gpu.WorkspaceFor((int)size.X, (int)size.Y, smoothing == Smoothing.Multisampling ? samples : 0);
        world.Draw(camera, workspace.Scene);
        if (workspace.Samples > 0)
            gpu.Copy(workspace.Scene, gpu.Open(workspace.First));

        passes.Clear();
        if (smoothing == Smoothing.Filter)
            passes.Add(smoothEdges);
        passes.AddRange(camera.Passes);

        var (source, spare) = (workspace.First, workspace.Second);
        for (var i = 0; i < passes.Count - 1; i++)
        {
            flat.DrawPass(passes[i], source, gpu.Open(spare), blends: false);
            (source, spare) = (spare, source);
        }

        var blends = camera.Clear == CameraClear.Nothing;
        if (passes.Count > 0 || blends)
            flat.DrawPass(passes is [.., var last] ? last : null, source, destination, blends);
        else
            gpu.Copy(gpu.Open(source), destination);
    }
}
