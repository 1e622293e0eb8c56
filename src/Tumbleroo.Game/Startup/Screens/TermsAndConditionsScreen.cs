/*
 * Asks for the player's consent before the game goes on. SetupScreen supplies the callback and the
 * two links, each toggle change re-evaluates the continue button, and pressing that button reports
 * the newsletter choice to the callback.
 */
namespace Tumbleroo.Startup;

public sealed class TermsAndConditionsScreen : Component
{
    public const string NAME = "TermsAndConditions";
    public const string URL_PARAMETER = "URL";

    public required TextParameters serviceLabelParams;
    public required TextParameters privacyLabelParams;
    public required Toggle ageToggle;
    public required Toggle newsletterToggle;
    public required Toggle serviceToggle;
    public required Toggle privacyToggle;
    public required Button continueButton;

    public delegate void OnContinuePressedDelegate(bool newsletterAccepted);

    public OnContinuePressedDelegate? OnContinuePressed { get; private set; }

    public void SetupScreen(OnContinuePressedDelegate callOnContinuePressed, string serviceURL, string privacyURL)
    {
        OnContinuePressed = callOnContinuePressed;
        serviceLabelParams.Set(URL_PARAMETER, serviceURL);
        privacyLabelParams.Set(URL_PARAMETER, privacyURL);
    }

    /// <summary>
    /// The newsletter is optional and so left out of the condition: terms, privacy and age must all
    /// be on, whatever its toggle says.
    /// </summary>
    public void TogglesUpdated() =>
        continueButton.Interactable = serviceToggle.IsOn && privacyToggle.IsOn && ageToggle.IsOn;

    public void ContinueButtonPressed() => OnContinuePressed?.Invoke(newsletterToggle.IsOn);

    /// <summary>
    /// Brings the button in line with the toggles' initial state, before the player has touched
    /// one.
    /// </summary>
    protected override void OnEnable() => TogglesUpdated();
}
