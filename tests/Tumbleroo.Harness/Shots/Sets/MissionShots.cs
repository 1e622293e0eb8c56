/*
 * Draws lists of mission cards from missions written as JSON. Each shot signs in to scripted
 * services, and Show then spawns a screen with a vertical list, makes one card in it for each
 * entry and calls Setup with the parsed mission and an earlier progress. The same path serves the
 * menu's cards and the results' cards; only the template and the set of missions differ. The sets
 * are properties read inside the shot's callback, so their expiry dates count from the moment the
 * shot runs.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Engine.UI;
using Tumbleroo.Testing;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

/// <summary>Mission cards in each of their states, on a screen of their own and as the results show them.</summary>
public sealed class MissionShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            SignedIn("missions-cards", (_, studio) => Show(studio, MissionCards.Card, Missions)),
            SignedIn("missions-cards-rewards", (_, studio) => Show(studio, MissionCards.Card, Rewards)),
            SignedIn("missions-results", (_, studio) => Show(studio, MissionCards.ResultsCard, Results), seconds: 2),
        ];

    /// <summary>
    /// Covers a mission under way with more than a day left, a premium one without an expiry date,
    /// a finished one at 50 of 50 and one with less than two hours left.
    /// </summary>
    private static (string Json, int Before)[] Missions =>
        [
            (Mission("RUN_3", "Run 3 races", "Corre 3 carreras", 1, 3, "TOKENS", "30", hours: 27), 0),
            (
                Mission(
                    "PASS_WIN",
                    "Win 5 races",
                    "Gana 5 carreras",
                    3,
                    5,
                    "GEMS",
                    "20",
                    premium: true,
                    category: "PREMIUM"
                ),
                0
            ),
            (Mission("JUMP_50", "Jump 50 times", "Salta 50 veces", 50, 50, "GOLD", "250", hours: 3.4), 0),
            (Mission("BOX_1", "Use 10 items", "Usa 10 objetos", 6, 10, "LOOT_BOX", "5", hours: 1.8), 0),
        ];

    /// <summary>
    /// One mission for each kind of reward that is an item rather than a currency. The THEME reward
    /// has the value 0, which matches the catalogue entry that SignedIn gives a picture.
    /// </summary>
    private static (string Json, int Before)[] Rewards =>
        [
            (
                Mission(
                    "SKIN",
                    "Finish 3 races first",
                    "Termina 3 carreras el primero",
                    2,
                    3,
                    "SKIN",
                    "1_0",
                    hours: 50
                ),
                0
            ),
            (Mission("EMOTE", "Hit 4 rivals", "Golpea a 4 rivales", 1, 4, "EMOTICON", "0_0_LAUGH", hours: 5), 0),
            (Mission("GESTURE", "Take 8 item boxes", "Coge 8 cajas de objetos", 8, 8, "GESTURE", "1", hours: 5), 0),
            (Mission("THEME", "Race in every world", "Corre en todos los mundos", 4, 5, "THEME", "0", hours: 60), 0),
        ];

    /// <summary>
    /// Before is lower than the progress in each entry, so there is a gain to show: 1 to 2 of 3, 20
    /// to 50 of 50, which reaches the goal, and 6 to 9 of 10.
    /// </summary>
    private static (string Json, int Before)[] Results =>
        [
            (Mission("RUN_3", "Run 3 races", "Corre 3 carreras", 2, 3, "TOKENS", "30"), 1),
            (Mission("JUMP_50", "Jump 50 times", "Salta 50 veces", 50, 50, "GOLD", "250"), 20),
            (Mission("BOX_1", "Use 10 items", "Usa 10 objetos", 9, 10, "LOOT_BOX", "5"), 6),
        ];

    /// <summary>
    /// Builds one mission as the JSON that PlayerMissionData is made from. The texts go in without
    /// escaping, so they must not contain quotes or backslashes.
    /// </summary>
    private static string Mission(
        string code,
        string english,
        string spanish,
        int progress,
        int goal,
        string type,
        string value,
        double? hours = null,
        bool premium = false,
        string category = "DAILY"
    )
    {
        // The half minute keeps the remaining time from dropping below the round figure while the
        // shot runs: 27 hours would otherwise be 26 hours and 59 minutes after a moment. The comma
        // is part of the text, so the JSON stays valid when hours is null and the whole property
        // is left out.
        var expiry = hours is { } h
            ? $"\"expiration_date\": \"{ServerDates.Text(DateTimeUtils.Now.AddHours(h).AddSeconds(30))}\","
            : "";
        return $$"""
            {
              "code": "{{code}}", "category": "{{category}}", "goal": {{goal}}, "current_progress": {{progress}},
              "premium": {{(premium ? 1 : 0)}}, {{expiry}}
              "descriptions": { "en-US": { "description": "{{english}}" }, "es-ES": { "description": "{{spanish}}" } },
              "reward": { "type": "{{type}}", "value": "{{value}}", "claimed": 0, "claim_token": "t-{{code}}" }
            }
            """;
    }

    /// <summary>Signed in to a back end that answers; the missions' screen fills the window by itself.</summary>
    private static Shot SignedIn(string name, Action<ScriptedServices, Studio> show, float seconds = 1) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new ScriptedServices(DownloadableContent.Publish));
                // The theme's picture, as the back end's catalogue gives it.
                services.Login.System["themes"]!["0"]!["image"] = "theme_0";
                // Signs in after the change to the login document, so the picture is part of what
                // the player receives.
                studio.SignIn(services);
                studio.Frames();
                show(services, studio);
                studio.Seconds(seconds);
            }
        );

    private static void Show(Studio studio, Template<MissionElement> card, (string Json, int Before)[] missions)
    {
        var list = Column(18).Filled().Padded(new Insets(8, 8, 28, 8));
        var view = Frames.Screen("ui/mm/missions/title", Lists.Vertical(list));
        studio.Spawn(Frames.Canvas("Missions", SortingOrders.POPUPS, view));
        view.Show(instantly: true);
        foreach (var (json, before) in missions)
        {
            // The card is made inside the list first, because Setup works on the instance and not
            // on the template.
            var element = card.Instantiate(list);
            element.Setup(new PlayerMissionData(Json.ParseObject(json)), before);
        }
    }
}
