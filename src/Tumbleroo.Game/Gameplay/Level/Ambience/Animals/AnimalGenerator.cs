namespace Tumbleroo.Gameplay.Level;

/// <summary>Scatters animals about itself, and startles them when a racer comes into its object's sensor.</summary>
public abstract class AnimalGenerator : Component
{
    /// <summary>A point of a level patch around the generator.</summary>
    internal Vector3 RandomSpot(float sizeX, float sizeZ) =>
        Transform.Position + new Vector3(Rng.Cosmetic.Range(-sizeX, sizeX), 0, Rng.Cosmetic.Range(-sizeZ, sizeZ)) / 2;

    protected abstract void Startle(Collider racer);

    protected override void OnStart() => this.GetInChildren<TriggerSensor>()!.Entered += Startle;

    protected List<T> Spawn<T>(ITemplate<T> template, int count, float sizeX, float sizeZ)
        where T : Component =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => template.Instantiate(RandomSpot(sizeX, sizeZ), Quaternion.Identity, this)),
        ];
}
