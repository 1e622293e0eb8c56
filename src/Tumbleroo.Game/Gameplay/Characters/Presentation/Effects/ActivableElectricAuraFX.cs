namespace Tumbleroo.Gameplay.Characters;

public sealed class ActivableElectricAuraFX(ParticleSystem[] electricAuraFXByLevel) : StackableActivableFX
{
    private int currentLevel = 1;

    private ParticleSystem Current => electricAuraFXByLevel[currentLevel - 1];

    public override void SetLevel(int level)
    {
        // The hum changes over with the sparks, or nothing would ever stop that of the old level.
        if (IsActivated)
            ExecuteDeactivation();
        currentLevel = level;
        if (IsActivated)
            ExecuteActivation();
    }

    protected override void ExecuteActivation() => Current.SetPlayingWithSound(true);

    protected override void ExecuteDeactivation() => Current.SetPlayingWithSound(false);
}
