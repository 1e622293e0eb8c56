namespace Tumbleroo.UI.Match;

public sealed partial class BetaWorldSelectionClientController
{
    private const float CONFIRMED_VOLUME = 0.65f;
    private const float HALO_FADE_TIME = 0.5f;

    public required UIRect canvas;

    /// <summary>Where the chosen world goes, and how tall it is there.</summary>
    public required UIRect confirmedWorldTarget;

    /// <summary>Keeps the chosen option's place in the row.</summary>
    public required ITemplate<ISceneNode> emptyPlaceholder;
    public required UIGroup selectionHalo;
    public required UIRect worldTextContainer;
    public required Label worldText;
    public required UIRect levelTextContainer;
    public required Label levelText;
    public required WorldSelectionLevelRoller levelRoller;
    public required AudioClip? worldConfirmedClip;
    public required float timeToScaleWorldDisplay;
    public required float timeToScaleLevelDisplay;
    public required float showLoadingScreenAfterWorldLevelConfirmedDelayWhenNoLevelRoll;
    public required float showLoadingScreenAfterWorldLevelConfirmedDelayWhenLevelRoll;
    public float timeToStartRollingLevelsAfterWorldConfirmedAndShownNotAllowed = 0.2f;
    public float timeToFadeInWorldRoller = 0.5f;

    private int confirmedWorldIndex;
    private int confirmedLevelIndex;
    private bool startGameScene;
    private bool loadingScreenFinished;
    private Routine? levelLoadRoutine;

    public override void OnEvent(EV_WorldSelectionConfirmWorld evnt)
    {
        if (!IsListening)
            return;
        Report("WORLD CONFIRMED");
        if (evnt.Data is not { } result || !IsInTable(result))
        {
            OnDisconnected();
            return;
        }
        (confirmedWorldIndex, confirmedLevelIndex) = (result.selectedWorldIndex, result.selectedLevelIndex);
        var chosen = Worlds[confirmedWorldIndex];
        GlobalResources.Required.CurrentWorld = (int)chosen.world;
        GlobalResources.Required.CurrentLevel = chosen.availableLevels[confirmedLevelIndex];
        AnalysisEventManager.Instance?.SendEvent(
            "Game_World_Selected",
            currentSelectedOption is { } pick ? EnglishName(pick.WorldIndex) : "NONE",
            EnglishName(confirmedWorldIndex)
        );

        if (!IsVoting && Worlds.Length > 1)
        {
            RollWorlds();
            return;
        }
        audioSource.PlayOneShot(worldConfirmedClip, CONFIRMED_VOLUME);
        SetCountdownActive(false);
        ShowVotes(result.finalWorldVotes);
        foreach (var option in worldOptions)
            if (option.WorldIndex == confirmedWorldIndex)
                CenterConfirmedWorld(option, replaceByEmptyRect: true);
            else
                option.ConfirmNotSelected();
        ShowWorld();
    }

    public override void OnEvent(EV_StartGame evnt)
    {
        if (!IsListening)
            return;
        Report("START GAME");
        startGameScene = true;
    }

    public void CenterConfirmedWorld(BetaWorldSelectionOption option, bool replaceByEmptyRect)
    {
        // The choice can come before the first frame has been laid out.
        optionsParent.RebuildLayout();
        var rect = option.UIRect;
        var (size, place, index) = (rect.Size, CentreOnCanvas(rect), option.SceneObject.SiblingIndex);
        rect.Under(canvas).Pinned(Align.BottomLeft, place.X, place.Y).Sized(size.X, size.Y);
        if (replaceByEmptyRect)
            emptyPlaceholder.Instantiate(optionsParent).SceneObject.SiblingIndex = index;
        option.ConfirmSelection(CentreOnCanvas(confirmedWorldTarget), confirmedWorldTarget.Height);
    }

    public void OnWorldRollFinished()
    {
        Log.Info("Finished!");
        ShowWorld();
    }

    public void OnLevelRollFinished()
    {
        Log.Info("Finished 2!");
        LoadGameLevel(showLoadingScreenAfterWorldLevelConfirmedDelayWhenLevelRoll);
    }

    private static bool IsInTable(WorldSelectionResultsToken result) =>
        (uint)result.selectedWorldIndex < Worlds.Length
        && (uint)result.selectedLevelIndex < Worlds[result.selectedWorldIndex].availableLevels.Length;

    private static string EnglishName(int worldIndex) =>
        ProjectLocalizationManager.GetOriginalWorldName((int)Worlds[worldIndex].world);

    private static void PopIn(UIRect container, float seconds)
    {
        container.SceneObject.Active = true;
        container.Scaled(0).TweenScale(1, seconds).Eased(Eases.OutElastic());
    }

    private Vector2 CentreOnCanvas(UIRect rect) => canvas.ToLocal(rect.WorldPoint(Align.Center)) - canvas.Rect.Min;

    private void RollWorlds()
    {
        var group = UIGroup.Of(worldRoller);
        group.Alpha = 0;
        group.TweenAlpha(1, timeToFadeInWorldRoller);
        worldRoller.StartRolling(confirmedWorldIndex, OnWorldRollFinished);
    }

    private void ShowWorld()
    {
        var (world, level) = (GlobalResources.Required.CurrentWorld, GlobalResources.Required.CurrentLevel);
        title.Term = "ui/world_selection/title_chosen";
        selectionHalo.TweenAlpha(1, HALO_FADE_TIME);
        worldText.Text = ProjectLocalizationManager.GetWorldName(world);
        PopIn(worldTextContainer, timeToScaleWorldDisplay);
        Log.Info($"Loading level: {world} {level}");
        if (Worlds[confirmedWorldIndex].availableLevels.Length > 1)
        {
            StartRoutine(RollLevels());
            return;
        }
        levelText.Text = WorldSelectionLevelRoller.NameOf(level);
        PopIn(levelTextContainer, timeToScaleLevelDisplay);
        LoadGameLevel(showLoadingScreenAfterWorldLevelConfirmedDelayWhenNoLevelRoll);
    }

    private IEnumerator<Wait> RollLevels()
    {
        yield return Wait.Seconds(timeToStartRollingLevelsAfterWorldConfirmedAndShownNotAllowed);
        levelRoller.SceneObject.Active = true;
        levelRoller.SetupLevels(Worlds[confirmedWorldIndex].availableLevels);
        levelRoller.StartRolling(confirmedLevelIndex, OnLevelRollFinished);
    }

    private void LoadGameLevel(float delay)
    {
        if (disconnected || levelLoadRoutine is not null)
            return;
        if (!GlobalResources.IsDevTesting)
            ViewTrackingController.Instance?.ViewExited(ViewType.WORLD_SELECTION);
        levelLoadRoutine = StartRoutine(LoadLevel(MatchScenes.CurrentLevel));
        StartRoutine(CloseCover(delay));
    }

    private IEnumerator<Wait> CloseCover(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!disconnected)
            LoadingScreen.Required.SetShow(true, transitionEndedCallback: _ => loadingScreenFinished = true);
    }

    private IEnumerator<Wait> LoadLevel(string scene)
    {
        yield return Wait.NextFrame;
        if (disconnected)
            yield break;
        var load = SceneLoader.LoadInBackground(scene, allowActivation: false);
        yield return Wait.Until(() =>
            load.Progress >= SceneLoad.READY && startGameScene && loadingScreenFinished && !disconnected
        );
        load.AllowActivation = true;
    }
}
