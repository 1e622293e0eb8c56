/*
 * Builds the top of the HUD from a few shared pieces, chosen by game mode. ByMode maps each mode
 * to a template that assembles laps, place, progress bar and clocks inside the safe area, leaving
 * out what the mode doesn't use. Each piece builds its labels and images first and then attaches a
 * controller that holds references to them, so the controllers never have to search the tree.
 * Positions are fixed offsets from the screen's edges, so a change to one height must be carried
 * through to the pieces below it.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The top of the HUD, which depends on the mode: lap and place, the progress bar and the clocks.</summary>
public static class Standings
{
    private const float PILL_HEIGHT = 76;

    /// <summary>
    /// At 76 the marker is taller than the 40 high bar and stands out 18 above and below it. The
    /// progress bar hands this template to its controller as the pattern for markers.
    /// </summary>
    private static readonly Template<Image> Marker = new(() =>
        new Image { Mode = ImageMode.KeepAspect, Color = Color.White.WithAlpha(0.92f) }
            .Named("Marker")
            .Sized(76)
            .Pinned(Align.Left)
    );

    /// <summary>Gold, silver, bronze, and white for the rest.</summary>
    public static TextStyle[] PlaceStyles { get; } =
    [TextStyles.Gold, TextStyles.Silver, TextStyles.Bronze, TextStyles.Heading];

    /// <summary>
    /// Each call returns a new dictionary, but nothing is built until a template is used. A mode
    /// without an entry here has no top of the HUD, so a lookup must allow for that.
    /// </summary>
    public static Dictionary<GameMode, ITemplate<ISceneNode>> ByMode() =>
        new()
        {
            [GameMode.BRUZZ_RACE] = new Template<GMBruzzRaceCanvasElements>(LapRace),
            [GameMode.ELIMINATION] = new Template<NotchFitter>(() =>
                Frames.SafeArea(Laps("fx_skull"), Place(underLaps: true), ProgressBar(Palette.Purple), Clocks())
            ),
            [GameMode.LAVA_RACE] = new Template<NotchFitter>(() =>
                Frames.SafeArea(Place(underLaps: false), ProgressBar(Palette.Orange), Clocks())
            ),
        };

    private static GMBruzzRaceCanvasElements LapRace()
    {
        // Laps and place are built before the frame because the same two instances go both into
        // the tree and into the race's own component.
        var (laps, place) = (Laps(Icons.FLAG), Place(underLaps: true));
        return Frames
            .SafeArea(laps, place, ProgressBar(Palette.Yellow), Clocks())
            .With(new GMBruzzRaceCanvasElements { lapsDisplayController = laps, positionDisplayController = place });
    }

    private static LapsDisplayController Laps(string iconName)
    {
        var icon = Icons.Of(iconName, 84).Pinned(Align.Left, 34, 2);
        var count = Labels.Heading(size: 52).Wide(130);
        // The left inset of 84 keeps the words clear of the icon at that end of the pill.
        var words = Row(4, Labels.Outlined("ui/gp/lap", 28), count).Stretched(new Insets(Left: 84, Right: 10));
        return Panels
            .Glass(PILL_HEIGHT / 2)
            .Named("Laps")
            .Sized(340, PILL_HEIGHT)
            .Anchored(Align.TopLeft, y: -12)
            .Holding(icon, words)
            .With(new LapsDisplayController { remainingLapsDisplay = count, flag = icon.UIRect });
    }

    /// <summary>
    /// The lap pill starts at -12 and is 76 high, so it ends at -88. Moving the place down to -84
    /// puts it just under the pill, with 4 units of overlap; without laps it takes the top itself.
    /// </summary>
    private static PositionDisplayController Place(bool underLaps)
    {
        // The text starts fully transparent, so no place can be read until something raises its
        // alpha.
        var text = Labels.Heading(size: 160).Tinted(Color.White.WithAlpha(0)).Named("PlaceText").Stretched();
        var glitter = Shine.Glitter(0.08f).Sized(260, 180).Pinned(Align.TopLeft, 140, -90).Inactive();
        return Box("Place", text, glitter)
            .Sized(280, 200)
            .Anchored(Align.TopLeft, y: underLaps ? -84 : 0)
            .With(
                new PositionDisplayController
                {
                    positionDisplay = text,
                    glitterFX = glitter.SceneObject,
                    playerFinishedMaterialsByPosition = PlaceStyles,
                }
            );
    }

    private static RaceProgressBar ProgressBar(Color color)
    {
        const float HEIGHT = 40;
        // Both horizontal anchors are 0, so the fill starts with no width. The controller's minX
        // and maxX of 0 and 1 give the range across the extent.
        var fill = Bars.Fill(color, height: 34).Spanning(0, 0.2f, 0, 0.8f);
        var markers = Box("Markers").Stretched();
        // Fill and markers share this box, so the same fraction means the same point for both.
        // With 8 taken off each side of 860, the full range is 844 wide.
        var bar = Box("Extent", fill, markers).Stretched((8, 0));
        var done = Icons.Of(Icons.STAR, 60).Pinned(Align.Right, -10).Inactive();
        return new Image { Sprite = Shapes.Plate(Palette.Groove, HEIGHT / 2) }
            .Shadowed(Palette.Shadow)
            .Named("Progress")
            .Sized(860, HEIGHT)
            .Anchored(Align.Top, -14, -30)
            .Holding(Icons.Of(Icons.FLAG, 80).Pinned(Align.Right, 36, 10), bar, done)
            .With(
                new RaceProgressBar
                {
                    markerTemplate = Marker,
                    characterMarkerParentTransform = markers,
                    bar = bar,
                    fillerBar = fill,
                    minX = 0,
                    maxX = 1,
                    maxMarkerSpeed = 0.25f,
                    rightLimit = done.SceneObject,
                }
            );
    }

    private static RaceLapTimeDisplaysController Clocks()
    {
        // The clocks stack downwards: the race pill ends at -88, the lap pill runs from -100 to
        // about -155, and the difference takes -168 to -214. Finish toasts start at -226, so a
        // taller clock here would run into them.
        var (race, raceTime, raceIcon) = ClockPill("RaceTime", Icons.CLOCK, scale: 1, y: -12);
        var (lap, lapTime, lapIcon) = ClockPill("LapTime", Icons.REFRESH, scale: 0.72f, y: -100);
        var difference = Labels.Heading(size: 40).Justified(Align.Right).Stretched();
        // The slider has a fixed slot as its parent, so its own position is an offset from the
        // slot and it can move without disturbing the clocks.
        var slider = Box("LapDifference", difference).Stretched();
        // The group taken from the slider covers the difference text alone, so it can fade apart
        // from the two clocks. A positive difference is given the danger colour and a negative one
        // the confirm colour.
        return Box("Clocks", race, lap, Box("Slot", slider).Sized(300, 46).Anchored(Align.TopRight, -18, -168))
            .Stretched()
            .With(
                new RaceLapTimeDisplaysController
                {
                    raceTimeDisplay = raceTime,
                    raceTimeDisplayGroup = race,
                    raceIcon = raceIcon,
                    currentLapTimeDisplay = lapTime,
                    currentLapDisplayGroup = lap,
                    lapIcon = lapIcon,
                    lapDifferenceDisplay = difference,
                    lapDifferenceDisplayGroup = UIGroup.Of(slider),
                    standardShowDelay = 0.3f,
                    standardFadeInTime = 0.4f,
                    currentLapFreezeTime = 2.5f,
                    currentLapFreezeScale = 1.18f,
                    currentLapFreezeScaleFadeSpeed = 6,
                    currentLapStandardAlpha = 0.9f,
                    lapTimeDifferenceAppearFadeInTime = 0.15f,
                    lapTimeDifferenceAppearMoveTime = 0.8f,
                    lapTimeDifferenceAppearElasticOvershot = 1,
                    lapTimeDifferenceAppearAnchoredPosition = 160,
                    lapTimeDifferenceTimeToDisappear = 2.5f,
                    lapTimeDifferenceFadeOutTime = 0.4f,
                    lapTimeDifferencePossitiveColor = Palette.Danger.Lighter(0.2f),
                    lapTimeDifferenceNegativeColor = Palette.Confirm.Lighter(0.2f),
                    standardTextMSpace = 32,
                    smallTextMSpace = 22,
                    timerColorWhenEliminated = Palette.Danger.Lighter(0.3f),
                }
            );
    }

    /// <summary>
    /// Scale shrinks the pill, text, icon and side insets together, while y is taken as it stands.
    /// At 0.72 the pill is 273.6 by 54.7 with text of about 34.6.
    /// </summary>
    private static (UIGroup Pill, Label Time, Image Icon) ClockPill(string name, string iconName, float scale, float y)
    {
        var time = Labels.Heading(size: 48 * scale).Stretched(new Insets(Left: 76 * scale, Right: 20 * scale));
        var icon = Icons.Of(iconName, 84 * scale).Pinned(Align.Left, 30 * scale, 2);
        var pill = Panels
            .Glass(PILL_HEIGHT * scale / 2)
            .Named(name)
            .Sized(380 * scale, PILL_HEIGHT * scale)
            .Anchored(Align.TopRight, y: y)
            .Holding(icon, time);
        // The group wraps the whole pill, so its time and icon can be faded as one; both are also
        // returned for the controller to use directly.
        return (UIGroup.Of(pill), time, icon);
    }
}
