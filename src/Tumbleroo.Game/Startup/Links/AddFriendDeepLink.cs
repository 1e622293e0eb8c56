/*
 * Sends the token of an "addfriend" link to the API and reports the outcome. The base class
 * subscribes it and calls OnDeepLinkActivated; OnAnswer then opens the social window after a short
 * delay or picks an error term. A missing token and a refused request both end in Fail.
 */
namespace Tumbleroo.Startup;

/// <summary>Makes the player a friend of whoever shared the link.</summary>
public sealed class AddFriendDeepLink : DeepLinkListener
{
    private const string TERMS = "ui/social/addfriends/";
    private const float SOCIAL_WINDOW_DELAY = 2;

    public override string DeepLinkFunctionName => "addfriend";

    protected override void OnDeepLinkActivated(DeepLinksManager.DeepLinkInvokation link)
    {
        if (link.parameters.TryGetValue(PARAM_TOKEN, out var token))
            APIClientManager.Required.AddFriendFromSharingToken(token, OnAnswer);
        else
            Fail("native_share_error_content", "Could not get friend token from url");
    }

    private static void OnAnswer(APIRequest.Response response)
    {
        if (response.Succeeded)
        {
            Log.Info("Friend added from sharing link");
            Delay.Call(SOCIAL_WINDOW_DELAY, ShowFriends);
            return;
        }
        // Missing data, a missing field or an empty code counts as an invalid code.
        // ALREADY_FRIEND, for example, shows "ui/social/addfriends/error_already_friend", while an
        // unknown code gives null.
        var term = (response.data?["error_code"] as JValue)?.Value switch
        {
            null or "" or "INVALID_CODE" => "error_incorretid",
            "INVITATION_SENT" => "error_already_sent",
            "INVITATION_RECEIVED" => "error_already_received",
            "ALREADY_FRIEND" => "error_already_friend",
            _ => null,
        };
        Fail(term, "Could not add friend from sharing link");
    }

    private static void ShowFriends()
    {
        AnalysisEventManager.Required.SendEvent("Social_Accept_Friend_With_Link");
        UIEvents.Send("GoToSocial");
    }

    /// <summary>
    /// A null term suppresses only the popup: the button event and the log entry still go out.
    /// </summary>
    private static void Fail(string? term, string reason)
    {
        UIEvents.Send("ActivateFirstButton");
        if (term is not null)
            GlobalUIManager.Required.ShowErrorGenericPopup(TERMS + term, TERMS + "native_share_error_button", null);
        Log.Error(reason);
    }
}
