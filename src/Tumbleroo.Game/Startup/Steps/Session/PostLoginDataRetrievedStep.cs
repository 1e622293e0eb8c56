namespace Tumbleroo.Startup;

/// <summary>Sets the player's state up from the login data.</summary>
public sealed class PostLoginDataRetrievedStep : IntroLoadingScreenStep
{
    public static void ShowBanPopup()
    {
        if (ClientManager.Required.PlayerBan is not { } ban)
            return;
        GlobalUIManager
            .Required.ShowPopup(PlayerBanPopup.NAME, GlobalUIManager.Priority.HIGH_PRIORITY)
            ?.Require<PlayerBanPopup>()
            .Setup(ban);
    }

    protected override void Execute()
    {
        var intro = IntroScreenController.Required;
        var isFirstSignIn = !Client.AlreadyInitialized;
        bool isClientManagerOK;
        try
        {
            isClientManagerOK = Client.Setup(intro.LoginData);
        }
        catch (RecordException failure)
        {
            // A document the game cannot read would otherwise leave the player under the bar until the overall time-out.
            Log.Error($"The login data cannot be read: {failure.Message}");
            Fail("ui/error/server_unavailable");
            return;
        }
        if (!isClientManagerOK)
        {
            GlobalUIManager.Required.ShowErrorGenericPopup(
                "ui/error/selected_theme_disabled_content",
                "ui/error/selected_theme_disabled_button",
                () => Fail(StepError.ActionType.QUIT_GAME)
            );
            return;
        }
        if (Client.PlayerBan is { is_banned: true })
        {
            // The popup's only way on is to quit: no time-out may reload the scene under it.
            intro.StopLoadingTimeout();
            ShowBanPopup();
            return;
        }

        if (isFirstSignIn)
            ViewTrackingController.Required.ViewEntered(ViewType.LOGIN);
        if (!intro.GameObjectsToInstantiateOnceLoggedInAlreadyInstantiated)
        {
            intro.GameObjectsToInstantiateOnceLoggedInAlreadyInstantiated = true;
            intro.InstantiateObjectsToInstantiateOnLoggedIn();
        }
        FinishStep(
            intro.LoginData.player.Bool("privacy_policy")
                ? StepFinishedStatus.LOGIN_DONE
                : StepFinishedStatus.LOGIN_DONE_TERMS_AND_CONDITIONS_NOT_ACCEPTED
        );
    }
}
