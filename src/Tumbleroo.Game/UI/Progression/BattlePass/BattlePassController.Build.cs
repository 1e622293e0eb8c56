/*
 * Builds the pass screen's carousel and keeps its bars, texts and season countdown current.
 * StartBuild restarts the BuildBattlePass routine, which hides the screen, replaces the rows,
 * sizes the bars and shows the result. battlePassReady stays false meanwhile, which makes token
 * updates skip the unfinished rows. UpdateProgressBars has to run before
 * UpdateRemainingTokensTexts, which prints the two token fields it sets. UpdateTimer is a separate
 * routine for the time left.
 */
namespace Tumbleroo.UI.Progression;

public sealed partial class BattlePassController
{
    private const float FILL_SECONDS = 2;

    private void StartBuild()
    {
        rebuildDue = false;
        battlePassReady = false;
        // Two builds running at once would both clear and fill the same containers.
        building?.Stop();
        // Only fills a gap: a copy that already has levels is kept.
        if (Client.BattlePass is { } pass && data.levels is null)
            data = pass;
        building = StartRoutine(BuildBattlePass());
    }

    private IEnumerator<Wait> BuildBattlePass()
    {
        // Held until the end of the build. The key is this screen, so OnDisable can release the
        // lock when it stops a build halfway.
        ButtonBlocker.Instance?.LockWithKey(this);
        mainCanvasGroup.Alpha = 0;
        loadingImage.SceneObject.Active = true;
        yield return Wait.Seconds(1);

        if (CanvasScalerExtensions.IsTabletAspectRatio)
            FixCardSpacing();
        foreach (var container in (UIRect[])[passRewardsContainer, freeRewardsContainer, levelsContainer])
        {
            // ToList takes a snapshot, because destroying children may change the list being
            // walked.
            foreach (var child in container.SceneObject.Children.ToList())
                child.Destroy();
        }
        SetupCarousel();
        yield return Wait.NextFrame;

        var width = mainCarousel.ContentWidth;
        // With a content width of 3000 and a spacing of 50 the bar gets 3000 - 50 - 100 - 150 =
        // 2700. FixCardSpacing changes the spacing, so it has to run before this.
        progressBarContainer.SetSize(
            UIAxis.Horizontal,
            width - rewardsSpacing - CONTAINERS_LEFT_PADDING - ADDITIONAL_PROGRESS_BAR_RIGHT_MARGIN
        );
        passRewardsBackground.SetSize(UIAxis.Horizontal, width);
        freeRewardsBackground.SetSize(UIAxis.Horizontal, width);
        progressBar.Span(
            UIAxis.Horizontal,
            0,
            1,
            ADDITIONAL_PROGRESS_BAR_RIGHT_MARGIN,
            ADDITIONAL_PROGRESS_BAR_RIGHT_MARGIN
        );
        // Comes before UpdateTexts, which ends by printing the token counts set here. No
        // animation, as the screen is still transparent.
        UpdateProgressBars(animate: false);
        UpdateTexts(Localizer.Language.CultureName);
        activateButton.SceneObject.Active =
            !Client.BattlePassUnlocked
            && MainMenuController.Instance?.shopController is { hasBattlePassShopProduct: true };
        yield return Wait.NextFrame;

        battlePassReady = true;
        mainCanvasGroup.Alpha = 1;
        loadingImage.SceneObject.Active = false;
        missionButtonRect.MarkLayoutDirty();
        UILayout.RebuildAll();
        // Element indices start at 0, so at level 3 this centres the card of level 4, the next one
        // to reach.
        mainCarousel.CenterOnElement(Level);
        ButtonBlocker.Instance?.UnlockWithKey(this);
        OnBattlePassBuilt?.Invoke();
    }

    private void FixCardSpacing()
    {
        rewardsSpacing = REWARDS_SPACING_4_3;
        mainCarousel.ElementMargin = SPACING_4_3;
    }

    private void SetupCarousel()
    {
        mainCarousel.Clear();
        FreeRewardsRow = new ScrollViewCarouselRow(
            freeRewardsContainer,
            rewardElement,
            SetupFreeRewardElement,
            fitElements: true,
            fitElementsMargin: 25
        );
        PaidRewardsRow = new ScrollViewCarouselRow(
            passRewardsContainer,
            rewardElementPaid,
            SetupPaidRewardElement,
            fitElements: true,
            fitElementsMargin: 25
        );
        LevelElementsRow = new ScrollViewCarouselRow(
            levelsContainer,
            progressElement,
            SetupLevelElement,
            leftMarginOffset: -CONTAINERS_LEFT_PADDING
        );
        // The three rows share one index per level, so the callbacks can read data.levels with it
        // directly.
        mainCarousel.Setup(data.levels.Length, FreeRewardsRow, PaidRewardsRow, LevelElementsRow);
    }

    private void SetupFreeRewardElement(SceneObject? element, int index) =>
        element?.Require<BattlePassRewardElement>().BuildReward(data.levels[index].freeReward, index + 1, true, this);

    private void SetupPaidRewardElement(SceneObject? element, int index) =>
        element?.Require<BattlePassRewardElement>().BuildReward(data.levels[index].passReward, index + 1, false, this);

    private void SetupLevelElement(SceneObject? element, int index)
    {
        if (element?.Get<BattlePassLevelElement>() is not { } levelElement)
            return;
        var level = data.levels[index];
        var claimed = level.freeReward.claimed && (level.passReward.claimed || level.passReward.type == "");
        // Strictly below: 100 tokens open a level that needs 100.
        var locked = Client.Tokens < level.neededTokens;
        levelElement.SetLevelState(locked, claimed, index + 1, level.fastLevelPrice, this);
        levelElement.SetTexts(
            level.neededTokens.ToString(System.Globalization.CultureInfo.InvariantCulture),
            $"{LevelWord} {index + 1}"
        );
    }

    private string LevelWord =>
        data.texts?.GetValueOrDefault(Localizer.Language.CultureName) is { level: not "" } texts
            ? texts.level
            : Localizer.Translate(LEVEL_WORD);

    /// <summary>
    /// Below the first level's threshold the bar starts from no tokens, and no fill is ever drawn narrower than
    /// nothing.
    /// </summary>
    public void UpdateProgressBars(bool animate)
    {
        if (data.levels is not { Length: > 0 } levels)
            return;
        var level = Level;
        var isMax = Client.IsMaxBattlePassLevel;
        float progress;
        if (isMax)
            (currentLevelTokens, currentLevelTotalTokens, progress) = (0, 0, 1);
        else
        {
            // The next threshold is levels[level], which needs a level below the array's length;
            // the top level is therefore handled apart. With thresholds 100 and 250 and 160
            // tokens, level is 1, the start 100, the span 150, the count 60 and progress 0.4.
            var start = level >= 1 ? levels[level - 1].neededTokens : 0;
            currentLevelTotalTokens = levels[level].neededTokens - start;
            currentLevelTokens = Math.Max(0, Client.Tokens - start);
            // A span of 0 counts as full, which also avoids dividing by it.
            progress = currentLevelTotalTokens > 0 ? Scalar.Clamp01(currentLevelTokens / currentLevelTotalTokens) : 1;
        }

        var step = rewardsSpacing + LEVEL_WIDTH;
        // One step is a card and its gap, 300 + 50 = 350. At level 1 and progress 0.4 the main bar
        // is 0 + 140 = 140 wide and the backgrounds 350 + 100 - 25 = 425. At level 0 the main
        // width is negative, and Fill raises it to 0. The top level adds no share, as no further
        // card follows.
        var main = step * (level - 1) + (isMax ? 0 : progress * step);
        var backgrounds = step * level + CONTAINERS_LEFT_PADDING - rewardsSpacing / 2;
        Fill(progressFill, main, animate);
        Fill(levelProgressFill, progress * levelProgressBar.Width, animate);
        Fill(passRewardsBackgroundFill, backgrounds, animate);
        Fill(freeRewardsBackgroundFill, backgrounds, animate);
    }

    public void UpdateRemainingTokensTexts()
    {
        if (data.levels is not { Length: > 0 } levels)
            return;
        var level = Level;
        currentLevelText.Text = $"{LevelWord} {level}";
        // Min keeps the index on the last level when the current level equals the number of
        // levels.
        var remaining = levels[Math.Min(level, levels.Length - 1)].neededTokens - Client.Tokens;
        if (Client.IsMaxBattlePassLevel)
        {
            remainingTokens.SceneObject.Active = false;
            remainingTokensBarText.Text = MAX_TEXT;
            return;
        }
        remainingTokens.SceneObject.Active = true;
        var words = data.texts?.GetValueOrDefault(Localizer.Language.CultureName).remaining;
        remainingTokens.Text = $"{words} {remaining}";
        remainingTokensBarText.Text = $"{Plain(currentLevelTokens)}/{Plain(currentLevelTotalTokens)}";
    }

    /// <summary>
    /// At most two decimals and none for whole numbers: 60 gives 60, 12.5 gives 12.5, whatever the
    /// language.
    /// </summary>
    private static string Plain(float value) =>
        value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    private void Fill(UIRect fill, float width, bool animate)
    {
        width = Math.Max(0, width);
        if (!animate)
        {
            fill.SetSize(UIAxis.Horizontal, width);
            return;
        }
        // Starts from the width now shown, so the bar moves on from where it stands.
        var from = fill.Width;
        Tween.Value(fill, from, width, FILL_SECONDS, value => fill.SetSize(UIAxis.Horizontal, value));
    }

    /// <summary>
    /// Counts down in real time while the screen is shown; at the end the season is over for the menu. While the
    /// client holds no pass it waits for the next one.
    /// </summary>
    private IEnumerator<Wait> UpdateTimer()
    {
        // Without a dated pass at the start the routine ends at once; OnEnable starts a new one at
        // the next showing.
        if (ClientManager.Instance?.BattlePass is not { expirationDate: not null })
            yield break;
        while (true)
        {
            // Read again on every pass of the loop, so a pass that replaces the old one brings its
            // own expiry date.
            if (ClientManager.Instance?.BattlePass is { expirationDate: { } expiry })
            {
                var remaining = expiry - DateTimeUtils.Now;
                if (remaining <= TimeSpan.FromSeconds(0.1))
                {
                    battlePassButton?.SceneObject.Active = false;
                    GlobalUIManager.Instance?.ShowErrorGenericPopup(PASS_EXPIRED_TERM, ERROR_BUTTON_TERM, null);
                    UIEvents.Send(MainMenuController.GO_TO_MAIN_MENU_PORTAL_EVENT_NAME);
                    yield break;
                }
                timerText.Text = MissionElement.Countdown(remaining);
            }
            // Outside the check above, so the loop also waits a second while there is no pass.
            yield return Wait.RealSeconds(1);
        }
    }
}
