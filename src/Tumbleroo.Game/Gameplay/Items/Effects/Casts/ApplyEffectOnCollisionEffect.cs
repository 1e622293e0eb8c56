/*
 * Pairs the collision type with the effect it carries, and does nothing when it takes hold itself.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>Only carries another effect, and never travels.</summary>
public sealed class ApplyEffectOnCollisionEffect(InteractionEffect interactionEffectToApply)
    : InteractionEffect(InteractionEffectType.APPLY_EFFECT_ON_COLLISION)
{
    public InteractionEffect InteractionEffectToApply { get; set; } = interactionEffectToApply;

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        // Only the carried effect's type number is written, so its level or other fields do not
        // show in the JSON.
        json[EFFECT_APPLY_EFFECT_COLLISION] = (int)InteractionEffectToApply.Type;
        return json;
    }

    protected override void TakeHold(Interaction interaction) { }
}
