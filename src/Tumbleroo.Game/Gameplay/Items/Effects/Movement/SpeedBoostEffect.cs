/*
 * Speeds the racer up in a given direction for a limited time. TakeHold cancels the boosts still
 * running, hands the speed they had reached to a new status and sets when that ends. The inherited
 * Confirm does the same again on the racer's own client once the host's interaction arrives. Later
 * boosts find earlier ones through the interactions manager and read SpeedBoostStatus from their
 * effects, so that property has to be set for the speed to carry over.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>A timed burst of running speed. Boosts do not stack: a new one goes on from the speed the last had reached.</summary>
public sealed class SpeedBoostEffect(bool toTheRight, float duration)
    : InteractionEffect(InteractionEffectType.SPEED_BOOST)
{
    /// <summary>
    /// Seven bits hold at most 127 ticks, so a duration worth 200 ticks is cut to that of 127, on
    /// the host as well.
    /// </summary>
    private const int DURATION_BITS = 7;

    public SpeedBoostEffect(Packet packet)
        : this(packet.ReadBool(), TickManager.FramesToTime(packet.ReadInt(DURATION_BITS))) { }

    public static float MovementModFadeSmoothStep => ItemSettings.speedBooster.speedMultiplierFadeSmoothStep;

    public bool ToTheRight { get; set; } = toTheRight;

    /// <summary>In seconds. The host keeps to the most that the wire can tell a client.</summary>
    public float Duration { get; } = Math.Min(duration, TickManager.FramesToTime((1 << DURATION_BITS) - 1));

    /// <summary>
    /// Null until TakeHold has run. A client that only mirrors the racer does not run it.
    /// </summary>
    public SmoothHorizontalSpeedMultiplierStatus? SpeedBoostStatus { get; private set; }

    /// <summary>
    /// A new boost cancels the one before it, and the end of the old one must not switch off the
    /// look while the new one runs.
    /// </summary>
    protected override bool SharesItsLook => true;

    /// <summary>The latest boost counts: a replay also meets the one that it replaced on that same tick.</summary>
    public override bool ShouldApply(ControlledRunnerPlayer player, Entity? entity) =>
        entity is ItemInstance
        || Latest(RunningBoosts(player.Character, TickManager.CurrentServerTick)) is not { } latest
        || TickManager.FramesToTime(TickManager.CurrentServerTick - latest.Tick)
            > CharacterSettings.speedBoosterTimeToBeAbleToApplyAfterSpeedBoost;

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteBool(ToTheRight);
        packet.WriteInt(TickManager.TimeToFrames(Duration), DURATION_BITS);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[EFFECT_SPEED_BOOST_DURATION] = Duration;
        return json;
    }

    protected override void TakeHold(Interaction interaction)
    {
        // CancelRunningBoosts is evaluated as an argument, before the new status exists, so it can
        // neither read nor cancel that one.
        SpeedBoostStatus = Give(
            new SmoothHorizontalSpeedMultiplierStatus(
                interaction,
                interaction.Tick,
                CharacterSettings.speedBoosterBoost,
                CharacterSettings.speedBoosterAccelerationMultiplier,
                MovementModFadeSmoothStep,
                initialValue: CancelRunningBoosts(interaction)
            )
        );
        SpeedBoostStatus.TerminateAt(TickAfter(interaction, Duration));
        interaction.Character.RunningRight = ToTheRight;
    }

    protected override void Show(Interaction interaction)
    {
        // The item's own sound comes on top of the common one, and only for a boost from an item.
        // Level 1 has its sound, and any other level takes the second.
        if (interaction.Entity is ItemInstance { Data: SpeedBoostData item })
            PlaySound(interaction, item.Level == 1 ? "SpeedBoostItem_1" : "SpeedBoostItem_2");
        PlaySound(interaction, "SpeedBooster");
        FX(interaction).SetSpeedBoosting(true);
    }

    protected override void Hide(Interaction interaction) => FX(interaction).SetSpeedBoosting(false);

    private static SmoothHorizontalSpeedMultiplierStatus? StatusOf(Interaction? boost) =>
        (boost?.Effect as SpeedBoostEffect)?.SpeedBoostStatus;

    /// <summary>
    /// Gives null for an empty span. Of boosts on the same tick the first in the span wins: ticks
    /// 10, 14, 14 give the first 14.
    /// </summary>
    private static Interaction? Latest(ReadOnlySpan<Interaction> boosts)
    {
        Interaction? latest = null;
        foreach (var boost in boosts)
        {
            if (latest is null || boost.Tick > latest.Tick)
                latest = boost;
        }
        return latest;
    }

    private ReadOnlySpan<Interaction> RunningBoosts(CharacterCoreController character, int tick)
    {
        var count = character.InteractionsManager.GetActiveInteractionsWithEffectType(Type, out var boosts, tick: tick);
        // Only the first count entries belong to the answer, whatever the length of the array.
        return boosts.AsSpan(0, count);
    }

    /// <returns>The multiplier that the latest of them had reached.</returns>
    private float CancelRunningBoosts(Interaction interaction)
    {
        var running = RunningBoosts(interaction.Character, interaction.Tick);
        // Read before anything is cancelled. A boost that had reached 1.4 lets the new one start
        // at 1.4, and with none running it starts at 1, the normal speed.
        var reached = StatusOf(Latest(running))?.AccumulableSpeedValue.CurrentValue ?? 1;
        foreach (var boost in running)
            StatusOf(boost)?.CancelStatus(interaction.Tick);
        return reached;
    }
}
