namespace Tumbleroo.Engine.Physics;

/// <summary>Watches its object's collider, once a tick, for colliders with a tag that come into it.</summary>
public sealed class TriggerSensor : Component
{
    private readonly List<Collider> nearby = [];
    private List<Collider> inside = [];
    private List<Collider> wereInside = [];
    private Collider volume = null!;

    /// <summary>Raised once for each visit, with the visitor.</summary>
    public event Action<Collider>? Entered;

    public required string VisitorTag { get; init; }

    protected override void OnCreate() => volume = this.Require<Collider>();

    protected override void OnDisable() => inside.Clear();

    protected override void OnFixedStep()
    {
        (inside, wereInside) = (wereInside, inside);
        inside.Clear();
        if (!volume.IsLive)
            return;

        PhysicsWorld.Find(volume.Bounds, LayerMask.All, nearby);
        foreach (var other in nearby)
        {
            if (other != volume && other.Tag == VisitorTag && volume.Shape.Overlaps(other.Shape))
                inside.Add(other);
        }

        // A handler may switch the sensor off, which empties the list.
        for (var i = 0; i < inside.Count; i++)
        {
            if (!wereInside.Contains(inside[i]))
                Guard.Run(Entered, inside[i]);
        }
    }
}
