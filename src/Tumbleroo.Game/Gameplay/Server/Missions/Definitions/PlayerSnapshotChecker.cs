/*
 * Tests a racer's state, effects, footing and race position against limits read from JSON.
 * ValidatePlayer joins the four tests with a logical and, so it stops at the first that fails.
 * HasEffect and IsPlaced do the two that need more than a comparison.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>A test of a racer's state at one moment. A null field passes; an empty list never does.</summary>
public readonly struct PlayerSnapshotChecker(JToken json)
{
    private const int LAST_PLACE = -1;

    public readonly List<CharacterStateTitle>? state = json.Codes<CharacterStateTitle>("state");
    public readonly List<InteractionEffectType>? effect = json.Codes<InteractionEffectType>("effect");
    public readonly bool? grounded = json.OptionalBool("grounded");
    public readonly int? racePosition = json.OptionalInt("race_pos");
    /// <summary>
    /// The condition is read only beside a position, and without one of its own it falls back to
    /// EQUALS.
    /// </summary>
    public readonly RacePositionCondition racePositionCondition = (RacePositionCondition)(
        json.Has("race_pos") ? json.OptionalInt("race_pos_cond") ?? 0 : 0
    );

    public enum RacePositionCondition
    {
        EQUALS = 0,
        LESS = 1,
        GREATER = 2,
    }

    /// <summary>
    /// With raceNumPlayers at 8, a race_pos of -1 becomes 8, so GREATER can then admit no position
    /// up to 8.
    /// </summary>
    public int? RacePosition => racePosition == LAST_PLACE ? GeneralSettings.Instance.raceNumPlayers : racePosition;

    public bool ValidatePlayer(ControlledRunnerPlayer player) =>
        state?.Contains(player.Character.StateManager.CurrentCharacterStateTitle) != false
        && HasEffect(player)
        && (grounded is null || grounded == player.Character.IsGrounded)
        && IsPlaced(player.PathManager.CurrentRacePosition);

    private bool HasEffect(ControlledRunnerPlayer player)
    {
        if (effect is null)
            return true;
        // One active interaction with a listed effect is enough.
        foreach (var interaction in player.Character.InteractionsManager.ActiveInteractions)
        {
            if (effect.Contains(interaction.Effect.Type))
                return true;
        }
        return false;
    }

    private bool IsPlaced(int position) =>
        RacePosition is not { } wanted
        || racePositionCondition switch
        {
            RacePositionCondition.LESS => position < wanted,
            RacePositionCondition.GREATER => position > wanted,
            _ => position == wanted,
        };
}
