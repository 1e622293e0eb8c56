/*
 * Models a hit from the moment it is accepted until it has stunned its racer or worn down a
 * shield. ProcessAfterAddedToInteraction settles the outcome, and TakeHold then either sets the
 * stun state or takes one hit from the shield. Write sends the outcome with the remaining hits, so
 * Confirm and Show on a client repeat that result instead of working it out again. Subclasses
 * change the state, the looks or the extra data, but not the choice between stun and block.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;
using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Items;

/// <summary>
/// A hit. It leaves the racer helpless for a time that grows with its power, unless a shield takes it. Which of the
/// two happens is decided once and travels with the effect, so that every peer shows the same.
/// </summary>
public class StateStunEffect : InteractionEffect
{
    public const int HIGHEST_POWER = 3;

    private int blockingInteractionId;
    private int remainingHits;

    public StateStunEffect(int power)
        : this(InteractionEffectType.STATE_STUN, power) { }

    public StateStunEffect(Packet packet)
        : this(InteractionEffectType.STATE_STUN, packet) { }

    protected StateStunEffect(InteractionEffectType type, int power)
        : base(type) => Power = power;

    /// <summary>
    /// Reads in the order that Write uses: power, blocked flag, then the shield's interaction and
    /// hits only when the flag is set. Without the flag, Result keeps its default, STUNNED.
    /// </summary>
    protected StateStunEffect(InteractionEffectType type, Packet packet)
        : this(type, ReadRank(packet, STUN_POWER, HIGHEST_POWER, "stun power"))
    {
        if (!packet.ReadBool())
            return;
        Result = StunResult.BLOCKED_BY_SHIELD;
        blockingInteractionId = packet.ReadInt(PacketParameterSizes.INTERACTIONS);
        remainingHits = packet.ReadInt(SHIELD_HITS);
    }

    public enum StunResult
    {
        STUNNED = 0,
        BLOCKED_BY_SHIELD = 1,
    }

    public int Power { get; set; }

    public StunResult Result { get; private set; }

    public bool IsBlocked => Result == StunResult.BLOCKED_BY_SHIELD;

    /// <summary>The interaction of the shield that took the hit, as soon as this peer knows it.</summary>
    public Interaction? BlockingInteraction =>
        IsBlocked
        && MatchInteractionsManager.Required.TryGetConfirmedInteractionById(blockingInteractionId, out var shield)
            ? shield
            : null;

    /// <summary>
    /// Power counts from 1 and the table from 0, so power 3 reads entry 2. A power of 0 would index
    /// before the start and throw.
    /// </summary>
    public float DurationMultiplier => CharacterSettings.stunTimeMultiplierByPower[Power - 1] * SharedMultiplier;

    protected virtual CharacterStateTitle StunState => CharacterStateTitle.STUNNED;

    /// <summary>
    /// A shield is not checked here: a shielded racer still accepts the hit, which is then recorded
    /// as blocked.
    /// </summary>
    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) =>
        player.Character is { IsVulnerable: true, IsTemporaryInvulnerable: false };

    public override void ProcessAfterAddedToInteraction(Interaction interaction)
    {
        var shield = ShieldStatus.Of(interaction.Character);
        Result = shield is null ? StunResult.STUNNED : StunResult.BLOCKED_BY_SHIELD;
        // Zero stands for no shield and is neither sent nor exported, because both depend on
        // IsBlocked.
        blockingInteractionId = shield?.ApplyingInteraction.MatchID ?? 0;
    }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteInt(Power, STUN_POWER);
        if (!packet.WriteBool(IsBlocked))
            return;
        Log.Info($"WRITING BLOCKING INTERACTION: {blockingInteractionId}");
        packet.WriteInt(blockingInteractionId, PacketParameterSizes.INTERACTIONS);
        packet.WriteInt(remainingHits, SHIELD_HITS);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[EFFECT_STUN_POWER] = Power;
        json[EFFECT_STUN_RESULT] = (int)Result;
        if (IsBlocked)
            json[EFFECT_STUN_BLOCKING_INTERACTION] = blockingInteractionId;
        return json;
    }

    protected override void TakeHold(Interaction interaction)
    {
        if (!IsBlocked)
            interaction.Character.StateManager.SetState(StunState, null, interaction);
        else if (!interaction.IsVolatile && ShieldStatus.Of(interaction.Character) is { } shield)
        {
            // With 2 hits left, 1 is stored, and that same number goes to the shield, the packet
            // and the shield's looks.
            remainingHits = shield.CurrentRemainingHits - 1;
            shield.HitShield(interaction.Tick, remainingHits);
            // A blocked hit has no stun to wait for, so its interaction ends at once.
            interaction.Terminate(TickManager.CurrentServerTick);
        }
    }

    /// <summary>A stun reaches the client with its racer's next correction. Only a block is left to do here.</summary>
    protected override void Confirm(Interaction interaction)
    {
        if (!IsBlocked || ShieldStatus.Of(interaction.Character) is not { } shield)
            return;
        // Uses the number that was received rather than subtracting again, so the client's shield
        // cannot drift from the sender's count.
        shield.HitShield(interaction.Tick, remainingHits);
        interaction.Terminate(interaction.Tick);
    }

    /// <summary>
    /// Sealed so that a subclass can restyle the stun through ShowStunEffect but a blocked hit
    /// still shows the shield.
    /// </summary>
    protected sealed override void Show(Interaction interaction)
    {
        if (IsBlocked)
            FX(interaction).ActivableShieldFX.SetLevel(remainingHits);
        else
            ShowStunEffect(interaction);
    }

    protected virtual void ShowStunEffect(Interaction interaction) => FX(interaction).ShowStunHit(Power);
}
