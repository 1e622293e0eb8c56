/*
 * Paralyses the racer, loops a shock sound until the effect is hidden and, for a shock from
 * another racer, briefly draws an arc to that racer. The base class decides whether a shield
 * blocks the hit.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>A shock from an electric trap or from another racer's aura.</summary>
public sealed class StateElectrocutedEffect : StateStunEffect
{
    private const float ARC_TIME = 0.4f;
    private const float ARC_WIDTH = 0.26f;

    public StateElectrocutedEffect(int power, bool isElectrocutedByPlayer = false)
        : base(InteractionEffectType.STATE_ELECTROCUTED, power) => IsElectrocutedByPlayer = isElectrocutedByPlayer;

    /// <summary>
    /// The base constructor reads its own fields first, so this flag must stay last, as in Write.
    /// </summary>
    public StateElectrocutedEffect(Packet packet)
        : base(InteractionEffectType.STATE_ELECTROCUTED, packet) => IsElectrocutedByPlayer = packet.ReadBool();

    public bool IsElectrocutedByPlayer { get; set; }

    protected override CharacterStateTitle StunState => CharacterStateTitle.PARALYZED;

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteBool(IsElectrocutedByPlayer);
    }

    /// <summary>
    /// Runs only for unblocked hits. The arc needs both the flag and a known item user, so a trap's
    /// shock draws none.
    /// </summary>
    protected override void ShowStunEffect(Interaction interaction)
    {
        PlaySound(interaction, "ElectrocutedLaugh");
        interaction.Player.Components.LoopingSFXManager.PlaySFXLooping("Electrocuted", -1);
        if (IsElectrocutedByPlayer && interaction.ItemUser is { } user)
            FX(interaction).ActivateElectricLineForTime(ARC_TIME, user.Components.CenterTransform, ARC_WIDTH);
    }

    protected override void Hide(Interaction interaction) =>
        interaction.Player.Components.LoopingSFXManager.StopLoopingSFX();
}
