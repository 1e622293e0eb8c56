namespace Tumbleroo.Engine.UI;

/// <summary>Changes the mesh of the graphic on its object each time that is built. Effects apply in the order added.</summary>
public abstract class MeshEffect : Widget
{
    public abstract void Modify(QuadMesh mesh);

    protected override void OnEnable() => MarkMeshDirty();

    protected override void OnDisable() => MarkMeshDirty();

    protected void SetMesh<T>(ref T setting, T value)
    {
        if (Set(ref setting, value) && IsAttached)
            MarkMeshDirty();
    }

    private void MarkMeshDirty() => this.Get<Graphic>()?.MarkMeshDirty();
}
