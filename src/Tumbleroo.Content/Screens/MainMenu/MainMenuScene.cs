using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;
using Tumbleroo.UI.MainMenu.Main;
using Tumbleroo.UI.Social.Invitations;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The menu scene: the themed stage behind a canvas with the 2D background, the main view with its daily chest, the
/// searching overlay above them, and the navigator that moves between the menu's views.
/// </summary>
public static class MainMenuScene
{
    /// <summary>Sent by the profile and the themes on the way back to the main view.</summary>
    public const string BACK_FROM_PROFILE = "BackFromProfile";
    public const string BACK_TO_MAIN_MENU = "BackToMainMenu";

    public const string GO_TO_EVENTS = "GoToEvents";
    public const string GO_TO_RANKING = "GoToRanking";

    public const string SEARCHING = "Searching";
    public const string FOUND = "Found";

    private const string CARD = "Card";
    private const string SPINNER = "Spinner";

    public static void Register() => SceneLoader.Register(StartupScenes.MAIN_MENU, Build);

    // The link listeners stand here, so that a link waits until the player is signed in and can see what comes of it.
    private static void Build(Scene scene)
    {
        var shortcuts = new MainMenuShortcutsController();
        var root = new SceneObject("MainMenu").Also(shortcuts);
        root.Add(
            new MainMenuInitializer
            {
                clientMainMenu = new Template<SceneObject>(() => Menu(shortcuts)),
                tutorial = FirstRunStory.Tree,
            }
        );
        scene.Add(root);
        scene.Add(new SceneObject("DeepLinks").Also(new AddFriendDeepLink()).Also(new JoinTeamDeepLink()));
    }

    /// <summary>The menu itself, as the initializer places it.</summary>
    public static SceneObject Menu(MainMenuShortcutsController shortcuts)
    {
        var stage = MenuStage.Build();
        var chest = DailyChest();
        var main = MainView.Build(stage, chest.Root);
        var view = main.GetInChildren<MainViewController>(includeInactive: true) ?? main.Require<MainViewController>();
        var background = Background();
        var overlay = MatchOverlay();
        var ladder = LadderScreen.Build();
        view.bruzzTV = ladder;

        var roadmap = RoadmapScreen.Build(view);
        var missions = MissionsScreen.Build();
        var events = EventsScreens.Build();
        var ranking = RankingScreen.Build();
        var shop = ShopScreen.Build(ShopTiles.Templates);
        var pass = PassScreen.Build();
        var characterRoadmap = CharacterRoadmapScreen.Build(stage);
        var squad = SquadScreen.Build();
        var setup = BruzzerSetupScreen.Build(stage);
        ProfileScreen.SharePictures(stage);
        var profile = ProfileScreen.Build();
        var avatar = AvatarScreen.Build();
        var alias = AliasScreen.Build();
        var themes = ThemesScreen.Build();
        var inviteToTeam = InviteToTeamScreen.Build();
        var social = SocialScreen.Build();
        var canvas = Frames.Canvas(
            "MainMenu",
            SortingOrders.VIEWS,
            background.Root,
            main,
            roadmap,
            missions,
            ladder,
            events.View,
            ranking.View,
            shop,
            pass,
            characterRoadmap,
            squad,
            setup,
            profile,
            avatar,
            alias,
            themes,
            inviteToTeam,
            social
        );
        canvas.With(new MainMenuView());
        canvas.With(
            Navigation(main, social)
                .Route(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME, roadmap)
                .Route(MissionsScreen.GO_TO_MISSIONS, missions)
                .Route(LadderScreen.GO_TO_LADDER, ladder)
                .Route(GO_TO_EVENTS, events.View)
                .Route(GO_TO_RANKING, ranking.View)
                .Route(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME, shop)
                .Route(PassScreen.GO_TO_BATTLE_PASS, pass)
                .Route(CharacterRoadmapScreen.GO_TO_BRUZZER_ROADMAP, characterRoadmap)
                .Route(SquadController.GO_TO_SQUAD, squad)
                .Route(BruzzerSetup.GO_TO_BRUZZER_SETUP, setup)
                .Route(ProfileScreen.GO_TO_PROFILE, profile)
                .Route(ProfileScreen.GO_TO_USER_PROFILE, profile)
                .Route(ProfileScreen.GO_TO_EDIT_AVATAR, avatar)
                .Route(ProfileScreen.GO_TO_EDIT_ALIAS, alias)
                .Route(ProfileScreen.GO_TO_THEMES, themes)
                .Route(AddFriendsToTeamController.GO_TO_ADD_FRIENDS_TO_TEAM, inviteToTeam)
        );
        Tracked(roadmap, ViewType.MM_LEAGUE_ROADMAP);
        Tracked(pass, ViewType.MM_PASS);
        Tracked(shop, ViewType.MM_SHOP);
        Tracked(ladder, ViewType.MM_TV);
        Tracked(events.View, ViewType.MM_EVENTS);
        Tracked(ranking.View, ViewType.MM_RANKING);
        Tracked(characterRoadmap, ViewType.MM_CHARACTER_ROADMAP);

        // Any way out of the profile area brings the menu's own theme back.
        canvas.With(new ProfileAreaGuard { area = [profile, avatar, alias, themes] });
        pass.Require<BattlePassController>().battlePassButton = main.GetInChildren<BattlePassButton>(
            includeInactive: true
        );

        // The match is joined from here: the overlay has a moment to cheer before the vote takes the menu's place.
        var joining = new SceneObject("MatchJoining")
            .Also(MatchJoining.Online())
            .Also(new ClientOfflineMatchInitializer { delayToGoToWorldSelection = 1.5f });
        var invitations = new SceneObject("TeamInvitations").Also(new TeamInvitationPopupQueueController());
        var menu = new SceneObject("Menu").Holding(stage.Stage, canvas, overlay, joining, invitations);
        var tutorials = menu.With(Tutorials(shortcuts, main, roadmap, pass, squad, setup, characterRoadmap));
        tutorials.socialWindow = social.Require<SocialWindow>();
        menu.Add(
            new MainMenuController
            {
                auxiliaryCharacterShowcase = stage.Auxiliary,
                matchFoundModal = overlay.SceneObject,
                playButton = view.PlayButton,
                nonAvailableChestShortcount = chest.Waiting.SceneObject,
                nonAvailableChestShortcountTimer = chest.Timer,
                nonAvailableChestShortcountProgressBar = chest.Track.UIRect,
                nonAvailableChestShortcountProgressFill = chest.Fill.UIRect,
                availableChestShortcount = chest.Free.SceneObject,
                backgroundPatterns = [.. MainMenuController.LOCAL_PATTERN_NAMES.Select(name => Sprites.Get(name))],
                backgroundImage = background.Gradient,
                backgroundCenter = background.Center,
                backgroundPattern = background.Pattern,
                backgroundRemote = background.Remote,
                mainViewController = view,
                mainMenu3DScenesManager = stage.Manager,
                shortcutsController = shortcuts,
                tutorialsController = tutorials,
                mainMenuAudioSource = menu.Add(new AudioSource { Group = GameAudio.Interface }),
                canvasScaler = canvas.Scaler,
                eventsViewController = events.Events,
                shopController = shop.Require<ShopController>(),
            }
        );
        return menu;
    }

    /// <summary>The menu's lessons, pointing at the buttons of the main view and of the screens they lead to.</summary>
    public static MainMenuTutorialsController Tutorials(
        MainMenuShortcutsController shortcuts,
        View main,
        View roadmap,
        View pass,
        View squad,
        View setup,
        View characterRoadmap
    )
    {
        var targets = new MenuTutorialTargets(
            Roadmap: Find(main, "ToRoadmap"),
            Collection: Find(main, "collection"),
            Play: Find(main, MainView.PLAY),
            Pass: Find(main, PassButton.NAME),
            Friends: Find(main, "friends"),
            RoadmapBack: Find(roadmap, "Back"),
            Racer: Find(main, "OwnFigure"),
            RacerName: Find(main, "OwnName"),
            PlayStack: Find(main, "PlayStack")
        )
        {
            Chest = Find(main, "DailyChest"),
            MainViewEdges =
            [
                .. (
                    (string[])
                        [
                            "PlayerHeader",
                            "Wallet",
                            MainView.BURGER,
                            "Left",
                            "Right",
                            // Floats beside Friends, out of the column's rectangle.
                            "FriendsCounter",
                            PassButton.NAME,
                            "TeamBar",
                        ]
                ).Select(name => Find(main, name)),
            ],
            RoadmapCorner = Find(roadmap, "Corner"),
            PassHeader =
            [
                Find(pass, "Season").SceneObject.Parent!.AsRect(),
                Find(pass, PassScreen.MISSIONS),
                Find(pass, PassScreen.ACTIVATE),
                // The wallet, at the end of the bar.
                Find(pass, "Header").SceneObject.Children[^1].AsRect(),
            ],
            CollectionButtons = [Find(squad, SquadScreen.SORT), Find(squad, SquadScreen.INVENTORY)],
            CollectionCards = Find(squad, "CardsList", "Cards"),
            SetupTags = Find(setup, "InfoWindow", "Tags"),
            SetupAbout = Find(setup, "InfoWindow", "About"),
            SetupAbilities = Find(setup, "InfoWindow", "Abilities"),
            SetupEquip = Find(setup, "Stage", "Equip"),
            BackToCollection = Find(characterRoadmap, "Back"),
            DeckCard = Find(setup, "InventoryModule", "Slot1", "SquareCard"),
            CloseDeck = Find(setup, "InventoryModule", "InventoryBack", "Close"),
            SetupName = Find(setup, "CharacterTitle"),
            SetupRacer = Find(setup, "Stage", "Disc"),
            Deck = Find(setup, "ModulesWindow"),
            CardsHeading = Find(setup, "InventoryModule", "InventoryBack", ModulePanels.HEADING),
            CardsHint = Find(setup, "InventoryModule", "InventoryBack", SetupInventoryModule.CARDS_HINT),
            CardsGrid = Find(setup, "InventoryModule", "InventoryBack", "Cards"),
        };
        return new MainMenuTutorialsController
        {
            tutorialObject = MenuTutorialOverlay.Overlay,
            tutorialSettingByType = MenuTutorialSteps.Table(targets),
            shortcutsController = shortcuts,
            mainView = Tracked(main, ViewType.LOBBY),
            collectionView = Tracked(squad, ViewType.MM_SQUAD),
            setupView = Tracked(setup, ViewType.MM_CHARACTER),
        };
    }

    /// <summary>Makes the view count as a screen of its own, which some lessons wait for.</summary>
    public static TrackableView Tracked(View view, ViewType type) =>
        view.Get<TrackableView>() ?? view.With(new TrackableView { viewType = type });

    /// <summary>The first object of that name under the root, or under each named one in turn.</summary>
    private static UIRect Find(ISceneNode root, params string[] names)
    {
        var node = root.SceneObject;
        foreach (var name in names)
            node = node.SelfAndDescendants().First(each => each.Name == name);
        return node.AsRect();
    }

    /// <summary>Every navigation event of the menu leads somewhere from any view; the main view is home.</summary>
    public static Navigator Navigation(View main, View social)
    {
        var navigator = new Navigator { Home = [main] }
            .Route(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME, main)
            .Route(BACK_TO_MAIN_MENU, main)
            .Route(BACK_FROM_PROFILE, main)
            .Route(SocialScreen.GO_TO_SOCIAL, social);
        return navigator;
    }

    /// <summary>The theme's gradient, its glow, its pattern and its downloaded picture, all stretched over the window.</summary>
    public static MenuBackground Background()
    {
        var gradient = new Image().Shaded(Palette.Violet, Palette.Azure);
        var center = Shine.Glow(Color.White.WithAlpha(0.35f), 1500).Named("Center").Pinned(Align.Center);
        var pattern = new Image
        {
            Sprite = Sprites.Get(MainMenuController.LOCAL_PATTERN_NAMES[0]),
            Mode = ImageMode.Tile,
            Color = Color.White.WithAlpha(0.08f),
        }
            .Named("Pattern")
            .Stretched()
            .Also(new Idling { Drift = new Vector2(0.05f, 0.035f) });
        var remote = new Image { Mode = ImageMode.Cover }
            .Named("Remote")
            .Stretched()
            .Inactive();
        var root = gradient.Blocking().Named("Background").Stretched().Holding(center, pattern, remote);
        return new MenuBackground(root, gradient.Require<LinearGradient>(), center, pattern, remote);
    }

    /// <summary>The free chest's shortcut, or while it cools down the time left on a bar; hidden until it is counted.</summary>
    public static MenuChest DailyChest()
    {
        var (fill, timer) = (Bars.Fill(Palette.Yellow, height: 24), Labels.Outlined(size: 30).Named("Timer"));
        var track = Bars.Track(fill, height: 24).Wide(180);
        var waiting = Row(
                14,
                Icons.Of("lootbox_default", 76).Named("Chest"),
                Column(4, Labels.Outlined("ui/mm/daily_chest", 26), timer, track)
            )
            .Padded((18, 10))
            .On(Solid())
            .Named("Waiting")
            .Inactive();
        var free = Row(
                14,
                Icons.Of("lootbox_default", 84).Also(new Idling { Bob = 6, Sway = 4 }),
                Column(2, Labels.Outlined("ui/mm/daily_chest", 26), Labels.Gold("ui/mm/free", 44))
            )
            .Padded((18, 10))
            .On(Solid())
            .Named("Free")
            .Inactive();
        var root = Box("DailyChest", waiting.Pinned(Align.Center), free.Pinned(Align.Center))
            .Sized(400, 120)
            .Pinned(Align.Top, y: -90);
        return new MenuChest(root, waiting, free, timer, track, fill);
    }

    /// <summary>As solid as the profile and the wallet, so that the stage does not show through it.</summary>
    private static Image Solid() => Panels.Flat(Palette.Ink.Darker(0.2f));

    /// <summary>
    /// The card that takes the play button's place while a match is looked for, and cheers when one is found. It sits
    /// on a canvas of its own, over the views and under the popups.
    /// </summary>
    public static Canvas MatchOverlay()
    {
        var spinner = Icons.Of(Icons.SEARCH, 88).Named(SPINNER);
        var searching = Row(
                20,
                spinner,
                Column(4, Labels.Heading("ui/mm/searching", 44), Labels.Outlined("ui/mm/searching_hint", 26)).Wide(400)
            )
            .Named(SEARCHING);
        var found = Box(
                FOUND,
                Shine.Rays(Color.White.WithAlpha(0.25f), 300).Pinned(Align.Center).Also(new Idling { Spin = 20 }),
                Column(2, Labels.Gold("ui/mm/match_found", 60), Labels.Outlined("ui/mm/match_found_hint", 28))
                    .Wide(500)
                    .Pinned(Align.Center)
            )
            .Stretched()
            .Inactive();

        // It stands where the play button was, and leaves the event's button above it in sight. A team's waiting
        // button stays under it and sways, so the card is opaque and a little larger than the button.
        var card = Box(CARD, searching.Pinned(Align.Center), found)
            .Sized(572, 204)
            .On(Panels.Glass(alpha: 1))
            .Pinned(Align.BottomRight, -270, 90);

        var canvas = Frames.Canvas("MatchFound", MainMenuController.MATCH_OVERLAY_SORTING_ORDER, Frames.SafeArea(card));
        canvas.With(new Animator(OverlayGraph(searching.SceneObject, found.SceneObject)));
        canvas.With(new AudioSource { Group = GameAudio.Interface });
        canvas.With(
            new AudioPlayer { clips = new() { [MainMenuV2.POPUP_OPEN] = new(SoundBank.Get(MainMenuV2.POPUP_OPEN)) } }
        );
        return canvas.Inactive();
    }

    // The spinner turns while searching; at the trigger the card swells once and shows the news.
    private static AnimatorGraph OverlayGraph(SceneObject searching, SceneObject found)
    {
        var graph = new AnimatorGraph();
        var looking = graph.Base.Add(
            SEARCHING,
            new AnimationClip(SEARCHING, 1.2f, loops: true)
                .Turns(SPINNER, t => new Vector3(0, 0, -360 * t))
                .Drives((_, _) => (searching.Active, found.Active) = (true, false))
        );
        var cheering = graph.Base.Add(
            MainMenuController.MATCH_FOUND_TRIGGER,
            new AnimationClip(MainMenuController.MATCH_FOUND_TRIGGER, 0.5f)
                .Scales(CARD, t => new Vector3(1 + 0.18f * MathF.Sin(MathF.PI * t)))
                .Drives((_, _) => (searching.Active, found.Active) = (false, true))
                .Calls(0, animator => animator.Require<AudioPlayer>().PlayAudioClip(MainMenuV2.POPUP_OPEN))
        );
        looking.To(cheering, graph.Trigger(MainMenuController.MATCH_FOUND_TRIGGER)).Blending(0);
        return graph;
    }
}

public sealed record MenuBackground(Image Root, LinearGradient Gradient, Image Center, Image Pattern, Image Remote);

public sealed record MenuChest(
    ISceneNode Root,
    ISceneNode Waiting,
    ISceneNode Free,
    Label Timer,
    Image Track,
    Image Fill
);
