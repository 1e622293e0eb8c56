/*
 * Breaks a prop in two stages. DestroyBreakable shows the explosion, moves the box and capsule
 * colliders away and sets a flag. The next fixed step sees the flag and calls DestroyAux, which
 * frees the chunks, gives each a velocity and destroys the prop. From then on each BreakableChunk
 * moves and removes itself.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A prop that bursts into pieces. The pieces are only for the eye, so peers need not agree on them.</summary>
public sealed class Breakable : LevelEntityBehaviour, INetworkReferenciableElement
{
    private const float FAR_AWAY = 1000;

    /// <summary>Hidden until the break. Each child is a <see cref="BreakableChunk"/>.</summary>
    public SceneObject? breakableChunks;

    /// <summary>The chunks fly away from the centre, and not any way at all.</summary>
    public bool explodesFromOrigin;
    public float minChunkFromOriginVelocity;
    public float maxChunkFromOriginVelocity;
    public float zVelocity;
    public float maxChunkHorizontalVelocity;
    public required ITemplate<ISceneNode> propExplosion;
    public float explosionSize = 1;

    private bool destroyed;

    public uint NetworkReferenciableId { get; set; }

    public void DestroyBreakable()
    {
        propExplosion.Instantiate(Transform.Position, Quaternion.Identity).Scaled(explosionSize);
        foreach (var collider in this.GetAll<Collider>())
        {
            // Other kinds of collider stay in place until the prop is destroyed.
            if (collider is BoxCollider or CapsuleCollider)
                collider.Center = new(FAR_AWAY);
        }
        destroyed = true;
    }

    public void DestroyAux()
    {
        destroyed = false;
        if (breakableChunks is not null)
        {
            // Detached before the prop is destroyed below, which would take its children along.
            breakableChunks.SetParent(null, keepWorldPose: true);
            breakableChunks.Active = true;
            foreach (var chunk in breakableChunks.Children)
                chunk.Require<BreakableChunk>().Velocity = explodesFromOrigin ? FromOrigin(chunk.Transform) : AnyWay();
        }
        SceneObject.Destroy();
    }

    protected override void OnFixedStep()
    {
        if (destroyed)
            DestroyAux();
    }

    private Vector3 FromOrigin(Transform chunk)
    {
        var offset = chunk.Position - Transform.Position;
        var speed = Rng.Cosmetic.Range(minChunkFromOriginVelocity, maxChunkFromOriginVelocity);
        // Only the sign of the depth offset counts: an offset of (3, 4, 0) at speed 10 gives X 6
        // and Y 8, and Z is -zVelocity because 0 is not above 0.
        var velocity = (offset.XY().Normalized() * speed).WithZ(offset.Z > 0 ? zVelocity : -zVelocity);
        Log.Info($"Chunk velocity: {velocity}");
        return velocity;
    }

    private Vector3 AnyWay()
    {
        var most = maxChunkHorizontalVelocity;
        // Depth gets twice the spread: with a limit of 5, X and Y stay within 5 of zero and Z
        // within 10.
        return new(
            Rng.Cosmetic.Range(-most, most),
            Rng.Cosmetic.Range(-most, most),
            Rng.Cosmetic.Range(-2 * most, 2 * most)
        );
    }
}
