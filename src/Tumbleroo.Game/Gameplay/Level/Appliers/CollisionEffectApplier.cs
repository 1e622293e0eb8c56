namespace Tumbleroo.Gameplay.Level;

/// <summary>The part of a trap, a device or an item that gives effects to the racers who touch it.</summary>
public sealed partial class CollisionEffectApplier : DetectableElement
{
    /// <summary>In the order in which they are given.</summary>
    public List<CollisionEffect> collisionEffects = [];
    public required List<CharacterDetector.DetectorType> validDetectors;

    /// <summary>Where the effects come from. Content sets it, or else the owner when it is created.</summary>
    public IEntityReferencer relatedEntityReferencer = null!;
    public bool collisionEnabled = true;

    /// <summary>Only the host gives the effects, and to everyone but the first player.</summary>
    public bool ignorePlayer1;

    private readonly List<(InteractionEffect Copy, CollisionEffect Source)> copiesToRefresh = [];
    private InteractionEffect[] effectsToApply = [];

    public CollisionEffectApplier() => OnCollisionEffectApplierUpdated = RefreshCopies;

    /// <summary>A racer was given the whole list.</summary>
    public event Action<CharacterCoreController>? OnCollisionEffectApplied;

    /// <summary>The owner invokes this after changing its effects, to bring the copies it gave out up to date.</summary>
    public Action OnCollisionEffectApplierUpdated { get; }

    public override Detectable DetectableType => Detectable.EFFECT_TRIGGER;

    public IEntityReferencer EntityReferencer
    {
        get => relatedEntityReferencer;
        set => relatedEntityReferencer = value;
    }

    public bool CollisionEnabled
    {
        get => collisionEnabled;
        set => collisionEnabled = value;
    }

    public Collider? Collider { get; private set; }

    public SimplifiedColliderManager? SimplifiedColliderManager { get; set; }

    public bool DetectorIsValid(CharacterDetector.DetectorType type) => validDetectors.Contains(type);

    /// <summary>Copies of the effects for one racer, up to the first that is refused. The next call reuses the array.</summary>
    public InteractionEffect[] GetEffects(CharacterCoreController character, out int numEffectsToApply)
    {
        var isWhole = CopyEffects(character, out numEffectsToApply);
        for (var i = 0; i < numEffectsToApply; i++)
        {
            // No other kind takes anything from an update, and a copy kept here stays for the whole level.
            if (effectsToApply[i].Type == InteractionEffectType.ADD_ADDITIONAL_VELOCITY)
                copiesToRefresh.Add((effectsToApply[i], collisionEffects[i]));
        }
        if (isWhole)
            OnCollisionEffectApplied?.Invoke(character);
        return effectsToApply;
    }

    /// <summary>What <see cref="GetEffects"/> would give, for a bot that is only looking: no event is raised and nothing is kept.</summary>
    public ReadOnlySpan<InteractionEffect> PreviewEffects(CharacterCoreController character)
    {
        CopyEffects(character, out var count);
        return effectsToApply.AsSpan(0, count);
    }

    /// <summary>Treats an effect that came over the network like a copy that was given out here.</summary>
    public void Adopt(InteractionEffect received)
    {
        if (collisionEffects.Find(configured => configured.effect.Type == received.Type) is not { } source)
            return;
        copiesToRefresh.Add((received, source));
        received.UpdateEffect(source.effect);
    }

    /// <summary>Adds the callback to every configured effect of the type.</summary>
    public void SetOnObtainEffectDelegate(InteractionEffectType type, OnObtainEffectDelegate callback)
    {
        foreach (var configured in collisionEffects)
        {
            if (configured.effect.Type == type)
                configured.OnObtainEffect += callback;
        }
    }

    public void AddEffect(CollisionEffect effect)
    {
        collisionEffects.Add(effect);
        effectsToApply = new InteractionEffect[collisionEffects.Count];
    }

    protected override void OnCreate()
    {
        Collider = this.Get<Collider>();
        SimplifiedColliderManager = this.Get<SimplifiedColliderManager>();
        effectsToApply = new InteractionEffect[collisionEffects.Count];
    }

    /// <returns>Whether the racer gets them all.</returns>
    private bool CopyEffects(CharacterCoreController character, out int count)
    {
        count = 0;
        if (ignorePlayer1 && (!MatchNetwork.IsHost || character.Player.PlayerID == 0))
            return false;

        foreach (var configured in collisionEffects)
        {
            var copy = configured.effect.ShallowCopy();
            if (configured.OnObtainEffect?.Invoke(copy, character) == false)
                return false;
            effectsToApply[count++] = copy;
        }
        return true;
    }

    private void RefreshCopies()
    {
        foreach (var (copy, source) in copiesToRefresh)
            copy.UpdateEffect(source.effect);
    }
}
