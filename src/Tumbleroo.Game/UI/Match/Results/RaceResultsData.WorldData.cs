/*
 * Describes the raced level as the back end reports it: its names, best times, badge icons, lap
 * count and colours. Each field is read straight from the JSON object when the struct is built.
 * RaceResultsData builds it before the players, because a placeholder needs numLaps.
 */
namespace Tumbleroo.UI.Match;

public readonly partial struct RaceResultsData
{
    public readonly struct WorldData(JToken data)
    {
        public readonly string name = data.Text("name");
        public readonly string regionName = data.Text("region_name");
        public readonly string icon = data.Text("icon");
        public readonly int level = data.Int("level");
        public readonly int bestRaceTime = data.Int("best_race_time");
        public readonly string bestRaceTimeIcon = data.Text("best_race_time_icon");
        public readonly int bestLapTime = data.Int("best_lap_time");
        public readonly string bestLapTimeIcon = data.Text("best_lap_time_icon");
        public readonly string newPlayerLapRecordIcon = data.Text("new_player_lap_record_icon");
        public readonly string newPlayerRaceRecordIcon = data.Text("new_player_race_record_icon");
        public readonly string newEnvironmentLapRecordIcon = data.Text("new_environment_lap_record_icon");
        public readonly string newEnvironmentRaceRecordIcon = data.Text("new_environment_race_record_icon");
        /// <summary>
        /// Sets how many zero laps a placeholder gets and how many lap rows a card shows. Below 2 a
        /// card shows no rows, and a value of 0 or less gives a placeholder an empty lap list.
        /// </summary>
        public readonly int numLaps = data.Int("num_laps");
        public readonly string raceTypeIcon = data.Text("race_type_icon");
        public readonly string raceTypeIconType = data.Text("race_type_icon_type");
        public readonly string layoutType = data.Text("layout_type");
        public readonly bool showLevelRecords = data.Bool("show_level_records");
        public readonly Color backgroundGradientPrimaryColor = data.Color("bg_color_primary");
        public readonly Color backgroundGradientSecondaryColor = data.Color("bg_color_secondary");
    }
}
