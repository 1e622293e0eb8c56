namespace Tumbleroo.Networking.Schema;

public sealed class LavaFloodState()
    : EntityState(new FloatProperty(nameof(Height), Compressions.LavaHeight) { SnapDistance = 10 }),
        ILavaFloodState
{
    public float Height
    {
        get => Get<float>();
        set => Set(value);
    }
}
