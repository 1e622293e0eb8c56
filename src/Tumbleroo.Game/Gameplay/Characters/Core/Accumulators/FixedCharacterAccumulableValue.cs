/*
 * Contributes its raw value as it stands, without fading over time.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class FixedCharacterAccumulableValue<T>(T value) : CharacterAccumulableValue<T>(value)
{
    public override T CurrentValue => RawValue;
}
