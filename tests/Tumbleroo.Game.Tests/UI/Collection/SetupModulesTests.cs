/*
 * Builds a module carousel by hand and checks which modules it keeps, which one it shows and how
 * its three icons wrap round. The login decides whether emotes and gestures are on, so it is
 * edited before sign-in. The window is then given modules, icons and a pip, placed on a canvas and
 * initialised, after which the test steps through it and asks for a module by type.
 */
using Tumbleroo.Content;
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

/// <summary>The set-up screen's module carousel, with one module of each kind, as the back end switches them on.</summary>
public sealed class SetupModulesTests : BackendTest
{
    public SetupModulesTests() => GameContent.Register();

    /// <summary>
    /// The order here is the order expected in the carousel.
    /// </summary>
    private static readonly (BruzzerSetupModule.ModuleType Type, string Icon)[] kinds =
    [
        (BruzzerSetupModule.ModuleType.stats, "ui_stats"),
        (BruzzerSetupModule.ModuleType.skins, "ui_skins"),
        (BruzzerSetupModule.ModuleType.emotes, "ui_chat"),
        (BruzzerSetupModule.ModuleType.gestures, "ui_flag"),
    ];

    [Theory]
    [InlineData(1, 1, "stats skins emotes gestures")]
    [InlineData(0, 1, "stats skins gestures")]
    [InlineData(0, 0, "stats skins")]
    public void TheCarouselHoldsOnlyTheModulesSwitchedOnAndItsIconsWrapOverThem(
        int emotes,
        int gestures,
        string carousel
    )
    {
        Login.With("enable_emoticons", emotes).With("enable_gestures", gestures);
        Assert.True(SignIn());
        BruzzerSetupModule[] modules =
        [
            .. kinds.Select(kind =>
                new Image()
                    .Named(kind.Type.ToString())
                    .With(new BruzzerSetupModule { moduleType = kind.Type, moduleSprite = Sprites.Get(kind.Icon) })
            ),
        ];
        Image[] icons = [new(), new(), new()];
        var pip = new Image().Inactive();
        var root = new Image().Holding([.. modules.Select(module => module.SceneObject), .. icons, pip]);
        var window = root.With(
            new BruzzerSetupModulesWindow
            {
                modules = modules,
                windowIcons = icons,
                notificationPip = pip,
            }
        );
        Spawn(new Canvas().Holding(root));

        window.InitializeModules();
        var shown = window.Modules;
        Assert.Equal(carousel, string.Join(" ", shown.Select(module => module.moduleType)));
        // Exactly one module is active after initialising, and it is the first of those kept.
        Assert.Equal([true], modules.Where(module => module.SceneObject.Active).Select(module => module == shown[0]));
        // The icons stand for the previous, current and next module. With only stats and skins
        // kept, the first and the last icon are both skins.
        Assert.Equal(
            [shown[^1].moduleSprite, shown[0].moduleSprite, shown[1].moduleSprite],
            icons.Select(icon => icon.Sprite)
        );

        // One step back from the first module wraps to the last, whose next icon is then the first
        // module's.
        window.ChangeCurrentModule(-1);
        Assert.Same(shown[^1], window.CurrentModule);
        Assert.Same(shown[0].moduleSprite, icons[2].Sprite);
        window.ChangeCurrentModule(1);
        Assert.Same(shown[0], window.CurrentModule);

        // A module asked for that the back end switched off leaves the one shown.
        window.SetCurrentModule(BruzzerSetupModule.ModuleType.emotes);
        // The step forward above returned to stats, so that is what stays when emotes are off.
        Assert.Equal(
            emotes == 1 ? BruzzerSetupModule.ModuleType.emotes : BruzzerSetupModule.ModuleType.stats,
            window.CurrentModule!.moduleType
        );
        // These modules stand in no screen, so none has the screen to refer back to.
        Assert.All(
            Defects.Take(),
            defect => Assert.Contains(".bruzzerSetup ", defect.Message, StringComparison.Ordinal)
        );
    }
}
