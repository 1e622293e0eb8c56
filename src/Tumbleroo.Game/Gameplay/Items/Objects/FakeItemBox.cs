namespace Tumbleroo.Gameplay.Items;

/// <summary>Looks like an item box, and explodes on the first racer who believes it.</summary>
public sealed class FakeItemBox : ItemObject, IActivableEntity
{
    /// <summary>Inactive in the template.</summary>
    public required SceneObject model;

    /// <summary>In degrees a second.</summary>
    public required float rotationSpeed;
    public float timeToScale = 0.5f;

    private FakeItemBoxData data = null!;
    private Collider collider = null!;

    private static FakeItemBoxSettings Settings => ItemSettings.Instance.fakeItemBox;

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        collider.Enabled = !Terminated && tick >= data.ColliderEnableTick;
        if (Terminated)
            model.Active = false;
        else if (!model.Active && isFirstExecution && tick >= InstantiationFrame)
            model.Transform.GrowIn(timeToScale, Eases.OutElastic());
    }

    public void Activate(Interaction interaction)
    {
        if (MatchNetwork.IsHost && !Terminated)
            ExplodeServer();
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        data = (FakeItemBoxData)Item.Data;
        collider = this.Require<Collider>();
        Gate(InteractionEffectType.ACTIVATE_ENTITY, static (_, _) => MatchNetwork.IsHost);
    }

    protected override void OnFrame()
    {
        if (IsDrawn)
            model.Transform.Rotate(Vector3.Up * (rotationSpeed * Clock.Delta));
    }

    private void ExplodeServer()
    {
        data.ExplosionPosition = Transform.Position;
        Finish(1);
        var explosion = LeaveBehind(Settings.explosions[data.Level - 1], new ExplosionData(data.ExplosionPosition));
        if (!Settings.playerLosesItem[data.Level - 1])
            return;
        var applier = explosion.Require<CollisionEffectApplier>();
        applier.OnCollisionEffectApplied += RobFirstVictim;

        void RobFirstVictim(CharacterCoreController victim)
        {
            applier.OnCollisionEffectApplied -= RobFirstVictim;
            victim.Player.ItemManager.LoseItem();
        }
    }
}
