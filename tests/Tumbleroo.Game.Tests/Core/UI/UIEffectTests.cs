/*
 * Checks the visual effects on UI objects by reading what they leave behind: packed vertex
 * colours, positions, alphas and opened links. Effects with a random range get equal limits where
 * a test needs exact numbers. Time moves only through Frames and Seconds, so each reading belongs
 * to a known moment of the effect.
 */
namespace Tumbleroo.Game.Tests;

public sealed class UIEffectTests : SceneTest
{
    private static readonly Template<Image> Spark = new(() => new Image());

    [Fact]
    public void TheCornersOfAnImageTakeTheCornersOfTheColourGrid()
    {
        // Nine colours, row by row, with red rising in eighths. The corners are 0, 2, 6 and 8, so
        // their reds are 0, 64, 191 and 255.
        Color[] colors = [.. Enumerable.Range(0, 9).Select(i => new Color(i / 8f, 0.5f, 0))];
        Spawn(
            new Canvas().Holding(
                new Image { Color = Color.FromBytes(255, 253, 0) }
                    .Sized(333.3f)
                    .Also(new UI3x3Gradient { colors = colors })
            )
        );
        var list = new OverlayList();
        list.Collect();

        Assert.Equal(
            new byte[] { 0, 191, 255, 64 }.Select(red => Color.FromBytes(red, 126, 0).Pack()),
            list.Vertices.ToArray().Select(vertex => vertex.Color)
        );
    }

    [Fact]
    public void EachSparkleMovesOnceACycle()
    {
        var glitter = Spawn(
            new UIGlitter
            {
                glitterPrefab = Spark,
                glitterCreationPeriod = 0.5f,
                particleLifetime = 1.5f,
                glitterScaleCurve = Curve.Constant(1),
                minParticleSize = 10,
                maxParticleSize = 20,
            }
        );
        HashSet<Vector3> places = [];
        for (var frame = 0; frame <= 90; frame++)
        {
            Frames();
            // The set keeps a place once however long a sparkle rests there. One that moved on
            // every frame would leave far more than six.
            places.UnionWith(glitter.SceneObject.Children.Select(sparkle => sparkle.Transform.LocalPosition));
        }

        Assert.Equal(6, places.Count);
        Assert.All(places, place => Assert.True(glitter.UIRect.Rect.Contains(place.XY())));
    }

    [Fact]
    public void ARegularBurstSpreadsInWholeDegreesAndFades()
    {
        var steady = Curve.Constant(1);
        var burst = Spawn(
            new UIParticleBurst
            {
                particlePrefab = Spark,
                numParticlesToCreate = 7,
                regularVelocityAngles = true,
                particleScaleCurve = steady,
                particleSpeedOverLifetime = steady,
                particleAlphaOverLifetime = Curve.Linear((0, 1), (1, 0)),
                particleLifetime = 1,
                minParticleSpeed = 2,
                maxParticleSpeed = 2,
            }
        );
        burst.Play();
        Seconds(0.5f);

        var last = burst.SceneObject.Children[6];
        // A seventh of a circle is 51.43 degrees, cut to 51. The last particle stands at 6 * 51 =
        // 306, which is -54; without the cut it would be -51.4.
        Assert.Equal(-54, Vectors.SignedAngle(Vector2.Up, last.Transform.LocalPosition.XY()), 0.1f);
        // Speed counts per sixtieth of a second, so half a second at 2 adds the 60.
        Assert.Equal(50 + 60, last.Transform.LocalPosition.Length(), 0.1f);
        Assert.Equal(0.5f, last.Require<Image>().Alpha, 0.01f);
    }

    [Fact]
    public void ImagesFadeByTurnsUntilTheEffectIsDisabled()
    {
        var image = new Image();
        var effect = Spawn(
            image.With(
                new SimpleImageFX
                {
                    images = [image],
                    minTimeToActivate = 1,
                    maxTimeToActivate = 1,
                    minTimeToDeactivate = 1,
                    maxTimeToDeativate = 1,
                    minAlpha = 0.25f,
                }
            )
        );
        // Time runs on from the previous call, so the readings below fall at 0.5, 1.5 and 2.5
        // seconds and their order matters.
        float AlphaAfter(float seconds)
        {
            Seconds(seconds);
            return image.Alpha;
        }

        // The image starts at 0, below minAlpha, which is only the level it fades back to.
        Assert.Equal([0, 1, 0.25f], [AlphaAfter(0.5f), AlphaAfter(1), AlphaAfter(1)]);
        effect.Enabled = false;
        effect.Enabled = true;
        // Enabling the effect again does not restart it; the alpha stays where it was.
        Assert.Equal(0.25f, AlphaAfter(1));
    }

    [Theory]
    [InlineData("<link=\"https://example.com\">terms of use</link>", 1)]
    [InlineData("terms of use", 0)]
    public void OnlyALinkOpensAnAddress(string text, int opened)
    {
        var label = new Label { Text = text }.Also(new TextMeshHyperlinksManager());
        Spawn(new Canvas().Holding(label));
        Driver.Click(label);
        // The headless shell keeps a list of the links it is asked to open, so the test can count
        // them.
        Assert.Equal(opened, ((HeadlessShell)App.Shell).OpenedUrls.Count);
    }
}
