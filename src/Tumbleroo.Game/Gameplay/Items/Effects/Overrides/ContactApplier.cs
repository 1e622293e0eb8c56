namespace Tumbleroo.Gameplay.Items;

/// <summary>Stands in for the effect of a device that already holds the racer: the state only learns of the touch.</summary>
public abstract class ContactApplier<TState>(Action<TState> noteContact) : IEffectApplier
{
    public bool ShouldApply(ControlledRunnerPlayer player, Entity? entity)
    {
        if (player.Character.StateManager.CurrentCharacterState is TState state)
            noteContact(state);
        return false;
    }

    // It accepts nothing, so there is never an interaction for these.
    public void Apply(Interaction interaction) { }

    public void RemoteApplyLocalClient(Interaction interaction) { }

    public void RemoteApplyNonLocalClient(Interaction interaction) { }

    public void Terminate(Interaction interaction) { }
}
