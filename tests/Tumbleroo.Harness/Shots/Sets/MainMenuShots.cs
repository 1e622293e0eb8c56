/*
 * Photographs the whole menu scene in its various states. The internal InMenu is the common path:
 * it fills in the scripted login answer, signs in with a lobby, opens the menu, runs the shot's
 * action and lets time pass. The private overload serves actions that need only the menu
 * controller, and Error builds on it for failed searches. Other shot sets use the internal one
 * too. Actions scheduled with Delay play out during the closing wait, so a shot's seconds must
 * exceed its delay.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Settings;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The menu scene for a signed-in player: as it opens, while it looks for a match, and with the search's errors.</summary>
internal sealed class MainMenuShots : IShotSet
{
    // A free chest that was taken 40 minutes into its 3-hour cool-down.
    private const string DAILY_CHEST = """
        {'name': {}, 'description': {}, 'pop_up_header_text': {}, 'category': {'code': 'DAILY', 'parent': {}},
         'layout': {'container_size': 'SMALL'}, 'product_image': {'pop_up': {}, 'bg': {'attributes': {'degrees': 0}}},
         'entity_type': {'type': 'LOOTBOX', 'value': '4'}, 'sticker': {'displayed': false}, 'campaign_code': '',
         'require_confirmation': false, 'show_notifications': 0, 'price': 0, 'prev_price': 0, 'prev_value': 0,
         'percentage_discount': 0, 'discount_is_extra': false, 'cool_down_minutes': 180, 'rarity': {}, 'tag': null,
         'currency_type': 'GEMS', 'persistent_product_status': 'AVAILABLE'}
        """;

    /// <summary>
    /// Used only by flat shots, where it is stored under theme id 3 and selected by that same id.
    /// </summary>
    private const string FLAT_THEME = """
        {'type': '2D', 'default': false, 'requirement': 'free', 'scene_object': 'Theme_Flat',
         'descriptions': {'en-US': {'TITLE': 'Lagoon'}, 'es-ES': {'TITLE': 'Laguna'}},
         'configuration': {'type': 'pattern', 'location': 'local', 'src': 'bg-pattern', 'color': '#FFFFFF',
                           'opacity': 0.15, 'bg_color_1': '#7BF1D0', 'bg_color_2': '#2FB5D9', 'bg_color_3': '#2A62C9'}}
        """;

    public IEnumerable<Shot> Shots =>
        [
            InMenu("menu", _ => { }),
            InMenu("menu-flat", _ => { }, flat: true),
            InMenu("menu-searching", _ => LobbyManager.Required.OnSearchingMatch?.Invoke(), seconds: 1.5f),
            InMenu(
                "menu-team-searching",
                (_, studio, menu) =>
                {
                    // A ready team's waiting button stays under the card and sways.
                    MainViewShots.Team(studio, host: true, 2);
                    // The team must exist before it can be ready, and the button is refreshed
                    // afterwards so that it picks up the new state.
                    TeamManager.Required.SetReady(true);
                    menu.MainViewController.UpdateReadyButtonState();
                    LobbyManager.Required.OnSearchingMatch?.Invoke();
                },
                seconds: 1.5f
            ),
            InMenu(
                "menu-match-found",
                menu =>
                {
                    LobbyManager.Required.OnSearchingMatch?.Invoke();
                    // Fires 1.2 seconds into the shot's 1.8, which lets the searching card appear
                    // first and leaves 0.6 seconds for the found animation.
                    Delay.Call(
                        1.2f,
                        () =>
                            menu.matchFoundModal.Require<Animator>().SetTrigger(MainMenuController.MATCH_FOUND_TRIGGER)
                    );
                },
                seconds: 1.8f
            ),
            InMenu("menu-daily-chest", menu => menu.StartDailyChestTimerCoroutine(Chest(cooling: true))),
            InMenu("menu-daily-chest-free", menu => menu.StartDailyChestTimerCoroutine(Chest(cooling: false))),
            InMenu(
                "menu-reconnect",
                menu =>
                {
                    // The link is dropped before play is pressed, so the menu has to deal with a
                    // missing lobby.
                    LobbyManager.Required.DisconnectFromLobby();
                    menu.PlayMatch();
                },
                seconds: 1.6f
            ),
            Error("menu-search-failed", ErrorManager.ErrorCode.SEARCH_MATCH_FAILED),
            Error("menu-search-timeout", ErrorManager.ErrorCode.SEARCHING_MATCH_CLIENT_TIMEOUT),
            Error("menu-no-match", ErrorManager.ErrorCode.SEARCHING_MATCH_SERVER_TIMEOUT),
            Error("menu-join-timeout", ErrorManager.ErrorCode.JOINING_MATCH_TIMEOUT),
            InMenu(
                "menu-second-device",
                _ =>
                    GlobalUIManager.Required.ShowErrorGenericPopup(
                        MainMenuController.SECOND_DEVICE_CONTENT,
                        MainMenuController.SECOND_DEVICE_BUTTON,
                        null
                    )
            ),
        ];

    /// <summary>As the search ends in it, over the searching card.</summary>
    private static Shot Error(string name, ErrorManager.ErrorCode code) =>
        InMenu(
            name,
            _ =>
            {
                // The search has to start first, so that the error arrives over a card already
                // showing. It is reported at 1.2 seconds, leaving 0.8 of the shot's 2 for its
                // popup.
                LobbyManager.Required.OnSearchingMatch?.Invoke();
                Delay.Call(1.2f, () => ErrorManager.Required.ReportError(code, null));
            },
            seconds: 2
        );

    /// <summary>
    /// Makes the free chest either waiting or ready to take. The only difference is whether the
    /// data has a purchase time.
    /// </summary>
    private static ShopProductData Chest(bool cooling)
    {
        var data = Json.ParseObject(DAILY_CHEST);
        if (cooling)
        {
            // With 40 of the 180 minutes gone, the timer has 2 hours and 20 minutes left. The time
            // is relative to now, so the picture does not depend on the day it is taken, and the
            // invariant culture keeps the format fixed on any machine.
            var taken = DateTimeUtils
                .Now.AddMinutes(-40)
                .ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
            data["purchased_at"] = taken;
        }
        return new ShopProductData(data, "DAILY_CHEST");
    }

    /// <summary>
    /// Wraps an action that needs neither the services nor the studio.
    /// </summary>
    private static Shot InMenu(string name, Action<MainMenuController> then, float seconds = 1, bool flat = false) =>
        InMenu(name, (_, _, menu) => then(menu), seconds, flat);

    /// <summary>In the menu scene, signed in to services that answer, and linked to their lobby.</summary>
    internal static Shot InMenu(
        string name,
        Action<ScriptedServices, Studio, MainMenuController> then,
        float seconds = 1,
        bool flat = false
    ) =>
        new(
            name,
            studio =>
            {
                // The login answer is completed on these services before SignIn, so the client
                // starts out with the values set below.
                var services = studio.Keep(new ScriptedServices(DownloadableContent.Publish));
                services.Login.With("timezone", "");
                services.Login.With("player_customization.avatar", "0_0_Avatar");
                // Builds levels 1 to 3, keyed by number as text, each with 50 gold and no
                // milestones.
                var track = Enumerable
                    .Range(1, 3)
                    .Select(level => new JProperty($"{level}", Json.Parse("{rewards: {gold: 50}, milestones: []}")));
                services.Login.With("roadmap", new JObject(track));
                if (flat)
                {
                    // The theme is both added to the known ones and selected; selecting an id that
                    // the login answer does not describe would leave the menu nothing to look up.
                    services.Login.System["themes"]!["3"] = Json.Parse(FLAT_THEME);
                    services.Login.With("player_customization.theme", 3);
                }
                // The lobby is handed over as a template to build from, whereas MainViewShots.View
                // spawns it itself.
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                // Event data is in place before the menu opens and reads it.
                MainViewShots.Events();
                // Arguments are evaluated first, so the menu is already open when the action runs.
                then(services, studio, studio.OpenMenu());
                studio.Seconds(seconds);
            }
        );
}
