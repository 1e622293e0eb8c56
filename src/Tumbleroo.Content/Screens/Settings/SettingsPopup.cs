/*
 * Builds the larger settings popup: two columns of lines, each line an icon, a name and a switch
 * or picker, inside a modal frame. Small helpers make the switches, pickers, lines and sections,
 * and the builder keeps hold of those the controller has to read or change. SettingsControllerV2
 * is attached once the tree stands, and the events are connected last because every handler is one
 * of its methods. The frame is told not to be closable, so the builder adds its own close button
 * and back action, and both end in the controller.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The settings: sound, language and picture on the left, the account and privacy on the right.</summary>
internal static class SettingsPopup
{
    /// <summary>
    /// Lines are COLUMN - 40 = 660 wide, which leaves 20 at each side for the padding that Section
    /// puts around them. Change the padding and the 40 together.
    /// </summary>
    private const float COLUMN = 700;
    private const float LINE = 84;

    public static readonly Template<SettingsControllerV2> Popup = new(() =>
    {
        var (music, sound, auto) = (Switch("Music"), Switch("Sound"), Switch("AutoQuality"));
        var (platform, facebook) = (Switch("GamesAccount"), Switch("SocialAccount"));
        var (ads, analytics) = (Switch("PersonalizedAds"), Switch("Analytics"));
        var (language, languageLeft, languageRight) = Picker("Language");
        var (graphics, graphicsLeft, graphicsRight) = Picker("Graphics");
        var (effects, effectsLeft, effectsRight) = Picker("Effects");
        var (platformState, facebookState) = (Labels.Hint(size: 26), Labels.Hint(size: 26));
        // The graphics and effects lines are kept in locals because the controller gets a UIGroup
        // over each whole line, with its icon and name, and not just over the picker.
        var graphicsLine = Line("ui/mm/settings/graphics", Icons.STAR, graphics.Row);
        var effectsLine = Line("ui/mm/settings/effects", Icons.BOLT, effects.Row);
        var left = Section(
            "ui/mm/settings/section_game",
            Line("ui/mm/settings/music", Icons.MUSIC, music),
            Line("ui/mm/settings/sound", Icons.SOUND, sound),
            Line("ui/mm/settings/language", Icons.GLOBE, language.Row),
            Line("ui/mm/settings/auto_quality", Icons.GEAR, auto),
            graphicsLine,
            effectsLine
        );
        var right = Section(
            "ui/mm/settings/section_account",
            Line("ui/mm/settings/platform_account", Icons.TROPHY, platform, platformState),
            Line("ui/mm/settings/social_account", Icons.FRIENDS, facebook, facebookState),
            Line("ui/mm/settings/personalized_ads", Icons.GIFT, ads),
            Line("ui/mm/settings/analytics", Icons.SIGNAL, analytics)
        );
        // These two buttons join the right section after it has been built, so they come below its
        // four lines, with a small gap between.
        var policy = Buttons
            .Secondary("ui/mm/settings/privacy_policy", Icons.INFO, Buttons.SMALL_HEIGHT)
            .Named("Policy");
        var delete = Buttons
            .Danger("ui/mm/settings/delete_account", Icons.TRASH, Buttons.SMALL_HEIGHT)
            .Named("DeleteAccount");
        // One above the other, each as wide as a line, so that neither caption shrinks in Spanish.
        right.Holding(Gap(4), Column(14, policy.Wide(COLUMN - 40), delete.Wide(COLUMN - 40)));
        var version = Labels.Hint(size: 24).Named("Version").Justified(Align.Right);
        // The version is as wide as both columns and the gap between them, 2 * 700 + 36 = 1436, so
        // its right-justified text ends at the right column's edge. The 36 must equal the gap
        // given to Row.
        var content = Column(18, Row(36, left, right).Aligned(Align.Top), version.Wide(2 * COLUMN + 36));
        // With closable false, closing is left to the button and the back action connected below;
        // without them the controller's CloseButtonPressed would not be reached from this popup.
        var popup = Frames.Modal("ui/mm/settings/title", content, closable: false);
        // The close button hangs on the frame's inner node, which is found by the name "Sheet".
        // First throws if no node bears that name, so renaming it in the frame breaks this popup
        // as it is built.
        var sheet = popup
            .GetAllInChildren<StackLayout>(includeInactive: true)
            .First(node => node.SceneObject.Name == "Sheet");
        var close = Buttons.Close().Floating().Pinned(Align.TopRight, -18, -18).Under(sheet);
        var settings = popup.With(
            new SettingsControllerV2
            {
                popUp = popup,
                languageText = language.Text,
                appVersionText = version,
                qualityGraphicsText = graphics.Text,
                qualityEffectsText = effects.Text,
                platformConnectedState = platformState,
                facebookConnectedState = facebookState,
                musicToggle = music,
                soundToggle = sound,
                personalizedAdsToggle = ads,
                analyticsToggle = analytics,
                platformConnectedToggle = platform,
                facebookConnectedToggle = facebook,
                autoQualityToggle = auto,
                qualityGraphicsGroup = UIGroup.Of(graphicsLine),
                qualityEffectsGroup = UIGroup.Of(effectsLine),
                cancelSound = SoundBank.Get(MainMenuV2.CANCEL),
                buttonSound = SoundBank.Get(MainMenuV2.BUTTON),
            }
        );
        // Back and the close button run the same controller method, so whatever it does on closing
        // happens by either way out.
        popup.BackAction = settings.CloseButtonPressed;
        close.Clicked += settings.CloseButtonPressed;
        music.toggle.Changed += settings.ToggleMusic;
        sound.toggle.Changed += settings.ToggleSound;
        auto.toggle.Changed += settings.ToggleAutomaticQuality;
        platform.toggle.Changed += settings.ToggleSaveProgressGoogle;
        facebook.toggle.Changed += settings.ToggleSaveProgressFacebook;
        ads.toggle.Changed += settings.ChangePersonalizedAdsOption;
        analytics.toggle.Changed += settings.ChangeAnalyticsAndSupportOption;
        // Pickers send a step and not a value: -1 from the left button, 1 from the right. Which
        // entry that leads to is for the controller to work out.
        languageLeft.Clicked += () => settings.ChangeLanguage(-1);
        languageRight.Clicked += () => settings.ChangeLanguage(1);
        graphicsLeft.Clicked += () => settings.ChangeGraphicsQuality(-1);
        graphicsRight.Clicked += () => settings.ChangeGraphicsQuality(1);
        effectsLeft.Clicked += () => settings.ChangeEffectsQuality(-1);
        effectsRight.Clicked += () => settings.ChangeEffectsQuality(1);
        policy.Clicked += settings.OpenPrivacyPolicy;
        delete.Clicked += settings.OpenDeleteAccountPopUp;
        return settings;
    });

    private static ToggleSwitch Switch(string name)
    {
        var toggle = Toggles.TwoFaced();
        // The name goes on the inner toggle, whose Changed event the builder listens to, and not
        // on the switch around it.
        toggle.toggle.Named(name);
        return toggle;
    }

    /// <summary>
    /// Stacks a faded caption and then the lines in the order given, on an inset panel. The result
    /// is a live column, to which the caller can still add nodes.
    /// </summary>
    private static StackLayout Section(string term, params ReadOnlySpan<ISceneNode> lines)
    {
        var column = Column(
            14,
            Labels.Of(TextStyles.Strong, Palette.FadedInk, term, 30).Justified(Align.Left).Wide(COLUMN - 40)
        );
        foreach (var line in lines)
            column.Holding(line);
        return column.Padded(new Insets(20, 16, 20, 20)).On(Panels.Inset()).Wide(COLUMN);
    }

    /// <param name="state">A small line under the name, such as whether an account is linked.</param>
    private static StackLayout Line(string term, string icon, ISceneNode control, Label? state = null)
    {
        var name = Labels.Strong(term, 34).Justified(Align.Left);
        // Without a state the name stands alone; with one, the two share a column with no gap,
        // both to the left, inside the same fixed line height of 84.
        ISceneNode words = state is null ? name : Column(0, name, state.Justified(Align.Left)).Aligned(Align.Left);
        // The words grow to take the width left over, which pushes the control to the right end.
        // With a picker of 64 + 8 + 200 + 8 + 64 = 344, an icon of 60 and two gaps of 18, the name
        // gets 660 - 440 = 220.
        return Row(18, Icons.Of(icon, 60), words.AsRect().Growing(x: 1), control).Tall(LINE).Wide(COLUMN - 40);
    }

    /// <summary>
    /// Gives back the row to lay out, the label that shows the current choice, and the two buttons.
    /// The fixed label width of 200 keeps the buttons in place when the text changes. For
    /// "Language" the buttons are named LanguageLeft and LanguageRight.
    /// </summary>
    private static ((StackLayout Row, Label Text), Button, Button) Picker(string name)
    {
        var (left, right) = (
            Buttons.Round(Icons.LEFT, size: 64).Named(name + "Left"),
            Buttons.Round(Icons.RIGHT, size: 64).Named(name + "Right")
        );
        var text = Labels.Strong(size: 32).Named(name).Justified(Align.Center).Wide(200);
        return ((Row(8, left, text, right), text), left, right);
    }
}
