/*
 * Passes the player's choice of sign-in to the step that opened the popup. Setup has to hand over
 * that step first, since the button handlers only forward to it.
 */
namespace Tumbleroo.Startup;

public sealed class SelectLoginPlatformPopup : Component
{
    public const string NAME = "SelectLoginPlatformPopup";

    public required Popup popUp;
    public required Button[] buttons;

    private SignInModeSelectionModalStep? controller;

    /// <summary>It stays up, with its buttons off, until the platform has answered.</summary>
    public static void HideVisible() =>
        Popups
            .Visible.Select(popup => popup.Get<SelectLoginPlatformPopup>())
            .FirstOrDefault(found => found is not null)
            ?.popUp.Hide();

    public void Setup(SignInModeSelectionModalStep controller) => this.controller = controller;

    public void LoginWithGoogleOrIOS()
    {
        // Switched off before the sign-in begins, so a second press cannot start another one while
        // the platform is still answering.
        DisableButtons();
        controller?.SignInWithGoogleOrIOS();
    }

    public void LoginWithFacebook()
    {
        DisableButtons();
        controller?.SignInWithFacebook();
    }

    /// <summary>
    /// Declining a platform means going on as a new guest, not returning to an earlier choice.
    /// </summary>
    public void Cancel() => controller?.SelectSigninTypeContinueAsNewGuest();

    private void DisableButtons()
    {
        foreach (var button in buttons)
            button.Interactable = false;
    }
}
