using Silk.NET.OpenGL;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>Draws what a camera sees: solids, the sky behind them, and then whatever is blended.</summary>
internal sealed unsafe class WorldPass(Gpu gpu, FlatPass flat) : IDisposable
{
    private const float THINNEST_OUTLINE_PIXELS = 1.1f;
    private const float THICKEST_OUTLINE_PIXELS = 6;

    // In outline widths, along the line of sight.
    private const float OUTLINE_SETBACK = 2.5f;

    private readonly GL gl = gpu.Gl;
    private readonly DrawList list = new();
    private readonly GpuBuffer instances = new(gpu.Gl);
    private readonly QuadStream<MeshVertex> quads = new(gpu.Gl, VertexLayouts.ReadMeshVertices);
    private readonly ScreenMaterial sky = new(ShaderLibrary.Sky);
    private readonly HashSet<ShaderProgram> prepared = [];

    /// <summary>
    /// A software driver shades and bins triangles on this thread, and fills pixels on its own threads only once the
    /// work is handed over. Handed over in parts, the first are filled while the rest are still being shaded.
    /// </summary>
    internal static int TrianglesPerHandover { get; set; } = 20_000;

    private Atmosphere atmosphere = Atmosphere.Current;
    private Vector4 outlineLimits;
    private int handedOver;

    public void Draw(Camera camera, Surface surface)
    {
        list.Collect(camera);
        instances.Fill(list.Instances);
        quads.Fill(list.QuadVertices);
        prepared.Clear();
        atmosphere = camera.Atmosphere ?? Atmosphere.Current;
        var thickest = THICKEST_OUTLINE_PIXELS * MathF.Max(1, surface.Height / 1080f);
        outlineLimits = new Vector4(
            list.View.SizeAt(1).Y,
            THINNEST_OUTLINE_PIXELS / surface.Height,
            thickest / surface.Height,
            camera.IsOrthographic ? 0 : OUTLINE_SETBACK
        );

        gpu.DrawInto(surface);
        gpu.Clear(camera.Clear == CameraClear.Color ? camera.Background : Color.Clear);
        gl.Enable(EnableCap.DepthTest);
        handedOver = gpu.Triangles;
        foreach (ref readonly var command in list.Solid)
        {
            Draw(command, blends: command.Kind == DrawKind.HiddenFill);
            HandOverIfDue();
        }
        if (camera.Clear == CameraClear.Sky)
            DrawSky(surface);
        foreach (ref readonly var command in list.Blended)
            Draw(command, blends: true);
    }

    public void Dispose()
    {
        instances.Dispose();
        quads.Dispose();
    }

    private static ShaderVariant VariantOf(in DrawCommand command, bool blends)
    {
        var variant = blends ? ShaderVariant.BLENDED : ShaderVariant.NONE;
        if (command.BoneCount > 0)
            variant |= ShaderVariant.POSED;
        if (command.BoneCount > 0 && command.Mesh?.BoneBlends is not null)
            variant |= ShaderVariant.BENDS;
        if (command.Kind == DrawKind.Outline)
            return variant | ShaderVariant.OUTLINE;
        if (command.Kind == DrawKind.Quads)
            variant |= ShaderVariant.QUADS;
        if (command.Material.IsLit)
            variant |=
                Quality.PixelLightCount > 0 ? ShaderVariant.LIT : ShaderVariant.LIT | ShaderVariant.SUN_PER_VERTEX;
        return command.Texture is null ? variant : variant | ShaderVariant.TEXTURED;
    }

    private void HandOverIfDue()
    {
        if (!gpu.IsSoftware || gpu.Triangles - handedOver < TrianglesPerHandover)
            return;
        gl.Flush();
        handedOver = gpu.Triangles;
    }

    private void DrawSky(Surface surface)
    {
        sky.Set("uTop", atmosphere.SkyTop).Set("uMiddle", atmosphere.SkyMiddle).Set("uBottom", atmosphere.SkyBottom);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        flat.Cover(sky, null, surface.Size);
    }

    private void Draw(in DrawCommand command, bool blends)
    {
        var isOutline = command.Kind == DrawKind.Outline;
        var program = gpu.Shaders.ForWorld(isOutline ? null : command.Material.Shader, VariantOf(command, blends));
        program.Use();
        if (prepared.Add(program))
            SetScene(program);
        SetMaterial(program, command);
        SetState(command, blends);

        if (command.Mesh is not { } mesh)
        {
            quads.Draw(command.First, command.Count);
            gpu.Count(2 * command.Count);
            return;
        }

        if (command.BoneCount > 0)
            program.Set("uBones", list.Bones.Slice(command.FirstBone, command.BoneCount));
        gpu.Bind(mesh, isOutline);
        instances.Bind();
        gl.ReadInstances(command.First);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)mesh.IndexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)command.Count
        );
        gpu.Count(mesh.IndexCount / 3 * command.Count);
    }

    private void SetScene(ShaderProgram program)
    {
        program.Set("uWorldToClip", list.View.WorldToClip);
        program.Set("uEye", list.View.Position);
        program.Set("uTime", Clock.Time);
        program.Set("uOutlineLimits", outlineLimits);
        program.Set("uToSun", atmosphere.ToSun.Normalized());
        program.Set("uSunColor", atmosphere.SunColor);
        program.Set("uHazeColor", atmosphere.HazeColor);

        var isGradient = atmosphere.AmbientIsGradient;
        program.Set("uAmbientSky", isGradient ? atmosphere.AmbientSky : atmosphere.Ambient);
        program.Set("uAmbientEquator", isGradient ? atmosphere.AmbientEquator : atmosphere.Ambient);
        program.Set("uAmbientGround", isGradient ? atmosphere.AmbientGround : atmosphere.Ambient);
    }

    private void SetMaterial(ShaderProgram program, in DrawCommand command)
    {
        var material = command.Material;
        var hazeLength = MathF.Max(0.01f, atmosphere.HazeEnd - atmosphere.HazeStart);
        program.Set(
            "uHazeRange",
            new Vector3(atmosphere.HazeStart, 1 / hazeLength, material.IsHazy ? atmosphere.HazeStrength : 0)
        );
        program.Set("uColor", material.Color);
        program.Set("uEmission", material.Emission);
        program.Set("uRim", material.Rim);
        program.Set("uAdditive", material.Blend == Blend.Additive ? 1 : 0);
        program.Set(
            "uUvScaleAndOffset",
            new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
        );
        program.Apply(material, gpu);
        if (command.Texture is not null)
            gpu.Bind(command.Texture);
    }

    private void SetState(in DrawCommand command, bool blends)
    {
        var (material, kind) = (command.Material, command.Kind);
        gpu.Switch(EnableCap.Blend, blends);
        gpu.Switch(EnableCap.CullFace, kind == DrawKind.Outline || (kind != DrawKind.Quads && !material.IsDoubleSided));
        gl.FrontFace(command.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.CullFace(kind == DrawKind.Outline ? TriangleFace.Front : TriangleFace.Back);

        // A solid that is fading still writes depth, or its insides would show.
        gl.DepthMask(material.Blend == Blend.Opaque && kind != DrawKind.HiddenFill);
        gl.DepthFunc(
            kind == DrawKind.HiddenFill ? DepthFunction.Greater
            : material.IgnoresDepth ? DepthFunction.Always
            : DepthFunction.Lequal
        );
    }
}
