/*
 * Builds the privacy popup: two large consent buttons and a link to the policy. Choice makes a
 * button together with its face, shadow and label, and the factory hands those parts to a
 * PrivacySettings along with the yes and no colours. The clicks go to that component, so they are
 * connected once it exists.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The two consents as large buttons that are green for yes and red for no.</summary>
internal static class PrivacyPanel
{
    private const float WIDTH = 940;

    public static readonly Template<PrivacySettings> Popup = new(() =>
    {
        var (ads, adsFace, adsShadow, adsText) = Choice("PersonalizedAds");
        var (analytics, analyticsFace, analyticsShadow, analyticsText) = Choice("Analytics");
        var policy = Buttons
            .Secondary("ui/mm/settings/privacy_policy", Icons.INFO, Buttons.SMALL_HEIGHT)
            .Named("Policy");
        var content = Column(28, Labels.Body("ui/mm/settings/privacy_intro", 34).Wide(WIDTH), ads, analytics, policy);
        var popup = Frames.Modal("ui/mm/settings/privacy_title", content);
        // Each shadow colour is its face colour taken 45 percent of the way to ink, so it follows
        // the palette. The buttons get neither colour nor text here; the component has the parts
        // to set both.
        var panel = popup.With(
            new PrivacySettings
            {
                buttonYESColor = Palette.Confirm,
                shadowYESColor = Color.Lerp(Palette.Confirm, Palette.Ink, 0.45f),
                buttonNOColor = Palette.Danger,
                shadowNOColor = Color.Lerp(Palette.Danger, Palette.Ink, 0.45f),
                personalizedAds_ButtonImage = adsFace,
                personalizedAds_ShadowImage = adsShadow,
                analyticsAndSupport_ButtonImage = analyticsFace,
                analyticsAndSupport_ShadowImage = analyticsShadow,
                personalizedAdsButtonText = adsText,
                analyticsAndSupportButtonText = analyticsText,
            }
        );
        ads.Clicked += panel.ChangePersonalizedAdsOption;
        analytics.Clicked += panel.ChangeAnalyticsAndSupportOption;
        policy.Clicked += panel.OpenPrivacyPolicy;
        return panel;
    });

    /// <summary>
    /// Returns button, face, shadow and label in that order. Face and shadow are both images, so
    /// swapping them when unpacking would compile and colour the wrong one.
    /// </summary>
    private static (Button, Image, Image, Label) Choice(string name)
    {
        // Moved down by 10 while the face ends 10 above the box's foot, so a band of 20 shows
        // beneath the face.
        var shadow = new Image { Sprite = Shapes.Rounded(30) }
            .Named("Shadow")
            .Stretched(new Insets(0, 10, 0, -10));
        var face = new Image { Sprite = Shapes.Raised(Tone.Plain, 30, lip: 0, outline: 5) }
            .Named("Face")
            .Stretched(new Insets(0, 0, 0, 10));
        var text = Labels.Heading(size: 40).Stretched(new Insets(30, 4, 30, 18));
        var look = Box(name, shadow, face, text).Sized(WIDTH, 110);
        return (Buttons.Bare(look).Named(name), face, shadow, text);
    }
}
