/*
 * Builds the crate or urn that bursts when a racer runs into it. Build puts together the whole
 * prop, its trigger, a hidden set of chunks and the dust, and ties the sensor's Entered event to
 * DestroyBreakable. Make draws the whole and the shard for one look, and the dictionary keeps them
 * by shape and trim colour.
 */
using System.Collections.Concurrent;
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

public static class Breakables
{
    /// <summary>
    /// Must be at least 2, since the angle between chunks is divided by one less than this.
    /// </summary>
    private const int CHUNKS = 7;

    private static readonly Template<ParticleSystem> dust = new(() =>
    {
        // The sound is attached to the puffs, so one template brings both. They start by
        // themselves and are destroyed when done, so no other code has to clear them away.
        var (puffs, crack) = (DeviceParticles.Puffs(Cream, Color.White).Playing(), Voice("PropBreak"));
        (puffs.DestroysWhenDone, crack.PlayOnEnable) = (true, true);
        return puffs.Also(crack);
    });

    // The props of one look share their meshes, and so the merged mesh that draws them.
    private static readonly ConcurrentDictionary<(bool IsUrn, Color Trim), (Mesh Whole, Mesh Shard)> made = [];

    public static Breakable Build(DevicePalette palette)
    {
        var isUrn = palette.World is World.EGYPT or World.VOLCANO or World.JUNGLE;
        // Where nothing is drawn both meshes are null, and the rest of the prop is built all the
        // same. GetOrAdd may run Make twice if two threads ask at once, but it hands both the same
        // pair.
        var (whole, shard) = Display.IsDrawing ? made.GetOrAdd((isUrn, palette.Trim), Make) : default;
        var chunks = new SceneObject("Chunks").Inactive();
        for (var i = 0; i < CHUNKS; i++)
        {
            // Spreads the chunks over an arc from -10 to 190 degrees, 0.45 from the middle: the
            // first is at the right, the fourth straight up. Their depth alternates between -0.5
            // and 0.5.
            var place = Rotations.Euler(0, 0, 200f * i / (CHUNKS - 1) - 10).Rotate(new(0.45f, 0, i % 2 - 0.5f));
            new BreakableChunk().Also(new MeshRenderer(shard) { Outline = Outline.Ink }).At(place).Under(chunks);
        }

        var prop = new Breakable
        {
            breakableChunks = chunks,
            explodesFromOrigin = true,
            minChunkFromOriginVelocity = 6,
            maxChunkFromOriginVelocity = 11,
            zVelocity = 2.5f,
            propExplosion = dust,
        }
            .Also(new BoxCollider { Size = new(1.2f, 1.3f, DeviceMeasures.DEPTH), IsTrigger = true })
            .Holding(Model(new MeshRenderer(whole)), chunks)
            .AsEntity(LevelEntityType.NONE);
        prop.With(new TriggerSensor { VisitorTag = RacerTemplate.TAG }).Entered += _ => prop.DestroyBreakable();
        return prop;
    }

    private static (Mesh Whole, Mesh Shard) Make((bool IsUrn, Color Trim) look)
    {
        var color = look.IsUrn ? Color.Hex(0xE58A55) : Color.Hex(0xE6B36E);
        var shard = Shape(mesh =>
            mesh.Extrude([new(-0.3f, -0.2f), new(0.35f, -0.15f), new(0.2f, 0.25f), new(-0.2f, 0.15f)], 0.12f, color)
        );
        var whole = Shape(mesh =>
            (look.IsUrn ? Urn : (Action<MeshBuilder, Color, Color>)Crate)(mesh, color, look.Trim)
        );
        return (whole, shard);
    }

    /// <summary>
    /// The profile gives radius and height from the base up. It starts and ends at radius 0, which
    /// closes the shape, and the last point is 0.06 below the rim, so the mouth looks sunken.
    /// </summary>
    private static void Urn(MeshBuilder mesh, Color color, Color trim) =>
        mesh.Lathe(
                [
                    new(0, -0.65f),
                    new(0.35f, -0.65f),
                    new(0.62f, -0.2f),
                    new(0.64f, 0.15f),
                    new(0.34f, 0.5f),
                    new(0.44f, 0.72f),
                    new(0, 0.66f),
                ],
                color
            )
            .Torus(0.62f, 0.08f, trim)
            .Mirrored(side => side.At(0.55f, 0.36f).Turned(x: 90).Torus(0.2f, 0.06f, color));

    /// <summary>
    /// The bar is mirrored into a cross on the front. The trim reaches 0.65 to each side, just past
    /// the crate's 0.625, so that it is not buried in the wood.
    /// </summary>
    private static void Crate(MeshBuilder mesh, Color color, Color trim) =>
        mesh.RoundedBox(new(1.25f), 0.08f, color)
            .Mirrored(side =>
                side.Bar(new(-0.5f, -0.5f, -0.6f), new(0.5f, 0.5f, -0.6f), 0.18f, color.Darker(0.22f))
                    .At(0.56f, 0)
                    .Box(new(0.18f, 1.3f, 1.4f), trim)
            );
}
