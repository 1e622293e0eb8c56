/*
 * Checks that the privacy buttons change the player's consent, the request sent and the analytics
 * services. `Open` signs in with both consents granted and shows the panel, so a first press
 * withdraws one.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

public sealed class PrivacySettingsTests : BackendTest
{
    [Fact]
    public void TwoFlipsSendTwoRequestsAndTheSecondUndoesTheFirst()
    {
        var panel = Open(serverAnalytics: true);
        // Gives no reply, so the final state rests on what the client did by itself.
        Server.Answer = _ => null;

        panel.ChangePersonalizedAdsOption();
        panel.ChangePersonalizedAdsOption();
        Seconds(0.3f);

        var sent = Server
            .Received.Where(request => request.Path.Contains("privacy"))
            .Select(request => request.Form["personalized_ads"]);
        // Both go at once, so they may arrive in either order.
        Assert.Equal(["0", "1"], sent.Order());
        // The option starts as true: the first flip sends 0, the second sends 1 and leaves it true
        // again.
        Assert.True(Client.PersonalizedAds);
        Assert.Equal(
            Localizer.Translate("ui/mm/settings/privacy_personalized_ads")
                + ": "
                + Localizer.Translate("ui/mm/settings/privacy_yes"),
            panel.personalizedAdsButtonText.Text
        );
    }

    /// <summary>
    /// Consent is withdrawn in both rows. The services go off where the server allows analytics;
    /// where it does not, they keep the value set by hand.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheAnalyticsServicesFollowTheButtonOnlyWhenTheServerAllowsThem(bool serverAnalytics, bool servicesAfter)
    {
        var panel = Open(serverAnalytics);
        AnalysisEventManager.Required.AnalyticsEnabled = true;

        panel.ChangeAnalyticsAndSupportOption();

        Assert.False(Client.ConsentAnalytics);
        Assert.Equal(servicesAfter, AnalysisEventManager.Required.AnalyticsEnabled);
    }

    private PrivacySettings Open(bool serverAnalytics)
    {
        GameContent.Register();
        CoreObjects.Ensure();
        // Written before `SignIn`, which brings these values to the client.
        Login.With("server_analytics", serverAnalytics).With("personalized_ads", true).With("consent_analytics", true);
        Assert.True(SignIn());
        Frames();
        var popup = GlobalUIManager.Required.ShowPopup(PrivacySettings.NAME, GlobalUIManager.Priority.HIGH_PRIORITY)!;
        Seconds(0.5f);
        return popup.Require<PrivacySettings>();
    }
}
