namespace Tumbleroo.Core;

/// <summary>Throws a ring of particles from the system on its object.</summary>
public sealed class ParticleSystemRadialEmitter : Component
{
    /// <summary>The direction that the ring faces.</summary>
    public Vector3 rotVector = Vector3.Forward;
    public required int numParticlesToEmit;
    public required float particleSpeed;
    public float angleOffset;

    public void Emit()
    {
        var (system, facing) = (this.Require<ParticleSystem>(), Rotations.Look(rotVector));
        for (var i = 0; i < numParticlesToEmit; i++)
        {
            // Whole degrees apart.
            var turn = Rotations.Euler(0, 0, angleOffset + i * (360 / numParticlesToEmit));
            system.Emit((facing * turn).Rotate(Vector3.Up) * particleSpeed);
        }
    }
}
