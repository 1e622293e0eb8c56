/*
 * Spawns small components into a test scene and reads back their positions, angles or text. The
 * tests of movement step the loop with Frames or Seconds before they assert, while the camera
 * tests resize the display first and then create the camera for that shape. The ping test works on
 * a real loopback socket instead.
 */
using System.Net;
using System.Net.Sockets;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

public sealed class SceneComponentTests : SceneTest
{
    [Fact]
    public void APingTellsAnOpenPortFromAClosedOne()
    {
        // Port 0 makes the system pick a free port, so the number has to be read back once the
        // listener has started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Assert.True(PingTest.DoPing("127.0.0.1", port, out _, out var error), error);

        listener.Stop();
        Assert.False(PingTest.DoPing("127.0.0.1", port, out _, out error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void TheOrbitingParticleGoesRoundASquareWithoutAJump()
    {
        var particle = UIRect.Create("Particle");
        Spawn(
            new RectircleRotatingParticle { particle = particle, roundRadiusPercent = 0.1f }
                .Sized(200)
                .Holding(particle)
        );
        List<Vector3> path = [];
        for (var frame = 0; frame <= 120; frame++)
        {
            Frames();
            path.Add(particle.LocalPosition);
        }

        // A jump at a corner or at the end of a lap would show as one step longer than the rest.
        Assert.All(path.Zip(path.Skip(1), Vector3.Distance), step => Assert.InRange(step, 4, 8));
        Assert.Equal(
            (-100, 100, -100, 100),
            (path.Min(at => at.X), path.Max(at => at.X), path.Min(at => at.Y), path.Max(at => at.Y))
        );
    }

    [Fact]
    public void ARotatorGoesOnPastAQuarterTurnAboutX()
    {
        var rotator = Spawn(new Rotator3D { x = 90 });
        Seconds(2);

        // Two seconds at 90 degrees a second make half a turn, so up points down. A rotation stuck
        // at the quarter turn would leave Y at 0.
        Assert.Equal(-1, rotator.Transform.Up.Y, 2);
    }

    [Theory]
    [InlineData(1000, 1000, 20.256f)]
    [InlineData(1500, 1000, 20.256f)]
    [InlineData(2000, 1000, 15.262f)]
    [InlineData(2500, 1000, 15.262f)]
    public void TheWidthFittingCameraKeepsToItsShapesOfScreen(int width, int height, float degreesHigh)
    {
        Display.Resize(width, height);
        var camera = Spawn(new Camera().Also(new ScreenWidthCameraAdjuster()));

        // The angle goes in two steps and not smoothly: aspects 1 and 1.5 share one value, 2 and
        // 2.5 the other.
        Assert.Equal(degreesHigh, camera.FieldOfView, 0.001f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void TheMatchSeesAsFarAheadOnEveryShapeOfScreen(int width, int height)
    {
        Display.Resize(width, height);
        TestRace.Start(RaceSetup.On(course => course.Start().Run(100).Finish(), RacerSetup.Scripted));
        var camera = Camera.Main!;

        // Turns the vertical angle into the horizontal one. At 1280 x 720 a vertical 30 degrees
        // gives tan 15 * 1.778 = 0.476, which is 50.94 degrees across.
        var wide = 2 * MathF.Atan(MathF.Tan(camera.FieldOfView * Scalar.DEG_TO_RAD / 2) * camera.Aspect);
        Assert.Equal(50.94f, wide * Scalar.RAD_TO_DEG, 0.01f);
    }

    [Theory]
    [InlineData(20, 20, true)]
    [InlineData(20, 700, true)]
    [InlineData(60, 20, false)]
    [InlineData(20, 360, false)]
    public void TheFrameRateOverlayOpensFromALeftCornerAndNamesEachFigure(float x, float y, bool opens)
    {
        var overlay = Spawn(Covers.FrameRate()).Require<FPSDisplay>();
        overlay.Enabled = true;
        Frames(10);

        Driver.TapAt(new Vector2(x, y));
        Frames(2);

        Assert.Equal(opens, overlay.show);
        if (opens)
            Assert.Matches(
                @"^\d+\.\d ms \(\d+ fps\)\nTotal Allocated Memory: \d+ MB\n\d+ MB\n\d+ MB\n"
                    + @"Total Reserved Memory: \d+ MB\nTotal Unused Memory: \d+ MB\n"
                    + @"Screen Resolution: 1280 x 720 px\nRender Resolution: \d+ x \d+ px$",
                overlay.text.Text
            );
    }
}
