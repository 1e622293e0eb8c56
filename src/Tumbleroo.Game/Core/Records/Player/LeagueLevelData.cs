/*
 * Reads the league name and icon of a league level.
 */
namespace Tumbleroo.Core;

public readonly struct LeagueLevelData(JToken data)
{
    public readonly string leagueName = data.Text("league");
    public readonly string leagueIcon = data.Text("icon");
}
