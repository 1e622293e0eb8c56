/*
 * Makes one bubble from the template on first use and reuses it for later texts. AddDialog sets up
 * the first text at once; later ones go through HideCurrentDialog, whose callback runs SetupDialog
 * when the bubble has shrunk, so the old text is not swapped in full view.
 */
namespace Tumbleroo.UI.Tutorial;

/// <summary>The place on screen of one speech bubble. Each new text waits for the bubble to shrink away first.</summary>
public sealed class TutorialDialogArea : Widget
{
    public required ITemplate<TutorialDialog> dialog;

    private TutorialDialog? dialogInstance;
    /// <summary>
    /// Set by the first AddDialog and not reset by hiding, so a text added after a hide still waits
    /// out a shrink from 0 to 0.
    /// </summary>
    private bool dialogAlreadyShown;

    /// <summary>True from the moment a text is asked for until the bubble is told to hide.</summary>
    public bool DialogCurrentlyShown { get; set; }

    public TutorialDialog Dialog => dialogInstance ??= MakeDialog();

    public void AddDialog(
        string text,
        Sprite? additionalSprite = null,
        float additionalSpriteHeight = 0,
        float spriteMargin = 0,
        int textDisplayIndex = 0
    )
    {
        DialogCurrentlyShown = true;
        if (dialogAlreadyShown)
        {
            HideCurrentDialog(() =>
                SetupDialog(text, additionalSprite, additionalSpriteHeight, spriteMargin, textDisplayIndex)
            );
            // HideCurrentDialog has just cleared this, yet a new text is on its way.
            DialogCurrentlyShown = true;
        }
        else
        {
            SetupDialog(text, additionalSprite, additionalSpriteHeight, spriteMargin, textDisplayIndex);
            dialogAlreadyShown = true;
        }
    }

    public void SetupDialog(
        string text,
        Sprite? additionalSprite,
        float additionalSpriteHeight,
        float spriteMargin,
        int textDisplayIndex
    )
    {
        if (additionalSprite is null)
            (additionalSpriteHeight, spriteMargin) = (0, 0);
        Dialog.SetText(text, additionalSprite, additionalSpriteHeight, spriteMargin, textDisplayIndex);
        Dialog.ShowDialog();
    }

    public void HideCurrentDialog(Action? dialogHiddenCallback)
    {
        DialogCurrentlyShown = false;
        Dialog.HideDialog(dialogHiddenCallback);
    }

    protected override void OnStart() => _ = Dialog;

    private TutorialDialog MakeDialog()
    {
        var made = dialog.Instantiate(this);
        // Scales the new bubble to 0, so it stays invisible until ShowDialog grows it.
        made.SetDialogFadeValue(0);
        return made;
    }
}
