/*
 * Builds one particle system for each entry of butterfliesToGenerate, with a burst of that many
 * particles and a cage that holds them. The cage is measured from the six boxes on the object,
 * while the emitter takes its size from the area fields. OnStart reads the boxes as they stand, so
 * after a change of area FlyArea has to run first for the two to agree.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Fills an area with butterflies, which are particles: one system for each kind.</summary>
public sealed class ButterflyGenerator : Component
{
    private const float AREA_DEPTH = 8;
    private const float WALL_THICKNESS = 2;

    /// <summary>
    /// Indexes into a kind's pictures, folding the wings and spreading them again. A kind with
    /// fewer than four pictures fails in OnStart, as does one missing from the catalog.
    /// </summary>
    private static readonly int[] wingBeat = [0, 1, 2, 3, 2, 1, 0];

    public required ITemplate<ParticleSystem> butterflyTemplate;

    /// <summary>Four pictures of each kind, from wings spread to wings folded.</summary>
    public required Dictionary<ButterflyType, Sprite[]> butterflyCatalog;
    public required List<ButterflyNest> butterfliesToGenerate;
    public float areaWidth = 12;
    public float areaHeight = 8;

    public enum ButterflyType
    {
        ORANGE = 0,
        BLUE = 1,
        YELLOW = 2,
        RED = 3,
    }

    /// <summary>Fits the six boxes on its object round the area: front and back, top and bottom, right and left.</summary>
    public void FlyArea()
    {
        var areaColliders = this.GetAll<BoxCollider>();
        for (var i = 0; i < 2; i++)
        {
            var (face, level, side) = (areaColliders[i], areaColliders[2 + i], areaColliders[4 + i]);
            var half = i == 0 ? 0.5f : -0.5f;
            face.Size = new(areaWidth, areaHeight, WALL_THICKNESS);
            level.Size = new(areaWidth, WALL_THICKNESS, AREA_DEPTH);
            // Half a thickness beyond the edge, so that the inner face lies on it: a height of 8
            // puts the centres at 5 and -5, and the walls reach inwards to 4 and -4. The front and
            // back boxes get a size but keep the centres that they have.
            level.Center = Vector3.Up * half * (areaHeight + WALL_THICKNESS);
            side.Size = new(WALL_THICKNESS, areaHeight, AREA_DEPTH);
            side.Center = Vector3.Right * half * (areaWidth + WALL_THICKNESS);
        }
    }

    protected override void OnStart()
    {
        foreach (var (type, numButterflies) in butterfliesToGenerate)
        {
            var swarm = butterflyTemplate.Build();
            swarm.Frames = [.. wingBeat.Select(frame => butterflyCatalog[type][frame])];
            swarm.Bursts = [new(numButterflies)];
            swarm.Shape = EmitterShape.Box(new(areaWidth, areaHeight, AREA_DEPTH), degrees: 180);
            swarm.Cage = SpaceBetweenWalls();
            swarm.Under(this);
        }
    }

    /// <summary>
    /// Depends on the order of the boxes, and on the front one having the lower Z. The corners are
    /// taken at the walls' centres, which lie half a thickness outside their inner faces, hence the
    /// shrinking by 1.
    /// </summary>
    private Bounds SpaceBetweenWalls()
    {
        var walls = this.GetAll<BoxCollider>();
        var (front, back, top, bottom, right, left) = (walls[0], walls[1], walls[2], walls[3], walls[4], walls[5]);
        return new Bounds(
            new(left.Center.X, bottom.Center.Y, front.Center.Z),
            new(right.Center.X, top.Center.Y, back.Center.Z)
        ).Grown(-WALL_THICKNESS / 2);
    }

    public readonly record struct ButterflyNest(ButterflyType Type, int NumButterflies);
}
