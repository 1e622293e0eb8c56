/*
 * Checks how GameQualityManager picks, restores and applies graphics and effects levels, and how
 * render textures follow them. Each test prepares device facts, preferences or settings and only
 * then calls Start, since the manager reads them while starting. Device facts are static and
 * outlive a test, so they are saved on construction and put back in Dispose. The resources spawned
 * in the constructor must exist before the manager does.
 */
using Tumbleroo.Content.Settings;
using static Tumbleroo.Core.QualityLevel;

namespace Tumbleroo.Game.Tests.Core;

public sealed class QualityTests : SceneTest
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the facts from before the
    /// test touched them.
    /// </summary>
    private readonly (GraphicsFacts, int) machine = (Device.Graphics, Device.MemoryMegabytes);

    public QualityTests() => Spawn(GameResources.Build());

    public override void Dispose()
    {
        (Device.Graphics, Device.MemoryMegabytes) = machine;
        base.Dispose();
    }

    /// <summary>
    /// Graphics memory of 3072 gives HIGH even with little main memory, and 800 gives LOW even with
    /// plenty. At 1500 the main memory decides: 2000 gives MEDIUM, 4000 HIGH.
    /// </summary>
    [Theory]
    [InlineData(3072, 1000, HIGH)]
    [InlineData(1500, 2000, MEDIUM)]
    [InlineData(1500, 4000, HIGH)]
    [InlineData(800, 16000, LOW)]
    public void AFirstRunChoosesByMemory(int graphicsMemory, int memory, QualityLevel level)
    {
        (Device.Graphics, Device.MemoryMegabytes) = (new GraphicsFacts { MemoryMegabytes = graphicsMemory }, memory);

        var manager = Start();

        Assert.Equal((true, level, level), (manager.AutoQuality, manager.GraphicsQuality, manager.EffectsQuality));
        Assert.Equal((int)level, Preferences.GetInt("GraphicsQuality"));
    }

    /// <summary>
    /// The two lists differ: 3 is valid for effects but not for graphics, so only graphics falls
    /// back to MEDIUM. The preset follows the effects level.
    /// </summary>
    [Theory]
    [InlineData(3, MEDIUM, VERY_HIGH, 3)]
    [InlineData(-1, MEDIUM, MEDIUM, 1)]
    [InlineData(0, LOW, LOW, 0)]
    public void SavedLevelsOutsideTheListsBecomeMedium(
        int saved,
        QualityLevel graphics,
        QualityLevel effects,
        int preset
    )
    {
        // Automatic choice must be off, or the saved levels would not be what is tested.
        Preferences.SetInt("AutoQuality", 0);
        Preferences.SetInt("GraphicsQuality", saved);
        Preferences.SetInt("EffectsQuality", saved);

        var manager = Start();

        Assert.Equal((graphics, effects, preset), (manager.GraphicsQuality, manager.EffectsQuality, Quality.Preset));
    }

    [Fact]
    public void EachEffectsLevelDrawsOtherwiseThanEveryOther()
    {
        var manager = Start();
        var settings = GlobalResources.Required.GeneralSettings.qualitySettings;
        // The query is lazy: each level is set and its settings read at once, while the assertion
        // walks through it. Reading later would see only the last level.
        var drawn = manager.EffectsQualityLevels.Select(level =>
        {
            manager.EffectsQuality = level;
            return (
                settings.OutlineTypeToUse,
                settings.PostProcessingEnabled,
                settings.PostProcessingEffectsEnabled,
                Quality.Preset,
                Quality.Samples,
                Quality.IsAnisotropic
            );
        });

        Assert.Distinct(drawn);
    }

    [Fact]
    public void TheResolutionFollowsTheWindowAndNeverExceedsIt()
    {
        GlobalResources.Required.GeneralSettings.qualitySettings.heightResolutionByQuality = [1280, 3000, 3000];
        var manager = Start();

        Display.Resize(1080, 2340);
        // The height is capped at 1280 and the width keeps the window's shape: 1080 * 1280 / 2340
        // is about 591. The 3000 allowed at MEDIUM exceeds the window, so the window's own size is
        // used there.
        Assert.Equal((591, 1280), manager.CurrentResolution);

        manager.GraphicsQuality = MEDIUM;
        Assert.Equal(((1080, 2340), 1f), (manager.CurrentResolution, Quality.RenderScale));
    }

    [Fact]
    public void AnImageFollowsTheNewestAssignerTheGraphicsLevelAndTheWindow()
    {
        var manager = Start();
        var image = Spawn(new Image().Also(new RenderTextureReferencer { renderTextureId = "stage" }));
        // The tuple is evaluated left to right, so the second stage registers last and is the one
        // the image must show.
        var (older, newer) = (Stage(), Stage());

        manager.GraphicsQuality = HIGH;

        Assert.True(older.IsDestroyed);
        Assert.Same(newer.Target, image.Texture);
        // The level gives the width, 640, and the window's shape gives the height: 360 at 16:9,
        // then 480 once the window is 4:3.
        Assert.Equal(new Vector2(640, 360), image.Texture!.Size);

        Display.Resize(1024, 768);
        Frames();
        Assert.Equal(new Vector2(640, 480), image.Texture!.Size);

        Camera Stage()
        {
            var assigner = new RenderTextureAssigner
            {
                rawImageId = "stage",
                resolutionByScreenResolution = true,
                resolutionByQualityLevel = { [LOW] = 320, [HIGH] = 640 },
            };
            var camera = Spawn(new Camera().Also(assigner));
            Frames();
            return camera;
        }
    }

    /// <summary>
    /// Runs frames after spawning so that the manager's startup is over before a test looks at it.
    /// </summary>
    private GameQualityManager Start()
    {
        var manager = Spawn(new GameQualityManager());
        Frames();
        return manager;
    }
}
