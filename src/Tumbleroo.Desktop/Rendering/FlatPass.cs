using Silk.NET.OpenGL;
using Texture = Tumbleroo.Engine.Graphics.Texture;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>Draws what has no depth: the overlay's quads and full-screen passes.</summary>
internal sealed class FlatPass(Gpu gpu) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly QuadStream<OverlayVertex> quads = new(gpu.Gl, VertexLayouts.ReadOverlayVertices);
    private readonly uint noVertices = gpu.Gl.GenVertexArray();

    /// <summary>Hands the frame's quads to the GPU, once for all the draws of the overlay.</summary>
    public void Upload(OverlayList overlay) => quads.Fill(overlay.Vertices);

    /// <param name="camera">Draws the batches that go through it, or with null those that go over every camera.</param>
    public void DrawOverlay(OverlayList overlay, Surface surface, Camera? camera)
    {
        Begin(surface, blends: true);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in overlay.Batches)
        {
            var clip = batch.Clip.Intersect(new Rect(Vector2.Zero, surface.Size));
            if (batch.Camera != camera || clip.IsEmpty || batch.QuadCount == 0)
                continue;
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            var program = Use(batch.Material, ShaderVariant.NONE, batch.Texture, surface.Size);
            program.Set("uEllipse", Ellipse(batch.Ellipse));
            quads.Draw(batch.FirstQuad, batch.QuadCount);
            gpu.Count(2 * batch.QuadCount);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <param name="material">Null for a plain copy.</param>
    public void DrawPass(ScreenMaterial? material, Texture source, Surface surface, bool blends)
    {
        Begin(surface, blends);
        Cover(material, source, source.Size);
    }

    /// <summary>Covers the whole picture at its far plane, in whatever state the caller has set.</summary>
    public void Cover(ScreenMaterial? material, Texture? source, Vector2 resolution)
    {
        Use(material, ShaderVariant.FULL_SCREEN, source, resolution);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Count(1);
    }

    public void Dispose()
    {
        quads.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private void Begin(Surface surface, bool blends)
    {
        gpu.DrawInto(surface);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gpu.Switch(EnableCap.Blend, blends);
    }

    private static Vector4 Ellipse(Rect rect) =>
        rect.IsEmpty ? Vector4.Zero : new Vector4(rect.Center, rect.Width / 2, rect.Height / 2);

    private ShaderProgram Use(ScreenMaterial? material, ShaderVariant variant, Texture? texture, Vector2 resolution)
    {
        var program = gpu.Shaders.ForFlat(material?.Shader ?? ShaderLibrary.Plain, variant);
        program.Use();
        program.Set("uResolution", new Vector3(resolution, 0));
        program.Set("uTime", Clock.RealTime);
        if (material is not null)
            program.Apply(material, gpu);
        gpu.Bind(texture);
        return program;
    }
}
