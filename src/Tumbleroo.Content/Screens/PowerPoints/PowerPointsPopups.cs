/*
 * Builds two popups about power points and the character card that one of them lists. Register
 * ties both popup templates to the names by which they are opened. The distribution popup gives
 * its controller the Card template and an empty row to fill, while a click on a card goes to that
 * card's own UsePowerPoints. The unassigned popup has one button, which calls its component's
 * method to open the distribution.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using Tumbleroo.UI.MainMenu.PowerPointDistribution;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>Where won power points go: the prompt that tells of them, and the cards of the characters that take them.</summary>
public static class PowerPointsPopups
{
    /// <summary>
    /// The name of the button of each card, and so the same for all cards in a list.
    /// </summary>
    public const string GIVE = "GivePoints";
    public const float CARD_WIDTH = 300;
    public const float CARD_HEIGHT = 460;
    private const float LIST_WIDTH = 1400;

    /// <summary>
    /// Has to run before either popup is asked for by name.
    /// </summary>
    public static void Register()
    {
        Popups.Register(RoadmapPopupNames.POWER_POINTS_DISTRIBUTION, Distribution);
        Popups.Register(RoadmapPopupNames.POWER_POINTS_UNASSIGNED, Unassigned);
    }

    public static readonly Template<PowerPointsDistributionCard> Card = new(() =>
    {
        var rarity = CharacterWidgets.RarityBackground().Stretched();
        var portrait = new Image { Mode = ImageMode.KeepAspect }
            .Named("Portrait")
            .Sized(CARD_WIDTH - 20, 290)
            .Anchored(Align.Top, y: -14);
        var name = Labels.Heading(size: 40).Named("Name").Justified(Align.Center);
        // A long name shrinks to stay in the box of 270 by 50 that the foot gives it, instead of
        // running over the card's edge.
        name.ShrinksToFit = true;
        var level = Labels.Heading(size: 34).Named("Level");
        var levelBadge = Row(6, Labels.Outlined("ui/mm/power_points/level", 26), level)
            .Padded((14, 2))
            .On(Panels.Glass(20, 0.6f))
            .Named("LevelBadge")
            .Anchored(Align.TopLeft, 12, -12);
        var bar = Bars.PowerPoints(CARD_WIDTH - 40);
        var foot = Column(8, name.Sized(CARD_WIDTH - 30, 50), bar).Anchored(Align.Bottom, y: 18);
        // The order of the parts is the order of drawing: the rarity lies at the back, and the
        // portrait, the badge and the foot come over it.
        var look = Box("Card", rarity, portrait, levelBadge, foot).Sized(CARD_WIDTH, CARD_HEIGHT);
        var button = Buttons.Bare(look).Named(GIVE);
        // The component goes on the button's own scene object, so the whole card is the click
        // target and an instance of the template is the complete card.
        var card = button.SceneObject.Add(
            new PowerPointsDistributionCard
            {
                bruzzerImage = portrait,
                bruzzerName = name,
                level = level,
                progressBar = bar,
                rarityBackground = rarity,
                button = button,
            }
        );
        button.Clicked += card.UsePowerPoints;
        return card;
    });

    public static readonly Template<PowerPointsDistributionController> Distribution = new(() =>
    {
        var counter = Labels.Gold(size: 60).Named("Counter");
        var icon = Icons.Of("heap_power_points_2", 96).Named("PointsIcon");
        var header = Row(
            16,
            icon,
            counter,
            Labels.Body("ui/mm/power_points/message", 32).Justified(Align.Left).Wide(760).Wrapping()
        );
        // The row's own first child keeps the front, so that the cards follow it by their rarity. A few cards stand
        // in the middle of the list.
        var cards = Row(24, Gap(0)).Named("Cards").AtLeast(LIST_WIDTH - 12);
        // With the spacing of 24 after the empty first child, four cards take 4 * 300 + 4 * 24 =
        // 1296 and fit in 1400; a fifth brings it to 1620 and the list has to scroll. The extra 40
        // of height leaves room around the cards.
        var list = Lists.Horizontal(cards).Named("CardList").Sized(LIST_WIDTH, CARD_HEIGHT + 40);
        // Fully transparent, yet it catches the pointer, so while it is active the cards under it
        // get no clicks. The controller holds it to switch it.
        var blocker = new Image { Color = Color.White.WithAlpha(0) }
            .Blocking()
            .Named("Blocker")
            .Floating()
            .Stretched();
        var content = Column(24, header, list);
        var popup = Frames.Modal("ui/mm/power_points/title", content);
        // Added after the header and the list, so it lies over both. It floats, so the column
        // gives it no room of its own, and it covers the content but not the rest of the modal's
        // frame.
        content.Holding(blocker);
        return popup.With(
            new PowerPointsDistributionController
            {
                distributionCard = Card,
                cardsContainer = cards.UIRect,
                counterText = counter,
                powerPointsImage = icon,
                blocker = blocker,
                popup = popup,
            }
        );
    });

    public static readonly Template<PowerPointsUnasignedPopUp> Unassigned = new(() =>
    {
        var picture = Box(
                "Picture",
                Shine.Rays(Palette.Purple.WithAlpha(0.6f), 300),
                Icons.Of("heap_power_points_3", 200)
            )
            .Sized(320, 240);
        var message = Labels
            .Body("ui/mm/power_points/unassigned_message", 36)
            .Justified(Align.Center)
            .Wide(780)
            .Wrapping();
        var go = Buttons.Primary("ui/mm/power_points/assign", Icons.UPGRADE).Named("AssignPoints").AtLeast(380);
        var popup = Frames.Modal("ui/mm/power_points/unassigned_title", Column(28, picture, message, go));
        // The component is given the popup it sits on, so it can act on that popup when the button
        // is clicked.
        var prompt = popup.With(new PowerPointsUnasignedPopUp { thisPopUp = popup });
        go.Clicked += prompt.OpenPowerPointsDistributionPopUp;
        return prompt;
    });
}
