using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// What one camera sees, as few draw calls as it comes to and in the order to make them. It is refilled for each
/// camera, and once it has grown it allocates nothing.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<MeshInstance> instances = [];
    private readonly List<PackedPose> bones = [];
    private readonly List<MeshVertex> quadVertices = [];
    private readonly List<DrawCommand> solid = [];
    private readonly List<DrawCommand> blended = [];

    private CameraView view;
    private Material? replacement;

    public ref readonly CameraView View => ref view;

    /// <summary>Drawn before the sky, the nearest first so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<DrawCommand> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Drawn after the sky, by sort order and then from far to near.</summary>
    public ReadOnlySpan<DrawCommand> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<PackedPose> Bones => CollectionsMarshal.AsSpan(bones);

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<MeshVertex> QuadVertices => CollectionsMarshal.AsSpan(quadVertices);

    /// <summary>A camera in a scene sees the live renderers; one outside every scene sees its own tree.</summary>
    public void Collect(Camera camera)
    {
        (view, replacement) = (camera.View, camera.ReplacementMaterial);
        Clear();
        if (camera.SceneObject.Scene is null)
            SubmitTree(camera.SceneObject.Root);
        else
            SubmitLive(camera.Mask);
        BatchSolids();
        BatchBlended();
    }

    private void Clear()
    {
        instances.Clear();
        bones.Clear();
        quadVertices.Clear();
        solid.Clear();
        blended.Clear();
        submittedInstances.Clear();
        submittedVertices.Clear();
        solidItems.Clear();
        blendedItems.Clear();
    }

    private void SubmitLive(LayerMask mask)
    {
        var renderers = WorldRenderer.Live;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (mask.Contains(renderers[i].SceneObject.Layer))
                Submit(renderers[i]);
        }
        StaticChunk.SubmitAll(this, mask);
        DebugDraw.Submit(this, mask);
    }

    private void SubmitTree(SceneObject node)
    {
        if (!node.Active)
            return;
        foreach (var component in node.Components)
        {
            if (component is WorldRenderer { Enabled: true } renderer)
                Submit(renderer);
        }
        foreach (var child in node.Children)
            SubmitTree(child);
    }

    private void Submit(WorldRenderer renderer)
    {
        try
        {
            renderer.Submit(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
