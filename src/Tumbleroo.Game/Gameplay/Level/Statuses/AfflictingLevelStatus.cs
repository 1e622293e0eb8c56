/*
 * Spreads one cast over the racers and keeps its strength on this player's screen up to date. The
 * host applies the effect to the racers itself, while a client waits for the matching interaction
 * on its own racer. Both paths meet in OnAfflicted, which sets when the effect ends and, if
 * PowerByPosition is given, keeps its power changing. Subclasses create the effect, write the
 * power into it and draw it through ShowPower.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>
/// Gives every racer an effect as it starts. How long and how hard may depend on how far behind each one is, and
/// the screen shows it as strongly as this player suffers it.
/// </summary>
public abstract class AfflictingLevelStatus(Interaction applyingInteraction, int startTick)
    : LevelStatus(applyingInteraction, startTick)
{
    protected bool fxAffectingPlayer;

    private float currentFXPower;

    public abstract float Duration { get; }

    protected abstract InteractionEffectType EffectType { get; }

    /// <summary>Null where the settings make it the same for every racer.</summary>
    protected abstract SerializedQuadraticFunction? TimeByPosition { get; }

    /// <inheritdoc cref="TimeByPosition"/>
    protected abstract SerializedQuadraticFunction? PowerByPosition { get; }

    /// <summary>From 0, as the caster sees it, to 1.</summary>
    protected float FXPower => Scalar.Clamp01(currentFXPower);

    private static ClientControlledRunnerPlayer? Local => ClientControlledRunnerPlayer.Local;
    private static float LocalPower =>
        Local is { } local ? 1 - GameController.Required.GameModeController!.GetPlayerItemRValue(local) : 1;

    /// <summary>
    /// Moves a multiplier towards 1, which is no effect, as power falls. A multiplier of 0.5 stays
    /// 0.5 at power 1, becomes 0.75 at power 0.5 and 1 at power 0.
    /// </summary>
    protected static float Weakened(float multiplier, float power) => (multiplier - 1) * power + 1;

    protected abstract InteractionEffect CreateEffect();

    /// <summary>The status whose end is the end of the effect.</summary>
    protected abstract StatusBuff StatusOf(InteractionEffect effect);

    protected abstract void SetPower(InteractionEffect effect, float power);

    protected abstract void ShowPower();

    protected override void StatusStartedOnce()
    {
        // Both fields are set before the base call, so that whatever it starts can read them.
        fxAffectingPlayer = !CastByThisPlayer;
        currentFXPower =
            !fxAffectingPlayer ? 0
            : PowerByPosition is null ? 1
            : LocalPower;
        base.StatusStartedOnce();
        if (MatchNetwork.IsHost)
            AfflictEveryone();
        else if (Local?.Character.InteractionsManager is { } interactions)
        {
            // The host's word on this racer may come before the cast or after it.
            interactions.OnInteractedWithEntity += OnAfflicted;
            // Runs over a copy, so the active interactions may change while one is being handled.
            foreach (var interaction in interactions.ActiveInteractions.ToArray())
                OnAfflicted(interaction);
        }
    }

    protected override void StatusTerminatedOnce()
    {
        // The awaited interaction may not have come by now, so the handler could still be
        // attached.
        StopListening();
        base.StatusTerminatedOnce();
    }

    private void StopListening() => Local?.Character.InteractionsManager.OnInteractedWithEntity -= OnAfflicted;

    private void AfflictEveryone()
    {
        foreach (var racer in GameController.Required.Players.OfType<ControlledRunnerPlayer>())
        {
            // A racer for whom no interaction comes back is passed over, and gets no end time or
            // power.
            if (
                racer.Character.InteractionsManager.TryToInteract(ApplyingInteraction!.Entity, CreateEffect()) is
                { } interaction
            )
                OnAfflicted(interaction);
        }
    }

    private void OnAfflicted(Interaction interaction)
    {
        // The listener also hears of interactions from other casts, so both the entity and the
        // effect type must match.
        if (interaction.Entity != ApplyingInteraction!.Entity || interaction.Effect.Type != EffectType)
            return;
        StopListening();
        var statuses = ((ControlledRunnerPlayer)interaction.Player).Character.StatusBuffsManager;
        if (TimeByPosition is { } time)
        {
            // Here the end depends on the racer's position and is not a fixed tick, so the screen
            // effect is cleared when the interaction ends. In the other branch the end is known at
            // once: the interaction's tick plus Duration in frames.
            statuses.AddStatus(ExecuteCallbackOnPositionDependentTimeStatus.Ending(interaction, Duration, time));
            if (interaction.Player.IsMyPlayer)
                interaction.OnInteractionTerminated += OnOwnAfflictionEnded;
        }
        else
            StatusOf(interaction.Effect).TerminateAt(interaction.Tick + TickManager.TimeToFrames(Duration));
        if (PowerByPosition is { } power)
        {
            statuses.AddStatus(
                new ExecuteCallbackOnPositionDependentTimeStatus(
                    interaction,
                    ExecuteCallbackOnPositionDependentTimeStatus.StartOf(interaction),
                    static () => false,
                    0,
                    power,
                    null,
                    (_, value, _) => UpdatePower(interaction, value)
                )
            );
        }
    }

    private void UpdatePower(Interaction interaction, float value)
    {
        // Scales from EffectMultiplier each time and not from the last result, so updates do not
        // compound. The screen takes its strength from LocalPower, not from this value.
        SetPower(interaction.Effect, interaction.Effect.EffectMultiplier * value);
        if (interaction.Player.IsMyPlayer)
            SetFXPower(LocalPower);
    }

    private void OnOwnAfflictionEnded()
    {
        fxAffectingPlayer = false;
        SetFXPower(0);
    }

    private void SetFXPower(float power)
    {
        // ShowPower may raise a fog anew, so it must not run once the status has terminated. An
        // unchanged power is skipped too.
        if (alreadyTerminated || !GlobalResources.IsWorkingAsClient || power == currentFXPower)
            return;
        currentFXPower = power;
        ShowPower();
    }
}
