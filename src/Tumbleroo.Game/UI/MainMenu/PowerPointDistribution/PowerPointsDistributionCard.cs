/*
 * Presents one character in the points popup and sends the request that gives it the points.
 * PowerPointsDistributionController creates the card, calls SetupCard at once, and then sorts by
 * the Rarity set there. UsePowerPoints locks the input and sends the request, and OnAssigned takes
 * the answer: a failure frees the input for another try, while a success updates the wallet, opens
 * the reward popup and hides this one.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.PowerPointDistribution;

/// <summary>An owned character that can take points: its portrait, name, level, rarity and progress.</summary>
public sealed class PowerPointsDistributionCard : Component
{
    public const string ASSIGNED_EVENT = "Tutorial_Roadmap_Power_Point_Assigned";
    public const string ERROR_TERM = "ui/mm/power_points/assign_error";
    public const string ERROR_BUTTON_TERM = "ui/mm/power_points/assign_error_ok";
    private const int NAME_REBUILD_FRAMES = 3;

    public required Image bruzzerImage;
    public required Label bruzzerName;
    public required Label level;
    public required PowerPointsProgressBar progressBar;
    public required BruzzerRarityBackground rarityBackground;
    public required Button button;

    public SceneObject? powerPointsDistributionScreen;
    public CharacterIdentity character;

    public Rarity Rarity { get; private set; }

    /// <summary>A request has gone and has not yet been answered.</summary>
    public bool IsAssigning { get; private set; }

    public void SetupCard(CharacterIdentity character, UnlockedCharacterData unlockData, SceneObject popup)
    {
        (powerPointsDistributionScreen, this.character) = (popup, character);
        SceneObject.Name = $"Points{character}";
        if (Portraits.FullOf(character, CharacterGlobals.BASE_SKIN) is { } portrait)
            RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, portrait, bruzzerImage);
        bruzzerName.Text = ProjectLocalizationManager.GetCharacterName(character).ToUpperInvariant();
        level.Text = unlockData.lastLevel.ToString(CultureInfo.InvariantCulture);
        // The indexer throws for an unknown character; the controller's CanTakePoints has already
        // found this one in the same table.
        Rarity = ClientManager.Required.Characters[character].rarity;
        progressBar.SetProgress(character, false);
        rarityBackground.Setup(Rarity);
        StartRoutine(RebuildName());
    }

    /// <summary>
    /// Sends the character but no amount, so the answer's transaction is what tells the client the
    /// outcome.
    /// </summary>
    public void UsePowerPoints()
    {
        // A second press before the answer would send a second request.
        if (IsAssigning)
            return;
        IsAssigning = true;
        // The lock is keyed by this card, so the unlocks in OnAssigned and OnDestroy must pass the
        // same key.
        ButtonBlocker.Instance?.LockWithKey(this);
        if (PowerPointsDistributionController.AnyCharacterCanTakePoints())
            AnalysisEventManager.Instance?.SendFTUEEvent(ASSIGNED_EVENT);
        APIClientManager.Required.UseUnasignedImprovementPoints(OnAssigned, $"{character}");
    }

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        // A success has no unlock of its own in OnAssigned, so the input stays locked for this
        // card until here. This also covers a card destroyed while its request is still open.
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    private void OnAssigned(APIRequest.Response response)
    {
        // Cleared for either result, as a flag left set after a failure would make further presses
        // do nothing.
        IsAssigning = false;
        if (!response.Succeeded)
        {
            Log.Error($"Error using Improvement Points on character: {character}. {response.error}");
            // Nothing was given: the input is free again, the player is told and may pick again or close.
            ButtonBlocker.Instance?.UnlockWithKey(this);
            GlobalUIManager.Instance?.ShowErrorGenericPopup(ERROR_TERM, ERROR_BUTTON_TERM, null);
            return;
        }
        var transaction = new TransactionData(response.data ?? []);
        // The wallet takes the new balances before the reward popup opens over the result.
        ClientManager.Required.UpdateWallet(transaction.wallet, true);
        MainMenuController.Instance?.OpenRewardPopup(transaction, null);
        powerPointsDistributionScreen?.Get<Popup>()?.Hide();
    }

    private IEnumerator<Wait> RebuildName()
    {
        // Waits three frames after the text was set before marking the name's mesh for rebuilding.
        for (var frame = 0; frame < NAME_REBUILD_FRAMES; frame++)
            yield return Wait.NextFrame;
        bruzzerName.MarkMeshDirty();
    }
}
