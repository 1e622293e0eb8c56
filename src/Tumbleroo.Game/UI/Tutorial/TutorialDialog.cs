namespace Tumbleroo.UI.Tutorial;

/// <summary>
/// A speech bubble that grows in from nothing and shrinks away again. It is hidden at size 0, never deactivated, and
/// its tweens run in real time, so it still moves while a lesson has stopped the game.
/// </summary>
public sealed class TutorialDialog : Widget
{
    /// <summary>The alternative views of the text, of which one shows at a time.</summary>
    public required List<Label> textDisplays;
    public required Image additionalImage;

    /// <summary>The spacer under the text that makes room for the picture.</summary>
    public required UIRect bottomMargin;
    public required StackLayout verticalLayoutGroup;
    public float defaultTextMargin = 24;
    public float timeFadingIn = 0.3f;
    public float timeFadingOut = 0.2f;

    private UIGroup? canvasGroup;
    private Tween? fade;

    /// <summary>The size on screen, kept between shows so that an interrupted one goes on from where it was.</summary>
    public float currentValue { get; private set; }

    public void SetText(
        string text,
        Sprite? additionalImageSprite,
        float imageHeight,
        float imageMargin,
        int textDisplayIndex
    )
    {
        foreach (var display in textDisplays)
            display.SceneObject.Active = false;
        var shown = textDisplays[textDisplayIndex];
        shown.SceneObject.Active = true;
        shown.Text = text;

        var hasImage = additionalImageSprite is not null;
        additionalImage.SceneObject.Active = hasImage;
        bottomMargin.SceneObject.Active = hasImage;
        if (additionalImageSprite is not null)
        {
            additionalImage.Sprite = additionalImageSprite;
            var aspect =
                additionalImageSprite.Size.Y > 0 ? additionalImageSprite.Size.X / additionalImageSprite.Size.Y : 1;
            additionalImage.UIRect.SetSize(UIAxis.Vertical, imageHeight);
            additionalImage.UIRect.SetSize(UIAxis.Horizontal, imageHeight * aspect);
            bottomMargin.SetSize(UIAxis.Vertical, imageMargin);
            shown.Margin = new Insets(defaultTextMargin, defaultTextMargin, defaultTextMargin, imageMargin);
        }
        else
        {
            shown.Margin = defaultTextMargin;
        }

        // The bubble takes its final size in this frame, before it is first drawn.
        shown.UIRect.RebuildLayout();
        verticalLayoutGroup.UIRect.RebuildLayout();
    }

    public void ShowDialog()
    {
        SceneObject.Active = true;
        canvasGroup = UIGroup.Of(this);
        canvasGroup.Alpha = 1;
        UIRect.LocalScale = Vector3.Zero;
        FadeTo(1, timeFadingIn);
    }

    /// <param name="onHidden">Runs once the bubble has shrunk to nothing.</param>
    public void HideDialog(Action? onHidden) => FadeTo(0, timeFadingOut).OnComplete(() => onHidden?.Invoke());

    public void SetDialogFadeValue(float value)
    {
        currentValue = value;
        UIRect.LocalScale = new Vector3(value, value, value);
    }

    private Tween FadeTo(float to, float duration)
    {
        fade?.Kill();
        fade = Tween.Value(this, currentValue, to, duration, SetDialogFadeValue).InRealTime();
        return fade;
    }
}
