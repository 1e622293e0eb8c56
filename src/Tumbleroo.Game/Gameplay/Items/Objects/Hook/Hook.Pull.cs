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
        pullTime =
            attachTime
            + (hookData.HasTargetPlayer ? Settings.timeAttaching[LevelIndex] + Settings.delay[LevelIndex] : 0);
        Finish(1);
    }

    /// <summary>Each racer is pulled once, in a command of its own.</summary>
    private void UpdatePull(float elapsed)
    {
        if (isMoving && elapsed >= pullTime + Settings.extraTimeAttached[LevelIndex])
            SetOut(false);
        if (elapsed < pullTime || TickManager.CurrentRunnerPlayerUpdating is not ControlledRunnerPlayer racer)
            return;
        var pull = pullDirection * Settings.pullVelocity[LevelIndex];
        var lift = Vector3.Up * (2 * Settings.extraVelocity[LevelIndex]);
        var character = racer.Character;
        if (!hasPulledUser && racer == User)
        {
            hasPulledUser = true;
            character.InteractionsManager.TryToInteract(
                Item,
                new SetVelocityEffect((2 * pull + lift) * character.GlobalSpeedMultiplier, false, false)
            );
        }
        else if (!hasPulledTarget && racer == hookData.TargetPlayer)
        {
            hasPulledTarget = true;
            character.InteractionsManager.TryToInteract(
                Item,
                new StateStunPushEffect(Settings.stunPower[LevelIndex], lift - pull)
            );
        }
    }
}
