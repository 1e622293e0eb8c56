namespace Tumbleroo.Gameplay.Level;

/// <summary>What a level's layout is built from. It has no use once the level runs, and removes itself.</summary>
public sealed class LayoutBuilder : Component
{
    public required World worldStyle;
    public required WorldCatalog worldCatalog;
    public ITemplate<SceneObject>? chunkPrefab;
    public ITemplate<LayoutNode>? nodePrefab;
    public ITemplate<BoxCollider>? layoutColliderPrefab;

    public static LayoutBuilder? Instance => field = field.OrNull() ?? SceneLoader.Find<LayoutBuilder>();

    public WorldProperties WorldProperties => worldCatalog.worldCatalog[worldStyle];

    protected override void OnCreate() => SceneObject.Destroy();
}
