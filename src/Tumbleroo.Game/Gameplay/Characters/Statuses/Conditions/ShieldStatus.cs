using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Takes hits for the racer. Each one, the last included, is followed by a moment of invulnerability.</summary>
public sealed class ShieldStatus(Interaction applyingInteraction, int startTick, int power)
    : CharacterStatusBuff(CharacterStatusBuffType.SHIELD, applyingInteraction, startTick)
{
    private readonly ShieldEffect shieldEffect = (ShieldEffect)applyingInteraction.Effect;
    private int immunityGraceTimeStartTick;
    private int immunityGraceTimeEndTick;

    // The hit before the latest one. A reset may go back into its moment of grace after a later hit has begun another.
    private int previousGraceTimeStartTick;
    private int previousGraceTimeEndTick;
    private bool currentlyMakingCharacterInvulnerable;

    public int CurrentRemainingHits { get; private set; } = power;

    private bool IsInGrace =>
        IsWithin(immunityGraceTimeStartTick, immunityGraceTimeEndTick)
        || IsWithin(previousGraceTimeStartTick, previousGraceTimeEndTick);

    public static ShieldStatus? Of(CharacterCoreController character) =>
        (ShieldStatus?)character.StatusBuffsManager.GetFirstStatus(CharacterStatusBuffType.SHIELD);

    public void HitShield(int tick, int remainingHits)
    {
        (previousGraceTimeStartTick, previousGraceTimeEndTick) = (immunityGraceTimeStartTick, immunityGraceTimeEndTick);
        immunityGraceTimeStartTick = tick;
        immunityGraceTimeEndTick =
            tick + TickManager.TimeToFrames(shieldEffect.Of(ItemSettings.Instance.shield.breakGraceTime));
        SetInForce(true);
        CurrentRemainingHits = remainingHits;
        if (remainingHits <= 0)
            TerminateAt(immunityGraceTimeEndTick);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[CHAR_STATUS_SHIELD_REMAINING_HITS] = CurrentRemainingHits;
        json[CHAR_STATUS_SHIELD_CURRENTLY_INVULNERABLE] = currentlyMakingCharacterInvulnerable;
        return json;
    }

    protected override void SetInForce(bool inForce)
    {
        currentlyMakingCharacterInvulnerable = inForce && IsInGrace;
        Character.SetInvulnerable(ApplyingInteraction, currentlyMakingCharacterInvulnerable);
    }

    protected override void StatusUpdated(float deltaTime) => SetInForce(true);

    // The moment of grace after a hit is counted in ticks, and a reset may go back into it or to before it.
    protected override void StatusRewound() => SetInForce(true);

    private static bool IsWithin(int startTick, int endTick) =>
        startTick <= TickManager.CurrentServerTick && TickManager.CurrentServerTick <= endTick;
}
