namespace Tumbleroo.UI.MainMenu.CharacterRoadmap;

/// <summary>What a level of the roadmap gives and what it costs, with the button that buys it.</summary>
public sealed partial class BruzzerRoadmapRewardPopUp : Component
{
    public const string LEVEL_PARAMETER = "level";
    public const float SHOWCASE_DELAY = 0.5f;
    public const string ERROR_TERM = "ui/mm/bruzzer_roadmap/unlock_error";
    public const string ERROR_BUTTON_TERM = "ui/mm/bruzzer_roadmap/unlock_error_ok";

    public required UIRect rewardListContainer;
    public required ITemplate<BruzzerRoadmapRewardPopUpListElement> listElement;

    /// <summary>The title, whose term takes the level's number.</summary>
    public required Label title;
    public required Button confirmButton;
    public required Image confirmButtonBackground;
    public required Image confirmButtonCoin;
    public required Sprite blockedButtonBackground;
    public required Sprite blockedButtonCoin;
    public required Label buttonText;
    public required Popup popup;

    public RewardData[] rewards = [];

    /// <summary>From 1.</summary>
    public int level;
    public int price;

    static BruzzerRoadmapRewardPopUp() =>
        FrameLoop.Resetting += () => (Instance, BruzzerRoadmapRewardPopUpEnter) = (null, null);

    /// <summary>Raised with the popup's object each time it is enabled.</summary>
    public static event Action<SceneObject>? BruzzerRoadmapRewardPopUpEnter;

    /// <summary>The popup last created.</summary>
    public static BruzzerRoadmapRewardPopUp? Instance
    {
        get => field.OrNull();
        private set;
    }

    public Button ConfirmButton => confirmButton;

    /// <summary>A request has gone and has not yet been answered.</summary>
    public bool IsUnlocking { get; private set; }

    /// <summary>The level is bought: the showcase lifts the input lock once it stands in this popup's place.</summary>
    private bool handedToShowcase;

    public void BuildRewardList(int level, int price, RewardData[] rewards)
    {
        (this.level, this.price, this.rewards) = (level, price, rewards);
        title.Parameters.Set(LEVEL_PARAMETER, level);
        buttonText.SetNumber(price);
        foreach (var reward in rewards)
            listElement.Instantiate(rewardListContainer).SetElementState(reward);
        SetupConfirmButton();
    }

    /// <summary>A player short of coins sees the button greyed and cannot press it.</summary>
    public void SetupConfirmButton()
    {
        if (ClientManager.Required.Coins >= price)
            return;
        confirmButton.Interactable = false;
        confirmButtonBackground.Sprite = blockedButtonBackground;
        confirmButtonCoin.Sprite = blockedButtonCoin;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Guard.Run(BruzzerRoadmapRewardPopUpEnter, SceneObject);

    protected override void OnDestroy()
    {
        if (!handedToShowcase)
            ButtonBlocker.Instance?.UnlockWithKey(this);
    }
}
