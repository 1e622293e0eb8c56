/*
 * Drives the reward bubble on the lobby button. Creation picks the first unclaimed step, enabling
 * shows the bubble if the client has not marked it as shown, and the ladder screen's exit event
 * shows it again once the button was used and another step is next. The wait and the fade share
 * one tween field, so each new phase can kill the one before.
 */
namespace Tumbleroo.UI.MainMenu.BruzzTV;

/// <summary>
/// The lobby's way into the video ladder. For a moment it shows a bubble with the next reward: once a sign-in, and
/// again when the player comes back from the ladder with another step next.
/// </summary>
public sealed class BruzzTVButton : Component
{
    public const string GOLD_ICON = "icon_reward_coins_01";
    public const string GEMS_ICON = "icon_reward_gems_01";
    private const float FADE_SECONDS = 2;

    public required UIGroup notificationGroup;
    public required Image notificationIcon;
    public required Label notificationText;

    /// <summary>
    /// The step the bubble last announced, −1 for none; the exit handler compares it with the next
    /// step to see whether the player moved on.
    /// </summary>
    public int currentRewardIndex = -1;
    public bool buttonWasUsed;

    private Tween? fade;
    private TeamManager? team;

    private static BruzzTVData? Ladder => ClientManager.Instance?.BruzzTV;

    /// <summary>The first step not claimed; −1 with no ladder or with every step claimed.</summary>
    public static int GetNextRewardIndex() =>
        Ladder is { rewards: { } rewards } ? Array.FindIndex(rewards, reward => !reward.claimed) : -1;

    public void ShowPopUp()
    {
        // Leaves before the shown mark is set, so a later enabling can still show the bubble.
        if (TeamManager.Instance is { IsCurrentlyInTeam: true } || !SceneObject.IsActiveInScene)
            return;
        // The ladder may have been replaced since the index was taken, so the index is checked
        // against the present length.
        if (currentRewardIndex >= 0 && Ladder is { } ladder && currentRewardIndex < ladder.rewards.Length)
        {
            ShowIcon(ladder.rewards[currentRewardIndex]);
            notificationText.Text = Text(ladder, Localizer.Language.CultureName);
            fade?.Kill();
            notificationGroup.Alpha = 1;
        }
        ClientManager.Required.BruzzTVPopUpShown = true;
        fade?.Kill();
        // The wait goes into the fade's field, so that joining a team or showing the bubble again
        // cancels it.
        fade = Delay.Call(Ladder?.popUpTime ?? 0, FadeOut, this);
    }

    public void OnBruzzTVExit()
    {
        var next = GetNextRewardIndex();
        if (!buttonWasUsed)
            return;
        // With step 2 announced and then claimed, next is 3 and the bubble shows; with nothing
        // claimed next is still 2, and with all claimed it is −1, so both of those fade out.
        if (next >= 0 && next != currentRewardIndex)
        {
            if (Ladder is not { popUpEnabled: true })
                return;
            currentRewardIndex = next;
            ShowPopUp();
        }
        else
            FadeOut();
    }

    public void OnJoinedTeam()
    {
        // A fade still running would write its own alpha over the zero.
        fade?.Kill();
        notificationGroup.Alpha = 0;
    }

    /// <param name="code">The language's culture name.</param>
    public void OnLanguageUpdated(string code)
    {
        if (Ladder is { } ladder)
            notificationText.Text = Text(ladder, code);
    }

    public void OnBruzzTVButtonTouch() => buttonWasUsed = true;

    protected override void OnCreate()
    {
        if (Ladder is null)
            SceneObject.Active = false;
        currentRewardIndex = GetNextRewardIndex();
        BruzzTVController.OnBruzzTVExit += OnBruzzTVExit;
        SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;
        // Kept so that OnDestroy unsubscribes from this same instance, whatever Instance holds by
        // then.
        team = TeamManager.Instance;
        team?.OnJoinedTeam += OnJoinedTeam;
    }

    protected override void OnEnable()
    {
        if (ClientManager.Instance is { BruzzTVPopUpShown: false } && Ladder is { popUpEnabled: true })
            ShowPopUp();
    }

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        BruzzTVController.OnBruzzTVExit -= OnBruzzTVExit;
        SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
        // The team manager may be gone before this button is.
        if (team.Exists())
            team.OnJoinedTeam -= OnJoinedTeam;
    }

    /// <summary>
    /// On the real clock, as its wait is: on a slow machine the game's clock runs behind, and the bubble would linger
    /// half faded for many seconds.
    /// </summary>
    private void FadeOut()
    {
        fade?.Kill();
        fade = notificationGroup.TweenAlpha(0, FADE_SECONDS).InRealTime();
    }

    private void ShowIcon(BruzzTVReward reward)
    {
        switch (reward.type)
        {
            case BruzzTVRewardElement.LOOT_BOX:
                // For a loot box the value is the key of the box; an unknown key leaves the icon
                // as it was.
                if (ClientManager.Required.AvailableLootBoxes.TryGetValue(reward.value, out var box))
                    GlobalResources.Instance?.LootboxSpritesBySize.GetIconSpriteBySize(this, box.sprite, SetIcon);
                break;
            case BruzzTVRewardElement.GOLD:
                RemoteAssetsManager.Instance?.GetDynamicSprite(this, GOLD_ICON, SetIcon);
                break;
            case BruzzTVRewardElement.GEMS:
                RemoteAssetsManager.Instance?.GetDynamicSprite(this, GEMS_ICON, SetIcon);
                break;
        }
    }

    private void SetIcon(Sprite sprite)
    {
        // The sprite comes through a callback, which may run after the image is destroyed.
        if (notificationIcon.Exists())
            notificationIcon.Sprite = sprite;
    }

    /// <summary>
    /// Falls back from the asked language to the first text the ladder has, and then to an empty
    /// one.
    /// </summary>
    private static string Text(BruzzTVData ladder, string code) =>
        ladder.bruzzTVDescriptions.TryGetValue(code, out var texts)
            ? texts.popUpText
            : ladder.bruzzTVDescriptions.Values.FirstOrDefault().popUpText ?? "";
}
