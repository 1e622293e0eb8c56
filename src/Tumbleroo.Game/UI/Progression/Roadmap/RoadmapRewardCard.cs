using System.Globalization;

namespace Tumbleroo.UI.Roadmap;

/// <summary>
/// The reward of one level of the roadmap, with a button whose look follows the card's state, and its claim. Each kind
/// of reward has a card of its own that fills the picture and the caption; this one alone is the plain card of a level
/// with no reward.
/// </summary>
public partial class RoadmapRewardCard : Component
{
    public const string GO_AND_PLAY_POPUP = "RoadmapGoAndPlay";
    public const string AUTO_CLAIM_CONTENT_TERM = "ui/roadmap/auto_claim/content";
    public const string AUTO_CLAIM_BUTTON_A_TERM = "ui/roadmap/auto_claim/buttonA";
    public const string AUTO_CLAIM_BUTTON_B_TERM = "ui/roadmap/auto_claim/buttonB";
    public const string EMPTY_TERM = "ui/roadmap/empty";
    public const string DO_NOT_TRIGGER_INVITATIONS = "DoNotTriggerInvitations";

    // The card's look is laid out once for every kind, after each card is made, and checked when it wakes.
    public Image rewardImage = null!;
    public UIRect halo = null!;
    public Button rewardButton = null!;
    public Label rewardButtonText = null!;
    public Image buttonImage = null!;
    public ISceneNode checkMark = null!;
    public ISceneNode lockIcon = null!;

    /// <summary>What takes the locked look; the button keeps its own.</summary>
    public Graphic[] toChangeMaterial = [];

    /// <summary>Runs the button's call to action while enabled.</summary>
    public Component? buttonAnimator;
    public Sprite unavailableSprite = null!;
    public Sprite claimableSprite = null!;
    public Sprite claimedSprite = null!;

    /// <summary>How grey a locked card is drawn.</summary>
    public float deactivatedCardMaterial = 0.85f;

    /// <summary>How grey a claimed currency's icon is drawn.</summary>
    public float greyScaleMaterial = 1;
    public AudioClip? lockedClickSound;
    public AudioClip? availableClickSound;

    /// <summary>The click of the claim-in-order popup's first button.</summary>
    public AudioClip? claimInOrderButtonSound;

    private bool claiming;

    static RoadmapRewardCard() => FrameLoop.Resetting += () => OnRewardClaimedFinish = null;

    /// <summary>The states of a card, by the rule of the roadmap.</summary>
    public enum State
    {
        /// <summary>The level is above the player's.</summary>
        UNAVAILABLE = 0,

        /// <summary>The next card to claim.</summary>
        CLAIMABLE = 1,
        CLAIMED = 2,

        /// <summary>Reached, but a lower level is still unclaimed.</summary>
        CLAIMABLENOTFIRST = 3,
    }

    public delegate void RewardClaimedFinish();

    /// <summary>Raised after every successful claim.</summary>
    public static event RewardClaimedFinish? OnRewardClaimedFinish;

    public Reward? cardReward { get; private set; }

    /// <summary>From 1.</summary>
    public int cardLevel { get; private set; }

    public State currentState { get; private set; }

    private RoadmapController? Controller => this.GetInParents<RoadmapController>() ?? RoadmapController.Instance;

    public virtual void SetCardState(Reward? cardReward, State currentState, int level)
    {
        rewardButton.RemoveAllListeners();
        (this.cardReward, this.currentState, cardLevel) = (cardReward, currentState, level);
        var playing = currentState == State.CLAIMABLE;
        SetMaterial(currentState == State.UNAVAILABLE ? deactivatedCardMaterial : 0);
        buttonImage.Sprite = currentState switch
        {
            State.UNAVAILABLE => unavailableSprite,
            State.CLAIMED => claimedSprite,
            _ => claimableSprite,
        };
        if (currentState == State.UNAVAILABLE)
        {
            rewardButton.AddListener(UnavailableCardTouched);
            rewardButton.ClickSound = lockedClickSound;
        }
        else if (currentState != State.CLAIMED)
        {
            rewardButton.AddListener(ClaimReward);
            rewardButton.ClickSound = availableClickSound;
        }
        rewardButton.Interactable = currentState != State.CLAIMED;
        buttonAnimator?.Enabled = playing;
        halo.SceneObject.Active = playing;
        lockIcon.SceneObject.Active = currentState == State.UNAVAILABLE;
        checkMark.SceneObject.Active = currentState == State.CLAIMED;
        if (GetType() == typeof(RoadmapRewardCard))
            rewardButtonText.Term = EMPTY_TERM;
    }

    public void SetMaterial(float grey)
    {
        foreach (var graphic in toChangeMaterial)
            graphic.Grey = grey;
    }

    /// <summary>Only the next level's card claims; another explains the order and offers to claim that one.</summary>
    public void ClaimReward()
    {
        ButtonBlocker.Instance?.BlockForTime(1);
        if (Controller is not { } controller)
            return;
        if (cardLevel - 1 == controller.FirstAvailableCardIndex)
        {
            // A second tap while the answer is on its way would claim the same level again.
            if (claiming)
                return;
            claiming = true;
            controller.ClaimReward(this, cardReward);
            return;
        }
        controller.CenterOnLevel(controller.FirstAvailableCardIndex + 1);
        GlobalUIManager.Required.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new DynamicGenericPopup.PopupText(AUTO_CLAIM_CONTENT_TERM, processGlobalParameters: true),
                button1 = new DynamicGenericPopup.PopupButton(
                    new DynamicGenericPopup.PopupText(AUTO_CLAIM_BUTTON_A_TERM),
                    sfx: claimInOrderButtonSound
                ),
                button2 = new DynamicGenericPopup.PopupButton(
                    new DynamicGenericPopup.PopupText(AUTO_CLAIM_BUTTON_B_TERM),
                    onButtonPressed: ClaimFirstAvailable
                ),
                backAction = DynamicGenericPopup.PopupBackButtonAction.DISMISS,
                openSFX = DynamicGenericPopup.PopupSFX.STANDARD,
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );
    }

    /// <summary>Invites a race that would earn what the card's level still needs.</summary>
    public void UnavailableCardTouched()
    {
        var levels = ClientManager.PlayerLevelManager;
        var missing = levels.ExpNeededForEachLevel.Take(cardLevel).Sum() - levels.PlayerTotalExperience;
        LocalizationGlobalParametersManager.StoredValue = missing.ToString(CultureInfo.InvariantCulture);
        var controller = Controller;
        Action play =
            TeamManager.Instance is { IsCurrentlyInTeam: true } || controller is null
                ? () => UIEvents.Send(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME)
                : controller.LaunchRaceFromRoadmap;
        GlobalUIManager
            .Required.ShowPopup(GO_AND_PLAY_POPUP, GlobalUIManager.Priority.HIGH_PRIORITY)
            ?.Require<RoadmapGoAndPlayPopUp>()
            .Setup(play, null);
    }

    public void PerformClaimReward(APIRequest.Response response)
    {
        claiming = false;
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
        {
            Log.Info("ERROR WHEN CLAIMING THE REWARD");
            var code = response.data?["error_code"] is JValue { Value: string text } ? text : null;
            GlobalUIManager.Instance?.ShowErrorGenericPopup(ClaimErrorTerm(code), ERROR_BUTTON_TERM, null);
            return;
        }
        if (cardLevel == 1)
            AnalysisEventManager.Instance?.SendFTUEEvent("Tutorial_Roadmap_First_Reward_Claimed");
        ClientManager.Required.RoadmapClaimedLevels.Add(cardLevel);
        UIEvents.Send(DO_NOT_TRIGGER_INVITATIONS);
        if (response.data is { } transaction)
            MainMenuController.Instance?.OpenRewardPopup(new TransactionData(transaction), null);
        SetClaimedState();
        OnRewardClaimedFinish?.Invoke();
    }

    /// <summary>The card after this one's level, when the player has reached it, becomes the one to claim.</summary>
    public void SetClaimedState()
    {
        if (!IsDestroyed)
            SetCardState(cardReward, State.CLAIMED, cardLevel);
        if (Controller is not { } controller)
            return;
        // The track may have set this level up anew while the answer was on its way; that card is the one shown.
        var shown = controller.RewardsRow?.GetElement(cardLevel - 1)?.Get<RoadmapRewardCard>();
        if (shown is not null && shown != this)
            shown.SetCardState(shown.cardReward, State.CLAIMED, cardLevel);
        controller.FirstAvailableCardIndex = cardLevel;
        if (cardLevel >= ClientManager.PlayerLevelManager.PlayerLevel)
            return;
        if (controller.RewardsRow?.GetElement(cardLevel)?.Get<RoadmapRewardCard>() is { } next)
            next.SetCardState(next.cardReward, State.CLAIMABLE, next.cardLevel);
    }

    protected override void OnCreate()
    {
        ISceneNode?[] look = [rewardImage, halo, rewardButton, rewardButtonText, buttonImage, checkMark, lockIcon];
        if (
            look.Any(node => node is null)
            || unavailableSprite is null
            || claimableSprite is null
            || claimedSprite is null
        )
            throw new InvalidOperationException($"{GetType().Name} lacks a part of its look.");
    }

    protected override void OnEnable() => buttonAnimator?.Enabled = currentState == State.CLAIMABLE;

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    protected void Assign(string name, Image image) =>
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, name, image, null);

    private void ClaimFirstAvailable()
    {
        if (Controller is not { } controller)
            return;
        var first = controller.RewardsRow?.GetElement(controller.FirstAvailableCardIndex)?.Get<RoadmapRewardCard>();
        if (first is not null && !first.claiming)
        {
            first.claiming = true;
            controller.ClaimReward(first, first.cardReward);
        }
    }
}
