/*
 * Checks the scenery devices: birds, bats, a bridge, a breakable, drifting clouds and box
 * collisions. The first four tests lay a course through the base class, step the race until the
 * device reaches a state within a time limit, and then compare positions or counts. The cloud and
 * box tests need no race course; they spawn their objects directly and advance plain frames.
 */
using Tumbleroo.Content.Props;

namespace Tumbleroo.Game.Tests.Gameplay.Level;

/// <summary>The words build no animals where nothing is drawn, so they are placed by hand.</summary>
public sealed class AmbienceTests : DeviceTest
{
    [Fact]
    public void Pigeons_scatter_away_from_a_racer_and_come_home()
    {
        Lay(course => course.Place(Animals.Pigeons(4), course.Ahead(0)));
        var birds = SceneLoader.FindAll<Pidgeon>();
        // Taken before the first step, since the last assertion compares without a tolerance: a
        // bird must land exactly where it began.
        var homes = birds.ConvertAll(bird => bird.Transform.Position);

        Race.Until(() => birds.TrueForAll(bird => bird.CurrentState == Pidgeon.State.DISAPPEARED), 6);
        Assert.All(birds, bird => Assert.True(bird.Transform.Position is { X: > AT + 4, Y: > 5 }));

        Race.Until(() => birds.TrueForAll(bird => bird.CurrentState == Pidgeon.State.IDLE), 12);
        Assert.Equal(homes, birds.ConvertAll(bird => bird.Transform.Position));
    }

    [Fact]
    public void Bats_swarm_and_all_settle_on_their_roost_again()
    {
        Lay(course => course.Place(Animals.Bats(5, 6), course.Ahead(0, 6)));
        var (roost, bats) = (The<BatGenerator>(), SceneLoader.FindAll<Bat>());

        // The roost hangs at 6, so below 5.5 proves that the bats have left it, not merely been
        // counted out.
        Race.Until(() => roost.NumBatsResting == 0 && bats.TrueForAll(bat => bat.Transform.Position.Y < 5.5f), 4);
        Race.Until(() => roost.NumBatsResting == 5, 8);

        Assert.All(bats, bat => Assert.Equal(6, bat.Transform.Position.Y));
    }

    [Fact]
    public void A_bridge_wobbles_only_while_it_is_crossed()
    {
        Lay(course => course.Bridge(12));
        var wobble = The<Bridge>().Require<Animator>();

        RunTo(AT - 3);
        Assert.Equal(0, wobble.Speed);
        RunTo(AT + 8);
        Assert.Equal((1, 0), (MathF.Round(wobble.Speed, 1), MathF.Round(Position.Y, 1)));
        RunTo(AT + 30);
        Assert.Equal(0, wobble.Speed, 0.01f);
    }

    [Fact]
    public void A_breakable_bursts_once_and_its_pieces_fly_apart_and_vanish()
    {
        Lay(course => course.Breakable());
        var prop = The<Breakable>();

        Race.Until(() => !prop.Exists(), 4);
        Race.Seconds(0.2f);
        // Read while the pieces still exist: Min throws on an empty list, so a wait long enough
        // for them to vanish would break the test here.
        var spread = SceneLoader.FindAll<BreakableChunk>().ConvertAll(chunk => chunk.Transform.Position.X - AT);
        Assert.True(spread.Min() < -1 && spread.Max() > 1);

        Race.Seconds(2);
        Assert.Empty(SceneLoader.FindAll<BreakableChunk>());
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_cloud_drifts_to_the_end_of_its_band_and_comes_in_at_the_other(bool right, float x)
    {
        var cloud = Spawn(
            new BackgroundCloud
            {
                minSpeed = 2,
                maxSpeed = 2,
                minX = -2,
                maxX = 2,
                rightDirection = right,
            }.At(0, 7)
        );

        // The cloud travels 3 units in this time. Rightward it goes from 0 to 2, comes in at -2
        // and ends at -1.
        Frames(90);

        Assert.Equal(x, cloud.Transform.Position.X, 0.1f);
        Assert.Equal(7, cloud.Transform.Position.Y);
    }

    /// <summary>
    /// Upright boxes of side 2 meet below a distance of 1 + 1 = 2, and mere touching does not
    /// count. Turned by 45 degrees, one reaches 1.41 along X, so the limit becomes 2.41.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(2.3f, 45, true)]
    [InlineData(2.5f, 45, false)]
    public void Boxes_collide_unless_an_axis_separates_them(float distance, float turn, bool collide)
    {
        static Cube Box() => new Cube().Also(new MeshRenderer(new MeshBuilder().Box(new(2), Color.White).Build()));
        var (a, b) = (Box(), Box().At(distance, 0).Turned(z: turn));

        Spawn(new SeparatingAxisTest { cubeA = a, cubeB = b }.Holding(a, b));
        Frames();

        Assert.Equal((collide, collide), (a.Hit, b.Hit));
    }
}
