namespace Tumbleroo.Gameplay.Client.Tutorial.StepConditions;

/// <summary>Met when the player's own racer makes a double jump; the bot's do not count.</summary>
public sealed class TutorialStepLinkConditionDoubleJump : TutorialStepLinkCondition
{
    private CharacterCoreController? character;

    public override void StartListening()
    {
        character = ClientControlledRunnerPlayer.Local?.Character;
        character?.OnDoubleJumpPerformed += ConditionMet;
    }

    public override void StopListening()
    {
        character?.OnDoubleJumpPerformed -= ConditionMet;
        character = null;
    }
}
