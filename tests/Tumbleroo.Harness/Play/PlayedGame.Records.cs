using Tumbleroo.Desktop;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// The character's level, as buying it on the roadmap would leave the player's record.
internal sealed partial class PlayedGame
{
    /// <summary>The selected character stands at that level of its track, with the points it takes; its decks stay.</summary>
    private void ReachLevel(UIDriver driver, string number)
    {
        if (services != GameHost.EMBEDDED_SERVICES || ClientManager.Instance is not { PublicPlayerID: not "" } client)
            throw new StepFailedException("It takes a player of the embedded services; sign in with account first.");
        var character = client.SelectedCharacterID;
        var levels = client.Characters[character].levels;
        if (!int.TryParse(number, out var level) || level < 1 || level > levels.Count)
            throw new StepFailedException($"\"{number}\" is not a level of the track, which has {levels.Count}.");
        var points = levels[level - 1].requirements.points;
        EditPlayer(
            driver,
            record =>
            {
                var owned =
                    (JObject?)record.SelectToken($"Economy.Characters.{(int)character}")
                    ?? throw new StepFailedException($"The player does not own {character}.");
                owned["Level"] = level;
                owned["Points"] = Math.Max(points, owned.Value<int>("Points"));
            }
        );
    }
}
