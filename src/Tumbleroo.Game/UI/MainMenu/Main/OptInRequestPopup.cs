namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>Asks the player once more for consent to personalised ads and analytics. Asking counts, whatever the answer.</summary>
public sealed class OptInRequestPopup : Component
{
    public const string NAME = "OptInRequestPopup";
    public const string OPT_IN_MILESTONE = "OPT_IN";

    public ISceneNode? acceptButton;

    public void Accept()
    {
        SendAnalyticsEvent(true);
        var client = ClientManager.Required;
        (client.PersonalizedAds, client.ConsentAnalytics) = (true, true);
        APIClientManager.Required.SendPrivacyValuesRequest(1, 1, _ => Log.Info("Privacy Settings -> True"));
    }

    /// <summary>The settings hold the privacy choices; nothing is sent from here.</summary>
    public void Decline() =>
        GlobalUIManager.Required.ShowPopup(SettingsControllerV2.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY);

    public void SendAnalyticsEvent(bool accepted)
    {
        if (accepted)
            AnalysisEventManager.Instance?.SendEvent("Re_Opt_In_Request_Accepted");
    }

    protected override void OnCreate() => ClientManager.Instance?.CompleteMilestone(OPT_IN_MILESTONE);
}
