/*
 * Replicates one compressed height, which the property reads and writes through the base class's
 * typed Get and Set.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class LavaFloodState()
    : EntityState(
        new StateLimits(IndexBits: 1, CountBits: 5, MostProperties: 16, MostBits: 512),
        new FloatProperty(nameof(Height), Compressions.LavaHeight) { SnapDistance = 10 }
    ),
        ILavaFloodState
{
    public float Height
    {
        get => Get<float>();
        set => Set(value);
    }
}
