/*
 * Runs the tab for adding friends. Typed digits pass through ShownIDOf into a dashed label,
 * IsValidID decides from that label whether the button works, and AddFriendNow sends its text and
 * waits for OnRequestAnswered. The processingRequest flag allows one request at a time. OnEnable
 * refreshes the tab and subscribes to static events, and OnDisable must undo each subscription.
 */
namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>
/// Adding friends: the player's own id to copy, another's id to send a request to, the add-friend link to share
/// (the first share pays a reward), and the social network to link for finding friends there.
/// </summary>
public sealed partial class AddFriendsController : SocialTabContent
{
    public const string MILESTONE_LABEL_PREFIX_TERM = "ui/social/addfriends/milestone_prefix";
    public const string MILESTONE_LABEL_SUFIX_TERM = "ui/social/addfriends/milestone_sufix";
    public const string TEXT_COIN_IMAGE_KEY = "<sprite=\"COIN\" index=0> ";
    public const string TEXT_GEM_IMAGE_KEY = "<sprite=\"GEM\" index=0> ";
    /// <summary>
    /// Three groups of four make 12 digits, or 14 characters with the two dashes.
    /// </summary>
    public const int ID_GROUPS = 3;
    public const int ID_GROUP_LENGTH = 4;
    private const float FEEDBACK_SECONDS = 2;

    public required Button addNowButton;
    public required Image addButtonImage;
    public required Sprite lockedButtonSprite;
    public required Sprite defaultButtonSprite;
    public required Label yourIDText;
    public required TextField inputField;
    public required Label inputShowText;
    public required Label addNowFeedbackText;
    public required SceneObject copyFeedbackText;
    public required Button facebookButton;
    public required SceneObject loguedOnFacebook;
    public required SceneObject milestoneRewardLabel;
    public required Label milestoneRewardLabelText;

    /// <summary>Shows the link that a share sends, where the screen has room for it.</summary>
    public Label? shareLinkText;
    public string addNowSuccessTerm = "ui/social/addfriends/addnowsuccess";
    public string addNowFail = "ui/social/addfriends/error_incorretid";
    public string addNowFail_alreadySent = "ui/social/addfriends/error_already_sent";
    public string addNowFail_alreadyreceived = "ui/social/addfriends/error_already_received";
    public string addNowFail_alreadyFriend = "ui/social/addfriends/error_already_friend";
    public Color greenColor = new(0, 1, 0, 1);
    public Color redColor = new(1, 0, 0, 1);

    /// <summary>
    /// True from just before a request is sent until its answer comes; it blocks a second request
    /// and keeps the button locked.
    /// </summary>
    public bool processingRequest;
    public string sendInivitationID = "";

    /// <summary>
    /// The running timers are kept so that a newer message can cancel the older one's hiding.
    /// </summary>
    private Tween? hidingFeedback;
    private Tween? hidingCopied;

    public override ViewType TabViewType => ViewType.MM_FRIEND_ADD;

    /// <summary>Three groups of four digits joined by "-".</summary>
    public static bool IsValidID(string? text)
    {
        // Null is read as empty text, which splits into one part and fails. "1234-5678-" fails as
        // well, because its third group is empty. Only the digits 0 to 9 count, not those of other
        // scripts.
        var parts = (text ?? "").Split('-');
        return parts.Length == ID_GROUPS
            && parts.All(part => part.Length == ID_GROUP_LENGTH && part.All(char.IsAsciiDigit));
    }

    /// <summary>The typed characters with "-" after the first and the second group, as far as they go.</summary>
    public static string ShownIDOf(string typed)
    {
        var shown = typed;
        // Twelve digits become "1234-56789012" here and "1234-5678-9012" in the next step, whose
        // limit of 9 already counts the first dash. Eight digits stop at "1234-5678", so no dash
        // trails at the end.
        if (shown.Length > ID_GROUP_LENGTH)
            shown = shown.Insert(ID_GROUP_LENGTH, "-");
        if (shown.Length > 2 * ID_GROUP_LENGTH + 1)
            shown = shown.Insert(2 * ID_GROUP_LENGTH + 1, "-");
        return shown;
    }

    /// <summary>
    /// The feedback for a refused request. A code that the table does not name reads as a wrong id, so that a
    /// success's green words never stand over a failure.
    /// </summary>
    public static string FailureTermOf(JObject? data, string fail, string sent, string received, string friend) =>
        ((data?["error_code"] as JValue)?.Value as string) switch
        {
            "INVITATION_SENT" => sent,
            "INVITATION_RECEIVED" => received,
            "ALREADY_FRIEND" => friend,
            _ => fail,
        };

    public void OnValueChanged()
    {
        // The field holds bare digits, so validity is tested on the dashed text.
        inputShowText.Text = ShownIDOf(inputField.Text);
        SetButtonUsable(IsValidID(inputShowText.Text) && !processingRequest);
    }

    public void OnInputFieldSelected()
    {
        inputField.MoveCaretToEnd();
        // Offers an id from the clipboard when the field is selected. The player's own id is
        // passed over, because CopyID puts exactly that there. A null clipboard counts as empty
        // and fails the test.
        var clipboard = (App.Shell.Clipboard ?? "").Trim();
        if (!IsValidID(clipboard) || clipboard == ClientManager.Required.PublicPlayerID)
            return;
        // The field gets the id without dashes and the label gets it with them, the same two forms
        // that typing produces.
        inputField.Text = clipboard.Replace("-", "", StringComparison.Ordinal);
        inputShowText.Text = clipboard;
    }

    public void AddFriendNow()
    {
        // Without a friends manager the method leaves before the flag is set, so the tab is not
        // left waiting for an answer that cannot come.
        if (processingRequest || FriendsManager.Instance is not { } friends)
            return;
        // Set before the request goes out, so that even an immediate answer finds it set and can
        // clear it.
        processingRequest = true;
        SetButtonUsable(false);
        sendInivitationID = inputShowText.Text;
        friends.SendFriendInvitationRequest(sendInivitationID, OnRequestAnswered);
    }

    public void CopyID()
    {
        copyFeedbackText.Active = true;
        App.Shell.Clipboard = yourIDText.Text;
        // Copying again restarts the wait: with copies at 0 and 1.5 seconds the message goes at
        // 3.5, not at 2.
        hidingCopied?.Kill();
        hidingCopied = Delay.Call(FEEDBACK_SECONDS, () => copyFeedbackText.Active = false, this);
    }

    public void ShareApp() => AddFriendLinkSharing.Share();

    protected override void OnStart() => yourIDText.Text = ClientManager.Required.PublicPlayerID;

    /// <summary>
    /// Feedback from an earlier visit is hidden, and reward and login state are read afresh, since
    /// both may have changed while the tab was closed.
    /// </summary>
    protected override void OnEnable()
    {
        addNowFeedbackText.SceneObject.Active = false;
        copyFeedbackText.Active = false;
        SetupRewardLabel();
        ShowSocialNetworkState();
        AddFriendLinkSharing.MilestoneAnswered += SetupRewardLabel;
        shareLinkText?.Text = AddFriendLinkSharing.LinkOf(ClientManager.Required.ShareAppURL, Localizer.Language.Code);
    }

    /// <summary>
    /// The events are static and would keep calling a closed tab. Removing a handler that was never
    /// added does nothing, so the logged-in case needs no test.
    /// </summary>
    protected override void OnDisable()
    {
        AddFriendLinkSharing.MilestoneAnswered -= SetupRewardLabel;
        FacebookManager.OnFacebookLinked -= OnFacebookLinked;
        FacebookManager.OnLoggedOnFacebook -= OnLoggedOnFacebook;
    }

    private void SetButtonUsable(bool usable)
    {
        addNowButton.Interactable = usable;
        addButtonImage.Sprite = usable ? defaultButtonSprite : lockedButtonSprite;
    }

    private void OnRequestAnswered(APIRequest.Response answer)
    {
        // Cleared before the check for destruction, after which no label may be touched.
        processingRequest = false;
        if (IsDestroyed)
            return;
        addNowFeedbackText.SceneObject.Active = true;
        if (answer.Succeeded)
        {
            AnalysisEventManager.Instance?.SendEvent("Social_Send_Friend_Invitation");
            addNowFeedbackText.Color = greenColor;
            addNowFeedbackText.Term = addNowSuccessTerm;
            // Emptied only on success; after a refusal the typed id stays and can be corrected.
            inputField.Text = "";
        }
        else
        {
            addNowFeedbackText.Color = redColor;
            addNowFeedbackText.Term = FailureTermOf(
                answer.data,
                addNowFail,
                addNowFail_alreadySent,
                addNowFail_alreadyreceived,
                addNowFail_alreadyFriend
            );
        }
        // Stops the timer of an earlier answer, which would otherwise hide this message too soon.
        hidingFeedback?.Kill();
        hidingFeedback = Delay.Call(FEEDBACK_SECONDS, () => addNowFeedbackText.SceneObject.Active = false, this);
    }

    private void SetupRewardLabel()
    {
        var client = ClientManager.Required;
        // The reward is offered only while its milestone is pending. This runs on opening and
        // again after each milestone answer, so the label disappears once the milestone is no
        // longer listed.
        if (!client.PendingMilestones.TryGetValue(AddFriendLinkSharing.REWARD_MILESTONE, out var pending))
        {
            milestoneRewardLabel.Active = false;
            return;
        }
        milestoneRewardLabel.Active = true;
        var reward = pending.rewardEntity;
        // Every reward other than gems is shown with the coin.
        var icon = reward.type == RewardTypes.Gems ? TEXT_GEM_IMAGE_KEY : TEXT_COIN_IMAGE_KEY;
        // The icon's text already ends in a space, so none stands before the value: 50 gems read
        // as prefix, gem, 50, suffix.
        milestoneRewardLabelText.Text =
            $"{Localizer.Translate(MILESTONE_LABEL_PREFIX_TERM)} {icon}{reward.value} {Localizer.Translate(MILESTONE_LABEL_SUFIX_TERM)}";
    }
}
