namespace Tumbleroo.Gameplay.Items;

/// <summary>Lies in wait, holds a racer for as long as the stun lasts, and breaks as the racer gets free.</summary>
public abstract class HoldingProjectile : AttachableProjectile, IActivableEntity
{
    private const float SECONDS_TO_DESTROY = 2;

    private float timeWhenItWillBreak;

    /// <summary>The catch that holds. A client replays ticks from before it, and takes back a predicted one.</summary>
    private Interaction? firstCatch;

    /// <summary>It squelches at the first touch only, whatever a replay then makes of the catch.</summary>
    private bool wasTouched;

    /// <summary>The first racer caught, by the tick being run.</summary>
    public RunnerPlayer? TrappedRunnerPlayer => Catch?.Player;

    protected abstract InteractionEffectType HoldingEffect { get; }
    protected abstract CharacterStateTitle HeldState { get; }

    /// <summary>Whether it may break while it falls, after the surface under it has gone.</summary>
    protected virtual bool BreaksWhileMoving => true;

    /// <summary>Whether it has caught anyone, whatever the tick being run.</summary>
    protected bool HasCaughtAnyone => firstCatch is { TerminationTick: not Interaction.WITHDRAWN_TICK };

    private Interaction? Catch =>
        firstCatch is { TerminationTick: not Interaction.WITHDRAWN_TICK } caught
        && caught.Tick <= TickManager.CurrentServerTick
            ? caught
            : null;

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
        OnTouched(interaction.Tick, isFirst: !wasTouched);
        wasTouched = true;
        if (Catch is { } held && held.Tick <= interaction.Tick)
            return;
        firstCatch = interaction;
        var stun = this.Require<CollisionEffectApplier>()
            .collisionEffects.Find(configured => configured.effect.Type == HoldingEffect);
        var power = (stun?.effect as StateStunEffect)?.Power ?? 1;
        var trappedTime = TickManager.FramesToTime(interaction.Tick);
        timeWhenItWillBreak =
            trappedTime + racer.Stats.stunTime * CharacterSettings.Instance.stunTimeMultiplierByPower[power - 1];
    }

    protected abstract bool CanHold(CharacterCoreController character);

    /// <summary>A racer that it has caught is held where it stopped.</summary>
    protected override bool CanFlyAgain => base.CanFlyAgain && !HasCaughtAnyone;

    /// <param name="tick">That of the touch, which a client may run again, or hear of after the ticks that follow it.</param>
    protected abstract void OnTouched(int tick, bool isFirst);

    protected abstract void ShowDestroyFX();

    protected override void OnAttached()
    {
        base.OnAttached();
        Gate(HoldingEffect, (_, character) => !HasEndedBy(TickManager.CurrentServerTick) && CanHold(character));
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
        // Each racer has a clock of its own on the host, and the one that counts is the captive's. A client knows
        // the stun time of its own racer only (a bot's is longer on the host alone), so it leaves the break of one
        // that holds another to the host's word, which a break of its own would outrun and outlast.
        if (
            isTrueUpdate
            && (BreaksWhileMoving || !IsMoving)
            && TrappedRunnerPlayer is { } captive
            && time >= timeWhenItWillBreak
            && (
                MatchNetwork.IsClient
                    ? captive == ClientControlledRunnerPlayer.Local
                    : TickManager.CurrentRunnerPlayerUpdating == captive
            )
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
