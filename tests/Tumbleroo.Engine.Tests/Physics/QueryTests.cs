/*
 * Checks the overlap and cast queries of PhysicsWorld, and the trigger sensor, against results
 * worked out from the shapes. Tests spawn colliders, query at once without running a frame, and
 * compare which colliders come back and in what order; only the sensor test runs frames. Overlaps
 * write into one buffer of eight, which the At helper wraps for small probes along the x axis.
 * Several tests change or move colliders between queries, because the world keeps filed entries
 * that could go stale.
 */
using CsCheck;

namespace Tumbleroo.Engine.Tests;

public sealed class QueryTests : SceneTest
{
    private static readonly Gen<Vector3> Points = Gen.Int[-3000, 3000]
        .Array[3]
        .Select(xyz => new Vector3(xyz[0], xyz[1], xyz[2]) / 1000);

    private readonly Collider[] found = new Collider[8];

    [Fact]
    public void A_capsule_overlaps_any_collider_from_just_the_distance_that_its_closest_points_give() =>
        Gen.Select(Gen.Int[0, 2], Points, Points, Points, Points)
            .Sample(
                (kind, size, turn, start, end) =>
                {
                    FrameLoop.Reset();
                    // Taking absolute values and adding 0.1 keeps each side above zero.
                    size = Vector3.Abs(size) + new Vector3(0.1f);
                    // The capsule's height can come out below twice its radius: a size of 3.1 by
                    // 0.1 gives a radius of 0.775 and a height of 0.2.
                    Collider collider = kind switch
                    {
                        0 => new BoxCollider { Size = size },
                        1 => new SphereCollider { Radius = size.X / 2 },
                        _ => new CapsuleCollider
                        {
                            Radius = size.X / 4,
                            Height = size.Y * 2,
                            Axis = CapsuleAxis.Z,
                        },
                    };
                    Spawn(collider.Turned(turn.X * 60, turn.Y * 60, turn.Z * 60));
                    // The sampled minimum can only be too large, and by little: the segment is at
                    // most about 10.4 long, so no point on it is more than 0.0052 from a sample.
                    // The margins of 0.01 below cover that.
                    var gap = Enumerable
                        .Range(0, 1001)
                        .Select(i => Vector3.Lerp(start, end, i / 1000f))
                        .Min(point => Vector3.Distance(point, collider.ClosestPoint(point)));

                    Assert.Equal(1, PhysicsWorld.OverlapCapsule(start, end, gap + 0.01f, found, LayerMask.All));
                    // When the gap is close to zero, the reduced radius would be tiny or negative,
                    // so there is no miss to test.
                    if (gap > 0.02f)
                        Assert.Equal(0, PhysicsWorld.OverlapCapsule(start, end, gap - 0.01f, found, LayerMask.All));
                },
                iter: 500,
                threads: 1
            );

    [Theory]
    [InlineData(2.3f, 0, 0, true)]
    [InlineData(2.5f, 0, 0, false)]
    [InlineData(1.8f, 1.8f, 0, false)]
    [InlineData(0, 0, 2.1f, false)]
    public void Boxes_overlap_by_their_turned_shapes_and_their_depth(float x, float y, float z, bool overlaps)
    {
        // The side of 2 turned by 45 degrees reaches 1.414 along x, and the query box reaches 1,
        // so they part at 2.414. At (1.8, 1.8) the bounds still overlap, but the query's corner
        // lies 1.13 from the centre along the face's normal, beyond the face at 1. In depth they
        // part at 2.
        Spawn(new BoxCollider().Scaled(2).Turned(z: 45));

        var count = PhysicsWorld.OverlapBox(
            new Vector3(x, y, z),
            Vector3.One,
            Quaternion.Identity,
            found,
            LayerMask.All
        );

        Assert.Equal(overlaps ? 1 : 0, count);
    }

    [Fact]
    public void Queries_see_every_move_switch_and_change_of_layer_at_once()
    {
        var box = new BoxCollider();
        var parent = Spawn(new SceneObject("Parent", box));
        Assert.Equal([box], At(0));

        parent.At(500, 0);
        Assert.Empty(At(0));
        Assert.Equal([box], At(500));

        // The centre is relative to the parent at 500, so the box is now at 400.
        box.Center = new Vector3(-100, 0, 0);
        Assert.Equal([box], At(400));

        // A width of 5000 about x = 400 reaches from -2100 to 2900, so the probe lies far from the
        // box's centre.
        box.Size = new Vector3(5000, 5000, 1);
        Assert.Equal([box], At(-1500));

        box.SceneObject.Layer = 5;
        Assert.Empty(At(-1500, LayerMask.Of(0)));
        Assert.Equal([box], At(-1500, LayerMask.Of(5)));

        // Changes made while the box is disabled must not bring it back, yet all of them have to
        // count once it is enabled: the parent at 0 and the centre at -100 put it at -100, on
        // layer 6.
        box.Enabled = false;
        parent.At(0, 0);
        box.Size = Vector3.One;
        box.SceneObject.Layer = 6;
        Assert.Empty(At(-100));
        box.Enabled = true;
        Assert.Equal([box], At(-100, LayerMask.Of(6)));
        Assert.Empty(At(-100, LayerMask.Of(5)));

        parent.Active = false;
        Assert.Empty(At(-100));
    }

    [Theory]
    [InlineData(1, 1.5f, 5, 1)]
    [InlineData(3000, 1500.5f, 1507, 5)]
    public void A_collider_that_moves_or_grows_within_its_cells_is_found_only_where_it_is_now(
        float size,
        float from,
        float to,
        float grownAt
    )
    {
        // The broad phase keeps what it filed while the collider stays in the same cells.
        var box = Spawn(new BoxCollider { Size = new Vector3(size, 1, 1) }.At(from, 0));
        // Probes sit 0.2 inside an end. In the first case the box covers 1 to 2, then 4.5 to 5.5,
        // then 3.5 to 6.5 once grown, so they fall at 1.8, 1.2, 5.3 and 6.3.
        Assert.Equal([box], At(from + size / 2 - 0.2f));

        box.At(to, 0);
        Assert.Empty(At(from - size / 2 + 0.2f));
        Assert.Equal([box], At(to + size / 2 - 0.2f));

        box.Size = new Vector3(size + 2 * grownAt, 1, 1);
        Assert.Equal([box], At(to + size / 2 + grownAt - 0.2f));
    }

    [Fact]
    public void Results_keep_their_order_whatever_has_moved_and_the_first_are_those_that_fit()
    {
        var all = Enumerable
            .Range(0, 12)
            .Select(i =>
                Spawn<Collider>(
                    new SphereCollider { Radius = 20, IsTrigger = true }
                        .At(6 - i, 0)
                        .OnLayer(i)
                )
            )
            .ToArray();
        // Switching the spheres off and on in reverse would turn the results round if order came
        // from the latest registration. Their x positions also fall as they are spawned, so
        // sorting by place would show too.
        foreach (var collider in all.Reverse())
        {
            collider.Enabled = false;
            collider.Enabled = true;
        }

        // All twelve spheres cover x = 0, but the buffer holds eight, and those have to be the
        // first spawned.
        Assert.Equal(all[..8], At(0));
        Assert.Equal([all[3], all[11]], At(0, LayerMask.Of(11, 3)));
    }

    [Fact]
    public void A_collider_that_wanders_into_new_cells_allocates_nothing()
    {
        var box = Spawn(new BoxCollider());
        // A first query before measuring keeps one-off setup out of the count.
        At(0);

        var allocated = BytesAllocatedBy(() =>
        {
            for (var x = 0; x < 600; x++)
            {
                box.At(x, x / 4f);
                PhysicsWorld.OverlapBox(box.Transform.Position, Vector3.One, Quaternion.Identity, found, LayerMask.All);
                PhysicsWorld.Raycast(new Vector3(x, 200, 0), Vector3.Down, out _, 500, LayerMask.All);
            }
        });

        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 0.5f)]
    [InlineData(30, 0)]
    [InlineData(30, 0.5f)]
    public void A_cast_gives_the_nearest_solid_that_it_starts_outside(float degrees, float radius)
    {
        var origin = new Vector3(0, 10, 0);
        Spawn(new BoxCollider().At(0, -8));
        // With its centre moved down by half its thickness, the top face runs through the object's
        // origin and still does so when turned.
        var slope = Spawn(new BoxCollider { Size = new(600, 2, 6), Center = Vector3.Down }.Turned(z: degrees));
        Spawn(new SphereCollider { IsTrigger = true }.At(0, 5));
        // The sphere and the box around the origin contain the start of the cast and the trigger
        // lies in its path, so none of the three may be the hit.
        Spawn(new SphereCollider().At(origin));
        Spawn(new BoxCollider().At(origin));

        Assert.True(
            PhysicsWorld.SphereCast(
                origin,
                radius,
                Vector3.Down * 3,
                out var hit,
                float.PositiveInfinity,
                LayerMask.All
            )
        );

        var normal = slope.Transform.Up;
        Assert.Same(slope, hit.Collider);
        // The sphere touches when its centre is one radius from the plane, so (10 - d) * normal.Y
        // = radius. At 30 degrees with a radius of 0.5, d is 10 - 0.5 / 0.866 = 9.42. The
        // direction's length of 3 must not scale it.
        Assert.Equal(10 - radius / normal.Y, hit.Distance, 0.001f);
        Assert.Equal(0, Vector3.Distance(normal, hit.Normal), 0.001f);
        Assert.Equal(0, Vector3.Distance(origin + Vector3.Down * hit.Distance - normal * radius, hit.Point), 0.001f);
        Assert.False(PhysicsWorld.SphereCast(origin, radius, Vector3.Down, out _, hit.Distance - 0.01f, LayerMask.All));
    }

    [Fact]
    public void A_ray_meets_a_round_collider_on_its_curve()
    {
        Spawn(
            new CapsuleCollider
            {
                Radius = 5,
                Height = 30,
                Axis = CapsuleAxis.Z,
            }
        );

        // At z = 8 the ray meets the straight part, which runs to 10 either way. There y = 3 on a
        // radius of 5 gives x = -4.
        Assert.True(PhysicsWorld.Raycast(new Vector3(-20, 3, 8), Vector3.Right, out var hit, 50, LayerMask.All));
        Assert.Equal(0, Vector3.Distance(new Vector3(-4, 3, 8), hit.Point), 0.001f);
        Assert.False(PhysicsWorld.Raycast(new Vector3(-20, 5.01f, 8), Vector3.Right, out _, 50, LayerMask.All));
    }

    [Fact]
    public void A_create_hook_finds_colliders_that_wake_after_it()
    {
        var caster = new Caster();

        Spawn(
            new SceneObject("Level", caster, new BoxCollider { Enabled = false }.At(0, -2), new BoxCollider().At(0, -5))
        );

        // The disabled box would have given 1.5, so 4.5 shows that it was passed over and that the
        // box listed after the caster could already be hit.
        Assert.Equal(4.5f, caster.Hit.Distance);
    }

    [Fact]
    public void A_sensor_reports_each_visit_of_a_tagged_collider_once()
    {
        var sensor = Spawn(new BoxCollider { IsTrigger = true }.With(new TriggerSensor { VisitorTag = "Player" }));
        var player = Spawn(new CapsuleCollider().Tagged("Player").At(5, 0));
        Spawn(new SphereCollider());
        var visits = new List<Collider>();
        sensor.Entered += visits.Add;

        // The two touch while |x| is below 1, so the path is outside, in, still in, out and in
        // again: two visits. The untagged sphere stays inside throughout and must not be reported.
        foreach (var x in (float[])[5, 0.9f, 0, -1.1f, 0])
        {
            player.At(x, 0);
            Frames(2);
        }

        Assert.Equal([player, player], visits);
    }

    /// <summary>
    /// Slicing an array copies it, so a result outlives the next query, but each call allocates;
    /// code under an allocation count has to query with the buffer directly.
    /// </summary>
    private Collider[] At(float x, LayerMask? layers = null) =>
        found[..PhysicsWorld.OverlapSphere(new Vector3(x, 0, 0), 0.1f, found, layers ?? LayerMask.All)];

    private sealed class Caster : Component
    {
        /// <summary>
        /// A field rather than a property, because it is passed as an out argument.
        /// </summary>
        public CastHit Hit;

        protected override void OnCreate() =>
            PhysicsWorld.Raycast(Vector3.Zero, Vector3.Down, out Hit, 500, LayerMask.All);
    }
}
