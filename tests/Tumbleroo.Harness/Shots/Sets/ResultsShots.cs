/*
 * Builds the results screen from a made-up race and captures it at chosen moments. Each shot goes
 * through Results, which scripts the back end, signs a player in, stores a results document on the
 * client and only then spawns the screen. Document ranks the racers and Entry writes each one's
 * laps, records, missions and rewards from the rank alone, so the figures agree with each other.
 * Missions puts the same mission codes in the login data that Entry reports progress for. A shot
 * may also act on the screen, to open the rewards or a loot box, before the last wait.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>
/// The results of a race of eight, of three laps or of a knockout's five, the rewards that it gave and the box that a
/// video gives.
/// </summary>
public sealed class ResultsShots : IShotSet
{
    /// <summary>
    /// Marks the player's own entry: it is given to RaceResultsData and compared in Entry, so it
    /// must equal the id of the first racer below.
    /// </summary>
    private const string ME = "1234-5678-9012";

    /// <summary>
    /// The player has to stay first, because Document takes the first racer out and puts it back at
    /// the wanted rank. The others keep this order. The length also decides who drops out of a
    /// knockout in Entry.
    /// </summary>
    private static readonly (string Id, string Alias, string Color, int Character, int Skin, int Level)[] Racers =
    [
        (ME, "Pip", "#FFD23F", 0, 0, 3),
        ("bot-1", "Mabel", "#FF8FA3", 1, 0, 7),
        ("bot-2", "Ottoline", "#7FE3FF", 2, 1, 12),
        ("bot-3", "Rudy", "#B6F07A", 3, 0, 4),
        ("bot-4", "Saoirse_Long_Name", "#FFB45C", 4, 0, 21),
        ("bot-5", "Juno", "#D7A8FF", 102, 0, 2),
        ("bot-6", "Kit", "#FFFFFF", 105, 0, 9),
        ("bot-7", "Zed", "#9FE6C0", 152, 0, 15),
    ];

    public IEnumerable<Shot> Shots =>
        [
            Results("results-first", mine: 1, seconds: 4),
            Results("results-last", mine: 8, seconds: 4),
            Results("results-unfinished", mine: 6, seconds: 4, unfinished: true),
            Results("results-intro", mine: 5, seconds: 1.05f),
            Results("results-five-laps", mine: 4, seconds: 4, laps: 5),
            Results(
                "results-emote",
                mine: 2,
                seconds: 1,
                then: (screen, _) =>
                {
                    var emotes = SceneLoader.Find<RaceResultsEmotePanel>()!;
                    emotes.TogglePanel(false);
                }
            ),
            Results(
                "results-rewards",
                mine: 2,
                seconds: 2.2f,
                missions: 5,
                then: (screen, _) => screen.ShowRewardsModal()
            ),
            Results(
                "results-rewards-none",
                mine: 7,
                seconds: 2.2f,
                missions: 0,
                then: (screen, _) => screen.ShowRewardsModal()
            ),
            Results(
                "results-lootbox",
                mine: 3,
                seconds: 1.3f,
                missions: 1,
                then: (screen, studio) =>
                {
                    // Each step waits for the one before: the rewards open, the ad is asked for,
                    // the loot box display has to appear and the button blocker has to let go.
                    // Opening the chest sooner would find no display, or one whose buttons are
                    // still blocked.
                    screen.ShowRewardsModal();
                    studio.Seconds(1.5f);
                    screen.ShowAd();
                    studio.Until(() => SceneLoader.Find<LootboxRewardDisplay>() is not null, 40);
                    studio.Until(() => !ButtonBlocker.Required.IsBlocked);
                    studio.Seconds(1.4f);
                    SceneLoader.Find<LootboxRewardDisplay>()!.OpenChest();
                }
            ),
        ];

    /// <summary>
    /// Without an action, seconds is the whole time the screen runs. With one, the screen first
    /// runs 3.2 seconds, the action follows, and seconds is the time after it: the emote shot ends
    /// about 4.2 seconds in. The rank in mine goes from 1 to 8, and missions from 0 to 5.
    /// </summary>
    private static Shot Results(
        string name,
        int mine,
        float seconds,
        Action<RaceResultsController, Studio>? then = null,
        int missions = 2,
        bool unfinished = false,
        int laps = 3
    ) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new ScriptedServices(DownloadableContent.Publish));
                services.Login.With("level", 3);
                // The login data is complete before SignIn, which reads it from these services.
                services.Login.Player["missions"] = Json.Parse(Missions(missions));
                services.Login.WithDrawnExpressions();
                // Faults also takes a successful reply: asking for the ad's reward is answered
                // with Box, which the loot box shot depends on.
                services.Faults["advertising/reward"] = HttpReply.Ok(Json.Parse(Box));
                var client = studio.SignIn(services);

                var resources = GlobalResources.Required;
                (resources.CurrentWorld, resources.CurrentLevel) = ((int)World.JUNGLE, 1);
                // The screen is built below from the stages alone, so the results have to be on
                // the client before it is spawned.
                client.LastPlayedGameResultsData = new RaceResultsData(
                    Json.Parse(Document(mine, unfinished, missions, laps)),
                    8,
                    ME
                );
                var stages = studio.Spawn(new SceneObject("Showcases").At(new Vector3(0, -400, 0)));
                var screen = studio.Spawn(RaceResultsScreen.Screen(stages));
                studio.Seconds(then is null ? seconds : 3.2f);
                if (then is null)
                    return;
                then(screen, studio);
                studio.Seconds(seconds);
            }
        );

    /// <summary>
    /// A lap's time is its base plus the rank times its step, so a better rank is faster on each
    /// lap: rank 1 runs the first in 29870 + 610 = 30480, rank 8 in 34750. Both arrays hold five
    /// laps, the most a race here can have.
    /// </summary>
    private static readonly int[] LapBase = [29870, 30420, 31010, 31480, 30960];
    private static readonly int[] LapStep = [610, 450, 380, 520, 290];

    /// <summary>
    /// A count of 0 still puts one mission in the login data, while Entry then reports no progress
    /// at all: a player who has a mission but did not advance it.
    /// </summary>
    private static string Missions(int count) =>
        $"[{string.Join(',', Enumerable.Range(0, Math.Max(count, 1)).Select(Mission))}]";

    private static string Mission(int index)
    {
        // The codes and their order must match the list in Entry, which pairs progress with
        // missions by code.
        var (code, english, spanish, goal, type, value) = index switch
        {
            0 => ("RUN_3", "Run 3 races", "Corre 3 carreras", 3, "TOKENS", "30"),
            1 => ("JUMP_50", "Jump 50 times", "Salta 50 veces", 50, "GOLD", "250"),
            2 => ("BOX_1", "Use 10 items", "Usa 10 objetos", 10, "LOOT_BOX", "5"),
            3 => ("HIT_4", "Hit 4 rivals", "Golpea a 4 rivales", 4, "GEMS", "10"),
            _ => ("WIN_1", "Win a race", "Gana una carrera", 1, "GOLD", "100"),
        };
        // With two dollar signs, a doubled brace opens or closes a value, so the space between the
        // last closing braces is needed for them to count as text.
        return $$"""
            {"code": "{{code}}", "category": "DAILY", "goal": {{goal}}, "current_progress": 0, "premium": 0,
             "descriptions": {"en-US": {"description": "{{english}}"}, "es-ES": {"description": "{{spanish}}"} },
             "reward": {"type": "{{type}}", "value": "{{value}}", "claimed": 0, "claim_token": "t-{{code}}"} }
            """;
    }

    private static string Document(int mine, bool unfinished, int missions, int laps)
    {
        // Inserting at mine - 1 gives the player that rank and moves the later racers down one.
        // With 8 the player is added after the other seven.
        var order = Racers.Skip(1).ToList();
        order.Insert(mine - 1, Racers[0]);

        // With one racer short of eight, the last rank is a placeholder.
        var entries = order
            .Select((racer, index) => Entry(racer, index + 1, unfinished, missions, laps))
            .Take(unfinished ? 7 : 8);
        // An unfinished race lists seven entries, so the player's rank must be 7 or better there
        // or the player would be cut off.
        return $$"""
            {"world": {"name": "JUNGLE", "icon": "world_jungle", "level": 1, "num_laps": {{laps}},
              "show_level_records": true, "best_race_time": 91240, "best_race_time_icon": "ui_chequers",
              "best_lap_time": 29870, "best_lap_time_icon": "ui_clock",
              "new_player_lap_record_icon": "ui_bolt", "new_player_race_record_icon": "ui_star",
              "new_environment_lap_record_icon": "ui_sparkle", "new_environment_race_record_icon": "ui_crown",
              "race_type_icon": "ui_flag", "layout_type": "", "bg_color_primary": "#3FB56B", "bg_color_secondary": "#1D5A4B"},
             "players": [{{string.Join(',', entries)}}]}
            """;
    }

    private static string Entry(
        (string Id, string Alias, string Color, int Character, int Skin, int Level) racer,
        int rank,
        bool unfinished,
        int missions,
        int numLaps
    )
    {
        var me = racer.Id == ME;
        var dnf = me && unfinished;
        // In a knockout the last racers drop out a lap apart, their later laps left unrun.
        var run =
            dnf ? 1
            : numLaps > 3 ? Math.Min(numLaps, Racers.Length + 1 - rank)
            : numLaps;
        // Laps not run are written as 0. Over five laps, ranks 1 to 4 run them all, and ranks 5,
        // 6, 7 and 8 run 4, 3, 2 and 1. An unfinished player at rank 6 gets 33530, 0, 0.
        var laps = Enumerable
            .Range(0, numLaps)
            .Select(lap => lap < run ? LapBase[lap] + rank * LapStep[lap] : 0)
            .ToArray();
        // Whoever misses a lap gets a total of 0, not the sum of the laps that were run.
        var time = dnf || run < numLaps ? 0 : laps.Sum();
        // Progress is the index plus one, against the goals in Mission: RUN_3 gets 1 of 3, HIT_4
        // exactly reaches its 4 and WIN_1 passes its 1. A sixth mission would run off the end of
        // this array.
        var progress = me
            ? string.Join(
                ',',
                Enumerable
                    .Range(0, missions)
                    .Select(i => $"\"{new[] { "RUN_3", "JUMP_50", "BOX_1", "HIT_4", "WIN_1" }[i]}\": {i + 1}")
            )
            : "";
        // Rank 1 earns 80 + 15 + 20 = 115 experience and, with the place halved, 40 + 15 + 20 = 75
        // tokens. An unfinished player at rank 6 gets only the place: 30 and 15.
        var (place, finish, bonus) = (Math.Max(10, 90 - rank * 10), dnf ? 0 : 15, rank <= 3 ? 20 : 0);
        // The totals must stay the sums of the three parts listed after them. Record flags follow
        // the rank and are not worked out from the times. In the missions the outermost braces are
        // JSON text, so no progress gives an empty object.
        return $$"""
            {"public_player_id": "{{racer.Id}}", "alias": "{{racer.Alias}}", "alias_color": "{{racer.Color}}",
             "avatar": "avatar_0_0", "avatar_color": "#5B8DEF", "character": {{racer.Character}}, "skin": {{racer.Skin}},
             "level": {{racer.Level}}, "trophies_icon": "ui_trophy", "trophies": {{racer.Level * 37}},
             "league_icon": "league_{{(racer.Level > 10 ? "gold" : "silver")}}", "animation_name": "",
             "race_info": {"rank": {{rank}}, "rank_color": "#FFFFFF", "rank_prize_icon": "", "race_time": {{time}},
              "race_time_icon": "ui_chequers", "lap_times": [{{string.Join(',', laps)}}],
              "player_lap_time_record": {{(rank == 1 ? "true" : "false")}}, "player_race_time_record": {{(
                rank <= 2 ? "true" : "false"
            )}},
              "env_lap_time_record": false, "env_race_time_record": {{(rank == 1 ? "true" : "false")}},
              "achievements": [{"icon": "ui_gift", "value": {{9 - rank}}}, {"icon": "fx_impact", "value": {{rank % 4}}},
                {"icon": "fx_skull", "value": {{rank / 2}}}],
              "missions_progress": {{{progress}}},
              "rewards_v3": {"rewards_total": {"experience": {{place + finish + bonus}}, "reward_value": {{place / 2
                + finish
                + bonus}},
                "reward_type": "TOKENS", "remaining": {{(bonus > 0 ? 4 : 0)}}},
               "rewards_resume": {"rank": {"experience": {{place}}, "reward_value": {{place / 2}}},
                "finish_race": {"experience": {{finish}}, "reward_value": {{finish}}},
                "multiplier": {"experience": {{bonus}}, "reward_value": {{bonus}} } } } } }
            """;
    }

    /// <summary>
    /// The transaction's value names the box and its content lists what comes out of it.
    /// </summary>
    private const string Box = """
        {"wallet": {"GOLD": 1250, "GEMS": 80, "TOKENS": 300, "IMPROVEMENTS_POINTS": 40},
         "transaction": {"value": {"loot_box": 5}, "content": [{"gold": 40}, {"gems": 12}, {"tokens": 25}]}}
        """;
}
