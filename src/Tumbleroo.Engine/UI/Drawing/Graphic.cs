namespace Tumbleroo.Engine.UI;

/// <summary>
/// Something that the interface draws. Its mesh is built only when it is drawn and has changed, so that a still
/// screen costs a copy and a headless one nothing. It uses no hook, which leaves them all to subclasses.
/// </summary>
public abstract class Graphic : Widget
{
    private PaintedQuads? painted;
    private (Rect Rect, float PixelsPerUnit, int Generation) builtFor;
    private bool isMeshDirty = true;

    public Color Color
    {
        get;
        set
        {
            isMeshDirty |= field.WithAlpha(1) != value.WithAlpha(1);
            field = value;
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>From 0 to 1: how much of its colour it loses.</summary>
    public float Grey { get; set; }

    public ScreenMaterial? Material
    {
        get;
        set => SetMesh(ref field, value);
    }

    /// <summary>Whether its rectangle keeps touches from what is behind it, however transparent it is.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>The colour to build the mesh in. The alpha is applied afterwards, so that a fade rebuilds nothing.</summary>
    protected Color Tint => Color.WithAlpha(1);

    public void MarkMeshDirty() => isMeshDirty = true;

    internal void Paint(OverlayList list, in PaintState state)
    {
        if (Color.A <= 0)
            return;

        painted ??= new PaintedQuads();
        if (
            Set(ref builtFor, (UIRect.Rect, state.PixelsPerUnit, Atlas.Generation + SnapshotSprite.Generation))
            || isMeshDirty
        )
            Rebuild(painted.Restart(state.PixelsPerUnit));
        var look = (Alpha: Scalar.Clamp01(Color.A * state.Alpha), Grey: MathF.Max(Grey, state.Grey));
        painted.Paint(list, Transform.WorldMatrix, look, Material, (state.Clip, state.Ellipse));
    }

    /// <summary>Adds the quads, in the space of the rectangle. A change of size or of scale calls it again.</summary>
    protected abstract void BuildMesh(QuadMesh mesh);

    /// <summary>Stores a setting that bears on the mesh.</summary>
    protected void SetMesh<T>(ref T setting, T value) => isMeshDirty |= Set(ref setting, value);

    /// <summary>Stores a setting that bears on the mesh and on the preferred size.</summary>
    protected void SetMeshAndLayout<T>(ref T setting, T value)
    {
        if (!Set(ref setting, value))
            return;
        MarkMeshDirty();
        MarkLayoutDirty();
    }

    private void Rebuild(QuadMesh mesh)
    {
        isMeshDirty = false;
        try
        {
            BuildMesh(mesh);
            var components = SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is MeshEffect { IsLive: true } effect)
                    effect.Modify(mesh);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
