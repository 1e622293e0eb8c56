namespace Tumbleroo.Gameplay.Level;

public sealed partial class CollisionEffectApplier
{
    /// <summary>Fits a copy of an effect to the racer who is about to get it. False refuses it and all after it.</summary>
    public delegate bool OnObtainEffectDelegate(InteractionEffect effect, CharacterCoreController character);

    public sealed class CollisionEffect(InteractionEffect effect)
    {
        public InteractionEffect effect = effect;

        /// <summary>Of several callbacks all run, and the last one's answer counts.</summary>
        public OnObtainEffectDelegate? OnObtainEffect;

        public static implicit operator CollisionEffect(InteractionEffect effect) => new(effect);
    }
}
