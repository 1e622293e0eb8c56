/*
 * Builds and registers the two popups that present rewards, one for a single reward and one for
 * several. Both start from Frame, which gives an overlay with an empty container, and both give
 * their controller that container and a Table of reward types and card templates, from which it
 * can pick the card to show. Several types may share a template, as Skin does with Character. A
 * type that needs a card must have an entry in Table, which serves both popups.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;
using Entry = Tumbleroo.UI.Rewards.RewardScreenController.RewardDisplayByType;

namespace Tumbleroo.Content.Screens;

/// <summary>The popups in which every claim and purchase ends.</summary>
public static class RewardPopups
{
    /// <summary>Which card shows each kind that the back end sends.</summary>
    public static List<Entry> Table() =>
        [
            new(RewardTypes.Character, RewardDisplays.Character),
            new(RewardTypes.Skin, RewardDisplays.Character),
            new(RewardTypes.Shard, RewardDisplays.Shard),
            new(RewardTypes.Gamers, RewardDisplays.Gamers),
            new(RewardTypes.Gesture, RewardDisplays.Gesture),
            new(RewardTypes.Lootbox, RewardDisplays.Lootbox),
            new(RewardTypes.Multiplier, RewardDisplays.Multiplier),
            new(RewardTypes.PowerPoints, RewardDisplays.PowerPoints),
            new(RewardTypes.Theme, RewardDisplays.Theme),
            new(RewardTypes.Avatar, RewardDisplays.Standard),
            new(RewardTypes.Gems, RewardDisplays.Standard),
            new(RewardTypes.Gold, RewardDisplays.Standard),
            new(RewardTypes.Tokens, RewardDisplays.Standard),
            new(RewardTypes.BattlePass, RewardDisplays.Standard),
            new(RewardTypes.UnassignedPowerPoints, RewardDisplays.Standard),
            new(RewardTypes.Emote, RewardDisplays.Standard),
        ];

    public static readonly Template<SingleRewardScreenController> Single = new(() =>
    {
        // The container starts empty and is the place for the cards; the controller gets it along
        // with the table.
        var (popup, container) = Frame();
        return popup.With(new SingleRewardScreenController { rewardContainer = container, rewardDisplays = Table() });
    });

    public static readonly Template<MultipleRewardsScreenController> Multiple = new(() =>
    {
        var (popup, container) = Frame();
        var (badge, number) = RewardSummary.Badge();
        var (summary, rows, title, close) = RewardSummary.Panel();
        // Added after Frame has put the container in place, so the badge and the summary lie over
        // the cards.
        popup.Holding(badge, summary);
        var controller = popup.With(
            new MultipleRewardsScreenController
            {
                rewardContainer = container,
                rewardDisplays = Table(),
                remainingItemsArea = badge,
                remainingItemsText = number,
                lootboxResumen = summary,
                lootboxResumenContainer = rows,
                lootboxResumenRow = RewardSummary.Row,
                resumenTitle = title,
                resumenButton = close,
                resumenElement = RewardSummary.Tile,
            }
        );
        // Wired only now because the handler belongs to the controller, which itself needs the
        // button in its initializer.
        close.Clicked += controller.CloseLootboxResumen;
        return controller;
    });

    /// <summary>
    /// Ties each template to its controller's NAME, so it has to run before either popup is asked
    /// for by that name.
    /// </summary>
    public static void Register()
    {
        Popups.Register(SingleRewardScreenController.NAME, Single);
        Popups.Register(MultipleRewardsScreenController.NAME, Multiple);
    }

    /// <summary>The displays come and go by themselves, so neither Back nor a touch outside closes it.</summary>
    private static (Popup popup, UIRect container) Frame()
    {
        var container = Box("Rewards").Stretched();
        var popup = Frames.Overlay(container);
        popup.HidesOnBack = false;
        return (popup, container);
    }
}
