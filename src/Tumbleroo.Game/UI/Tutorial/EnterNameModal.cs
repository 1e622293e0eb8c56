using System.Globalization;

namespace Tumbleroo.UI.Tutorial;

/// <summary>
/// Where a new player types the name that others will see. It proposes one, checks its length and hands it on; the
/// story saves it and says here whether the back end took it.
/// </summary>
public sealed class EnterNameModal : Component
{
    public const int PLAYER_NAME_MIN_LENGTH = 2;
    public const string PLAYER_NAME_TOO_SHORT_TEXT_TERM = "ui/tuto/enter_name/not_enough_characters";
    public const string PLAYER_NAME_NOT_AVAILABLE_TEXT_TERM = "ui/tuto/enter_name/not_available";
    public const string PLAYER_NAME_AT_LIMIT_TEXT_TERM = "ui/tuto/enter_name/at_limit";
    public const string KEYBOARD_PLACEHOLDER_TERM = "ui/alias_max_characters_keyboard_placeholder";
    public const string ALIAS_MAX_LENGTH_PARAMETER = "ALIAS_MAX_LENGTH";
    public const string ALIAS_MIN_LENGTH_PARAMETER = "ALIAS_MIN_LENGTH";
    private const float OPENING_TIME = 0.4f;

    /// <summary>How many proposals in a row may be taken by others before the player is asked for a name of their own.</summary>
    public const int MOST_PROPOSALS = 10;

    /// <summary>The proposals' number runs on from the time as one four-digit number: 2359 is followed by 2400.</summary>
    private const int PROPOSAL_NUMBERS = 10_000;

    public delegate void OnUsernameEnteredDelegate(string username);

    public required UIRect enterNameModal;
    public required TextField nameInput;
    public required ISceneNode enterNamePanel;
    public required ISceneNode loadingCirclePanel;
    public required Button confirmNameButton;
    public required UIGroup confirmNameButtonCanvasGroup;
    public float confirmNameButtonInteractableAlpha = 1;
    public float confirmNameButtonNotInteractableAlpha = 0.5f;

    /// <summary>The line under the field that says what is wrong with the name.</summary>
    public required Label invalidUserNameMessageLocalize;

    /// <summary>Shown while the field is empty: how long a name may be.</summary>
    public Label? keyboardPlaceholder;

    public bool showingSampleUserName = true;

    private string proposal = "";
    private int proposalNumber;
    private int proposalsMade;

    /// <summary>Raised with the typed name when the player confirms one that is long enough.</summary>
    public event OnUsernameEnteredDelegate? OnUsernameEntered;

    /// <summary>The selected character's name in the player's language, "_", and the local time as hours and minutes.</summary>
    public static string GetSampleUserName(CharacterIdentity character, DateTime now) =>
        $"{ProjectLocalizationManager.GetCharacterName(character)}_{now.ToString("HHmm", CultureInfo.InvariantCulture)}";

    private static string GetSampleUserName(CharacterIdentity character, int number) =>
        $"{ProjectLocalizationManager.GetCharacterName(character)}_{number.ToString("D4", CultureInfo.InvariantCulture)}";

    /// <summary>The field's filter: the same characters as every other name field.</summary>
    public static char ValidateInput(string text, int charIndex, char addedChar) =>
        ClientManager.ValidateAliasInput(text, charIndex, addedChar);

    public string GetSampleUserName() => GetSampleUserName(ClientManager.Required.SelectedCharacterID, DateTime.Now);

    public void ShowEnterUsernameModal()
    {
        enterNameModal.SceneObject.Active = true;
        enterNameModal.LocalScale = Vector3.Zero;
        enterNameModal.TweenScale(1, OPENING_TIME).Eased(Eases.OutElastic()).InRealTime();
    }

    /// <summary>The confirm button.</summary>
    public void SendNewUsername()
    {
        var name = nameInput.Text;
        if (name.Length < PLAYER_NAME_MIN_LENGTH)
        {
            ShowConfirmNameButtonErrorText(PLAYER_NAME_TOO_SHORT_TEXT_TERM);
            SetConfirmNameButtonInteractable(false);
            return;
        }
        ShowLoadingCircle();
        OnUsernameEntered?.Invoke(name);
    }

    /// <summary>
    /// Two players who start in the same minute are proposed the same name. When the one that another player took is
    /// the field's untouched proposal, the field takes the next one in the same form and true is returned; a name that
    /// the player typed is never replaced.
    /// </summary>
    public bool ProposeAnotherUserName(string taken)
    {
        if (!showingSampleUserName || taken != proposal || proposalsMade >= MOST_PROPOSALS)
            return false;
        proposalsMade++;
        proposalNumber = (proposalNumber + 1) % PROPOSAL_NUMBERS;
        proposal = GetSampleUserName(ClientManager.Required.SelectedCharacterID, proposalNumber);
        nameInput.SetTextSilently(proposal);
        return true;
    }

    public void SetUsernameNotAvailable()
    {
        ShowConfirmNameButtonErrorText(PLAYER_NAME_NOT_AVAILABLE_TEXT_TERM);
        SetConfirmNameButtonInteractable(false);
    }

    /// <summary>
    /// Hides what was wrong with the last name, unless the new one is too short to confirm, or so long that the field
    /// takes no more: then the line says so, as the confirm button alone would not.
    /// </summary>
    public void OnUsernameChanged(string text)
    {
        var client = ClientManager.Required;
        string? term = text.Length switch
        {
            > 0 when text.Length < client.AliasMinLength => PLAYER_NAME_TOO_SHORT_TEXT_TERM,
            _ when text.Length >= client.AliasMaxLength => PLAYER_NAME_AT_LIMIT_TEXT_TERM,
            _ => null,
        };
        invalidUserNameMessageLocalize.SceneObject.Active = term is not null;
        if (term is not null)
            invalidUserNameMessageLocalize.Term = term;
        SetConfirmNameButtonInteractable(ShouldMakeConfirmButtonInteractable());
    }

    /// <summary>The field takes the keyboard again, which the waiting circle took, so the player can type on.</summary>
    public void ShowConfirmNameButtonErrorText(string term)
    {
        enterNamePanel.SceneObject.Active = true;
        loadingCirclePanel.SceneObject.Active = false;
        invalidUserNameMessageLocalize.Term = term;
        invalidUserNameMessageLocalize.SceneObject.Active = true;
        // An untouched proposal never had the keyboard, and taking it would clear the proposal and hide the line.
        if (!nameInput.IsFocused && !showingSampleUserName)
            nameInput.Focus();
    }

    public void ShowLoadingCircle()
    {
        enterNamePanel.SceneObject.Active = false;
        loadingCirclePanel.SceneObject.Active = true;
    }

    public void SetConfirmNameButtonInteractable(bool interactable)
    {
        confirmNameButton.Interactable = interactable;
        confirmNameButtonCanvasGroup.Alpha = interactable
            ? confirmNameButtonInteractableAlpha
            : confirmNameButtonNotInteractableAlpha;
    }

    public bool ShouldMakeConfirmButtonInteractable()
    {
        var (length, client) = (nameInput.Text.Length, ClientManager.Required);
        return length >= client.AliasMinLength && length <= client.AliasMaxLength;
    }

    /// <summary>The proposal goes the first time the field is selected; what the player typed stays.</summary>
    public void ClearSampleUserNameIfNeeded(string _)
    {
        if (!showingSampleUserName)
            return;
        showingSampleUserName = false;
        nameInput.Text = "";
    }

    protected override void OnCreate()
    {
        var client = ClientManager.Required;
        var now = DateTime.Now;
        (proposal, proposalNumber) = (GetSampleUserName(client.SelectedCharacterID, now), now.Hour * 100 + now.Minute);
        nameInput.SetTextSilently(proposal);
        nameInput.Selected += ClearSampleUserNameIfNeeded;
        nameInput.Filter = (text, index, added) =>
            ClientManager.ValidateAliasInput(text, index, added) is var kept and not '\0' ? kept : null;
        nameInput.CharacterLimit = client.AliasMaxLength;
        nameInput.Changed += OnUsernameChanged;
        keyboardPlaceholder?.Parameters.Set(ALIAS_MAX_LENGTH_PARAMETER, client.AliasMaxLength);
        keyboardPlaceholder?.Term = KEYBOARD_PLACEHOLDER_TERM;
        invalidUserNameMessageLocalize.Parameters.Set(ALIAS_MAX_LENGTH_PARAMETER, client.AliasMaxLength);
        invalidUserNameMessageLocalize.Parameters.Set(
            ALIAS_MIN_LENGTH_PARAMETER,
            Math.Max(PLAYER_NAME_MIN_LENGTH, client.AliasMinLength)
        );
        invalidUserNameMessageLocalize.SceneObject.Active = false;
        SetConfirmNameButtonInteractable(ShouldMakeConfirmButtonInteractable());
    }
}
