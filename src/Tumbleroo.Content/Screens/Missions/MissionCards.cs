/*
 * Builds a mission's card as a widget tree and returns the MissionElement that drives it. Both
 * templates go through Build, which picks sizes, text and the last column by its flag. Build makes
 * the parts from the inside out, joins them in a row, attaches the element with references to
 * those parts, and then ties the three buttons to the element's methods. Parts that depend on the
 * mission's state start inactive, and the element holds the references to show them.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>A mission's card: wide with a countdown and a claim button on the missions screen, slim in the results.</summary>
public static class MissionCards
{
    /// <summary>
    /// The missions screen hands this template to its controller, which gets the countdown and the
    /// buttons in the row.
    /// </summary>
    public static readonly Template<MissionElement> Card = new(() => Build(results: false));

    public static readonly Template<MissionElement> ResultsCard = new(() => Build(results: true));

    private static MissionElement Build(bool results)
    {
        // The wide card's reward box fills the height that the 14 of padding above and below
        // leaves: 196 - 28 = 168. Change these numbers together with the padding of the row.
        var (width, height, box) = results ? (1000f, 150f, 124f) : (1480f, 196f, 168f);
        // The rays are larger than their box, 168 * 1.5 = 252 on the wide card, so the box is
        // masked to cut them off at its edge.
        var rays = Shine.Rays(Palette.Yellow.WithAlpha(0.8f), box * 1.5f).Inactive();
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Reward")
            .Sized(box * 0.6f);
        var typeIcon = new Image { Mode = ImageMode.KeepAspect }
            .Named("Type")
            .Sized(44)
            .Pinned(Align.TopLeft, 28, -28);
        var amount = Labels.Heading(size: results ? 26 : 30).Named("Amount").Justified(Align.Center);
        var info = Buttons.Round(Icons.INFO, size: 52).Named("Info").Pinned(Align.TopRight, -28, -28).Inactive();
        var lockIcon = Icons.Of(Icons.LOCK, 72).Named("Lock").Pinned(Align.Center, y: 10).Inactive();
        // The check takes the same corner and offset as the info button, so the two would overlap
        // if both were active. Both start hidden.
        var check = Icons.Of(Icons.CHECK, 60).Named("Done").Pinned(Align.TopRight, -28, -28).Inactive();
        var reward = Panels
            .Raised(Tone.Deep, 28)
            .Named("RewardBox")
            .Sized(box)
            .Holding(
                rays.Pinned(Align.Center),
                picture.Pinned(Align.Center, y: 14),
                amount.Docked(Align.Bottom, 40, new Insets(6, 0, 6, 12)),
                typeIcon,
                lockIcon,
                check,
                info
            )
            .Masked();
        var description = Labels.Strong(size: results ? 32 : 36).Named("Description").Wrapping().Justified(Align.Left);
        var progress = Labels.Outlined(size: 28).Named("Progress").Justified(Align.Center);
        // The fill is handed over twice, as a rect whose size shows the progress and as an image
        // whose sprite can change to the full one.
        var fill = Bars.Fill(Palette.Secondary);
        var bar = Bars.Track(fill, progress).Named("ProgressBar").Wide(results ? 520 : 640);
        var timer = Labels.Hint(size: 28).Named("Timer");
        var clock = Row(8, Icons.Of(Icons.CLOCK, 40), timer).Named("Countdown");
        var gained = Labels.Gold(size: 56).Named("Gained").Inactive();
        var claim = Buttons.Primary("ui/mm/missions/claim", Icons.GIFT).Named("Claim").Wide(380);
        var activate = Buttons.Secondary("ui/mm/missions/activate_pass", Icons.CROWN).Named("ActivatePass").Wide(380);
        var words = Column(12, description.AsRect().Growing(x: 1), results ? bar : Row(28, bar, clock))
            .Aligned(Align.Left)
            .Growing(x: 1);
        var actions = Box("Actions", claim.Pinned(Align.Center), activate.Pinned(Align.Center))
            .Sized(results ? 140 : 420, box);
        var premium = Ring(Palette.Yellow).Named("PremiumOutline");
        var completed = Ring(Palette.Confirm).Named("CompletedOutline");
        // The outlines are held after the row's parts and float, so they frame the whole card
        // without taking a place in the row.
        var card = Row(28, reward, words, results ? gained : actions)
            .Padded(new Insets(14, 14, 28, 14))
            .On(Panels.Strip())
            .Named("Mission")
            .Sized(width, height)
            .Holding(premium, completed);
        // The slim row leaves out the clock and the actions, but the element still gets references
        // to them. Hanging them inactive under the card keeps them in its tree, out of sight.
        if (results)
        {
            clock.Under(card).Inactive();
            actions.Under(card).Inactive();
        }
        // The shine's Idling is read from the rays with the null check silenced, so Shine.Rays has
        // to attach one.
        var element = card.With(
            new MissionElement
            {
                useResultsLayout = results,
                description = description,
                progressText = progress,
                ProgressBarContainer = bar,
                progressBar = bar.UIRect,
                progressFill = fill.UIRect,
                fillImage = fill,
                fullFillSprite = Shapes.Raised(Tone.Confirm, Bars.HEIGHT / 2 - 5, lip: Bars.HEIGHT / 8, outline: 0),
                shine = rays,
                rewardShineAnimation = rays.Get<Idling>()!,
                infoButton = info,
                rewardImage = picture,
                rewardIcon = typeIcon,
                rewardText = amount,
                premiumOutline = premium,
                completedOutline = completed,
                checkIcon = check,
                lockedIcon = lockIcon,
                timerText = timer,
                timerContainer = clock,
                claimButton = claim,
                activatePassButton = activate,
                updatedPoints = gained,
            }
        );
        // The handlers are methods of the element, so they can be tied once it exists.
        claim.Clicked += element.ClaimReward;
        activate.Clicked += element.ActivatePass;
        info.Clicked += element.ShowInfo;
        return element;
    }

    /// <summary>
    /// The negative stretch lets the ring reach 4 past the card on each side.
    /// </summary>
    private static Image Ring(Color color) =>
        new Image { Sprite = Shapes.Ring(24, 7), Color = color }
            .Floating()
            .Stretched(-4)
            .Inactive();
}
