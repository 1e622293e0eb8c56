/*
 * Shows each consent as a button that flips between yes and no. Enabling the screen copies the
 * stored consents into two fields; a press flips one field, applies it, redraws and passes both to
 * PrivacyChoices.Save. Redraw also runs when the language changes while the screen is enabled.
 */
namespace Tumbleroo.UI.MainMenu.Settings;

/// <summary>The two consents as yes-or-no buttons.</summary>
public sealed class PrivacySettings : Component
{
    public const string NAME = "PrivacySettings";
    public const string PERSONALIZED_ADS_BUTTON_TEXT = "ui/mm/settings/privacy_personalized_ads";
    public const string ANALYTICS_AND_SUPPORT_BUTTON_TEXT = "ui/mm/settings/privacy_analytics_and_support";
    public const string PRIVACY_YES = "ui/mm/settings/privacy_yes";
    public const string PRIVACY_NO = "ui/mm/settings/privacy_no";

    public Color buttonYESColor = Color.White;
    public Color shadowYESColor = Color.White;
    public Color buttonNOColor = Color.White;
    public Color shadowNOColor = Color.White;
    public required Image personalizedAds_ButtonImage;
    public required Image personalizedAds_ShadowImage;
    public required Image analyticsAndSupport_ButtonImage;
    public required Image analyticsAndSupport_ShadowImage;
    public required Label personalizedAdsButtonText;
    public required Label analyticsAndSupportButtonText;

    /// <summary>
    /// The working copies behind the buttons; their initial true is replaced by the player's stored
    /// values on each enable.
    /// </summary>
    public bool personalizedAdsEnabled = true;
    public bool analyticsAndSupportEnabled = true;

    public void ChangePersonalizedAdsOption()
    {
        personalizedAdsEnabled = !personalizedAdsEnabled;
        // Also blocks input briefly, which is why this method, unlike the analytics one, makes no
        // blocking call of its own.
        PrivacyChoices.SetPersonalizedAds(personalizedAdsEnabled);
        Redraw();
        // Save takes both consents, so the one that was not pressed is passed along unchanged. It
        // compares them with the stored values, which is why the flip has to come first.
        PrivacyChoices.Save(personalizedAdsEnabled, analyticsAndSupportEnabled);
    }

    public void ChangeAnalyticsAndSupportOption()
    {
        ButtonBlocker.Instance?.BlockForTime(PrivacyChoices.INPUT_BLOCK_SECONDS);
        analyticsAndSupportEnabled = !analyticsAndSupportEnabled;
        // The analytics manager is switched only if the server's consent flag is set. Otherwise
        // the press is still drawn and saved, but the manager keeps its state.
        if (ClientManager.Required.ServerConsentAnalytics)
            AnalysisEventManager.Instance?.AnalyticsEnabled = analyticsAndSupportEnabled;
        Redraw();
        PrivacyChoices.Save(personalizedAdsEnabled, analyticsAndSupportEnabled);
    }

    public void OpenPrivacyPolicy() => PrivacyChoices.OpenPrivacyPolicy(this);

    protected override void OnEnable()
    {
        var client = ClientManager.Required;
        (personalizedAdsEnabled, analyticsAndSupportEnabled) = (client.PersonalizedAds, client.ConsentAnalytics);
        Redraw();
        // Paired with the removal in OnDisable, so that reopening the screen does not add a second
        // handler and a hidden screen is not redrawn.
        Localizer.Changed += Redraw;
    }

    protected override void OnDisable() => Localizer.Changed -= Redraw;

    private void Redraw()
    {
        Draw(
            personalizedAdsButtonText,
            PERSONALIZED_ADS_BUTTON_TEXT,
            personalizedAds_ButtonImage,
            personalizedAds_ShadowImage,
            personalizedAdsEnabled
        );
        Draw(
            analyticsAndSupportButtonText,
            ANALYTICS_AND_SUPPORT_BUTTON_TEXT,
            analyticsAndSupport_ButtonImage,
            analyticsAndSupport_ShadowImage,
            analyticsAndSupportEnabled
        );
    }

    private void Draw(Label label, string term, Image button, Image shadow, bool yes)
    {
        // The label joins two translations, the consent's name and the yes or no word, so it must
        // be rebuilt on a change of language as well as of value.
        label.Text = $"{Localizer.Translate(term)}: {Localizer.Translate(yes ? PRIVACY_YES : PRIVACY_NO)}";
        button.Color = yes ? buttonYESColor : buttonNOColor;
        shadow.Color = yes ? shadowYESColor : shadowNOColor;
    }
}
