/*
 * Hooks into the object's CollisionEffectApplier at creation and, when a stunning push is
 * obtained, overwrites its velocity with the set launch speeds. VolcanoLavaGeyser shares
 * ThrowOnwards for its spray.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Makes its object's stunning push throw a racer on along the course.</summary>
public sealed class StandardStunPushTrap : LevelEntityBehaviour
{
    public required float hitLaunchVSpeed;
    public required float hitLaunchHSpeed;

    public bool OnApplyCollisionEffect(InteractionEffect effect, CharacterCoreController character) =>
        ThrowOnwards(effect, character, hitLaunchHSpeed, hitLaunchVSpeed);

    /// <summary>
    /// The sideways direction follows the racer's own path, not the side of contact. The cast needs
    /// a StateStunPushEffect, so callers register only for STATE_STUN_PUSH.
    /// </summary>
    internal static bool ThrowOnwards(InteractionEffect effect, CharacterCoreController character, float x, float y)
    {
        ((StateStunPushEffect)effect).Velocity = new(character.CurrentPathDirectionRight ? x : -x, y, 0);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Require<CollisionEffectApplier>()
            .SetOnObtainEffectDelegate(InteractionEffectType.STATE_STUN_PUSH, OnApplyCollisionEffect);
    }
}
