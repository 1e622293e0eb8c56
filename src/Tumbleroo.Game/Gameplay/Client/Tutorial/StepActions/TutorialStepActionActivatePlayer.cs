/*
 * Switches a racer's scene object on or off by player ID, and does nothing if none is found.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionActivatePlayer : TutorialStepAction
{
    public int playerID;
    public bool active;

    public override void Execute()
    {
        if (GameController.Instance?.FindPlayer(playerID) is { } racer)
            racer.Transform.SceneObject.Active = active;
    }
}
