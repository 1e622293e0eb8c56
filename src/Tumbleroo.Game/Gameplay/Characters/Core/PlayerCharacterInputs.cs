namespace Tumbleroo.Gameplay.Characters;

/// <summary>All that a person or a bot can ask of a racer in one tick.</summary>
public struct PlayerCharacterInputs
{
    public bool JumpDown;
    public bool UseItem;
}
