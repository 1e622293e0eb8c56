/*
 * Checks the plane geometry used for collisions, screen visibility and rotated rectangles. Each
 * test places a shape, converts or moves it where needed, and probes it with points just inside
 * and just outside its edge. The chosen numbers separate the right result from a likely mistake,
 * such as ignoring a rotation or a negative size.
 */
namespace Tumbleroo.Game.Tests;

public sealed class GeometryTests : SceneTest
{
    /// <summary>
    /// The rectangle reaches from -2 to 2 and from -1 to 1, its negative width counting as
    /// positive. From (2.6, -1.6) the corner (2, -1) is about 0.849 away, so radius 0.8 misses and
    /// -0.9, taken by its size, hits.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, true)]
    [InlineData(3.01f, 0, 1, false)]
    [InlineData(2.6f, -1.6f, 0.8f, false)]
    [InlineData(2.6f, -1.6f, -0.9f, true)]
    public void A_circle_collides_with_a_rectangle_that_it_touches(float x, float y, float radius, bool collides)
    {
        var rectangle = new RectangleSimplifiedCollider(Vector2.Zero, new Vector2(-4, 2), 0);

        Assert.Equal(collides, ColliderToSimplifiedCollider.Collides(new(new Vector2(x, y), radius), rectangle));
    }

    [Fact]
    public void A_scaled_sphere_becomes_a_circle_that_another_must_more_than_touch()
    {
        var sphere = new SphereCollider { Center = Vector3.One }
            .At(5, 0, 3)
            .Scaled(9, 9, -2);

        var circle = ColliderToSimplifiedCollider.GetSimplifiedColliderFromSphereCollider(sphere);

        // At x 7 the circles only touch, which does not count here, unlike touching a rectangle
        // above; 0.01 closer they overlap.
        Assert.False(circle.DoesCollide(new(new Vector2(7, 0), 1)));
        Assert.True(circle.DoesCollide(new(new Vector2(6.99f, 0), 1)));
    }

    [Fact]
    public void A_turned_box_becomes_a_rectangle_that_leans_the_same_way()
    {
        var box = new BoxCollider { Center = Vector3.Right / 2 }
            .At(1, 1)
            .Scaled(10, 1, 1)
            .Turned(z: 30);

        var rectangle = ColliderToSimplifiedCollider.GetSimplifiedFromBoxCollider(box);

        // The rectangle's angle runs the other way round from the box's, so 30 becomes 360 - 30 =
        // 330.
        Assert.Equal(330, rectangle.rotation, 0.01f);
        // The box starts at (1, 1) and its far end lies near (9.66, 6). The point (9.6, 1) in the
        // next check would be inside only if the turn were lost.
        Assert.True(rectangle.DoesCollide(new(new Vector2(9.6f, 6), 0.1f)));
        Assert.False(rectangle.DoesCollide(new(new Vector2(9.6f, 1), 0.1f)));
    }

    /// <summary>
    /// A direction of length 0 gives back the line's own point, with z 1. With length 2 the z of
    /// the probe, -7, is reached without being scaled by the length.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, -7)]
    public void The_nearest_point_on_a_line_ignores_the_length_of_its_direction(float length, float z) =>
        Assert.Equal(
            new Vector3(1, 1, z),
            VectorUtilities.NearestPointOnLine(Vector3.One, Vector3.Forward * length, new Vector3(4, 5, -7))
        );

    /// <summary>
    /// The tile is 100 wide about its x. At -50 its right corners lie exactly on x 0 and count,
    /// giving 2; at -51 they are outside.
    /// </summary>
    [Theory]
    [InlineData(50, 4)]
    [InlineData(-50, 2)]
    [InlineData(-51, 0)]
    public void A_corner_on_the_edge_of_the_screen_is_visible(float x, int corners)
    {
        var tile = UIRect.Create("Tile").At(x, 300);
        tile.Size = new Vector2(100);
        var camera = new Camera();

        Assert.Equal(
            (corners, corners > 0, corners == 4),
            (tile.CountCornersVisibleFrom(camera), tile.IsVisibleFrom(camera), tile.IsFullyVisibleFrom(camera))
        );
    }

    [Fact]
    public void A_rotated_rectangle_turns_about_its_centre_wherever_it_is()
    {
        var bar = new RotatedRect(new Rect(90, 49, 20, 2), MathF.PI / 4);
        // Moves by an offset, taking the centre from (100, 50) to (200, 50). The turned bar then
        // covers (205, 55), while (205, 49) would be hit only by an unturned bar.
        bar.ChangePosition(100, 0);

        Assert.True(bar.Intersects(new Rect(205, 55, 1, 1)));
        Assert.False(bar.Intersects(new Rect(205, 49, 1, 1)));
    }
}
