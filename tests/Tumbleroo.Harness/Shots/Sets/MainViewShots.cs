/*
 * Photographs the menu's main view on its own canvas and stage, without the menu scene, along with
 * popups shown over a signed-in screen. View is the main path: it signs in to scripted services,
 * adds lobby, friends and events, builds the stage and the view, then runs the shot's action and
 * waits. Team, Member, Events and Friend produce data in the form the back end would send, so the
 * game's own classes parse it. Team and Events are also used by the menu scene's shots.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Testing;
using static Tumbleroo.Networking.Client.Backend.Roadmap;

namespace Tumbleroo.Harness.Shots;

/// <summary>The menu's main view over its stage, alone and in teams, and the popups that it opens.</summary>
public sealed class MainViewShots : IShotSet
{
    /// <summary>
    /// Serve as both ids and aliases. Team takes them by index, so it can add three at most.
    /// </summary>
    private static readonly string[] mates = ["Pippa", "Rocco", "Mabel"];

    public IEnumerable<Shot> Shots =>
        [
            View("main-view", (_, _) => { }),
            View("main-view-team-host", (view, studio) => Team(studio, host: true, 3)),
            View("main-view-team-member", (view, studio) => Team(studio, host: false, 2)),
            View(
                "main-view-team-ready",
                (view, studio) =>
                {
                    // Team, ready state and button go in this order: readiness applies to the team
                    // just joined, and the button is refreshed from the result.
                    Team(studio, host: true, 2);
                    TeamManager.Required.SetReady(true);
                    view.UpdateReadyButtonState();
                }
            ),
            View(
                "main-view-searching",
                (view, _) =>
                {
                    // Puts the view into its searching state directly, without asking the lobby
                    // for a match.
                    view.playButton.Interactable = false;
                    view.playButtonController.SetSearching();
                    view.HandleSearchingMatch();
                }
            ),
            View(
                "main-view-lateral-menu",
                (view, _) => view.SceneObject.GetInChildren<LateralMenu>()!.ToggleLateralMenu(true)
            ),
            View(
                "main-view-friend-online",
                (view, _) =>
                    view
                        .SceneObject.GetInChildren<FriendConnectedNotification>()!
                        .OnFriendConnected(Friend("Lulu", "#FFD23F")),
                seconds: 1.2f
            ),
            View("main-view-exit", (view, _) => view.OnBackButtonPressed()),
            SettingsShots.SignedIn(
                "main-popup-level-up",
                (_, _) =>
                {
                    // The level is set before the popup opens, so that the popup finds 7 when it
                    // reads it.
                    ClientManager.PlayerLevelManager.PlayerLevel = 7;
                    GlobalUIManager.Required.ShowPopup(LevelUpPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY);
                }
            ),
            SettingsShots.SignedIn(
                "main-popup-level-unlocked",
                (_, _) =>
                    GlobalUIManager
                        .Required.ShowPopup(LevelUnlockedPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!
                        .Require<LevelUnlockedPopup>()
                        .Setup([
                            new Milestone("MAP", LevelUnlockedPopup.milestoneIconVolcano, []),
                            new Milestone("MAP", LevelUnlockedPopup.milestoneIconVolcano, []),
                        ])
            ),
            SettingsShots.SignedIn(
                "main-popup-opt-in",
                (_, _) =>
                    GlobalUIManager.Required.ShowPopup(OptInRequestPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY)
            ),
        ];

    /// <summary>
    /// Builds the view with everything it draws on, then gives the action a settled view to change.
    /// The seconds count from the action, not from the start of the recipe.
    /// </summary>
    internal static Shot View(string name, Action<MainViewController, Studio> then, float seconds = 1.5f) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new ScriptedServices(DownloadableContent.Publish));
                // The avatar that the cast draws for the selected skin, and a next reward with a picture of its own.
                services
                    .Login.With("player_customization.avatar", CastCatalog.NamesOf(0, 0).miniatureName)
                    .With("roadmap.2.rewards", Json.Parse("{gold: 150}"));
                // Follows the changes to the login answer, which would otherwise miss the sign-in
                // that reads it.
                studio.SignIn(services);
                studio.Spawn(LobbyServices.Build());
                // Lets the freshly spawned lobby objects start before their managers are used
                // below.
                studio.Frames();
                foreach (var (alias, colour) in new[] { ("Lulu", "#FFD23F"), ("Ozzy", "#5BD65B"), ("Kit", "#3EC1FF") })
                {
                    // The same object goes into the dictionary and the variable, so the state set
                    // next reaches the stored friend. Keys match the friends' ids, since Friend
                    // uses the alias for both.
                    var friend = FriendsManager.Required.FriendsByID[alias] = Friend(alias, colour);
                    friend.state = Networking.Client.Lobby.Friend.State.CONNECTED;
                }
                // Must come before the view is built, as the view's event texts come from this
                // data.
                Events();
                // The stage comes first because the view is built around it, and its manager is
                // used again below.
                var stage = MenuStage.Build();
                studio.Spawn(stage.Stage);
                var view = MainView.Build(stage);
                // The backdrop is passed ahead of the view, so that it lies behind.
                studio.Spawn(Frames.Canvas("Menu", SortingOrders.VIEWS, Backdrops.Drifting(), view));
                view.Show(instantly: true);
                var themes = ClientManager.MainMenuThemesManager;
                // Runs the theme's loading from start to finish by hand, so that the stage is
                // dressed before the character is put on show.
                stage.Manager.StartLoadingScene(themes.GetTheme(themes.CurrentSelectedThemeID), null);
                stage.Manager.FinishLoadingScene();
                stage.Manager.ShowcaseSelectedCharacterInMainView(true);
                // Settles the view first, so the action starts from a finished menu rather than
                // from its entrance.
                studio.Seconds(0.5f);
                then(view.Require<MainViewController>(), studio);
                studio.Seconds(seconds);
            }
        );

    /// <summary>
    /// Puts the player into a team with the given number of mates, from 0 to 3, by feeding the team
    /// manager the answer it would get on rejoining. The studio then runs for half a second. The
    /// lobby services must already be spawned, since the manager is required here.
    /// </summary>
    internal static void Team(Studio studio, bool host, int count)
    {
        var own = ClientManager.Required.PublicPlayerID;
        var members = new JArray(Member(own, "Me", "#FFFFFF", 0, 0, 1));
        // Mates differ by index in level, skin and status, so that one picture covers several
        // looks. With Member's own 4 added, their levels come to 6, 9 and 12, while the player's
        // is 4.
        for (var i = 0; i < count; i++)
            members.Add(
                Member(
                    mates[i],
                    mates[i],
                    i == 1 ? "#FF8C1A" : "#3EC1FF",
                    2 + i * 3,
                    i,
                    i switch
                    {
                        0 => 2,
                        1 => 1,
                        _ => 3,
                    }
                )
            );
        // The host field decides the role: the player's own id makes them host, and otherwise the
        // first mate leads. With fewer than three mates one invitation is still pending; with
        // three, the player included, the team has four and none is.
        TeamManager.Required.RejoinTeamIfNeeded(
            new JObject
            {
                ["id"] = "team",
                ["public_group_id"] = "K7Q2ZP4M",
                ["host"] = host ? own : mates[0],
                ["accepted_members"] = members,
                ["pending_members"] = count < 3 ? new JArray("Ozzy") : new JArray(),
            }
        );
        studio.Seconds(0.5f);
    }

    /// <summary>
    /// Describes one member as the back end would. The skin number is only a local choice of
    /// character and skin: 0 gives character 1, 1 gives character 3, and 2 gives character 0 in its
    /// skin 1.
    /// </summary>
    private static JObject Member(string id, string alias, string colour, int level, int skin, int status) =>
        new()
        {
            ["public_player_id"] = id,
            ["alias"] = alias,
            ["level"] = 4 + level,
            ["alias_color"] = colour,
            ["avatar"] = "a",
            ["avatar_color"] = "#000000",
            ["theme"] = 0,
            ["charID"] = skin switch
            {
                0 => 1,
                1 => 3,
                _ => 0,
            },
            ["skinID"] = skin == 2 ? 1 : 0,
            ["status"] = status,
            ["selected_event_id"] = 1,
        };

    /// <summary>The events as the back end describes them, one with a countdown.</summary>
    internal static void Events()
    {
        var events = ClientManager.MatchEventDataManager;
        // The keys are copied first, because the loop writes back into the same collection.
        foreach (var id in events.EventsAndModes.Keys.ToList())
        {
            // The default event becomes a plain game mode without a countdown. Any other id
            // becomes a weekend event that ends 2 days and 5 hours from now, so its countdown
            // reads the same whenever the shot is taken.
            var data = JObject.FromObject(
                new
                {
                    code = "EVENT",
                    ranking_criteria = "",
                    race_type_icon = "",
                    illustration = "",
                    world_icon = "",
                    price = 0,
                    allow_world_vote = 1,
                    new_notified = 1,
                    finish_notified = 0,
                    event_played = 0,
                    has_reward = 0,
                    worlds_maps = new { },
                    race_type_icon_type = "",
                    illustration_type = "",
                    default_event = id == events.DefaultEventID ? 1 : 0,
                    layout_type = id == events.DefaultEventID ? "GAME_MODE" : "EVENT",
                    countdown = id == events.DefaultEventID ? 0 : 1,
                    end_date = DateTimeUtils
                        .Now.AddDays(2)
                        .AddHours(5)
                        .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
                    min_level = 1,
                    allow_team = 1,
                    num_players = 4,
                    colors = new { },
                    descriptions = new Dictionary<string, object>
                    {
                        ["en-US"] = new
                        {
                            BUTTON_NAME = id == events.DefaultEventID ? "Classic race" : "Lava rush",
                            HEADER_TEXT = id == events.DefaultEventID ? "Game mode" : "Weekend event",
                        },
                        ["es-ES"] = new
                        {
                            BUTTON_NAME = id == events.DefaultEventID ? "Carrera clásica" : "Huida de la lava",
                            HEADER_TEXT = id == events.DefaultEventID ? "Modo de juego" : "Evento de fin de semana",
                        },
                    },
                }
            );
            // Replaces the entry under its existing id, so the set of events stays the same and
            // only their descriptions change.
            events.EventsAndModes[id] = new EventData(id, data);
        }
    }

    /// <summary>
    /// Uses the alias as the public id too, which lets callers store the friend under that alias.
    /// No connection state is set here; View marks its friends as connected itself.
    /// </summary>
    private static Friend Friend(string alias, string colour) =>
        new(
            new JObject
            {
                ["public_player_id"] = alias,
                ["alias"] = alias,
                ["level"] = 9,
                ["alias_color"] = colour,
                ["avatar"] = "a",
                ["avatar_color"] = "#000000",
            }
        );
}
