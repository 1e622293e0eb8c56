/*
 * Holds the beam and lamp parts that the laser trap and the laser wall share; each of them decides
 * in SetLaserState how its beam appears, and calls ChangeActivatedMaterial from there.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A beam, and lamps that show whether it is on.</summary>
public abstract class LaserEntity : ActivableEntity
{
    public required SceneObject laserObject;
    public required Collider collider;
    public required SolidRenderer[] objectsToChangeMaterial;
    public required Material onMaterial;
    public required Material offMaterial;

    public abstract void SetLaserState(bool activated);

    public void ChangeActivatedMaterial(bool activated)
    {
        foreach (var renderer in objectsToChangeMaterial)
            renderer.Material = activated ? onMaterial : offMaterial;
    }
}
