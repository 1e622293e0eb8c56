namespace Tumbleroo.Core;

public sealed partial class DynamicGenericPopup
{
    public enum PopupBackButtonAction
    {
        DISMISS,
        DO_NOT_DISMISS,
    }

    public enum PopupTextFont
    {
        /// <summary>The default of the place where the text is.</summary>
        NONE,
        RUBIK_BLACK,
        RUBIK_BOLD,
        RUBIK_BOLD_UNDERLINE,
    }

    public enum PopupSFX
    {
        STANDARD,

        /// <summary>Leaves the template's own sound.</summary>
        NONE,
        ERROR,
    }

    /// <summary>A term or, without one, a text as it stands.</summary>
    public struct PopupText(
        string? term = null,
        string? rawText = null,
        PopupTextFont popupTextFont = PopupTextFont.NONE,
        TextParameters? localizationParams = null,
        bool processGlobalParameters = false
    )
    {
        public string? term = term;
        public string? rawText = rawText;
        public PopupTextFont popupTextFont = popupTextFont;
        public TextParameters? localizationParams = localizationParams;

        /// <summary>Counts only when there are no <see cref="localizationParams"/>.</summary>
        public bool processGlobalParameters = processGlobalParameters;

        public readonly string GetText()
        {
            var text = string.IsNullOrEmpty(term) ? rawText ?? "" : Localizer.Translate(term);
            return Localizer.Fill(
                text,
                localizationParams,
                withGlobals: localizationParams is null && processGlobalParameters
            );
        }
    }

    public struct PopupButton(
        PopupText text,
        ButtonColorSet colorSet = ButtonColorSet.NONE,
        AudioClip? sfx = null,
        Action? onButtonPressed = null
    )
    {
        public PopupText text = text;
        public ButtonColorSet colorSet = colorSet;

        /// <summary>None keeps the template's click.</summary>
        public AudioClip? sfx = sfx;
        public Action? onButtonPressed = onButtonPressed;
    }

    public struct PopupConfig
    {
        public PopupText? title;
        public PopupText content;
        public PopupButton button1;
        public PopupButton? button2;
        public PopupBackButtonAction backAction;

        /// <summary>Runs once the popup has gone, whatever closed it.</summary>
        public Action? onDismissed;
        public bool doErrorShake;
        public PopupSFX openSFX;
    }

    /// <summary>How the texts of one font are drawn.</summary>
    public readonly record struct PopupTextFontData(TextStyle Style, Color Color, bool IsUnderlined = false);
}
