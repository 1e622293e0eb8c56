namespace Tumbleroo.Gameplay.Level;

/// <summary>The look of a fog. What it does to the racers is an effect of its own.</summary>
public sealed class FogLevelStatus(
    Interaction applyingInteraction,
    int startTick,
    FogController.FogActivationData fogActivationData,
    FogController.FogActivationData? fogActivationDataOnSpectatorMode
) : LevelStatus(applyingInteraction, startTick)
{
    private const float FADE_MARGIN = 0.1f;

    /// <summary>A passive ability may put the lighter fog here as the status is added.</summary>
    public FogController.FogActivationData fogActivationData = fogActivationData;

    /// <summary>Null for the caster, whose fog is light already.</summary>
    public readonly FogController.FogActivationData? fogActivationDataOnSpectatorMode =
        fogActivationDataOnSpectatorMode;

    private FogController.FogActivationData currentFogActivationData = null!;

    public override LevelStatusType Type => LevelStatusType.FOG;

    private static FogController? Fog => FogController.GetInstance(FogController.FogEffectType.FOG);
    private static PlayerSpectationManager? Spectation => ClientGameController.Instance?.PlayerSpectationManager;

    protected override void Show()
    {
        var isSpectating = Spectation is { SpectatorModeIsInitialized: true };
        if (!isSpectating)
            Spectation?.OnSpectationModeEntered += BeginSpectating;
        currentFogActivationData = (isSpectating ? fogActivationDataOnSpectatorMode : null) ?? fogActivationData;
        Fog?.ActivateFog(currentFogActivationData, false);
        if (!CastByThisPlayer)
            Music?.SetLowPass(true, GameplayMusicManager.LowPassType.FOG);
    }

    protected override void Hide()
    {
        Fog?.DeactivateFog(currentFogActivationData, false);
        if (!CastByThisPlayer)
            Music?.SetLowPass(false, GameplayMusicManager.LowPassType.NONE);
        // Spectating that begins during the fade still clears the fog at once.
        if (Spectation is { SpectatorModeIsInitialized: false } spectation)
            Delay.Call(
                fogActivationData.deactivationTime + FADE_MARGIN,
                () => spectation.OnSpectationModeEntered -= BeginSpectating
            );
    }

    private void BeginSpectating()
    {
        Spectation?.OnSpectationModeEntered -= BeginSpectating;
        if (fogActivationDataOnSpectatorMode is not { } lighter)
            return;
        Fog?.DeactivateFog(currentFogActivationData, true);
        if (!IsActive)
            return;
        currentFogActivationData = lighter;
        Fog?.ActivateFog(lighter, true);
    }
}
