namespace Tumbleroo.Gameplay.Items;

/// <summary>Puts the racer into a state, which does the moving and ends the interaction when it is left.</summary>
public abstract class StateEffect(InteractionEffectType type, CharacterStateTitle state) : InteractionEffect(type)
{
    protected override void TakeHold(Interaction interaction) =>
        interaction.Character.StateManager.SetState(state, null, interaction);

    /// <summary>The state reaches the client with its racer's next correction.</summary>
    protected sealed override void Confirm(Interaction interaction) { }
}
