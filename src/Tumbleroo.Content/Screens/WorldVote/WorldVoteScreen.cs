/*
 * Fills the scene of the world and level vote. Build adds the server controller in every case, and
 * the client's screen except on a dedicated server; the constants shared by the two keep their
 * timings matched. Screen lays out the options, the countdown and the result, and hands them to
 * the client controller with two rollers, which play the draw of a world and of a level.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The scene in which a match's world and level are chosen.</summary>
public static class WorldVoteScreen
{
    /// <summary>Long enough for a first vote after the cover has lifted, and a change of mind.</summary>
    private const float VOTE_TIME = 12;
    private const float ENTRY_TIME = 30;
    /// <summary>
    /// Used as the roller's own duration, in the server's extra wait and in the client's timeout:
    /// changed in one place alone, the wait could end while the worlds still roll.
    /// </summary>
    private const float WORLD_ROLL_TIME = 2.4f;
    private const float LEVEL_ROLL_TIME = 1.3f;

    /// <summary>How long the result is left to be read.</summary>
    private const float RESULT_TIME = 1.5f;
    /// <summary>
    /// Shared by the halo, the target box and the world roller, so that the three have one centre.
    /// </summary>
    private const float CHOSEN_Y = 60;
    private const float LEVEL_Y = -410;

    private static readonly Template<UIRect> Placeholder = new(() => Box("Placeholder").Sized(WorldTiles.SIZE));
    private static readonly Template<Label> LevelLabel = new(() => Labels.Gold(size: 56).Stretched());

    public static void Build(Scene scene)
    {
        if (!NetworkStaticData.isDedicatedServer)
            scene.Add(Screen());
        // In seconds: without a vote the extra time is 2.4 + 1.5 = 3.9, which covers the roll, and
        // with a vote, or a single world, 1.5. A rolled level adds 1.3 + 0.75 = 2.05. The longest
        // chain, 30 + 12 + 1.5 + 2.05 = 45.55, has to stay below the client's timeout of 30 + 12 +
        // 2.4 + 1.3 + 6 = 51.7.
        scene.Add(
            new BetaWorldSelectionServerController
            {
                // Only ever waited out for a slow machine, which may need that long to draw this screen the first time
                // and to open the iris over it: a player enters once a tap can land.
                timeToCheckIfAnyPlayerConnected = ENTRY_TIME,
                timeToConfirmWorldWhenVotationAllowed = VOTE_TIME,
                timeToConfirmWorldWhenNoVotationAllowed = 0.6f,
                timeToConfirmWorldWhenNoVotationAllowedAndOnlyOneWorld = 0.6f,
                extraTimeToStartGameIfVotationAllowed = RESULT_TIME,
                extraTimeToStartGameIfNoVotationAllowed = WORLD_ROLL_TIME + RESULT_TIME,
                extraTimeToStartGameIfNoVotationAllowedAndOnlyOneWorldAndRollTime = RESULT_TIME,
                extraTimeToStartGameIfNoVotationAllowedAndOnlyOneWorldAndNoRollTime = RESULT_TIME,
                // The roll, and the chosen level left to be read as long as a level that is not rolled.
                extraLevelRollTime = LEVEL_ROLL_TIME + RESULT_TIME / 2,
            }
        );
    }

    private static BetaWorldSelectionClientController Screen()
    {
        var title = Labels.Heading(size: 88).Named("Title").Sized(1500, 130).Pinned(Align.Center, y: 430);
        // Five tiles with their gaps take 5 * 320 + 4 * 44 = 1776 of the 1840; a sixth would not
        // fit at full size.
        var options = Row(44).Named("Worlds").Sized(1840, WorldTiles.SIZE).Pinned(Align.Center, y: 20);
        var seconds = Labels.Heading(size: 76).Wide(190);
        var countdown = Row(16, Icons.Of(Icons.CLOCK, 84), seconds)
            .Padded((36, 12))
            .On(Panels.Glass(56))
            .Named("Countdown")
            .Pinned(Align.Center, y: -350)
            .Scaled(0)
            .With(new UIGroup { Alpha = 0 });
        var halo = Box("Halo", Shine.Rays(Color.White.WithAlpha(0.4f), 1500), Shine.Glow(Palette.Yellow, 1050))
            .Pinned(Align.Center, y: CHOSEN_Y)
            .With(new UIGroup { Alpha = 0 });
        var target = Box("Chosen").Sized(520).Pinned(Align.Center, y: CHOSEN_Y);
        var worldName = Labels.Heading(size: 64);
        var ribbon = Panels.Ribbon(worldName, Tone.Primary).AtLeast(700).Pinned(Align.Center, y: -290).Inactive();
        // The same template makes the roller's labels, so the resting name looks like the rolled
        // ones.
        var levelName = LevelLabel.Build();
        var level = LevelPlate().Holding(levelName).Inactive();
        var (worldRoller, levelRoller) = (WorldRoller(), LevelRoller());
        // Later children draw on top: the halo lies under the options, and the level roller covers
        // the level plate, which stands in the same place.
        var canvas = Frames
            .Canvas("WorldSelection", SortingOrders.VIEWS, Backdrops.Drifting(), halo, title, options, countdown)
            .Holding(worldRoller, target, ribbon, level, levelRoller);

        // After the canvas, so that the rollers are awake when it fills them.
        return worldRoller.screen = new BetaWorldSelectionClientController
        {
            canvas = canvas.UIRect,
            title = title,
            optionsParent = options.UIRect,
            previewsCatalog = WorldTiles.Catalog,
            emptyPlaceholder = Placeholder,
            countdownContainer = countdown,
            countdownText = seconds,
            countdownLastSecondsColor = Palette.Danger,
            worldRoller = worldRoller,
            levelRoller = levelRoller,
            selectionHalo = halo,
            confirmedWorldTarget = target,
            worldTextContainer = ribbon.UIRect,
            worldText = worldName,
            levelTextContainer = level.UIRect,
            levelText = levelName,
            audioSource = canvas.With(new AudioSource()),
            worldSelectedClip = SoundBank.Get("WorldSelected"),
            worldConfirmedClip = SoundBank.Get("WorldConfirmed"),
            countDown_5 = SoundBank.Get("CountDown_5"),
            countDown_4 = SoundBank.Get("CountDown_4"),
            countDown_3 = SoundBank.Get("CountDown_3"),
            countDown_2 = SoundBank.Get("CountDown_2"),
            countDown_1 = SoundBank.Get("CountDown_1"),
            timeToConfirmMap = VOTE_TIME,
            // The whole wait before the level loads: the longest wait for players to enter, the vote and the rolls.
            timeoutTime = ENTRY_TIME + VOTE_TIME + WORLD_ROLL_TIME + LEVEL_ROLL_TIME + 4 * RESULT_TIME,
            timeToScaleWorldDisplay = 0.7f,
            timeToScaleLevelDisplay = 0.9f,
            showLoadingScreenAfterWorldLevelConfirmedDelayWhenNoLevelRoll = RESULT_TIME,
            // The roll ends slowly on the level before the chosen one: half as long, the chosen was barely seen.
            showLoadingScreenAfterWorldLevelConfirmedDelayWhenLevelRoll = RESULT_TIME,
        }.Under(canvas);
    }

    /// <summary>
    /// A new plate on each call, at one size and place, so the roller and the resting plate can
    /// change over without a jump.
    /// </summary>
    private static Image LevelPlate() => Panels.Glass(44).Sized(400, 88).Pinned(Align.Center, y: LEVEL_Y);

    /// <summary>
    /// The first number is the share of the time, the second the share of the way: 68% is done
    /// after 40% of the time, and the last quarter covers just 5%. In a world roll of 2.4 seconds
    /// that is the last 0.6.
    /// </summary>
    private static Curve SlowingDown() => Curve.Smooth((0, 0), (0.08f, 0.14f), (0.4f, 0.68f), (0.75f, 0.95f), (1, 1));

    private static WorldSelectionWorldRoller WorldRoller()
    {
        var slot = Box("Slot0");
        // One tile and the 44 that the row of options leaves between tiles.
        var strip = Box("Strip", slot).Sized(WorldTiles.SIZE + 44);
        var frame = Box("WorldRoller", strip).Pinned(Align.Center, y: CHOSEN_Y);
        // This roller has no mask, unlike the level's, and has fading and scaling turned on
        // instead, from 0.6 up to 1.15 of a tile's size.
        return frame.With(
            new WorldSelectionWorldRoller
            {
                rollingParent = strip,
                rollingOptionFirstParent = slot,
                rollDirection = UIItemsRoller.RollDirection.LEFT,
                numSlotPairs = 3,
                rollAnimationCurve = SlowingDown(),
                timeRolling = WORLD_ROLL_TIME,
                minimumNumRolls = 12,
                makeTransparentWhileRolling = true,
                transparencyFunction = Curve.Linear((0, 0), (0.6f, 1)),
                scaleWhileRolling = true,
                scaleFunction = Curve.Smooth((0, 0.6f), (0.66f, 0.88f), (1, 1.15f)),
                previewsCatalog = WorldTiles.Catalog,
                audioSource = frame.With(new AudioSource()),
                rollTickAudioClip = SoundBank.Get("WorldRollTick"),
                worldSelectedClip = SoundBank.Get("WorldConfirmed"),
            }
        );
    }

    private static WorldSelectionLevelRoller LevelRoller()
    {
        var slot = Box("Slot0");
        var strip = Box("Strip", slot).Sized(400, 88);
        // The mask cuts the strip to the plate, and the strip is the plate's own size, so labels
        // outside it stay hidden as they roll.
        var plate = LevelPlate().Named("LevelRoller").Masked().Holding(strip).Inactive();
        return plate.With(
            new WorldSelectionLevelRoller
            {
                rollingParent = strip,
                rollingOptionFirstParent = slot,
                rollDirection = UIItemsRoller.RollDirection.BOTTOM,
                rollAnimationCurve = SlowingDown(),
                timeRolling = LEVEL_ROLL_TIME,
                minimumNumRolls = 6,
                levelLabel = LevelLabel,
                scaleWhenLevelConfirmed = 1.12f,
                audioSource = plate.With(new AudioSource { Clip = SoundBank.Get("LevelRoll"), Loop = true }),
                levelSelectedClip = SoundBank.Get("LevelSelected"),
            }
        );
    }
}
