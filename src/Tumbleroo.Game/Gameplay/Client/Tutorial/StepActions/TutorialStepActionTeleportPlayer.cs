namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>Puts a racer at a point, running the given way.</summary>
public sealed class TutorialStepActionTeleportPlayer : TutorialStepAction
{
    public int playerID;
    public required Transform teleportPoint;
    public bool runningRight = true;

    public override void Execute()
    {
        if (GameController.Instance?.FindPlayer(playerID) is not ControlledRunnerPlayer racer)
            return;
        var character = racer.Character;
        character.Motor.SetPosition(teleportPoint.Position);
        var data = character.CurrentCharacterControllerData;
        if (data.currentPathDirectionRight != runningRight)
            data.currentPathDirectionRight = runningRight;
    }
}
