using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>An aura: the host gives a copy of its effect to the racers who come close.</summary>
public sealed class ApplyingEffectOnCollisionStatus(
    Interaction applyingInteraction,
    int startTick,
    InteractionEffect effectToApplyOnCollision,
    float distanceToApply
) : CharacterStatusBuff(CharacterStatusBuffType.APPLYING_COLLISION_EFFECT, applyingInteraction, startTick)
{
    public InteractionEffect EffectToApplyOnCollision { get; } = effectToApplyOnCollision;

    /// <summary>Squared.</summary>
    public float DistanceToApply { get; } = distanceToApply * distanceToApply;

    /// <summary>It only reaches within <see cref="MaxAngleToApply"/> degrees of <see cref="ApplyingDirection"/>.</summary>
    public bool LimitAngleToApply { get; init; }

    public float MaxAngleToApply { get; init; }

    public Vector3 ApplyingDirection { get; init; }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[CHAR_STATUS_COLLISION_EFFECT_TYPE] = (int)EffectToApplyOnCollision.Type;
        return json;
    }
}
