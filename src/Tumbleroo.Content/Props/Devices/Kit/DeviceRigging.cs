using Tumbleroo.Content.Settings;
using static Tumbleroo.Gameplay.Characters.CharacterDetector;

namespace Tumbleroo.Content.Props;

/// <summary>The unseen side of a device: its identity, its triggers and what they give.</summary>
internal static class DeviceRigging
{
    public static BoxCollider Zone(float width, float height, float x = 0, float bottom = 0) =>
        new() { Size = new(width, height, DeviceMeasures.DEPTH), Center = new(x, bottom + height / 2, 0) };

    public static SphereCollider Ball(float radius) => new() { Radius = radius };

    /// <summary>A trigger of its own that hurts.</summary>
    public static SceneObject Harm(Collider volume, InteractionEffect? effect = null) =>
        new SceneObject("Harm").Hurting(volume, effect);

    extension<T>(T node)
        where T : ISceneNode
    {
        /// <summary>Makes it a level entity, and the source of every effect under it that has none yet.</summary>
        public T AsEntity(LevelEntityType type, params EntityTag[] tags)
        {
            var entity = node.With(new LevelEntityObject(type));
            Array.ForEach(tags, entity.LevelEntity.AddTag);
            foreach (var applier in node.GetAllInChildren<CollisionEffectApplier>(includeInactive: true))
                applier.relatedEntityReferencer ??= entity;
            return node;
        }

        public T Giving(Collider volume, DetectorType detector, params InteractionEffect[] effects)
        {
            volume.IsTrigger = true;
            var applier = new CollisionEffectApplier { validDetectors = [detector] };
            applier.collisionEffects.AddRange(
                effects.Select(effect => new CollisionEffectApplier.CollisionEffect(effect))
            );
            return node.Also(volume).Also(applier).OnLayer(Layers.SCENERY_ENTITY);
        }

        /// <param name="effect">Without one, the mildest stun.</param>
        public T Hurting(Collider volume, InteractionEffect? effect = null) =>
            node.Giving(volume, DetectorType.VULNERABLE_BODY, effect ?? new StateStunEffect(1))
                .OnLayer(Layers.DAMAGING_ENTITY);

        /// <summary>Models are made for a course that runs right. This mirrors one for a course that runs left.</summary>
        public T Facing(int sign) => node.Scaled(sign, 1, 1);
    }
}
