namespace Tumbleroo.UI.Match;

public readonly partial struct RaceResultsData
{
    public readonly partial struct PlayerData
    {
        /// <summary>Times are in milliseconds.</summary>
        public readonly struct RaceInfoData
        {
            public readonly int rank;
            public readonly Color rankColor = Color.White;
            public readonly string rankPrizeIcon = "";
            public readonly int raceTime;
            public readonly string raceTimeIcon = "";

            /// <summary>0 for a lap without a time.</summary>
            public readonly List<int> lapTimes;
            public readonly List<AchievementData> achievements = [];
            public readonly ResultsRewardTotal rewardsTotal = new(0, 0, "", 0);

            /// <summary>The reward by line: "rank", "finish_race" and "multiplier".</summary>
            public readonly Dictionary<string, ResultsRewardResume> rewardsResume = [];
            public readonly bool playerLapTimeRecord;
            public readonly bool playerRaceTimeRecord;
            public readonly bool environmentLapTimeRecord;
            public readonly bool environmentRaceTimeRecord;

            /// <summary>The progress after this race, by mission code.</summary>
            public readonly Dictionary<string, int> missions = [];

            public RaceInfoData(int rank, int numLaps)
            {
                this.rank = rank;
                // A new int array is all zeros, so 3 laps give 0, 0, 0, each meaning a lap without
                // a time. Math.Max turns a negative count into an empty list, since an array of
                // negative length would throw.
                lapTimes = [.. new int[Math.Max(0, numLaps)]];
            }

            public RaceInfoData(JToken data)
            {
                rank = data.Int("rank");
                rankColor = data.Color("rank_color");
                rankPrizeIcon = data.Text("rank_prize_icon");
                raceTime = data.Int("race_time");
                raceTimeIcon = data.Text("race_time_icon");
                // The list is as long as the back end sends it and may differ from the world's lap
                // count, so check the index before reading a lap.
                lapTimes = data.List("lap_times", JsonValues.AsInt);
                achievements = data.List("achievements", achievement => new AchievementData(achievement));

                // Both the total and the single lines sit inside this one object, so it is fetched
                // once and read twice.
                var rewards = data.Object("rewards_v3");
                rewardsTotal = new ResultsRewardTotal(rewards.Object("rewards_total"));
                rewardsResume = rewards.Map("rewards_resume", line => new ResultsRewardResume(line));

                playerLapTimeRecord = data.Bool("player_lap_time_record");
                playerRaceTimeRecord = data.Bool("player_race_time_record");
                environmentLapTimeRecord = data.Bool("env_lap_time_record");
                environmentRaceTimeRecord = data.Bool("env_race_time_record");
                missions = data.Map("missions_progress", JsonValues.AsInt);
            }
        }
    }
}
