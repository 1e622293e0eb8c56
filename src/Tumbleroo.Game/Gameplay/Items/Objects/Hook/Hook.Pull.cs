/*
 * Hauls the racers once the hook has arrived. On the host, Fly calls SetPull, which fixes the
 * direction and the time; UpdateHook then calls UpdatePull in ticks if PulledUser is set, and it
 * hands each racer one effect.
 */
namespace Tumbleroo.Gameplay.Items;

public sealed partial class Hook
{
    private Vector3 pullDirection;

    /// <summary>Only the host ever sets it, so only the host pulls.</summary>
    private float pullTime = float.MaxValue;
    private bool hasPulledUser;
    private bool hasPulledTarget;

    private void SetPull()
    {
        pullDirection = (Transform.Position - StartPosition).Normalized();
        // A wall pulls at once. A racer hit at 0.5 s, with 0.2 s of attaching and 0.1 s of delay,
        // is pulled at 0.8 s.
        pullTime =
            attachTime
            + (hookData.HasTargetPlayer ? Settings.timeAttaching[LevelIndex] + Settings.delay[LevelIndex] : 0);
        Finish(1);
    }

    private void UpdatePull(float elapsed)
    {
        if (isMoving && elapsed >= pullTime + Settings.extraTimeAttached[LevelIndex])
            SetOut(false);
        if (elapsed >= pullTime)
            TryToExecutePull();
    }

    /// <summary>Each racer is pulled once, in a command of its own.</summary>
    private void TryToExecutePull()
    {
        // Outside a racer's own update nothing is marked as done, so a later call can still pull.
        if (TickManager.CurrentRunnerPlayerUpdating is not ControlledRunnerPlayer racer)
            return;
        if (!hasPulledUser && racer == User)
        {
            hasPulledUser = true;
            PullWithHook(racer, pullDirection, isUser: true);
        }
        else if (!hasPulledTarget && racer == hookData.TargetPlayer)
        {
            hasPulledTarget = true;
            PullWithHook(racer, -pullDirection, isUser: false);
        }
    }

    private void PullWithHook(ControlledRunnerPlayer player, Vector3 direction, bool isUser)
    {
        var pull = direction * Settings.pullVelocity[LevelIndex];
        var lift = Vector3.Up * (2 * Settings.extraVelocity[LevelIndex]);
        // With pullVelocity 10 to the right and extraVelocity 3, the user gets (20, 6) times its
        // speed multiplier, the target (-10, 6).
        InteractionEffect effect = isUser
            ? new SetVelocityEffect((2 * pull + lift) * player.Character.GlobalSpeedMultiplier, false, false)
            : new StateStunPushEffect(Settings.stunPower[LevelIndex], pull + lift);
        player.Character.InteractionsManager.TryToInteract(Item, effect);
    }
}
