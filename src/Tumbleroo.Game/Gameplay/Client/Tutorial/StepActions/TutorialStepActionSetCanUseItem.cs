/*
 * Copies canUseItem as it is into the racer's ItemUsageMainLockActivated, if the ID finds a
 * ControlledRunnerPlayer.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionSetCanUseItem : TutorialStepAction
{
    public bool canUseItem;
    public int playerID;

    public override void Execute()
    {
        if (GameController.Instance?.FindPlayer(playerID) is ControlledRunnerPlayer racer)
            racer.ItemManager.ItemUsageMainLockActivated = canUseItem;
    }
}
