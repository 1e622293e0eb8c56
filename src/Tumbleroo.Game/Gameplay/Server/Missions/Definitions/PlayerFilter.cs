namespace Tumbleroo.Gameplay.Server;

/// <summary>Which racers a mission means, seen from the racer whose mission it is.</summary>
public readonly struct PlayerFilter(JToken json)
{
    public readonly WhichPlayers who = (WhichPlayers)json.Int("who");

    /// <summary>The state that the racer must have had when the item came into play.</summary>
    public readonly PlayerSnapshotChecker? start = json.Checker("start");
    public readonly PlayerSnapshotChecker? onInteraction = json.Checker("on_interaction");

    /// <summary>No race has sides, so allies and team admit nobody.</summary>
    public bool PlayerIdentityIsValid(ControlledRunnerPlayer missionPlayer, ControlledRunnerPlayer otherPlayer) =>
        who switch
        {
            WhichPlayers.MY_PLAYER => missionPlayer == otherPlayer,
            WhichPlayers.OPPONENTS => missionPlayer != otherPlayer,
            _ => who == WhichPlayers.EVERYONE,
        };

    public List<ControlledRunnerPlayer> GetValidPlayers(ControlledRunnerPlayer missionPlayer)
    {
        List<ControlledRunnerPlayer> valid = [];
        foreach (var racer in GameController.Required.Players)
        {
            if (racer is ControlledRunnerPlayer other && PlayerIdentityIsValid(missionPlayer, other))
                valid.Add(other);
        }
        return valid;
    }
}
