/*
 * Separates the wish for a spinner from its display. The public methods only set
 * `shouldShowLoadingSpinner`; `OnFrame` compares it with what is showing and acts on a difference.
 * Several calls between two frames thus count as the last one.
 */
namespace Tumbleroo.Core;

public sealed partial class GlobalUIManager
{
    public const string SPINNER_POPUP = "SoftLoadingScreen";

    private Popup? loadingSpinnerPopup;
    private bool shouldShowLoadingSpinner;
    private bool showingLoadingSpinner;
    /// <summary>
    /// Set by the first frame that finds the spinner unwanted; the next such frame hides it. A new
    /// wish in between clears it, and the spinner stays up without a break.
    /// </summary>
    private bool readyToHideLoadingSpinner;

    public void ShowLoadingSpinner()
    {
        Log.Info("Showing loading spinner");
        shouldShowLoadingSpinner = true;
    }

    /// <summary>It goes a frame late, so that it does not flicker between two waits.</summary>
    public void HideLoadingSpinner()
    {
        Log.Info("Hiding loading spinner");
        shouldShowLoadingSpinner = false;
    }

    protected override void OnFrame()
    {
        if (shouldShowLoadingSpinner)
            readyToHideLoadingSpinner = false;
        if (shouldShowLoadingSpinner == showingLoadingSpinner)
            return;
        if (!shouldShowLoadingSpinner && !readyToHideLoadingSpinner)
        {
            readyToHideLoadingSpinner = true;
            return;
        }

        (showingLoadingSpinner, readyToHideLoadingSpinner) = (shouldShowLoadingSpinner, false);
        Log.Info(
            FormattableString.Invariant(
                $"{(showingLoadingSpinner ? "Showing" : "Hiding")} loading spinner: {Clock.Time}"
            )
        );
        // The popup is kept for reuse and created again only if there is none or it has been
        // destroyed.
        if (showingLoadingSpinner)
            (loadingSpinnerPopup = loadingSpinnerPopup.OrNull() ?? Popups.Create(SPINNER_POPUP))?.Show();
        else
            loadingSpinnerPopup?.Hide();
    }

    // Its popup went with the old scene.
    private void ForgetSpinner(Scene scene) => (shouldShowLoadingSpinner, showingLoadingSpinner) = (false, false);
}
