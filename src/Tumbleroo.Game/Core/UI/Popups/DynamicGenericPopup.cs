/*
 * Writes a `PopupConfig` into the labels, buttons and sounds of the popup on its object. `Setup`
 * goes through the content, the title and then the buttons, with `SetText` giving each text its
 * font. Choices left at `NONE` fall back to a default that depends on where the text or button
 * stands. The caller shows or queues the popup afterwards.
 */
namespace Tumbleroo.Core;

/// <summary>Fills the one popup in which most messages, questions and errors are shown. It neither shows nor hides it.</summary>
public sealed partial class DynamicGenericPopup : Widget
{
    /// <summary>
    /// Searched by set; a set that is not listed yields a null sprite, which `SetButton` turns into
    /// the exception.
    /// </summary>
    public required List<(ButtonColorSet colorSet, Sprite sprite)> colorSetSprites;
    public required Dictionary<PopupTextFont, PopupTextFontData> popupFontMaterials;
    public required Dictionary<PopupSFX, AudioClip?> predefinedSFX;
    public required Label titleText;
    public required Label contentText;
    public required Label button1Text;
    public required Label button2Text;
    public required Button button1;
    public required Button button2;
    public required UIRect contentTransformNoTitle;
    public required UIRect contentTransformWithTitle;

    /// <summary>What the title stands on, which goes and comes with it.</summary>
    public ISceneNode? titleBacking;

    /// <summary>Shown on a popup that reports a failure and has no title.</summary>
    public ISceneNode? errorMark;

    /// <exception cref="ArgumentException">A button's colour set has no sprite.</exception>
    public void Setup(PopupConfig config)
    {
        SetText(contentText, config.content, PopupTextFont.RUBIK_BOLD);
        SetTitle(config.title);
        errorMark?.SceneObject.Active = config is { openSFX: PopupSFX.ERROR, title: null };

        button2.SceneObject.Active = config.button2 is not null;
        if (config.button2 is { } second)
            SetButton(button2, button2Text, second, ButtonColorSet.ORANGE);
        // A lone button is orange by default. Beside a second one it turns red, and the second
        // takes the orange.
        SetButton(
            button1,
            button1Text,
            config.button1,
            config.button2 is null ? ButtonColorSet.ORANGE : ButtonColorSet.RED
        );

        var popup = this.Require<Popup>();
        // A kind missing from the dictionary leaves the template's sound, while one listed with
        // null replaces it with null.
        if (config.openSFX != PopupSFX.NONE && predefinedSFX.TryGetValue(config.openSFX, out var sound))
            popup.ShowSound = sound;
        if (config.doErrorShake)
            this.GetInChildren<Modal>(includeInactive: true)?.ShakeOnEnable();
        popup.HidesOnBack = config.backAction == PopupBackButtonAction.DISMISS;
        // This adds to the handlers already there, whereas `SetButton` replaces a button's
        // listeners. A second `Setup` on the same popup would leave both callbacks in place.
        popup.HideFinished += config.onDismissed;
    }

    /// <summary>
    /// The content label copies the anchors, position and size of one of two template rectangles,
    /// so the layout for each case is set there and not in code.
    /// </summary>
    private void SetTitle(PopupText? title)
    {
        titleText.SceneObject.Active = title is not null;
        titleBacking?.SceneObject.Active = title is not null;
        if (title is { } text)
            SetText(titleText, text, PopupTextFont.RUBIK_BLACK);

        var (content, place) = (
            contentText.UIRect,
            title is null ? contentTransformNoTitle : contentTransformWithTitle
        );
        (content.AnchorMin, content.AnchorMax) = (place.AnchorMin, place.AnchorMax);
        (content.AnchoredPosition, content.SizeDelta) = (place.AnchoredPosition, place.SizeDelta);
    }

    private void SetButton(Button button, Label label, PopupButton config, ButtonColorSet defaultColorSet)
    {
        var colorSet = config.colorSet == ButtonColorSet.NONE ? defaultColorSet : config.colorSet;
        SetText(label, config.text, PopupTextFont.RUBIK_BLACK);
        // The sprite is looked up only if the button has an image, so without one an unknown set
        // does not throw.
        button
            .GetInChildren<Image>()
            ?.Sprite =
                colorSetSprites.Find(pair => pair.colorSet == colorSet).sprite
                ?? throw new ArgumentException($"Invalid color set: {colorSet}");
        // Cleared even when the config brings no action, so that no listener from an earlier setup
        // is left to run.
        button.RemoveAllListeners();
        if (config.onButtonPressed is { } action)
            button.AddListener(action);
        button.ClickSound = config.sfx ?? button.ClickSound;
    }

    private void SetText(Label label, PopupText text, PopupTextFont defaultFont)
    {
        label.Text = text.GetText();
        // A font without an entry still gets its text, but keeps the label's present style and
        // colour.
        if (
            !popupFontMaterials.TryGetValue(
                text.popupTextFont == PopupTextFont.NONE ? defaultFont : text.popupTextFont,
                out var font
            )
        )
            return;
        if (font.IsUnderlined)
            label.Text = $"<u>{label.Text}</u>";
        (label.Style, label.Color) = (font.Style, font.Color);
    }
}
