/*
 * Builds the card for one rank and the templates for the rows inside it. Build stacks a header,
 * the model's stage and a details panel into a column of fixed size, then attaches a LapsRoom, a
 * sound and the RaceResultsPlayerDisplay that receives the parts to fill. Lap rows and
 * achievements are not created here: the display gets LapRow and Achievement as templates, along
 * with the layouts they belong in. LapsRoom later changes the heights of the card, the stage and
 * the rows when a race has more than three laps.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The card of one rank on the results screen: the place and the racer over a live model, the times below.</summary>
public static class ResultsCards
{
    public const float WIDTH = 320;

    /// <summary>
    /// Tall enough for the race time, three laps and the achievements under the model, and short enough for 16:9; a
    /// race of more laps makes room as <see cref="LapsRoom"/> says.
    /// </summary>
    public const float HEIGHT = 745;
    /// <summary>
    /// The stage's height before LapsRoom takes any of it, down to 180 at the least. With five laps
    /// and 765 of room, the card grows by 20 and its rows would be 26 tall, so the stage gives up
    /// 30 to bring them to 32 and ends at 215.
    /// </summary>
    public const float MODEL = 245;

    private static readonly Color Mine = Palette.Yellow;
    private static readonly Color Others = Color.Hex(0xCFE9FF);

    /// <summary>
    /// Build reads LapRow and Achievement, which are initialised after this field, so the template
    /// must not run it until the static fields are all set.
    /// </summary>
    public static readonly Template<RaceResultsPlayerDisplay> Card = new(Build);

    private static readonly Template<RaceResultsPlayerLapTimeDisplay> LapRow = new(() =>
    {
        var best = new Image { Mode = ImageMode.KeepAspect }
            .Named("BestLap")
            .Sized(34);
        var record = new Image { Mode = ImageMode.KeepAspect }
            .Named("Record")
            .Sized(34);
        // Takes the width that the icons leave, which keeps both icons at the row's right end
        // however short the time is.
        var time = Labels.Strong(size: 26).Named("Time").Justified(Align.Left).Growing(x: 1);
        return Row(6, time, best, record)
            .Named("Lap")
            .Tall(LapsRoom.ROW)
            .With(
                new RaceResultsPlayerLapTimeDisplay
                {
                    bestRaceLapTimeIcon = best,
                    recordIcon = record,
                    lapTimeText = time,
                }
            );
    });

    private static readonly Template<RaceResultsPlayerAchievementsDisplay> Achievement = new(() =>
    {
        var icon = new Image { Mode = ImageMode.KeepAspect }
            .Named("Icon")
            .Sized(40);
        var value = Labels.Strong(size: 28).Named("Value");
        return Row(4, icon, value)
            .Named("Achievement")
            .With(new RaceResultsPlayerAchievementsDisplay { icon = icon, text = value });
    });

    private static RaceResultsPlayerDisplay Build()
    {
        var rank = Labels.Heading(size: 72).Named("Rank").Tall(88);
        // Fixed in size so that a long name cannot widen the header: 280 fits within the 296 that
        // the side paddings leave.
        var name = Labels.Outlined(size: 30).Named("Name").Justified(Align.Center).Sized(WIDTH - 40, 40);
        var level = Labels.Heading(size: 26).Named("Level");
        var levelBadge = Row(0, level).Padded((10, 2)).On(new Image { Sprite = Shapes.Ball(Tone.Violet) }).Sized(52);
        var league = new Image { Mode = ImageMode.KeepAspect }
            .Named("League")
            .Sized(52);
        var trophiesIcon = new Image { Mode = ImageMode.KeepAspect }
            .Named("TrophyIcon")
            .Sized(40);
        var trophies = Labels.Strong(size: 28).Named("Trophies");
        var trophiesArea = Row(4, trophiesIcon, trophies).Named("TrophiesArea");
        var badges = Row(10, levelBadge, league, trophiesArea).Named("Badges").Tall(56);
        var top = new Image { Sprite = Shapes.Raised(Tone.Plain, 32) }
            .Named("Top")
            .Shadowed(Palette.Shadow, y: -8);
        // The fixed heights make every header 216 tall: 88 + 40 + 56 for the lines, 4 for the gaps
        // and 28 for the padding. A taller line here takes its height from the details below.
        var header = Column(2, rank, name, badges).Padded(new Insets(12, 10, 12, 18)).On(top).Wide(WIDTH);

        var halo = Box("Halo", Shine.Rays(Palette.Yellow.WithAlpha(0.55f), 560), Shine.Glow(Color.White, 380))
            .Pinned(Align.Center, y: -10);
        var picture = Box("Model").Stretched();
        var sticker = new Image { Mode = ImageMode.KeepAspect }
            .Named("Sticker")
            .Stretched(10);
        // The offsets move the bubble left and down from the stage's top right corner, and as the
        // last child it lies over the model and the glitters.
        var bubble = new Image { Sprite = Shapes.Ball(Tone.Plain) }
            .Named("Emote")
            .Sized(124)
            .Holding(sticker)
            .Pinned(Align.TopRight, -58, -54);
        var glitters = Box("Glitters").Stretched();
        glitters.With(Shine.Glitter(0.18f));
        var stage = Box("Stage", halo, picture, glitters, bubble).Sized(WIDTH, MODEL);

        var clock = Icons.Of(Icons.CLOCK, 40);
        var time = Labels.Strong(size: 32).Named("RaceTime");
        var record = new Image { Mode = ImageMode.KeepAspect }
            .Named("RaceRecord")
            .Sized(40);
        // LapsRoom counts the active children of this column as laps, so nothing but lap rows
        // should be added to it.
        var laps = Column(LapsRoom.ROW_GAP).Named("Laps").Filled();
        var achievements = Row(14).Named("Achievements").Tall(48);
        // Fills what the header, the stage and two gaps of 10 leave: 745 - 216 - 245 - 20 = 264.
        // Padding, gaps and the achievements take 100 of that, and a race line of 40 leaves 124,
        // enough for three lap rows at 118 and a thin divider.
        var details = Column(6, Row(8, clock, time, record).Named("Race"), laps, Panels.Divider(), achievements)
            .Filled()
            .Padded(new Insets(18, 14, 18, 20))
            .On(Panels.Paper(32))
            .Wide(WIDTH);

        // Floating keeps the ring out of the card's column, and the negative inset draws it 8
        // units outside the card's edges.
        var ring = new Image { Sprite = Shapes.Ring(36, 8), Color = Palette.Yellow }
            .Floating()
            .Stretched(-8);
        var card = Column(10, header, stage, details).Named("Card").Sized(WIDTH, HEIGHT).Holding(ring);
        // Works only while the card stands somewhere inside a ScrollView; without one it leaves
        // the sizes as drawn.
        card.With(new LapsRoom { stage = stage, laps = laps.UIRect });
        var sound = card.With(new AudioSource { Clip = SoundBank.Get("EmoteOpen") });
        // Only three rank materials are given, gold, silver and bronze in that order, so lower
        // ranks have none of their own. The ring and the glitters are passed as whole objects,
        // which lets the display switch them on and off.
        return card.With(
            new RaceResultsPlayerDisplay
            {
                group = UIGroup.Of(card),
                fadeInTime = 0.25f,
                scalingTime = 0.6f,
                scalingElasticAmplitude = 1,
                scalingElasticPeriod = 0.45f,
                mainPlayerColor = Mine,
                otherPlayerColor = Others,
                topAreaBackground = top,
                innerColor = ring.SceneObject,
                rankText = rank,
                positionMaterials = [TextStyles.Gold, TextStyles.Silver, TextStyles.Bronze],
                positionGlitters = glitters.SceneObject,
                playerNameText = name,
                levelText = level,
                levelArea = levelBadge.SceneObject,
                leagueIcon = league,
                trophiesArea = trophiesArea.SceneObject,
                trophiesIcon = trophiesIcon,
                trophiesText = trophies,
                lapTimesLayout = laps.UIRect,
                lapTimeTemplate = LapRow,
                raceTimeText = time,
                achievementsLayout = achievements.UIRect,
                achievementTemplate = Achievement,
                raceRecordIcon = record,
                bruzzerRawImage = picture,
                halo = halo.SceneObject,
                emote = bubble.UIRect,
                emoteImage = sticker,
                emoteSound = sound,
            }
        );
    }
}
