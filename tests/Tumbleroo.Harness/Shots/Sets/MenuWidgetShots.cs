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
    private const string TERMS = """
        {
          "shots/menu/widgets": { "en": "Menu widgets", "es": "Piezas del menú" },
          "shots/menu/squad": { "en": "Squad", "es": "Equipo" },
          "shots/menu/shop": { "en": "Shop", "es": "Tienda" },
          "shots/menu/events": { "en": "Events", "es": "Eventos" },
          "shots/menu/friends": { "en": "Friends", "es": "Amigos" }
        }
        """;

    public IEnumerable<Shot> Shots => [new("menu-widgets", Widgets)];

    private static ClientManager SignIn()
    {
        CoreObjects.Ensure();
        SceneLoader.Kept.Add(new ExtraURLListManager());
        var login = new LoginDocument();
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
        client.RoadmapClaimedLevels.AddRange([2, 3, 4]);
        var (reward, chest) = (ChestOrReward.Build(), ChestOrReward.Build());
        var badges = NewItemBadges.Build();
        ClientManager.MatchEventDataManager.EventsAndModes = new() { [1] = default, [2] = default };
        var tiles = Row(
            28,
            Buttons.Tile("shots/menu/squad", Icons.PERSON).Badged(badges.Squad),
            Buttons.Tile("shots/menu/shop", Icons.SHOP).Badged(badges.Shop),
            Buttons.Tile("shots/menu/events", Icons.CALENDAR, Tone.Violet).Badged(badges.Events),
            Buttons.Tile("shots/menu/friends", Icons.FRIENDS).Badged(badges.Social)
        );
        chest.SceneObject.Active = false;
        KitShots.Show(
            studio,
            () => Frames.Screen("shots/menu/widgets", Column(48, badges.Keeper, tiles, Row(40, reward, chest)).Filled())
        );
        studio.Frames();
        client.UnlockSkin(0, 1, client.PlayerUnlockedCharacters[0], unlocksAvatar: false);
        client.UnlockEmote(0, 0, "Laugh_0_0");
        badges.Keeper.CheckShopNotifications(["coins_small", "daily_chest"]);
        badges.Keeper.UpdateSocialNotification(12);
        client.RoadmapClaimedLevels.AddRange([1, 5]);
        chest.SceneObject.Active = true;
        studio.Seconds(1);
    }
}
