namespace Tumbleroo.Engine.Graphics;

public sealed class MeshRenderer(Mesh? mesh = null) : SolidRenderer
{
    private StaticChunk? chunk;

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    } = mesh;

    /// <summary>
    /// Lets it be merged with its neighbours into one draw call. If it moves or changes after it was first drawn,
    /// it stops being static. Its layer and its mesh's contents must stay as they are.
    /// </summary>
    public bool IsStatic
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The model that draws it as one of its parts.</summary>
    internal RigidModel? Model { get; set; }

    /// <summary>Whether its look can be baked into vertex colours.</summary>
    internal bool CanMerge => Mesh is not null && Material.Blend == Blend.Opaque && Tint.A >= 1 && Flash.A <= 0;

    protected internal override void Submit(DrawList list)
    {
        if (chunk is not null || Model is not null || Mesh is null)
            return;

        if (IsStatic && IsLive && CanMerge)
        {
            chunk = StaticChunk.Join(this, Mesh);
            Transform.Moved += StopBeingStatic;
        }
        else
        {
            list.AddMesh(Mesh, Transform.DrawnMatrix, Look);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LeaveChunk();
    }

    private protected override void OnLookChanged()
    {
        Model?.NotifyPartChanged(this);
        if (chunk is null)
            return;
        LeaveChunk();
        StopBeingStatic();
    }

    private void StopBeingStatic() => IsStatic = false;

    private void LeaveChunk()
    {
        if (chunk is null)
            return;
        chunk.Leave(this);
        chunk = null;
        Transform.Moved -= StopBeingStatic;
    }
}
