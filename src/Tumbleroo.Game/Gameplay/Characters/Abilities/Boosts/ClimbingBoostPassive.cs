namespace Tumbleroo.Gameplay.Characters;

/// <summary>Climbs faster, and leaves the climb with a boost unless it was knocked off.</summary>
public sealed class ClimbingBoostPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    private bool wasClimbing;

    /// <summary>
    /// Both halves wait for the new state: while the old one is being left, nobody can tell why. A correction that takes
    /// the racer off a climb is no leaving, but one that builds a climb again needs its pace again.
    /// </summary>
    public override void OnAbilityAdded() => Character.StateManager.OnNewState += (_, state) => OnNewState(state);

    private void OnNewState(CharacterState state)
    {
        var sheet = Sheet.climbingBoost;
        var states = Character.StateManager;
        if (wasClimbing && sheet.jumpSpeedBoostTime != 0 && !states.IsStunned && !states.IsCorrecting)
            Boost(sheet.jumpSpeedBoostTime);

        wasClimbing = state is CharacterClimbingState climb && (!climb.IsSlidableBar || sheet.affectsSlidingBars);
        if (wasClimbing)
            Character.StatusBuffsManager.AddStatus(
                new FixedGlobalSpeedMultiplierStatus(
                    state.StateEnterInteraction!,
                    TickManager.CurrentServerTick,
                    sheet.speedMultiplier
                )
                {
                    DestroyOnRewind = true,
                }
            );
    }
}
