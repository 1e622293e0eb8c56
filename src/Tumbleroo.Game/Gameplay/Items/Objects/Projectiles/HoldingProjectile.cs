namespace Tumbleroo.Gameplay.Items;

/// <summary>Lies in wait, holds a racer for as long as the stun lasts, and breaks as the racer gets free.</summary>
public abstract class HoldingProjectile : AttachableProjectile, IActivableEntity
{
    private const float SECONDS_TO_DESTROY = 2;

    private float timeWhenItWillBreak;

    /// <summary>The first racer caught.</summary>
    public RunnerPlayer? TrappedRunnerPlayer { get; private set; }

    protected abstract InteractionEffectType HoldingEffect { get; }
    protected abstract CharacterStateTitle HeldState { get; }

    /// <summary>Whether it may break while it falls, after the surface under it has gone.</summary>
    protected virtual bool BreaksWhileMoving => true;

    /// <summary>Comes after the stun, so a racer who is still free has shrugged it off, and that breaks it.</summary>
    public void Activate(Interaction interaction)
    {
        var racer = interaction.Player;
        if (
            MatchNetwork.IsHost
            && ((ControlledRunnerPlayer)racer).Character.StateManager.CurrentCharacterStateTitle != HeldState
        )
        {
            Terminate();
            return;
        }
        OnTouched(isFirst: TrappedRunnerPlayer is null);
        if (TrappedRunnerPlayer is not null)
            return;
        TrappedRunnerPlayer = racer;
        var stun = this.Require<CollisionEffectApplier>()
            .collisionEffects.Find(configured => configured.effect.Type == HoldingEffect);
        var power = (stun?.effect as StateStunEffect)?.Power ?? 1;
        var trappedTime = TickManager.FramesToTime(interaction.Tick);
        timeWhenItWillBreak =
            trappedTime + racer.Stats.stunTime * CharacterSettings.Instance.stunTimeMultiplierByPower[power - 1];
    }

    protected abstract bool CanHold(CharacterCoreController character);

    protected abstract void OnTouched(bool isFirst);

    protected abstract void ShowDestroyFX();

    protected override void OnAttached()
    {
        base.OnAttached();
        Gate(HoldingEffect, (_, character) => !Terminated && CanHold(character));
        Item.OnItemTerminated += OnItemInstanceTerminated;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Item?.OnItemTerminated -= OnItemInstanceTerminated;
    }

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        // Each racer has a clock of its own on the host, and the one that counts is the captive's.
        if (
            isTrueUpdate
            && (BreaksWhileMoving || !IsMoving)
            && TrappedRunnerPlayer is { } captive
            && time >= timeWhenItWillBreak
            && (MatchNetwork.IsClient || TickManager.CurrentRunnerPlayerUpdating == captive)
        )
            Terminate();
    }

    private void OnItemInstanceTerminated(int tick)
    {
        if (Display.IsDrawing)
            ShowDestroyFX();
        DestroyAfterTime(SECONDS_TO_DESTROY);
    }
}
