namespace Tumbleroo.Gameplay.Characters;

/// <summary>Shows another racer's fog as thinly as its caster sees it.</summary>
public sealed class FogImmunityPassive(ControlledRunnerPlayer player) : PassiveAbility(player)
{
    public override void OnAbilityAdded()
    {
        // The fog is drawn on this screen, so the immunity of a bot that is simulated here must not lift it.
        if (Player.IsMyPlayer)
            GameController.Required.LevelStatusManager.AddingStatus += Thin;
    }

    private void Thin(LevelStatus status)
    {
        // Only another racer's fog comes with a second view.
        if (status is not FogLevelStatus { fogActivationDataOnSpectatorMode: { } castersView } fog)
            return;
        ShowPassiveAbilityTriggeredFX();
        fog.fogActivationData = castersView;
    }
}
