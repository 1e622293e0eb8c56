/*
 * Defines two info popups and the level row that one of them lists. Each template builds its
 * widgets with empty texts, then attaches a component that receives references to them, and that
 * component is what the template yields. Where several looks are possible, such as a check or a
 * lock, the alternatives are stacked at one spot and mostly start inactive, so switching between
 * them does not shift the layout. PowerUp passes LevelRow to its component together with an empty
 * column for the rows.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>What a reward card tells when tapped: every level of a power-up, or what a stat, slot or ability is.</summary>
public static class RoadmapInfoPopups
{
    /// <summary>
    /// The tag, texts and mark take 130 + 520 + 72 = 722 of this width. Gaps, padding and the
    /// spacer share the remaining 138, so widening the texts eats into that.
    /// </summary>
    public const float ROW_WIDTH = 860;

    public static readonly Template<BruzzerRoadmapPowerUpInfoListElement> LevelRow = new(() =>
    {
        var levelText = Labels.Heading(size: 32).Named("ItemLevel");
        // The level and max tags are pinned to the centre of the same 130 by 70 box. The level tag
        // starts visible and the max tag hidden.
        var level = Badges.Tag(levelText, Tone.Secondary).Named("LevelTag");
        var maxText = Labels.Heading(size: 32).Named("MaxLevel");
        var max = Badges.Tag(maxText, Tone.Primary).Named("MaxTag").Inactive();
        var tag = Box("Tag", level.Pinned(Align.Center), max.Pinned(Align.Center)).Sized(130, 70);
        // The text wraps inside a fixed 520 by 76 box and shrinks when it is too long, so a long
        // description does not make the row taller.
        var description = Labels.Body(size: 28).Named("Description").Justified(Align.Left).Wrapping();
        description.ShrinksToFit = true;
        var roadmapLevel = Labels.Strong(size: 26).Named("RoadmapLevel").Justified(Align.Left);
        var texts = Column(4, description.Sized(520, 76), roadmapLevel.Sized(520, 32));
        texts.Alignment = Align.Left;
        // Check and lock share one 72 square and both start hidden, so a row with neither keeps
        // the same width.
        var check = Icons.Of(Icons.CHECK, 64).Named("Check").Inactive();
        var lockIcon = Icons.Of(Icons.LOCK, 60).Named("Lock").Inactive();
        var mark = Box("Mark", check.Pinned(Align.Center), lockIcon.Pinned(Align.Center)).Sized(72);
        // Floating keeps the ring out of the row's layout, and the inset of -4 lets it reach 4
        // past the row on every side.
        var outline = new Image { Sprite = Shapes.Ring(28, 6), Color = Palette.Confirm }
            .Named("Outline")
            .Floating()
            .Stretched(-4)
            .Inactive();
        var row = Row(20, tag, texts, Spacer(), mark)
            .Padded((18, 10))
            .On(Panels.Inset(28))
            .Named("LevelRow")
            .Sized(ROW_WIDTH, 130)
            .Holding(outline);
        // With attaches the component to the row and returns it, which gives the template its
        // result.
        return row.With(
            new BruzzerRoadmapPowerUpInfoListElement
            {
                levelContainer = level,
                levelText = levelText,
                maxLevelContainer = max,
                maxLevelText = maxText,
                roadmapLevel = roadmapLevel,
                description = description,
                checkIcon = check,
                lockIcon = lockIcon,
                outline = outline,
            }
        );
    });

    public static readonly Template<BruzzerRoadmapPowerUpInfoPopUp> PowerUp = new(() =>
    {
        var title = Labels.Heading();
        title.ShrinksToFit = true;
        // Both sides use the same 60% of the component's default height, so the picture area is
        // square and follows that constant. The image and its rect are both handed over below.
        var image = new Image { Mode = ImageMode.KeepAspect }
            .Named("Item")
            .Sized(
                BruzzerRoadmapPowerUpInfoPopUp.DEFAULT_IMAGE_HEIGHT * 0.6f,
                BruzzerRoadmapPowerUpInfoPopUp.DEFAULT_IMAGE_HEIGHT * 0.6f
            );
        var picture = Box("Picture", Shine.Glow(Color.White.WithAlpha(0.7f), 320), image.Pinned(Align.Center))
            .Sized(320);
        // Left empty here; the component gets it as infoListContainer, with LevelRow as the
        // element to list in it.
        var rows = Column(12).Named("Levels");
        var popup = Frames.Modal(title, Row(30, picture, rows));
        return popup.With(
            new BruzzerRoadmapPowerUpInfoPopUp
            {
                listElement = LevelRow,
                infoListContainer = rows.UIRect,
                title = title,
                itemImage = image,
                itemImageTransform = image.UIRect,
            }
        );
    });

    public static readonly Template<BruzzerRoadmapStandarInfoPopUp> Standard = new(() =>
    {
        var title = Labels.Heading();
        title.ShrinksToFit = true;
        // Ability, stat and slot are three alternatives pinned to the centre of one 340 box, and
        // all start hidden.
        var ability = new Image { Mode = ImageMode.KeepAspect }
            .Named("Ability")
            .Sized(260)
            .Inactive();
        // The inset of 40 inside the 240 ball leaves the icon 240 - 2 * 40 = 160 across. It has no
        // hidden state of its own and appears with its container.
        var statIcon = new Image { Mode = ImageMode.KeepAspect }
            .Named("StatIcon")
            .Stretched(40);
        var stat = new Image { Sprite = Shapes.Ball(Tone.Primary) }
            .Named("Stat")
            .Sized(240)
            .Holding(statIcon)
            .Inactive();
        var slot = Icons.Of(RoadmapTrackPieces.SLOT_ICON, 240).Named("Slot").Inactive();
        var picture = Box(
                "Picture",
                Shine.Rays(Palette.Yellow.WithAlpha(0.6f), 340),
                ability.Pinned(Align.Center),
                stat.Pinned(Align.Center),
                slot.Pinned(Align.Center)
            )
            .Sized(340);
        var description = Labels.Body(size: 34).Named("Description").Justified(Align.Center).Wrapping();
        description.ShrinksToFit = true;
        var popup = Frames.Modal(title, Column(24, picture, description.Sized(780, 150)));
        // The component receives a ball and an icon per stat. The ball built above already wears
        // the Primary tone, which is also the one for speed.
        return popup.With(
            new BruzzerRoadmapStandarInfoPopUp
            {
                abilityImage = ability,
                statImage = statIcon,
                statContainer = stat,
                title = title,
                description = description,
                slotCard = slot,
                speedButton = Shapes.Ball(Tone.Primary),
                recoveryButton = Shapes.Ball(Tone.Confirm),
                accelerationButton = Shapes.Ball(Tone.Secondary),
                speedStat = Sprites.Get(RoadmapTrackPieces.SPEED_ICON),
                recoveryStat = Sprites.Get(RoadmapTrackPieces.RECOVERY_ICON),
                accelerationStat = Sprites.Get(RoadmapTrackPieces.ACCELERATION_ICON),
            }
        );
    });
}
