/*
 * Shows the roadmap and the missions inside the menu. Most shots go through Menu, which takes two
 * functions: one changes the login data during sign-in, the other acts on the studio once the menu
 * is open. Level, GoTo and Roadmap return such functions, so a shot is put together from them. The
 * Missions shots use scripted services instead and write the level, the categories and the
 * missions into the login document before signing in.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;
using Tumbleroo.Testing;
using Tumbleroo.UI.Roadmap;

namespace Tumbleroo.Harness.Shots;

/// <summary>
/// The roadmap and the missions in the menu, signed in to the game's own services: the track of a player at level 6
/// with three rewards claimed, its popups, and the missions open and locked.
/// </summary>
public sealed class ProgressionShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Menu("roadmap", Level(6, claimed: 3), GoTo(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME)),
            Menu("roadmap-far", Level(6, claimed: 3), Roadmap(roadmap => roadmap.CenterOnLevel(16))),
            Menu("roadmap-end", Level(6, claimed: 3), Roadmap(roadmap => roadmap.CenterOnLevel(27))),
            Menu("roadmap-plain", PlainLevels, GoTo(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME)),
            Menu("roadmap-new", _ => { }, GoTo(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME)),
            Menu("roadmap-intro", Level(6, claimed: 3), Roadmap(roadmap => roadmap.ShowRoadmapIntro())),
            Menu(
                "roadmap-go-and-play",
                Level(6, claimed: 3),
                Roadmap(roadmap => Card(roadmap, 8).UnavailableCardTouched())
            ),
            Menu("roadmap-claim-in-order", Level(6, claimed: 3), Roadmap(roadmap => Card(roadmap, 6).ClaimReward())),
            // The back end knows the player at level 1, so it refuses the claim of level 4.
            Menu("roadmap-claim-refused", Level(6, claimed: 3), Roadmap(roadmap => Card(roadmap, 4).ClaimReward()), 2),
            Missions("missions", level: 4, _ => { }),
            Missions("missions-weekly", level: 4, _ => Tab("Tab_WEEKLY")),
            Missions("missions-premium", level: 4, _ => Tab("Tab_PREMIUM")),
            Missions("missions-locked", level: 1, _ => { }),
            Menu("missions-new", Level(2, claimed: 0), GoTo(MissionsScreen.GO_TO_MISSIONS)),
        ];

    /// <summary>
    /// Changes only what the client receives at sign-in. The claimed levels are always the first
    /// ones: 3 gives 1, 2 and 3, and 0 gives an empty array.
    /// </summary>
    private static Action<APIClientManager.LoginData> Level(int level, int claimed) =>
        login =>
        {
            login.player["level"] = level;
            login.player["experience"] = 60;
            login.player["roadmap_unlocked"] = new JArray(Enumerable.Range(1, claimed));
        };

    /// <summary>A track whose second level grants the gamer skins and whose third grants nothing this version shows.</summary>
    private static void PlainLevels(APIClientManager.LoginData login)
    {
        // Level returns a function, which is called at once here so that the track can then be
        // edited in the same login data.
        Level(3, claimed: 1)(login);
        // Only the rewards of levels 2 and 3 are replaced; the rest of the track stays as the
        // services gave it. Both levels must be present in it.
        var track = (JObject)login.system["roadmap"]!;
        track["2"]!["rewards"] = new JObject { ["gamers"] = 1 };
        track["3"]!["rewards"] = new JObject { ["badge"] = 1 };
    }

    /// <summary>
    /// Levels count from 1 and the row's elements from 0, so level 6 is element 5. The row must
    /// have been built, since nothing here is checked for null.
    /// </summary>
    private static RoadmapRewardCard Card(RoadmapController roadmap, int level) =>
        roadmap.RewardsRow!.GetElement(level - 1)!.Require<RoadmapRewardCard>();

    /// <summary>
    /// Returns the step instead of running it. When it runs, it sends the event and gives the
    /// screen 2.5 seconds to open before the optional action.
    /// </summary>
    private static Action<Studio> GoTo(string eventName, Action? then = null) =>
        studio =>
        {
            UIEvents.Send(eventName);
            studio.Seconds(2.5f);
            then?.Invoke();
        };

    private static Action<Studio> Roadmap(Action<RoadmapController> then) =>
        studio =>
        {
            // Opens the roadmap and waits before the controller is read, because the callback
            // needs a built screen to scroll or to take cards from.
            GoTo(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME)(studio);
            then(RoadmapController.Instance!);
        };

    /// <summary>
    /// Clicks the tab's button as a player would. First throws when no object has that name, so a
    /// renamed tab makes the shot fail instead of showing the wrong page.
    /// </summary>
    private static void Tab(string name) => UIQueries.Find(name).First().Require<Button>().Click();

    /// <summary>
    /// The missions screen of a player at that level, over services that answer with missions of every category: one
    /// waits for its claim, one is the pass's, and one has a reward this version does not know, which is left out.
    /// </summary>
    private static Shot Missions(string name, int level, Action<Studio> then) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new ScriptedServices(DownloadableContent.Publish));
                services.Login.With("timezone", "");
                // The missions below are the same for each shot, so the locked screen differs from
                // the open one only by this level.
                services.Login.Player["level"] = level;
                // Replaces the whole roadmap with six short levels that each give 50 gold and have
                // no milestones. That covers the levels 1 and 4 that the shots use.
                services.Login.System["roadmap"] = new JObject(
                    Enumerable
                        .Range(1, 6)
                        .Select(step => new JProperty($"{step}", Json.Parse("{rewards: {gold: 50}, milestones: []}")))
                );
                // Nine days and five hours from now; the extra half minute keeps the remaining
                // time from falling below that while the shot runs.
                services.Login.Player["battle_pass"]!["expiration_date"] = ServerDates.Text(
                    DateTimeUtils.Now.AddDays(9).AddHours(5).AddSeconds(30)
                );
                // These codes tie three things together: the category of each mission below, the
                // tabs that the shots click, such as Tab_WEEKLY, and the premium mark that Mission
                // sets.
                services.Login.System["missions"]!["categories"] = new JArray(
                    Category("DAILY", "Daily", "Diarias"),
                    Category("WEEKLY", "Weekly", "Semanales"),
                    Category("PREMIUM", "Star Pass", "Pase Estrella")
                );
                // BOXES and AIR have reached their goals, 15 of 15 and 2000 of 2000, with their
                // rewards not yet claimed. The others are still short of theirs. ODD carries the
                // reward type CONFETTI, which is the one left out.
                services.Login.Player["missions"] = new JArray(
                    Mission("RUN_3", "Finish 3 races", "Termina 3 carreras", 1, 3, "TOKENS", "40", 20),
                    Mission("BOXES", "Open 15 item boxes", "Abre 15 cajas de objetos", 15, 15, "GOLD", "80", 20),
                    Mission(
                        "LEAD",
                        "Run 500 metres in the lead",
                        "Corre 500 metros en cabeza",
                        120,
                        500,
                        "GEMS",
                        "3",
                        20
                    ),
                    Mission("WEEK", "Win 5 races", "Gana 5 carreras", 2, 5, "LOOT_BOX", "5", 140, "WEEKLY"),
                    Mission(
                        "AIR",
                        "Travel 2000 metres through the air",
                        "Recorre 2000 metros por el aire",
                        2000,
                        2000,
                        "TOKENS",
                        "120",
                        140,
                        "WEEKLY"
                    ),
                    Mission(
                        "PASS",
                        "Hit rivals 30 times",
                        "Alcanza 30 veces a tus rivales",
                        4,
                        30,
                        "GEMS",
                        "10",
                        140,
                        "PREMIUM"
                    ),
                    Mission("ODD", "Dance", "Baila", 0, 1, "CONFETTI", "1", 20)
                );
                // Comes after all the edits above, so that the client starts from the finished
                // document.
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                studio.OpenMenu();
                // The screen is open and has had its 2.5 seconds before the shot's own step, which
                // may need the tabs to be there. The wait after the step shows its effect.
                GoTo(MissionsScreen.GO_TO_MISSIONS)(studio);
                then(studio);
                studio.Seconds(1.5f);
            }
        );

    /// <summary>
    /// One title for each of the two languages, in the shape in which the missions carry their
    /// descriptions.
    /// </summary>
    private static JObject Category(string code, string english, string spanish) =>
        new()
        {
            ["code"] = code,
            ["descriptions"] = new JObject
            {
                ["en-US"] = new JObject { ["title"] = english },
                ["es-ES"] = new JObject { ["title"] = spanish },
            },
        };

    /// <summary>
    /// Parses a mission from a JSON text. The strings go in without escaping, so quotes in a
    /// description would break the parse. The premium mark follows from the category, so the two
    /// cannot disagree, and the half minute added to the expiry keeps the hours from dropping by
    /// one during the shot.
    /// </summary>
    private static JToken Mission(
        string code,
        string english,
        string spanish,
        int progress,
        int goal,
        string type,
        string value,
        double hours,
        string category = "DAILY"
    ) =>
        JObject.Parse(
            $$"""
            {
              "code": "{{code}}", "category": "{{category}}", "goal": {{goal}}, "current_progress": {{progress}},
              "premium": {{(category == "PREMIUM" ? 1 : 0)}},
              "expiration_date": "{{ServerDates.Text(DateTimeUtils.Now.AddHours(hours).AddSeconds(30))}}",
              "descriptions": { "en-US": { "description": "{{english}}" }, "es-ES": { "description": "{{spanish}}" } },
              "reward": { "type": "{{type}}", "value": "{{value}}", "claimed": 0, "claim_token": "t-{{code}}" }
            }
            """
        );

    /// <summary>In the menu, signed in to the game's own services as a new player whose sign-in data is changed first.</summary>
    private static Shot Menu(
        string name,
        Action<APIClientManager.LoginData> change,
        Action<Studio> then,
        float seconds = 1.5f
    ) =>
        new(
            name,
            studio =>
            {
                // Handed to the studio to keep, so the services outlive this callback.
                var services = studio.Keep(new OwnServices());
                // The change is applied as part of the sign-in, so the menu is built from the
                // altered data.
                studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build), change);
                studio.OpenMenu();
                // Popups that greet the player on entry are closed first; otherwise they could lie
                // over the screen that the next step opens.
                studio.CloseEntryPopups();
                then(studio);
                studio.Seconds(seconds);
            }
        );
}
