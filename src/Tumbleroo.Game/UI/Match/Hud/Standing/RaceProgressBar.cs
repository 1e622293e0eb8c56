/*
 * Places racers along the bar by the share of the lap they have covered. Markers and both
 * percentage arrays are indexed by PlayerID; a marker stays hidden until ShowMarker runs for its
 * racer. From the countdown on, progress events set the targets, and OnFrame moves the shown
 * values towards them, then places the markers and the fill. A finish hides that racer's marker,
 * and the player's own also fills the bar.
 */
namespace Tumbleroo.UI.Match;

/// <summary>How far round the lap everybody is: a marker for each racer, and a fill up to the player's own.</summary>
public sealed class RaceProgressBar : Singleton<RaceProgressBar>
{
    private const float OWN_MARKER_SCALE = 1.2f;
    private const float FILLER_TOP = 0.8f;

    /// <summary>Anchored at the bar's left end.</summary>
    public required ITemplate<Image> markerTemplate;
    public required UIRect characterMarkerParentTransform;
    public required UIRect bar;
    public required Image fillerBar;

    /// <summary>The filler's right anchor at the start of a lap and at its end.</summary>
    public required float minX;
    public required float maxX;

    /// <summary>In bars a second.</summary>
    public required float maxMarkerSpeed;
    public required SceneObject rightLimit;
    /// <summary>
    /// As a share of the bar. A wider gap is jumped, not crossed.
    /// </summary>
    public float maxDifferenceToTeleportMarker = 0.2f;

    private Image[] characterMarkers = [];
    private float[] targetPercentages = [];
    /// <summary>
    /// What is on screen, which trails targetPercentages so that markers glide between progress
    /// events.
    /// </summary>
    private float[] currentDisplayedPercentages = [];
    /// <summary>
    /// -1 matches no seat, so the fill is left alone until the player's own racer attaches.
    /// </summary>
    private int myCharacterIndex = -1;

    protected override void OnCreate()
    {
        Instance = this;
        // PlayerID is used as an index into these arrays, so it has to be below this number.
        var seats = GeneralSettings.Instance.raceNumPlayers;
        (targetPercentages, currentDisplayedPercentages) = (new float[seats], new float[seats]);
        characterMarkers = new Image[seats];
        for (var seat = 0; seat < seats; seat++)
            characterMarkers[seat] = markerTemplate.Instantiate(characterMarkerParentTransform).Inactive();
        // Hooked up after the markers are made, since ShowMarker looks one up straight away.
        RunnerPlayer.OnRunnerPlayerAttached += ShowMarker;
        GameController.Required.OnCountdownStarted += FollowRacers;
        ClientGameController.Required.OnPlayerFinished += OnPlayerFinished;
    }

    protected override void OnFrame()
    {
        if (!Display.IsDrawing)
            return;
        for (var seat = 0; seat < characterMarkers.Length; seat++)
        {
            var (target, shown) = (targetPercentages[seat], currentDisplayedPercentages[seat]);
            // A new lap takes the target from about 0.98 to 0.01. That gap is over 0.2, so the
            // marker jumps to the start and does not run back along the bar. A smaller gap closes
            // at maxMarkerSpeed: at 0.5, a frame of 0.02 seconds moves it by up to 0.01.
            currentDisplayedPercentages[seat] = shown =
                MathF.Abs(target - shown) > maxDifferenceToTeleportMarker
                    ? target
                    : Scalar.MoveTowards(shown, target, maxMarkerSpeed * Clock.Delta);
            characterMarkers[seat].UIRect.AnchoredPosition = new Vector2(bar.Rect.Size.X * shown, 0);
            // An active rightLimit means that the player has finished, and the full bar must not
            // be drawn back to maxX.
            if (seat == myCharacterIndex && !rightLimit.Active)
                FillTo(Scalar.Lerp(minX, maxX, shown));
        }
    }

    protected override void OnDestroy()
    {
        // The event belongs to the type and not to one racer, so it would go on calling a
        // destroyed bar.
        RunnerPlayer.OnRunnerPlayerAttached -= ShowMarker;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void ShowMarker(RunnerPlayer racer)
    {
        var marker = characterMarkers[racer.PlayerID];
        var character = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[racer.Identity];
        marker.SceneObject.Active = true;
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(
            this,
            character.skins[racer.Skin].racemarkerName,
            marker
        );
        if (!racer.IsMyPlayer)
            return;
        myCharacterIndex = racer.PlayerID;
        // The highest index puts the player's marker last among its siblings, after those of the
        // other racers.
        marker.Scaled(OWN_MARKER_SCALE).Tinted(Color.White).SceneObject.SiblingIndex = int.MaxValue;
    }

    private void FollowRacers(float remaining)
    {
        foreach (var racer in GameController.Required.Racers)
            racer.PathManager.OnProgressUpdated += OnProgressUpdated;
    }

    private void OnProgressUpdated(RunnerPlayer racer)
    {
        // Progress before the start tick is ignored, and so is any after the finish, which would
        // move the target off the 1 set for the player in OnPlayerFinished.
        if (!racer.HasFinishedTheRace && GameController.Required.GameIsStartedAt(TickManager.CurrentServerTick))
            targetPercentages[racer.PlayerID] = Scalar.Clamp01(racer.PathManager.PathPercentage);
    }

    private void OnPlayerFinished(RunnerPlayer racer, int position, FinishPlayerType finishPlayerType)
    {
        if (racer.IsMyPlayer)
        {
            rightLimit.Active = true;
            // Target and shown value are set together, so that OnFrame has no distance left to
            // cover.
            targetPercentages[racer.PlayerID] = currentDisplayedPercentages[racer.PlayerID] = 1;
            FillTo(1);
        }
        characterMarkers[racer.PlayerID].SceneObject.Active = false;
    }

    /// <summary>
    /// Only the right anchor varies; the top stays at FILLER_TOP.
    /// </summary>
    private void FillTo(float anchor) => fillerBar.UIRect.AnchorMax = new Vector2(anchor, FILLER_TOP);
}
