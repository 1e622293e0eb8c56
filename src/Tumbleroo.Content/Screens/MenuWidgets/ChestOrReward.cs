using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The menu's tile for a level reward that waits, or else the daily chest.</summary>
public static class ChestOrReward
{
    public const float WIDTH = 480;
    public const float HEIGHT = 160;

    public static ChestAndRewardNotification Build()
    {
        var reward = new Image { Mode = ImageMode.KeepAspect }
            .Named("Reward")
            .Sized(112);
        var rewardIcon = Box("RewardIcon", Shine.Rays(Palette.Yellow, 190), reward).Sized(120);
        var rewardView = View(rewardIcon, "ui/menu/widgets/reward_ready", "ui/menu/widgets/reward_claim", Tone.Confirm)
            .Named("RewardView");
        var chest = Icons.Of("lootbox_default", 120);
        // True whether the chest is free or still counting down: the menu's own chest shortcut tells which.
        var chestView = View(chest, "ui/mm/daily_chest", "ui/menu/widgets/chest_in_shop", Tone.Secondary)
            .Named("ChestView");
        var tile = Box("ChestOrReward", rewardView, chestView).Sized(WIDTH, HEIGHT);
        var widget = tile.With(
            new ChestAndRewardNotification
            {
                ChestsContainer = chestView,
                RewardContainer = rewardView,
                lastReward = reward,
                chestAvailableImage = chest,
            }
        );
        var button = Buttons.Bare(tile).Named("ChestOrRewardButton");
        button.Clicked += () =>
        {
            // With a reward waiting the track opens on it; otherwise the chest's own shortcut leads to the shop.
            var toTrack = widget.lastUnclaimedReward is not null;
            widget.ClaimChestOrRoadmapReward();
            if (toTrack)
                UIEvents.Send(MainMenuShortcutsController.GO_TO_ROADMAP_EVENT_NAME);
        };
        return widget;
    }

    private static Image View(ISceneNode icon, string title, string hint, Tone tone) =>
        Panels
            .Raised(tone)
            .Stretched()
            .Holding(
                icon.Anchored(Align.Left, 18, 4),
                Labels.Heading(title, 44).Justified(Align.Left).Stretched(new Insets(156, 18, 22, 70)),
                Labels.Outlined(hint, 30).Justified(Align.Left).Stretched(new Insets(156, 82, 22, 26))
            );
}
