namespace Tumbleroo.Gameplay.Characters;

/// <summary>Keeps a multiplier on the pace of all that the racer does, and moves it as the race goes.</summary>
public abstract class PacePassive(ControlledRunnerPlayer player, float initialMultiplier) : PassiveAbility(player)
{
    protected FixedCharacterAccumulableValue<float> Pace { get; } =
        player.Character.AddPermanentSpeedStatus(initialMultiplier).AccumulableSpeedValue;
}
