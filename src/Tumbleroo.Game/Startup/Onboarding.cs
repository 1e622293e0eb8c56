namespace Tumbleroo.Startup;

/// <summary>The analytics of the way in.</summary>
internal static class Onboarding
{
    /// <summary>Once per installation, and only while the player has not chosen a name.</summary>
    public static void Note(string eventName)
    {
        if (!ClientManager.Required.AliasUpdated)
            AnalysisEventManager.Required.SendFTUEEvent(eventName);
    }

    /// <summary>As <see cref="Note"/>, and the back end's player tracking hears of it too.</summary>
    public static void Track(string eventName)
    {
        if (ClientManager.Required.AliasUpdated || AnalysisEventManager.Required.FTUEEventWasSent(eventName))
            return;
        Note(eventName);
        APIClientManager.Required.SendPlayerTrackingEvent(eventName);
    }

    /// <summary>Reports a match that the last run left unfinished, and ends the sign-in's view.</summary>
    public static void LeaveForMainMenu()
    {
        var client = ClientManager.Required;
        if (client.IsPlaying)
        {
            client.IsPlaying = false;
            AnalysisEventManager.Required.SendEvent("Game_Match_Quit", client.LastMatchDate);
        }
        ViewTrackingController.Required.ViewExited(ViewType.LOGIN);
    }
}
