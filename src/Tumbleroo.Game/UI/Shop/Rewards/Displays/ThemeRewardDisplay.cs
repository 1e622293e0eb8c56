/*
 * Shows a main-menu theme as a reward and lets the player apply it. Setup looks the theme up and
 * keeps it, SelectTheme sends its ID as a profile change, and ChangeProfileRequestResponse
 * receives the answer. The menu's look changes only in that last step, so a failed save leaves it
 * as it was.
 */
using System.Globalization;

namespace Tumbleroo.UI.Rewards;

/// <summary>A look for the main menu, with a button that saves it as the player's and puts it on show.</summary>
public sealed class ThemeRewardDisplay : RewardDisplay
{
    public const string REWARD_THEME_SPRITE = "icon_theme_01";
    public const string SAVE_FAILED_TERM = "ui/error/theme_not_saved";

    public required Image rewardImage;
    public required Image icon;
    public required Label rewardText;

    private MainMenuThemeData? themeData;

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        var theme = themeData = ClientManager.MainMenuThemesManager.GetTheme(reward.theme ?? 0);
        Load(rewardImage, theme.Image is "" ? null : theme.Image);
        icon.Sprite = Shared(REWARD_THEME_SPRITE);
        rewardText.Text = theme.Description.GetValueOrDefault(Localizer.Language.CultureName, "");
        Show();
    }

    /// <summary>What the apply button does.</summary>
    public void SelectTheme()
    {
        // Before Setup there is no theme, and nothing is sent.
        if (themeData is null)
            return;
        // Blocks a second press while the request is under way. It is not switched back on here,
        // because a success and a failure both end in Dismiss.
        canvasGroup.Interactable = false;
        // The ID is written in the invariant culture, so the text sent does not vary with the
        // player's language.
        APIClientManager.Required.SaveProfileChanges(
            alias: null,
            aliasColor: null,
            avatar: null,
            avatarColor: null,
            theme: themeData.ID.ToString(CultureInfo.InvariantCulture),
            ChangeProfileRequestResponse
        );
    }

    /// <summary>The theme goes on show only once it is saved; a failure says so. The display goes either way.</summary>
    public void ChangeProfileRequestResponse(APIRequest.Response response)
    {
        // The answer can arrive after the card is gone. Then neither the theme nor an error is
        // shown.
        if (themeData is null || IsDestroyed)
            return;
        if (response.Succeeded)
        {
            // The shown ID is recorded even when no main menu exists. The scene is loaded only
            // when there is a menu to hold it.
            ClientManager.MainMenuThemesManager.CurrentShownThemeID = themeData.ID;
            if (MainMenuController.Instance is { } menu)
            {
                menu.MainMenu3DScenesManager.StartLoadingScene(themeData, null);
                menu.MainMenu3DScenesManager.FinishLoadingScene();
            }
        }
        else
        {
            Log.Warning($"The theme {themeData.ID} was not saved: {response.status} {response.error}");
            ErrorPopups.Show(SAVE_FAILED_TERM, null);
        }
        Dismiss();
    }
}
