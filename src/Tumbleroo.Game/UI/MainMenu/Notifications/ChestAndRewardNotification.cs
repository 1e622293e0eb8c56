namespace Tumbleroo.UI.MainMenu;

/// <summary>
/// The first reward of the player-level track that waits to be claimed, or the free chest once none does; its button
/// leads to one or the other.
/// </summary>
public sealed class ChestAndRewardNotification : Widget
{
    public const int FREE_LOOTBOX_ID = 4;

    public required ISceneNode ChestsContainer;
    public required ISceneNode RewardContainer;
    public required Image lastReward;
    public Image? chestAvailableImage;
    public Image? chestNonAvailableImage;

    /// <summary>The track level of the reward last found unclaimed; 0 until one is.</summary>
    public int unclaimedRewardIndex;
    public Reward? lastUnclaimedReward;

    /// <summary>The track level that the track's screen should centre on when the button leads there.</summary>
    public int CardLevelToCenter =>
        unclaimedRewardIndex == 0 ? ClientManager.PlayerLevelManager.PlayerLevel : unclaimedRewardIndex;

    public void UpdateNotification()
    {
        lastUnclaimedReward = GetLastUnclaimedReward();
        if (lastUnclaimedReward is { } reward)
        {
            reward.GetRewardIcon(this, AssignLastRewardSpriteOnLoaded);
            RewardContainer.SceneObject.Active = true;
            ChestsContainer.SceneObject.Active = false;
            // The chest's turn hid the icon; a reward that comes after it needs it back.
            if (lastReward.SceneObject.Parent is { } parent)
                parent.Active = true;
        }
        else
        {
            RewardContainer.SceneObject.Active = false;
            ChestsContainer.SceneObject.Active = true;
            if (lastReward.SceneObject.Parent is { } parent)
                parent.Active = false;
        }
    }

    public Reward? GetLastUnclaimedReward()
    {
        var client = ClientManager.Required;
        var level = ClientManager.PlayerLevelManager.PlayerLevel;
        for (var track = 1; track <= level; track++)
        {
            if (client.RoadmapClaimedLevels.Contains(track))
                continue;
            unclaimedRewardIndex = track;
            var rewards = client.Roadmap.roadmapRewards;
            return track <= rewards.Count ? rewards[track - 1].reward : null;
        }
        return null;
    }

    /// <summary>To the waiting reward on the track, or else to the free chest in the shop's daily section.</summary>
    public void ClaimChestOrRoadmapReward()
    {
        if (lastUnclaimedReward is not null)
            CenterOnUnclaimedCard();
        else
            MainMenuController.Instance?.ChestShortcoutPressed();
    }

    public void CenterOnUnclaimedCard()
    {
        if (ClientManager.Required.Roadmap.roadmapController is { } roadmap)
            roadmap.cardLevelToCenter = CardLevelToCenter;
    }

    public void AssignLastRewardSpriteOnLoaded(Sprite? sprite)
    {
        if (lastReward.Exists())
            lastReward.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        // Without the free box in the catalogue, the chest keeps the picture that it was made with.
        var pictures = GlobalResources.Instance?.LootboxSpritesBySize;
        if (
            ClientManager.Instance?.AvailableLootBoxes.TryGetValue(FREE_LOOTBOX_ID, out var box) != true
            || pictures?.iconSpritesBySize.ContainsKey(box.sprite) != true
        )
            return;
        pictures.GetIconSpriteBySize(this, box.sprite, SetChestSprite);
    }

    protected override void OnStart()
    {
        RoadmapController.OnRoadmapUpdate += UpdateNotification;
        RoadmapRewardCard.OnRewardClaimedFinish += UpdateNotification;
        UpdateNotification();
    }

    protected override void OnDestroy()
    {
        RoadmapController.OnRoadmapUpdate -= UpdateNotification;
        RoadmapRewardCard.OnRewardClaimedFinish -= UpdateNotification;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void SetChestSprite(Sprite sprite)
    {
        if (chestAvailableImage.Exists())
            chestAvailableImage.Sprite = sprite;
        if (chestNonAvailableImage.Exists())
            chestNonAvailableImage.Sprite = sprite;
    }
}
