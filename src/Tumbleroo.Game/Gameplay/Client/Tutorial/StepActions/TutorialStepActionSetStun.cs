/*
 * Sets the stun time of the racer with the given ID.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

public sealed class TutorialStepActionSetStun : TutorialStepAction
{
    public int playerID;

    /// <summary>In seconds.</summary>
    public float stunValue;

    public override void Execute()
    {
        if (GameController.Instance?.FindPlayer(playerID) is not { } racer)
            return;
        var stats = racer.Stats;
        stats.stunTime = stunValue;
        // Assigned back so that the change holds even if Stats gave a copy.
        racer.Stats = stats;
    }
}
