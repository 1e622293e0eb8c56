/*
 * Shows the menu's small widgets on plain screens and drives them through state changes, one shot
 * for each group of widgets. Each drawing method adds the shared terms, builds its widgets, hands
 * a layout to KitShots.Show and lets the studio run frames. Only then does it change the account
 * or call the widgets, so the picture shows how they react rather than how they start. Two of the
 * methods go through SignIn, which sets up a client manager from login data without any service;
 * the character pieces need only the core objects.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Testing;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

/// <summary>The small pieces that the menu's screens are made of, for a signed-in player.</summary>
public sealed class MenuWidgetShots : IShotSet
{
    /// <summary>
    /// Both texts for each key under shots/menu that this class uses as a title, a tile's caption
    /// or a scroller's text. Each drawing method adds the table itself, so a shot does not depend
    /// on another having run first.
    /// </summary>
    private const string TERMS = """
        {
          "shots/menu/widgets": { "en": "Menu widgets", "es": "Piezas del menú" },
          "shots/menu/squad": { "en": "Collection", "es": "Colección" },
          "shots/menu/shop": { "en": "Shop", "es": "Tienda" },
          "shots/menu/events": { "en": "Events", "es": "Eventos" },
          "shots/menu/friends": { "en": "Friends", "es": "Amigos" },
          "shots/menu/player": { "en": "Player and wallet", "es": "Jugador y monedero" },
          "shots/menu/characters": { "en": "Character pieces", "es": "Piezas de personaje" },
          "shots/menu/wave": { "en": "Wave", "es": "Saludo" },
          "shots/menu/long_gesture": { "en": "Happy victory dance", "es": "Baile de la victoria feliz" }
        }
        """;

    public IEnumerable<Shot> Shots =>
        [
            new("menu-widgets", Widgets),
            new("menu-character-widgets", CharacterPieces),
            new("menu-player-widgets", PlayerPieces),
        ];

    /// <summary>
    /// The callback runs before System and Player are read from the document, so its changes are
    /// part of the data that Setup receives. Managers are added to SceneLoader.Kept, and the client
    /// is returned so that a shot can go on changing the account.
    /// </summary>
    private static ClientManager SignIn(Action<LoginDocument>? alter = null)
    {
        CoreObjects.Ensure();
        SceneLoader.Kept.Add(new ExtraURLListManager());
        var login = new LoginDocument();
        alter?.Invoke(login);
        var client = SceneLoader.Kept.Add(new ClientManager { generalAudioMixer = GameAudio.Mixer });
        client.Setup(new APIClientManager.LoginData { system = login.System, player = login.Player });
        return client;
    }

    private static void Widgets(Studio studio)
    {
        Localizer.AddTable(TERMS);
        var client = SignIn();
        ClientManager.PlayerLevelManager.PlayerLevel = 5;
        client.RoadmapClaimedLevels.Clear();
        // At level 5 the claimed list holds 2, 3 and 4, so 1 and 5 are missing. Both are added
        // after the first frames, and the list then covers 1 to 5 while the badges are on screen.
        client.RoadmapClaimedLevels.AddRange([2, 3, 4]);
        var (reward, chest) = (ChestOrReward.Build(), ChestOrReward.Build());
        var badges = NewItemBadges.Build();
        // The entries hold default values, so they supply two keys and a count but no details of
        // an event.
        ClientManager.MatchEventDataManager.EventsAndModes = new() { [1] = default, [2] = default };
        var tiles = Row(
            28,
            Buttons.Tile("shots/menu/squad", Icons.PERSON).Badged(badges.Squad),
            Buttons.Tile("shots/menu/shop", Icons.SHOP).Badged(badges.Shop),
            Buttons.Tile("shots/menu/events", Icons.CALENDAR, Tone.Violet).Badged(badges.Events),
            Buttons.Tile("shots/menu/friends", Icons.FRIENDS).Badged(badges.Social)
        );
        // Hidden during the first frames and shown again once the claimed list is complete. The
        // chest therefore first appears in the later state, while the reward beside it has lived
        // through the change.
        chest.SceneObject.Active = false;
        KitShots.Show(
            studio,
            () => Frames.Screen("shots/menu/widgets", Column(48, badges.Keeper, tiles, Row(40, reward, chest)).Filled())
        );
        studio.Frames();
        // From here on the account changes under badges that are already on screen: a skin and an
        // emote are unlocked, shop items are reported and the social count becomes 12.
        client.UnlockSkin(0, 1, client.PlayerUnlockedCharacters[0], unlocksAvatar: false);
        client.UnlockEmote(0, 0, "Laugh_0_0");
        badges.Keeper.CheckShopNotifications(["coins_small", "daily_chest"]);
        badges.Keeper.UpdateSocialNotification(12);
        client.RoadmapClaimedLevels.AddRange([1, 5]);
        chest.SceneObject.Active = true;
        studio.Seconds(1);
    }

    private static void CharacterPieces(Studio studio)
    {
        Localizer.AddTable(TERMS);
        CoreObjects.Ensure();
        // One bar of each kind: 3 of 5 with the highlight, a full 6 of 6 and an empty 0 of 4. The
        // setup loop pairs bars[i] with stats[i], so both must keep the same order and length.
        StatBar[] stats = [new("SPEED", 3, 5, true), new("ACCELERATION", 6, 6, false), new("RECOVERY", 0, 4, false)];
        var bars = stats.Select(_ => CharacterWidgets.StatBar()).ToArray();
        // Both scrollers get the same width, so the two differ only in the length of their text.
        var (longName, shortName) = (CharacterWidgets.Scroller(220), CharacterWidgets.Scroller(220));
        // Taken from the enum, so a new rarity gets a card by itself. Its label is looked up under
        // ui/kit/rarity with the lower-case name, so it needs a term there too.
        var rarities = Enum.GetValues<Rarity>().Where(rarity => rarity != Rarity.None).ToArray();
        var cards = rarities.Select(_ => CharacterWidgets.RarityBackground()).ToArray();
        var dots = CharacterWidgets.SkinDots();
        var gestures = Row(24, Gesture(longName), Gesture(shortName));
        var left = Column(28, [.. bars]).Padded(new Insets(28, 24, 28, 28)).On(Panels.Paper()).Wide(760);
        var right = Column(
                32,
                gestures,
                Row(
                    16,
                    [
                        .. cards.Select(
                            (card, i) =>
                                card.Sized(130, 170)
                                    .Holding(
                                        Labels
                                            .Heading($"ui/kit/rarity/{rarities[i].ToString().ToLowerInvariant()}", 24)
                                            .Anchored(Align.Bottom, y: 12)
                                    )
                        ),
                    ]
                ),
                dots
            )
            .Padded(new Insets(28, 24, 28, 28))
            .On(Panels.Paper());
        KitShots.Show(studio, () => Frames.Screen("shots/menu/characters", Row(40, left, right)));
        studio.Frames();
        for (var i = 0; i < stats.Length; i++)
            bars[i].SetupStatBar(stats[i].name, stats[i].level, stats[i].max, stats[i].highlight);
        longName.Setup(Localizer.Translate("shots/menu/long_gesture"));
        shortName.Setup(Localizer.Translate("shots/menu/wave"));
        // Takes the scroller through being hidden and shown again with its long text already set.
        longName.SceneObject.Active = false;
        longName.SceneObject.Active = true;
        for (var i = 0; i < cards.Length; i++)
            cards[i].Setup(rarities[i]);
        // The dots are made for four skins before one is selected. Index 0 and then index 2 are
        // chosen, so the shot ends on a selection that has moved.
        dots.Init(4);
        dots.SelectSkin(0);
        dots.SelectSkin(2);
        studio.Seconds(2.5f);
    }

    private static StackLayout Gesture(TextScroller name) =>
        Column(10, Icons.Of("icon_gesture_01", 120), name)
            .Padded(new Insets(16, 12, 16, 12))
            .On(Panels.Raised(Tone.Deep));

    /// <summary>
    /// The arguments of SetupStatBar, in the order in which they are passed.
    /// </summary>
    private readonly record struct StatBar(string name, int level, int max, bool highlight);

    private static void PlayerPieces(Studio studio)
    {
        Localizer.AddTable(TERMS);
        GameContent.Register();
        // The avatar that the cast draws for the selected skin, and a next reward with a picture of its own.
        var client = SignIn(login =>
            login
                .With("player_customization.avatar", CastCatalog.NamesOf(0, 0).miniatureName)
                .With("roadmap.2.rewards", Json.Parse("{gold: 150}"))
        );
        // Written before the header is built, so a fill of 0.3 is already stored when the header
        // starts.
        Preferences.SetFloat(PlayerDataDisplay.WIDGET_FILL_PLAYERPREF, 0.3f);
        var header = PlayerWidgets.Header();
        var (coins, gems) = (
            PlayerWidgets.Wallet(CurrencyDisplay.CurrencyType.Coins),
            PlayerWidgets.Wallet(CurrencyDisplay.CurrencyType.Gems, 210)
        );
        var money = PlayerWidgets.Money();
        // Offsets count to the right and upwards, so -24, -24 moves the wallet inwards from the
        // top right corner, as 24, -24 does for the header at the top left.
        var wallet = Row(16, coins, gems).Anchored(Align.TopRight, -24, -24);
        var price = Row(0, money).Padded(new Insets(28, 18, 28, 18)).On(Panels.Paper()).Anchored(Align.Bottom, y: 80);
        KitShots.Show(
            studio,
            () =>
                Frames.Screen(
                    "shots/menu/player",
                    Box("Corners", header.Anchored(Align.TopLeft, 24, -24), wallet, price).Stretched()
                )
        );
        studio.Frames();
        // The amounts change after the first frames, so the displays have to move on from what
        // they showed at sign-in. The wait that follows gives them 2.5 seconds to do so.
        client.UpdateWallet(
            new WalletData(Json.Parse("{GOLD: 100400, GEMS: 1250, TOKENS: 0, IMPROVEMENTS_POINTS: 0}")),
            false
        );
        studio.Seconds(2.5f);
    }
}
