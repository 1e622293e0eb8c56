/*
 * Lays a decoy box that grows into view, turns its collider on at a set tick and blows up when it
 * is activated on the host. Activate leads to ExplodeServer, which records the position, finishes
 * the box and leaves an explosion behind. Depending on the level, the explosion also takes an item
 * from the first racer it affects.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Looks like an item box, and explodes on the first racer who believes it.</summary>
public sealed class FakeItemBox : ItemObject, IActivableEntity
{
    /// <summary>Inactive in the template.</summary>
    public required SceneObject model;

    /// <summary>In degrees a second.</summary>
    public required float rotationSpeed;
    public float timeToScale = 0.5f;

    private FakeItemBoxData fakeItemBoxData = null!;
    private Collider collider = null!;

    private static FakeItemBoxSettings Settings => ItemSettings.Instance.fakeItemBox;

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        // Worked out afresh from the tick on each call, so a replay of a tick before
        // ColliderEnableTick has the collider off again.
        collider.Enabled = !Terminated && tick >= fakeItemBoxData.ColliderEnableTick;
        if (Terminated)
            model.Active = false;
        // It appears with the match's clock, not with the tick of whichever racer is being stepped.
        else if (!model.Active && isFirstExecution && TickManager.CurrentServerTick >= InstantiationFrame)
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
        fakeItemBoxData = (FakeItemBoxData)Item.Data;
        collider = this.Require<Collider>();
        // Holds only on the host, in line with the check in Activate.
        Gate(InteractionEffectType.ACTIVATE_ENTITY, static (_, _) => MatchNetwork.IsHost);
    }

    protected override void OnFrame()
    {
        if (IsDrawn)
            model.Transform.Rotate(Vector3.Up * (rotationSpeed * Clock.Delta));
    }

    private void ExplodeServer()
    {
        // Stored before the box is finished, because CreateExplosion takes the position from the
        // data.
        fakeItemBoxData.ExplosionPosition = Transform.Position;
        Finish(1);
        CreateExplosion();
    }

    private void CreateExplosion()
    {
        var explosion = LeaveBehind(
            Settings.explosions[fakeItemBoxData.Level - 1],
            new ExplosionData(fakeItemBoxData.ExplosionPosition)
        );
        // Levels count from 1 and the settings from 0, so level 2 reads entry 1.
        if (!Settings.playerLosesItem[fakeItemBoxData.Level - 1])
            return;
        var applier = explosion.Require<CollisionEffectApplier>();
        applier.OnCollisionEffectApplied += RobFirstVictim;

        void RobFirstVictim(CharacterCoreController victim)
        {
            // Unsubscribes on the first call, so further victims of the same explosion keep their
            // items.
            applier.OnCollisionEffectApplied -= RobFirstVictim;
            victim.Player.ItemManager.LoseItem();
        }
    }
}
