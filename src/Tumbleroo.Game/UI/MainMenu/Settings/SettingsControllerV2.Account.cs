/*
 * Handles account linking, privacy consents and account deletion for the settings pop-up. A link
 * switch goes to AskToLink, which picks one of four actions and runs it shortly after a yes; a no
 * puts the switch back. The platform actions and the Facebook unlink set the account flags, hide
 * the pop-up and sign in again through the splash scene, while a Facebook link first waits for the
 * result of its login. Deletion leaves the lobby, asks the back end, and clears local data only
 * once that succeeds.
 */
namespace Tumbleroo.UI.MainMenu.Settings;

public sealed partial class SettingsControllerV2
{
    /// <summary>
    /// SettingsController asks its own account question with these link, unlink, yes and no terms,
    /// so a change here shows in both panels.
    /// </summary>
    public const string LINK_TITLE = "ui/mm/settings/vinculate_account_popup/title";
    public const string LINK_MESSAGE = "ui/mm/settings/vinculate_account_popup/message";
    public const string UNLINK_TITLE = "ui/mm/settings/desvinculate_account_popup/title";
    public const string UNLINK_MESSAGE = "ui/mm/settings/desvinculate_account_popup/message";
    public const string YES_TERM = "ui/global/yes";
    public const string NO_TERM = "ui/global/no";
    public const string FACEBOOK_ERROR_TERM = "ui/error/facebook_login";
    public const string FACEBOOK_ERROR_BUTTON_TERM = "ui/error/battle_pass/button_ok";
    public const string DELETE_TITLE = "ui/mm/settings/delete_account_confirmation_header";
    public const string DELETE_CONTENT = "ui/mm/settings/delete_account_confirmation";
    public const string DELETE_CANCEL_TERM = "power_ups/cancel";
    public const string DELETE_TERM = "ui/social/friend/delete";
    private const float ANSWER_DELAY = 0.3f;

    /// <summary>Sounds of the two answers to the deletion question: the cancel and the general button.</summary>
    public AudioClip? cancelSound;
    public AudioClip? buttonSound;

    /// <summary>
    /// OnEnable overwrites both consents with the client's values. They are kept as a pair because
    /// PrivacyChoices.Save takes both, whichever one changed.
    /// </summary>
    private bool personalizedAdsEnabled = true;
    private bool analyticsAndSupportEnabled = true;

    /// <summary>
    /// The switch has already moved when this runs, so it is passed along for a no to move it back.
    /// </summary>
    public void ToggleSaveProgressGoogle(bool enabled) => AskToLink(platformConnectedToggle, enabled, facebook: false);

    public void ToggleSaveProgressFacebook(bool enabled) => AskToLink(facebookConnectedToggle, enabled, facebook: true);

    public void ChangePersonalizedAdsOption(bool enabled)
    {
        // Stored before the save: turning ads off with analytics on saves false and true.
        personalizedAdsEnabled = enabled;
        PrivacyChoices.SetPersonalizedAds(enabled);
        PrivacyChoices.Save(personalizedAdsEnabled, analyticsAndSupportEnabled);
    }

    public void ChangeAnalyticsAndSupportOption(bool enabled)
    {
        ButtonBlocker.Instance?.BlockForTime(PrivacyChoices.INPUT_BLOCK_SECONDS);
        analyticsAndSupportEnabled = enabled;
        // Without a manager the assignment is skipped, but the choice is still saved below.
        AnalysisEventManager.Instance?.AnalyticsEnabled = enabled;
        PrivacyChoices.Save(personalizedAdsEnabled, analyticsAndSupportEnabled);
    }

    public void OpenPrivacyPolicy() => PrivacyChoices.OpenPrivacyPolicy(this);

    /// <summary>
    /// Cancel carries no action, so only the second button leads to DeleteAccount, and it does so
    /// without the delay that the link answers have.
    /// </summary>
    public void OpenDeleteAccountPopUp() =>
        GlobalUIManager.Required.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                title = new(DELETE_TITLE),
                content = new(DELETE_CONTENT),
                button1 = new(new(DELETE_CANCEL_TERM), ButtonColorSet.LIGHT_BLUE, cancelSound),
                button2 = new DynamicGenericPopup.PopupButton(
                    new(DELETE_TERM),
                    ButtonColorSet.RED,
                    buttonSound,
                    DeleteAccount
                ),
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    /// <summary>
    /// The back end drops a deleted player's lobby link as it deletes, before it answers; letting go first makes that
    /// drop this client's own, so that it starts no reconnection and reports no sign-in elsewhere.
    /// </summary>
    internal static void DeleteAccount()
    {
        LobbyManager.Instance?.DisconnectFromLobby();
        APIClientManager.Required.DeletePlayerAccount(OnAccountDeleted);
    }

    /// <summary>Nothing of the old player stays on the machine, so the sign-in starts a new one.</summary>
    private static void OnAccountDeleted(APIRequest.Response response)
    {
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
        {
            // The player is still there, so sign in again to link up with the lobby.
            Log.Warning("Error deleting player account");
            LobbyManager.Instance?.DoLoginAgain();
            return;
        }
        // This takes the saved language and sound choices as well, not just the sign-in. Until a
        // language is saved again, the pop-up opens on the one Localizer is using.
        Preferences.DeleteAll();
        Preferences.Save();
        Client.APIAccessToken = "";
        TeamManager.Instance?.IsCurrentlyInTeam = false;
        SceneLoader.Load(StartupScenes.SPLASH);
    }

    /// <summary>
    /// The scene load starts here, so callers must have set the account flags and preferences
    /// before.
    /// </summary>
    private static void SignInAgain()
    {
        Client.APIAccessToken = "";
        SceneLoader.Load(StartupScenes.SPLASH);
    }

    /// <summary>
    /// The enabled argument is the state the player just chose, so its opposite is what a no
    /// restores.
    /// </summary>
    private void AskToLink(ToggleSwitch toggle, bool enabled, bool facebook)
    {
        // Turning the Facebook switch off, for instance, gives (false, true) and so
        // UnlinkFacebook. The four arms cover every pair, so no default is needed.
        Action link = (enabled, facebook) switch
        {
            (true, false) => LinkPlatform,
            (false, false) => UnlinkPlatform,
            (true, true) => LinkFacebook,
            (false, true) => UnlinkFacebook,
        };
        GlobalUIManager.Required.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                title = new(enabled ? LINK_TITLE : UNLINK_TITLE),
                content = new(enabled ? LINK_MESSAGE : UNLINK_MESSAGE),
                button1 = new(new(NO_TERM), onButtonPressed: () => toggle.SetTogleState(!enabled)),
                button2 = new DynamicGenericPopup.PopupButton(
                    new(YES_TERM),
                    onButtonPressed: () =>
                    {
                        // LinkState takes the mere presence of this key as a Facebook link, so a
                        // leftover would show the platform account as Facebook.
                        if (enabled && !facebook)
                            Preferences.Delete(SignInPreferences.FACEBOOK_LOGIN);
                        Delay.Call(ANSWER_DELAY, link, this);
                    }
                ),
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );
    }

    private void LinkPlatform()
    {
        Client.IsGuestAccount = false;
        Client.SyncGuestAcount = true;
        popUp.Hide();
        SignInAgain();
    }

    /// <summary>
    /// Does not touch SyncGuestAcount, which only the linking paths raise.
    /// </summary>
    private void UnlinkPlatform()
    {
        Client.IsGuestAccount = true;
        popUp.Hide();
        SignInAgain();
    }

    private void LinkFacebook()
    {
        // Leaving for the dialog is no drop.
        MainMenuController.GoToLoadScreenWhenDisconnected = false;
        // Subscribed before the login starts, so that even an immediate result is heard. The
        // handler removes itself, which makes this good for one result.
        FacebookManager.OnLoggedOnFacebook += OnFacebookResult;
        FacebookManager.Required.Login(false);
    }

    private void OnFacebookResult(FacebookManager.FacebookLoginResult result)
    {
        // Comes before the check for a destroyed panel, because the static event would otherwise
        // keep that panel and call it at the next login.
        FacebookManager.OnLoggedOnFacebook -= OnFacebookResult;
        if (IsDestroyed)
            return;
        switch (result)
        {
            case FacebookManager.FacebookLoginResult.success:
                // LinkState checks only that the key exists, so unlinking has to delete it;
                // writing 0 would still read as linked.
                Preferences.SetInt(SignInPreferences.FACEBOOK_LOGIN, 1);
                Client.IsGuestAccount = false;
                Client.SyncGuestAcount = true;
                popUp.Hide();
                SignInAgain();
                break;
            case FacebookManager.FacebookLoginResult.error:
                GlobalUIManager.Required.ShowErrorGenericPopup(FACEBOOK_ERROR_TERM, FACEBOOK_ERROR_BUTTON_TERM, null);
                facebookConnectedToggle.SetTogleState(false);
                break;
            // A result that is neither success nor error puts the switch back without a message.
            default:
                facebookConnectedToggle.SetTogleState(false);
                break;
        }
    }

    private void UnlinkFacebook()
    {
        // With no manager there is no session to log out of here, and the steps below still turn
        // the player into a guest.
        FacebookManager.Instance?.network.LogOut();
        Preferences.Delete(SignInPreferences.FACEBOOK_LOGIN);
        Client.IsGuestAccount = true;
        popUp.Hide();
        SignInAgain();
    }
}
