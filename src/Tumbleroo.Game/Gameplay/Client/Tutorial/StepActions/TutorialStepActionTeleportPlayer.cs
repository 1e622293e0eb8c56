namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>Puts a racer at a point, from rest, running the given way.</summary>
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
        character.Motor.Get<TickSmoothing>()?.Snap();

        // A racer lifted off a wall keeps neither its hold on it nor its push: the next tap would spring it back
        // the way it came, over the edge it was lifted past.
        character.StateManager.SetState(CharacterStateTitle.DEFAULT);
        character.Motor.BaseVelocity = Vector3.Zero;
        character.SetVelocity(Vector3.Zero);
        var data = character.CurrentCharacterControllerData;
        if (data.currentPathDirectionRight != runningRight)
            data.currentPathDirectionRight = runningRight;
    }
}
