namespace Tumbleroo.Gameplay.Level;

/// <summary>The tiles of one kind of terrain. "Sim" marks a mirrored one.</summary>
public sealed class FloorTileSet
{
    public ITemplate<SceneObject>? floor;
    public ITemplate<SceneObject>? ledge;
    public ITemplate<SceneObject>? ledgeSim;
    public ITemplate<SceneObject>? corner;
    public ITemplate<SceneObject>? cornerSimX;
    public ITemplate<SceneObject>? cornerSimY;
    public ITemplate<SceneObject>? cornerSimXY;
    public ITemplate<SceneObject>? ramp;
    public ITemplate<SceneObject>? rampSim;
    public ITemplate<SceneObject>? ramp30;
    public ITemplate<SceneObject>? ramp30Sim;
}
