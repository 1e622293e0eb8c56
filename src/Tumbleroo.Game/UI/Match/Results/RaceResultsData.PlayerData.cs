/*
 * Holds one rank's entry in the race results, either read from the back end's JSON or built as a
 * placeholder. The JSON constructor marks the entry as finished, fills it field by field and hands
 * the nested race object to RaceInfoData; the placeholder constructor sets nothing but raceInfo,
 * so other fields keep their initial values. The fastest lap is not sent but worked out from the
 * lap times, which is why raceInfo has to be assigned before it.
 */
namespace Tumbleroo.UI.Match;

public readonly partial struct RaceResultsData
{
    public readonly partial struct PlayerData
    {
        /// <summary>False for a placeholder.</summary>
        public readonly bool hasFinished;
        public readonly string publicID = "";
        public readonly string alias = "";
        public readonly Color aliasColor = Color.White;
        public readonly string avatar = "";
        public readonly Color avatarColor = Color.White;
        public readonly CharacterIdentity characterIdentity;
        public readonly int skin;
        public readonly int level;
        public readonly string trophiesIcon = "";
        public readonly int trophies;
        public readonly string animation = "";
        public readonly RaceInfoData raceInfo;
        /// <summary>
        /// Starts at the largest int, so that a placeholder cannot win when RaceResultsData takes
        /// the minimum over the players.
        /// </summary>
        public readonly int fastestLapTime = NO_LAP_TIME;
        public readonly string leagueIcon = "";

        /// <summary>The experience that the back end now holds for each character.</summary>
        public readonly Dictionary<CharacterIdentity, int> totalTrophies = [];

        /// <summary>The placeholder for a rank that nobody filled.</summary>
        public PlayerData(int rank, int numLaps) => raceInfo = new RaceInfoData(rank, numLaps);

        public PlayerData(JToken data)
        {
            // Set for each entry that comes from JSON, whatever its times are; it tells a sent
            // entry from a placeholder.
            hasFinished = true;
            publicID = data.Text("public_player_id");
            alias = data.Text("alias");
            aliasColor = data.Color("alias_color");
            avatar = data.Text("avatar");
            avatarColor = data.Color("avatar_color");
            characterIdentity = (CharacterIdentity)data.Int("character");
            skin = data.Int("skin");
            level = data.Int("level");
            trophiesIcon = data.Text("trophies_icon");
            trophies = data.Int("trophies");
            animation = data.Text("animation_name");
            raceInfo = new RaceInfoData(data.Object("race_info"));
            leagueIcon = data.Text("league_icon");
            // When the key is missing the dictionary stays empty rather than null, so a reader can
            // look up a character without a null check.
            if (data.Has("total_trophies"))
                totalTrophies = data.Map("total_trophies", id => (CharacterIdentity)id.NameAsInt(), JsonValues.AsInt);
            // A lap of 0 has no time and must not count as the fastest: 0, 61000 and 59500 give
            // 59500. With nothing left after the filter, DefaultIfEmpty supplies NO_LAP_TIME,
            // where Min alone would throw on an empty sequence.
            fastestLapTime = raceInfo.lapTimes.Where(time => time > 0).DefaultIfEmpty(NO_LAP_TIME).Min();
        }

        public readonly struct ResultsRewardTotal(int experience, int divise, string diviseType, int remaining)
        {
            public readonly int experience = experience;

            /// <summary>An amount of the currency <see cref="diviseType"/>.</summary>
            public readonly int divise = divise;
            public readonly string diviseType = diviseType;

            /// <summary>What is left of a multiplier that applied.</summary>
            public readonly int remaining = remaining;

            public ResultsRewardTotal(JToken data)
                : this(
                    data.Int("experience"),
                    data.Int("reward_value"),
                    data.Text("reward_type"),
                    data.Int("remaining")
                ) { }
        }

        public readonly struct ResultsRewardResume(JToken data)
        {
            public readonly int experience = data.Int("experience");
            public readonly int divise = data.Int("reward_value");
        }

        public readonly struct AchievementData(string icon, int value)
        {
            /// <summary>
            /// Marks a figure to be shown as dashes. An ordinary 0 stays distinct from it and is
            /// shown as "0".
            /// </summary>
            public const int NOT_FILLED = -1;

            public readonly string icon = icon;
            public readonly int value = value;

            public AchievementData(JToken data)
                : this(data.Text("icon"), data.Int("value")) { }

            /// <summary>
            /// Keeps the icon and drops the figure: a value of 3 becomes -1. The card of a
            /// placeholder thus shows the same icons as the main player's card.
            /// </summary>
            public AchievementData Unfilled() => new(icon, NOT_FILLED);
        }
    }
}
