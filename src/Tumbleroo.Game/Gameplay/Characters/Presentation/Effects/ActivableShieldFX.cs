/*
 * Links a stack of shield holders to the PlayerShieldController that draws the bubble.
 * currentDuration and the level must be set before Activate, which reads both to plan when the
 * blinking starts.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class ActivableShieldFX : StackableActivableFX
{
    /// <summary>The seconds for which the next activation lasts. The bubble starts to blink shortly before.</summary>
    public float currentDuration;

    private readonly PlayerShieldController shieldController;
    private readonly SFXManager oneShotSFXManager;
    private Tween? shieldStartBlinkingDelayTween;

    public ActivableShieldFX(PlayerShieldController shieldController, SFXManager oneShotSFXManager)
    {
        (this.shieldController, this.oneShotSFXManager) = (shieldController, oneShotSFXManager);
        shieldController.OnShieldBlink += () => oneShotSFXManager.PlaySFX("ShieldBlink");
    }

    public override void SetLevel(int level)
    {
        shieldController.ShieldLevel = level;
        // At level 0 no bubble is left to blink, so the pending warning is dropped.
        if (level == 0)
            shieldStartBlinkingDelayTween?.Kill();
    }

    public override void Activate()
    {
        // The base shows the bubble for the first holder only; what follows runs for later ones
        // too, so each activation restarts the countdown.
        base.Activate();
        shieldController.IsBlinking = false;
        shieldStartBlinkingDelayTween?.Kill();
        if (shieldController.ShieldLevel == 0)
            return;
        // Levels count from 1. With a duration of 10 and a warning of 3, the blinking starts after
        // 7 seconds.
        var warning = ItemSettings.Instance.shield.timeToBeginDisappearing[shieldController.ShieldLevel - 1];
        shieldStartBlinkingDelayTween = Delay.Call(
            currentDuration - warning,
            () => shieldController.IsBlinking = true,
            shieldController
        );
    }

    protected override void ExecuteActivation()
    {
        if (shieldController.ShieldLevel > 0)
            oneShotSFXManager.PlaySFX($"ShieldOnL{shieldController.ShieldLevel}");
        shieldController.IsActive = true;
    }

    protected override void ExecuteDeactivation()
    {
        shieldStartBlinkingDelayTween?.Kill();
        shieldController.IsActive = false;
    }
}
