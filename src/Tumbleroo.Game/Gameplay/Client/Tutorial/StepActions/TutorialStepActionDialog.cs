/*
 * Passes the configured text and layout to the dialog controller, then plays the sound; either is
 * skipped alone if its controller is absent.
 */
namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>The guide says something, with the message sound.</summary>
public sealed class TutorialStepActionDialog : TutorialStepAction
{
    /// <summary>The text's term, after "ui/tuto/".</summary>
    public required string message;
    public int textDisplayIndex;
    /// <summary>
    /// Becomes the y of the dialog group's anchored position, whose x is 0.
    /// </summary>
    public float messageVerticalOffset;
    public Sprite? additionalSprite;
    public float additionalSpriteHeight;
    public float additionalSpriteMargin;
    /// <summary>
    /// False starts no hint, but leaves one that is already up until the message is hidden.
    /// </summary>
    public bool showTapToContinueText;

    public override void Execute()
    {
        TutorialDialogController.Instance?.ShowMessage(
            message,
            false,
            additionalSprite,
            additionalSpriteHeight,
            additionalSpriteMargin,
            textDisplayIndex,
            messageVerticalOffset,
            showTapToContinueText
        );
        ClientGameController.Instance?.globalSFXManager.PlaySFX("Message");
    }
}
