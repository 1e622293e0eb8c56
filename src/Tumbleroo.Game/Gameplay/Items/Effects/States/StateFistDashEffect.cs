/*
 * Puts the racer into the fist dash, with duration and stun power picked by level. It builds on
 * LevelledEffect, not StateEffect, and so sets the state itself.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed class StateFistDashEffect(int level) : LevelledEffect(InteractionEffectType.STATE_FIST_DASH, level)
{
    public float Duration => Of(ItemSettings.fistDash.fistDashingDuration);

    public int StunPower => Of(ItemSettings.fistDash.fistDashingStunPower);

    protected override void TakeHold(Interaction interaction) =>
        interaction.Character.StateManager.SetState(CharacterStateTitle.FIST_DASHING, null, interaction);

    /// <summary>
    /// The state is not entered a second time when the host confirms the dash.
    /// </summary>
    protected override void Confirm(Interaction interaction) { }

    protected override void Show(Interaction interaction)
    {
        FX(interaction).SetFistDashing(true, Level);
        PlaySound(interaction, $"FistDashL{Level}");
    }

    protected override void Hide(Interaction interaction) => FX(interaction).SetFistDashing(false, Level);
}
