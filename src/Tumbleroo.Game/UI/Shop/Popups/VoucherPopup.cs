/*
 * Takes a voucher code from the keyboard to its answer. OnCreate ties the input field to the
 * filter and the handlers; on a change, the text is copied in capitals to inputShowText, and that
 * label is what the length check and the request read. Sending raises processingRequest and
 * disables the button until the callback comes. The callback then shows an error for a few
 * seconds, or opens the reward popup, reports the campaign and closes this one.
 */
namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>Where the player types a voucher's code and redeems it; the rewards come in the reward popup.</summary>
public sealed class VoucherPopup : Component
{
    public const string NAME = "VoucherPopup";
    public const int MIN_CHARACTERS = 5;
    public const string INVALID_CODE_TERM = "ui/shop/voucher/view/error/invalid";
    public const string EXPIRED_CODE_TERM = "ui/shop/voucher/view/error/expired";
    public const string CONSUMED_CODE_TERM = "ui/shop/voucher/view/error/consumed";
    public const string REDEEMED_EVENT = "Voucher_Redeemed";

    private const float FEEDBACK_SECONDS = 3;
    private const float CLOSE_DELAY_SECONDS = 0.1f;

    public required TextField inputField;

    /// <summary>The code in capitals, as it is sent.</summary>
    public required Label inputShowText;
    public required Label feedbackText;
    public required ISceneNode sendVoucherCodeButton;
    public required ISceneNode disabledButton;
    public required Popup popup;

    /// <summary>
    /// True from the request to its answer. It keeps typing in the meantime from enabling the
    /// button and sending a second request.
    /// </summary>
    public bool processingRequest;

    /// <summary>
    /// The pending timer of the message on screen, kept so that a newer message can cancel it.
    /// </summary>
    private Tween? feedbackHiding;

    /// <summary>Letters, digits and the dash; anything else is dropped as it is typed.</summary>
    public static char? ValidateInput(string text, int charIndex, char addedChar) =>
        char.IsAsciiLetterOrDigit(addedChar) || addedChar == '-' ? addedChar : null;

    /// <summary>
    /// Checks the length alone, and dashes count: "AB-12" has five characters and passes.
    /// </summary>
    public static bool IsValidCode(string code) => code.Length >= MIN_CHARACTERS;

    public void OnValueChanged()
    {
        inputShowText.Text = inputField.Text.ToUpperInvariant();
        SetSendable(IsValidCode(inputShowText.Text) && !processingRequest);
    }

    public void OnInputFieldSelected() => inputField.MoveCaretToEnd();

    public void SendRedeemVoucherRequest()
    {
        processingRequest = true;
        SetSendable(false);
        APIClientManager.Required.SendClaimVoucherRequest(inputShowText.Text, SendClaimVoucherRequestCallback);
    }

    public void SendClaimVoucherRequestCallback(APIRequest.Response response)
    {
        // Cleared before the check below, so a popup that is gone does not keep the flag.
        processingRequest = false;
        if (!this.Exists())
            return;
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
        {
            // The send button stays disabled after a refusal until the text changes, since
            // OnValueChanged is what enables it.
            ShowFeedback(ErrorTerm(response.data));
            return;
        }
        // An empty object stands in for a missing body, so the lookups below find nothing instead
        // of failing.
        var data = response.data ?? new JObject();
        MainMenuController.Instance?.OpenRewardPopup(new TransactionData(data), null);
        // A missing or an empty campaign code is reported as "none".
        var campaign = data["campaign_code"]?.ToString() is { Length: > 0 } code ? code : "none";
        AnalysisEventManager.Instance?.SendEvent(REDEEMED_EVENT, campaign, data["voucher_code"]?.ToString() ?? "");
        inputField.Text = "";
        Delay.Call(CLOSE_DELAY_SECONDS, popup.Hide, SceneObject);
    }

    /// <summary>The message of a refused code, by the refusal's "error".</summary>
    public static string ErrorTerm(JObject? data) =>
        data?["error"]?.ToString() switch
        {
            "CONSUMED_VOUCHER" => CONSUMED_CODE_TERM,
            "EXPIRED_VOUCHER" => EXPIRED_CODE_TERM,
            _ => INVALID_CODE_TERM,
        };

    protected override void OnCreate()
    {
        inputField.Filter = ValidateInput;
        inputField.Changed += _ => OnValueChanged();
        inputField.Selected += _ => OnInputFieldSelected();
    }

    private void ShowFeedback(string term)
    {
        feedbackText.Text = Localizer.Translate(term);
        feedbackText.SceneObject.Active = true;
        // Without this, a message shown two seconds after another would vanish after one second,
        // when the first timer ran out.
        feedbackHiding?.Kill();
        feedbackHiding = Delay.Call(FEEDBACK_SECONDS, () => feedbackText.SceneObject.Active = false, SceneObject);
    }

    /// <summary>
    /// Keeps exactly one of the two buttons on show.
    /// </summary>
    private void SetSendable(bool sendable)
    {
        sendVoucherCodeButton.SceneObject.Active = sendable;
        disabledButton.SceneObject.Active = !sendable;
    }
}
