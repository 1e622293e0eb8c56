/*
 * Turns the model parent of the associated showcase every frame by the speed that the rotator took
 * from the last drag.
 */
namespace Tumbleroo.UI.MainMenu;

/// <summary>Spins a showcase's figure as its rotator is dragged, slowing a little every frame.</summary>
public sealed class CharacterSelectionMyPlayerView : Component
{
    public required CharacterShowcaseRotator rotator;
    public CharacterShowcasePlace? associatedPlayer;

    private Transform? myPlayer;

    public CharacterShowcasePlace? AssociatedPlayer => associatedPlayer;

    public void SetAssociatedCharacterShowcase(CharacterShowcasePlace showcase)
    {
        associatedPlayer = showcase;
        myPlayer = showcase.CharacterModelParent;
    }

    protected override void OnStart()
    {
        // Covers a showcase assigned through the field, whose transform has not been looked up
        // yet.
        if (associatedPlayer is not null && myPlayer is null)
            SetAssociatedCharacterShowcase(associatedPlayer);
    }

    protected override void OnFrame()
    {
        if (myPlayer is null)
            return;
        myPlayer.LocalRotation *= Rotations.Euler(new Vector3(0, rotator.CurrentRotationSpeed, 0));
        // The decay goes by frames, not seconds: with a drag of 0.9, a speed of 10 becomes 9, then
        // 8.1.
        rotator.CurrentRotationSpeed *= rotator.drag;
    }
}
