/*
 * Runs the results screen's intro, centres the row on a card and leads out of the scene. The intro
 * begins when the last card reports its model; two routines then run side by side in real time,
 * one popping the cards in and one sliding the row to the player's card. While the row slides, its
 * input is off and Back does nothing. ExitToMainMenu serves Back and the popups alike, and picks
 * the next scene after a short wait.
 */
namespace Tumbleroo.UI.Results;

public sealed partial class RaceResultsController
{
    public const string DEV_TEST_SCENE = "MatchLauncher";
    public const string MAIN_MENU_SCENE = "MainMenu";
    public const string RECONNECT_SCENE = "IntroLoadScreen";

    /// <summary>
    /// Set by the first call of ExitToMainMenu and not cleared, so Back and a popup's button
    /// together load the next scene once.
    /// </summary>
    private bool isExiting;

    /// <summary>True while the intro scrolls the row; the screen takes no input meanwhile.</summary>
    public bool IsScrolling { get; private set; }

    /// <summary>
    /// Each card must report once: the intro starts when the count equals the number of players,
    /// and a missing report would hold it back. Without a card for the player the row runs to card
    /// 0.
    /// </summary>
    public void OnModelInstantiatedCallback()
    {
        numModelsInstantiated++;
        if (numModelsInstantiated == raceResultsData.players.Count)
            PlayIntroScrollAnimation(mainPlayerDisplay is { } main ? cards.IndexOf(main) : 0);
    }

    /// <summary>How long the row takes to run to the card at position p of n.</summary>
    public static float ScrollDuration(float scrollAnimationTime, int p, int n) =>
        n < 2 ? 0 : scrollAnimationTime * Math.Min(Math.Max(p, 1), n - 2) / (float)(n - 1);

    /// <summary>
    /// The cards that the intro's clock has reached by <paramref name="t"/> and that are not shown yet.
    /// A slow frame may pass several at once; each still pops in once.
    /// </summary>
    public static Range CardsDue(float t, int next, int n) => next..Math.Clamp((int)MathF.Floor(t * n) + 1, next, n);

    public void PlayIntroScrollAnimation(int playerToFocus)
    {
        StartRoutine(CardsAppearing());
        StartRoutine(Scrolling(playerToFocus));
    }

    /// <summary>The row's offset that brings the element to the middle of the view.</summary>
    public float GetCenterOnElementPosition(UIRect element)
    {
        var view = playersScrollRect.Viewport;
        // With the row at 100, the view's centre at 0 and the element's at 300, the result is 100
        // + 0 - 300 = -200. The card places must be current, hence the layout rebuild before the
        // calls.
        return playersLayoutGroup.AnchoredPosition.X
            + view.Rect.Center.X
            - view.ToLocal(element.WorldPoint(Align.Center)).X;
    }

    public void CenterScrollOnPlayer()
    {
        if (mainPlayerDisplay is { } main)
            CenterOnCard(main.UIRect);
    }

    public void CenterOnCard(UIRect element)
    {
        UILayout.RebuildAll();
        playersLayoutGroup.AnchoredPosition = new Vector2(GetCenterOnElementPosition(element), 0);
    }

    public void CenterOnPlayer(RaceResultsPlayerDisplay player)
    {
        var position = playersLayoutGroup.LocalPosition;
        playersLayoutGroup.LocalPosition = position with { X = -player.Transform.LocalPosition.X };
    }

    /// <summary>Back leaves for the menu, as the sheet's way on does; not while the intro runs the row.</summary>
    private void TakeBack()
    {
        if (!IsScrolling)
            ExitToMainMenu();
    }

    public void ExitToMainMenu()
    {
        if (isExiting)
            return;
        isExiting = true;
        if (mainPlayerDataObtained)
            LoadingScreen.Instance?.SetShow(true);
        ViewTrackingController.Instance?.ViewExited(ViewType.GAME_RESULTS);
        StartRoutine(ExitToMainMenuRutine());
    }

    private IEnumerator<Wait> ExitToMainMenuRutine()
    {
        yield return Wait.RealSeconds(0.5f);
        if (GlobalResources.IsDevTesting)
        {
            MatchScenes.ReturnTo(DEV_TEST_SCENE);
            yield break;
        }
        var lobby = LobbyManager.Instance;
        lobby?.ExitFromResults();
        // A missing lobby fails the pattern too and leads to RECONNECT_SCENE; the connection is
        // read after ExitFromResults.
        SceneLoader.Load(lobby is { IsConnected: true } ? MAIN_MENU_SCENE : RECONNECT_SCENE);
    }

    private IEnumerator<Wait> CardsAppearing()
    {
        foreach (var card in cards)
            card.Disappear();
        yield return Wait.RealSeconds(displaysAppearingAnimationInitialDelay);
        var (start, next, n) = (Clock.RealTime, 0, cards.Count);
        while (true)
        {
            // A scroll time of 0 counts as finished, which avoids the division and shows all the
            // cards at once.
            var t = scrollAnimationTime > 0 ? (Clock.RealTime - start) / scrollAnimationTime : 1;
            if (Smoothstep(t) >= 1)
                break;
            // For 8 cards at t = 0.3, floor(2.4) + 1 = 3, so cards 0 to 2 are up; at t = 0 the
            // first one already is.
            next = Appear(CardsDue(t, next, n));
            yield return Wait.NextFrame;
        }

        // Whatever the last frames skipped still shows.
        Appear(next..n);
    }

    private int Appear(Range due)
    {
        var (offset, length) = due.GetOffsetAndLength(cards.Count);
        for (var i = offset; i < offset + length; i++)
            cards[i].Appear();
        return offset + length;
    }

    private IEnumerator<Wait> Scrolling(int p)
    {
        var n = cards.Count;
        var duration = ScrollDuration(scrollAnimationTime, p, n);
        // With two cards the share is min(max(p, 1), 0) = 0, so a row of fewer than three cards
        // does not run and keeps its input.
        if (duration <= 0)
            yield break;
        playersScrollRect.Inertia = false;
        playersScrollRect.Enabled = false;
        screenInput.CatchesTouches = false;
        IsScrolling = true;
        UILayout.RebuildAll();
        var w = playersLayoutGroup.Width;
        playersLayoutGroup.AnchoredPosition = new Vector2(w / 2, 0);
        yield return Wait.RealSeconds(scrollAnimationInitialDelay);

        UILayout.RebuildAll();
        var target = Math.Clamp(GetCenterOnElementPosition(cards[p].UIRect), -w / 2, w / 2);
        var start = Clock.RealTime;
        while (true)
        {
            var alpha = Smoothstep((Clock.RealTime - start) / duration);
            // With w = 1600 and a target of -200, alpha 0.5 gives 800 - 1000 * 0.5 = 300. The row
            // is placed before the check, so it reaches the target before the loop ends.
            playersLayoutGroup.AnchoredPosition = new Vector2(w / 2 + (target - w / 2) * alpha, 0);
            if (alpha >= 1)
                break;
            yield return Wait.NextFrame;
        }
        // Undoes the switches made before the run; a new exit from the routine in between would
        // leave the row without input.
        playersScrollRect.Inertia = true;
        playersScrollRect.Enabled = true;
        screenInput.CatchesTouches = true;
        IsScrolling = false;
    }

    /// <summary>
    /// Eases in and out: 0.25 gives 0.0625 * 2.5 = 0.156. The clamp turns late times into exactly
    /// 1, which ends both loops.
    /// </summary>
    private static float Smoothstep(float t)
    {
        var x = Math.Clamp(t, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
