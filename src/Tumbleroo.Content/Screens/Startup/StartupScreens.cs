/*
 * Builds the splash, intro and download scenes and registers them, with the startup popups, under
 * the names they are opened by. The splash has its own canvas and leads to the intro or, on a
 * server, to the match launcher. The intro and download scenes share the Poster layout and differ
 * in what starts visible and in the controller attached. Register must run before any of these
 * names is loaded.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;
using static Tumbleroo.Startup.IntroScreenLoadingBar;

namespace Tumbleroo.Content.Screens;

/// <summary>The scenes between the program's start and the main menu.</summary>
public static class StartupScreens
{
    /// <summary>
    /// Hands over the build methods without calling them, so registering creates no scene.
    /// </summary>
    public static void Register()
    {
        SceneLoader.Register(StartupScenes.SPLASH, BuildSplash);
        SceneLoader.Register(StartupScenes.INTRO, BuildIntro);
        SceneLoader.Register(StartupScenes.DOWNLOAD, BuildDownload);
        Popups.Register(SelectLoginPlatformPopup.NAME, StartupPopups.Platforms);
        Popups.Register(TermsAndConditionsScreen.NAME, StartupPopups.Terms);
        Popups.Register(PlayerBanPopup.NAME, StartupPopups.Ban);
    }

    // It wakes none of the kept objects, so that the first frame waits for nothing.
    private static void BuildSplash(Scene scene)
    {
        var logo = Box(
                "Maker",
                Shine.Rays(Color.White.WithAlpha(0.25f), 1000).Pinned(Align.Center, y: 90),
                Icons.Of("ui_mascot", 380).Pinned(Align.Center, y: 110).Also(new Idling { Sway = 6 }),
                Labels.Heading(size: 150).Saying("Velmora").Pinned(Align.Center, y: -190)
            )
            .Pinned(Align.Center);
        // The last child of the canvas, so it covers the backdrop and the logo at first. The
        // controller gets it to fade it away.
        var dark = new Image { Color = Palette.Ink }.Stretched();
        var canvas = Frames.Canvas("Splash", 0, Backdrops.Drifting(), logo, dark);
        // Attached before the controller, so the sound source is already on the canvas when the
        // controller arrives.
        canvas.With(new AudioSource { Clip = SoundBank.Get(MainMenuV2.POPUP_OPEN), Group = GameAudio.Interface });
        // The logo's delay and growth add up to 0.25 + 0.9 = 1.15, below the 1.7 for moving on.
        // Keep the sum under that figure, or the logo may be cut off while it grows.
        canvas.With(
            new VelmoraController
            {
                darkScreen = dark,
                logo = logo,
                timeFadingDarkScreen = 0.25f,
                timeToStartAnimatingLogo = 0.25f,
                timeScalingLogo = 0.9f,
                timeToGoToNextScreen = 1.7f,
                serverSceneName = MatchScenes.LAUNCHER,
                clientSceneName = StartupScenes.INTRO,
                generalAudioMixer = GameAudio.Mixer,
            }
        );
        scene.Add(canvas);
    }

    private static void BuildIntro(Scene scene)
    {
        // Comes before any widget or controller, so the services are up by the time the intro's
        // controller exists. The splash avoids this on purpose.
        ServicesRun.Ensure();
        var (splash, bar) = (Picture(), Bar());
        // Sits on the same widget as the plain loading bar and gives it a text key per login step.
        // A step added to the loading needs an entry here as well.
        var stages = bar.With(
            new IntroScreenLoadingBar
            {
                locTermByLoadingStep = new()
                {
                    [LoadingStep.Login] = "login",
                    [LoadingStep.SigningAPI] = "signing_in",
                    [LoadingStep.RetrievingLoginData] = "player_data",
                    [LoadingStep.ConnectToLobby] = "lobby",
                    [LoadingStep.LoadingMainMenu] = "mainmenu",
                },
            }
        );
        // The picture and the bar's stages go to the controller as the very objects on show, so it
        // acts on what the player sees.
        scene.Add(
            Poster("Intro", splash, Covers.Mascot(), bar)
                .Also(new IntroScreenController { loadingBar = stages, splashImage = splash })
        );
    }

    private static void BuildDownload(Scene scene)
    {
        // The bar and the runner are built at once but start hidden below, so the scene opens with
        // just the waiting notice over the picture.
        var (splash, bar, runner) = (Picture(), Bar(), Covers.Mascot());
        var notice = Row(18, Icons.Of(Icons.GIFT), Labels.Outlined("ui/download/waiting", 40))
            .Padded((40, 16))
            .On(Panels.Glass())
            .Pinned(new Vector2(0.5f, 0.2f));
        // Clear but blocking, and active from the start, unlike the blocker on a squad card. It is
        // added after the notice and so holds back presses until the controller switches it off.
        var blocker = new Image { Color = Color.Clear }
            .Blocking()
            .Named("InputBlocker")
            .Stretched();
        scene.Add(
            Poster("Download", splash, runner.Inactive(), bar.Inactive())
                .Holding(notice, blocker)
                .Also(
                    new DownloadAssetsScreenController
                    {
                        loadingBar = bar,
                        splashImage = splash,
                        runningAnimation = runner.SceneObject,
                        inputBlocker = blocker.SceneObject,
                        confirmationModal = notice.UIRect,
                    }
                )
        );
    }

    /// <summary>
    /// The children go from back to front: a violet sheet, the picture with the mascot, the logo,
    /// the bar and the version. The bar and mascot may come in hidden, as the download scene passes
    /// them.
    /// </summary>
    private static Canvas Poster(string name, Image splash, Image mascot, LoadingBar bar) =>
        Frames.Canvas(
            name,
            0,
            new Image { Color = Palette.Violet }.Stretched(),
            Covers.Stage(splash, mascot),
            Logo.Build(220).Pinned(new Vector2(0.5f, 0.76f)),
            bar,
            Labels.Outlined(size: 28).Saying($"v{App.Version}").Anchored(Align.BottomRight, -24, 16)
        );

    /// <summary>
    /// Makes a new image per call, since the two scenes cannot share one widget. Cover fills the
    /// screen and crops what does not fit.
    /// </summary>
    private static Image Picture() => new() { Sprite = Sprites.Get(Covers.SPLASH), Mode = ImageMode.Cover };

    private static LoadingBar Bar()
    {
        // The fill and its track need the same height, here 56. The component gets the fill's
        // rectangle to show progress, and the status label, which has no text until then.
        var (fill, status) = (Bars.Fill(Palette.Yellow, height: 56), Labels.Heading(size: 42));
        return Column(12, Bars.Track(fill, height: 56).Wide(1100), status)
            .Named("LoadingBar")
            .Pinned(Align.Bottom, y: 92)
            .With(new LoadingBar { statusText = status, fillImageTransform = fill.UIRect });
    }
}
