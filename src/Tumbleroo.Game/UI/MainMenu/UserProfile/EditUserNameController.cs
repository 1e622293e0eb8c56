/*
 * Lets the player type a new alias and pick its colour, with each change shown at once on the
 * colour buttons and the display label. Text reaches the handlers through the input field's
 * events, or by a direct call after the field is set silently. Colour picks go through
 * SelectNewColor, and both paths end in UpdateSaveButtonState. SaveSelection sends name and colour
 * together, and the answer updates the player and the saved colour only on success. The saved
 * index is the reference for the green or orange border and for whether a colour change alone can
 * be saved.
 */
namespace Tumbleroo.UI.MainMenu.UserProfile;

/// <summary>The alias editor: the name typed within the back end's limits, a button per colour showing it, and the save.</summary>
public sealed class EditUserNameController : Component
{
    public const string INVALID_ALIAS_CONTENT = "ui/error/invalid_alias/content";
    public const string SAVE_FAILED_CONTENT = "ui/error/alias_not_saved/content";
    public const string OK_TERM = "ui/global/ok";
    public const string KEYBOARD_PLACEHOLDER_TERM = "ui/alias_max_characters_keyboard_placeholder";
    public const string MIN_LENGTH_PARAMETER = "ALIAS_MIN_LENGTH";
    public const string MAX_LENGTH_PARAMETER = "ALIAS_MAX_LENGTH";
    public const float BORDER_RETURN_SECONDS = 0.5f;

    public required UIRect colorSelectionGrid;
    public required UIRect colorSelectionBorder;
    public required Image colorSelectionBorderImage;
    public required ITemplate<EditUserNameSelectButton> colorButtonTemplate;
    public Color selectGreenColor = Color.White;
    public Color selectOrangeColor = Color.White;
    public required ISceneNode inputTextEditBackground;
    public required Label inputTextField;
    public required TextField inputField;
    public Color inputTextEditColor = Color.Black;

    /// <summary>How the alias is drawn normally, and while it is typed on the edit background.</summary>
    public TextStyle? defaultTextMaterial;
    public TextStyle? noShadowTextMaterial;
    public required ISceneNode saveSelectionButton;
    public required ISceneNode disabledSaveSelectionButton;

    private EditUserNameSelectButton[] nameColorButtons = [];
    private int currentColorIndex;
    private int savedColorIndex;
    private int colorCount;
    /// <summary>
    /// What the request carried, kept so that a success writes exactly that to the player, not what
    /// the field holds by then.
    /// </summary>
    private string saveRequestAlias = "";
    private string saveRequestAliasColorHex = "";
    private bool saving;

    static EditUserNameController() => FrameLoop.Resetting += () => OnAliasColorSaved = null;

    public delegate void AliasColorSaved(int colorIndex);

    /// <summary>Raised with the saved colour's index after a successful save.</summary>
    public static event AliasColorSaved? OnAliasColorSaved;

    public IReadOnlyList<EditUserNameSelectButton> ColorButtons => nameColorButtons;

    public int SavedColorIndex => savedColorIndex;

    public int CurrentColorIndex => currentColorIndex;

    public bool SaveOffered => saveSelectionButton.SceneObject.Active;

    public void HandleTextFieldValueChanged(string text)
    {
        foreach (var button in nameColorButtons)
            button.text.Text = text;
        inputTextField.Text = text;
        UpdateSaveButtonState();
    }

    public void HandleOnSelectInputText(string text)
    {
        inputTextField.Color = inputTextEditColor;
        inputTextEditBackground.SceneObject.Active = true;
        if (noShadowTextMaterial is not null)
            inputTextField.Style = noShadowTextMaterial;
    }

    public void HandleOnDeselectInputText(string text)
    {
        // With an empty palette there is no button to take the colour from, and the typing colour
        // stays.
        if (currentColorIndex < colorCount)
            inputTextField.Color = nameColorButtons[currentColorIndex].text.Color;
        inputTextEditBackground.SceneObject.Active = false;
        if (defaultTextMaterial is not null)
            inputTextField.Style = defaultTextMaterial;
        // An emptied field falls back to the saved alias; after the silent set the handler is
        // called by hand, so that the labels and the save button follow.
        if (inputField.Text is "")
        {
            inputField.SetTextSilently(ClientManager.Required.PlayerAlias);
            HandleTextFieldValueChanged(ClientManager.Required.PlayerAlias);
        }
    }

    public void SelectNewColor(int colorButtonIndex)
    {
        // ReturnToSavedColor passes 0 even when the palette is empty, and this turns that call
        // away.
        if (colorButtonIndex >= colorCount)
            return;
        var button = nameColorButtons[colorButtonIndex];
        Log.Info($"New color selected: {colorButtonIndex} {button.text.Color.ToHex()}");
        currentColorIndex = colorButtonIndex;
        inputTextField.Color = button.text.Color;
        colorSelectionBorder.SceneObject.SetParent(button);
        // Hidden at once and shown again half a second later on the new button; the delay is tied
        // to this component.
        colorSelectionBorder.SceneObject.Active = false;
        Delay.Call(BORDER_RETURN_SECONDS, () => colorSelectionBorder.SceneObject.Active = true, this);
        // With colour 2 saved, picking 2 gives the green border and the check mark, and picking 3
        // the orange border and no check.
        var isSaved = currentColorIndex == savedColorIndex;
        colorSelectionBorderImage.Color = isSaved ? selectGreenColor : selectOrangeColor;
        button.check.SceneObject.Active = isSaved;
        UpdateSaveButtonState();
    }

    public void SaveSelection()
    {
        if (saving || currentColorIndex >= colorCount || !IsSaveAllowed())
            return;
        saving = true;
        saveRequestAliasColorHex = GeneralUtils.GetHexFromColor(nameColorButtons[currentColorIndex].text.Color);
        saveRequestAlias = inputField.Text;
        // Captured for the callback, since another colour may be previewed before the answer
        // comes.
        var sentColor = currentColorIndex;
        ButtonBlocker.Instance?.LockWithKey(this);
        UpdateSaveButtonState();
        APIClientManager.Required.SaveProfileChanges(
            saveRequestAlias,
            saveRequestAliasColorHex,
            null,
            null,
            null,
            response => ChangeProfileRequestResponse(response, sentColor)
        );
    }

    protected override void OnCreate()
    {
        var player = ClientManager.Required;
        var colours = player.AvailableAliasColors;
        colorCount = colours.Length;
        nameColorButtons = new EditUserNameSelectButton[colorCount];
        for (var i = 0; i < colorCount; i++)
        {
            // A copy for each button; the lambdas would otherwise share the loop variable and pass
            // its final value, colorCount.
            var index = i;
            var button = colorButtonTemplate.Build().Under(colorSelectionGrid).Named($"Colour{i}");
            button.colorIndex = i;
            button.text.Color = GeneralUtils.GetColorFromHex(colours[i]);
            button.button.AddListener(() => SelectNewColor(index));
            nameColorButtons[i] = button;
            // With no exact match both indices stay 0, and if a colour is listed twice the later
            // button wins.
            if (colours[i] == player.AliasColorHex)
                currentColorIndex = savedColorIndex = i;
        }
        // A second pass, because the saved index is known only after the palette has been searched
        // to its end.
        foreach (var button in nameColorButtons)
            button.check.SceneObject.Active = button.colorIndex == savedColorIndex;
        inputField.CharacterLimit = player.AliasMaxLength;
        // A refused character comes back as '\0' and is turned into null for the field; another
        // result is passed on as returned.
        inputField.Filter = (text, index, added) =>
            ClientManager.ValidateAliasInput(text, index, added) is var kept and not '\0' ? kept : null;
        inputField.Changed += HandleTextFieldValueChanged;
        inputField.Selected += HandleOnSelectInputText;
        inputField.Deselected += HandleOnDeselectInputText;
    }

    protected override void OnEnable()
    {
        var player = ClientManager.Required;
        // Typing left from an earlier showing is discarded: the field restarts from the saved
        // alias, and the handler is called by hand to spread it.
        inputField.SetTextSilently(player.PlayerAlias);
        HandleTextFieldValueChanged(player.PlayerAlias);
        StartRoutine(ReturnToSavedColor());
        inputField.placeholder?.Parameters.Set(MAX_LENGTH_PARAMETER, player.AliasMaxLength);
    }

    protected override void OnDestroy()
    {
        foreach (var button in nameColorButtons)
            button.button.RemoveAllListeners();
        inputField.Changed -= HandleTextFieldValueChanged;
        inputField.Selected -= HandleOnSelectInputText;
        inputField.Deselected -= HandleOnDeselectInputText;
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    private IEnumerator<Wait> ReturnToSavedColor()
    {
        // For two frames the earlier preview stays in place; then SelectNewColor resets the
        // colour, border and check together.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        SelectNewColor(savedColorIndex);
    }

    /// <summary>Within the limits, counted in UTF-16 units, and different from what is saved.</summary>
    private bool IsSaveAllowed()
    {
        var player = ClientManager.Required;
        var text = inputField.Text;
        // Both limits are inclusive: with limits 3 and 12, lengths 3 and 12 pass while 2 and 13
        // fail.
        var fits = text.Length >= player.AliasMinLength && text.Length <= player.AliasMaxLength;
        // A new colour is enough to allow a save with the name unchanged, but the name's length
        // must still fit.
        return fits && (text != player.PlayerAlias || currentColorIndex != savedColorIndex);
    }

    private void UpdateSaveButtonState()
    {
        // While a save is running this is false, so the disabled button is the one shown.
        var offered = !saving && IsSaveAllowed();
        saveSelectionButton.SceneObject.Active = offered;
        disabledSaveSelectionButton.SceneObject.Active = !offered;
    }

    /// <summary>The error popup's look, with the two limits in its text.</summary>
    private static void ShowInvalidAlias()
    {
        var limits = ClientManager.Required;
        var parameters = new TextParameters()
            .Set(MIN_LENGTH_PARAMETER, limits.AliasMinLength)
            .Set(MAX_LENGTH_PARAMETER, limits.AliasMaxLength);
        GlobalUIManager.Required.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new(INVALID_ALIAS_CONTENT, localizationParams: parameters),
                button1 = new(new(OK_TERM), onButtonPressed: () => { }),
                doErrorShake = true,
                openSFX = DynamicGenericPopup.PopupSFX.ERROR,
            },
            GlobalUIManager.ERROR_POPUP_PRIORITY
        );
    }

    /// <summary>The colour sent is the one saved, whichever is previewed by the time the answer comes.</summary>
    private void ChangeProfileRequestResponse(APIRequest.Response response, int sentColor)
    {
        // Cleared for whichever status came, or the editor could not save again.
        saving = false;
        ButtonBlocker.Instance?.UnlockWithKey(this);
        switch (response.status)
        {
            case APIRequest.ResponseStatus.SUCCESS:
                var player = ClientManager.Required;
                player.PlayerAlias = saveRequestAlias;
                player.AliasColorHex = saveRequestAliasColorHex;
                player.AliasUpdated = true;
                // Set before the border is repainted and the event raised, as both use the new
                // index.
                savedColorIndex = sentColor;
                colorSelectionBorderImage.Color =
                    currentColorIndex == savedColorIndex ? selectGreenColor : selectOrangeColor;
                OnAliasColorSaved?.Invoke(savedColorIndex);
                break;
            case APIRequest.ResponseStatus.HTTP_ERROR:
                // An HTTP error is told to the player as an invalid alias, with the allowed
                // lengths.
                ShowInvalidAlias();
                break;
            // Maintenance has a modal of its own; a lost connection is said here, and the name stays as it was.
            case APIRequest.ResponseStatus.NETWORK_ERROR:
                GlobalUIManager.Instance?.ShowErrorGenericPopup(SAVE_FAILED_CONTENT, OK_TERM, null);
                break;
        }
        if (!IsDestroyed)
            UpdateSaveButtonState();
    }
}
