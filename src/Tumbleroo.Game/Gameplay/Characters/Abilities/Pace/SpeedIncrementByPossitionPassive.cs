/*
 * Sets the pace from the race position at each change and when the countdown ends; until then it
 * holds the maximum.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Nothing for the leader, and the most for the last.</summary>
public sealed class SpeedIncrementByPossitionPassive(ControlledRunnerPlayer player)
    : PacePassive(player, Sheet.speedMultiplierByPos.maxSpeedMultiplier)
{
    public override void OnAbilityAdded()
    {
        Player.PathManager.OnPositionChanged += (_, position) => Follow(position);
        GameController.Required.OnCountdownFinished += () => Follow(Player.PathManager.CurrentRacePosition);
    }

    private void Follow(int position)
    {
        // Third of five gives (3 - 1) / (5 - 1) = 0.5, so a maximum of 1.2 becomes a pace of 1.1.
        var behind = Scalar.InverseLerp(1, GeneralSettings.Instance.raceNumPlayers, position);
        Pace.RawValue = Scalar.Lerp(1, Sheet.speedMultiplierByPos.maxSpeedMultiplier, behind);
    }
}
