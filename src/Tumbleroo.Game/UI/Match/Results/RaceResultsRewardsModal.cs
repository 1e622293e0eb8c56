using System.Globalization;

namespace Tumbleroo.UI.Results;

/// <summary>
/// The results' rewards: the race's experience and currency broken down by line, the missions that moved on,
/// and the video that gives a loot box.
/// </summary>
public sealed class RaceResultsRewardsModal : Widget
{
    public required UIGroup mainCanvasGroup;
    public required UIGroup rewardsCanvasGroup;
    public required UIGroup missionsCanvasGroup;
    public required UIGroup botomButtonsCanvasGroup;
    public required UIGroup contentCanvasGroup;
    public required SceneObject darkScreen;
    public required SceneObject rewardsTitle;
    public required Image experiencePortrait;
    public required Label experienceText;
    public required Label rewardText;
    public required Label rank;
    public required Label rankExperience;
    public required Label rankReward;
    public required SceneObject finishRaceContainer;
    public required Label finishRaceExperience;
    public required Label finishRaceReward;
    public required SceneObject multiplierContainer;
    public required Label multiplierExperience;
    public required Label multiplierReward;
    public required SceneObject remaining;
    public required Label remainingText;
    public required ITemplate<MissionElement> missionTemplate;
    public required UIRect missionsContainer;
    public required UIRect missionsRect;
    public required SceneObject moreMissionsTag;
    public required Label moreMissionsText;
    public required SceneObject noMissionsText;
    public required Label roadmapLockedText;
    public required Label lootBoxButtonText;

    /// <summary>The emote and gesture panels' roots, which the modal covers.</summary>
    public SceneObject? emotes;
    public SceneObject? gestures;

    private RaceResultsController? controller;

    /// <summary>Once a screen: it brings the stored missions up to date, which a second time would find unmoved.</summary>
    public void Show(RaceResultsController owner, RaceResultsData.PlayerData main)
    {
        if (controller is not null)
            return;
        controller = owner;
        SceneObject.Active = true;
        StartRoutine(SetupRewardsModal(main));
        emotes?.Active = false;
        gestures?.Active = false;

        rewardsCanvasGroup.Alpha =
            missionsCanvasGroup.Alpha =
            botomButtonsCanvasGroup.Alpha =
            mainCanvasGroup.Alpha =
                0;
        botomButtonsCanvasGroup.SceneObject.Active = false;
        mainCanvasGroup.TweenAlpha(1, 0.1f).InRealTime();
        rewardsCanvasGroup.TweenAlpha(1, 0.3f).After(0.1f).InRealTime();
        missionsCanvasGroup.TweenAlpha(1, 0.3f).After(0.6f).InRealTime();
        Delay.Call(
            1,
            () =>
            {
                botomButtonsCanvasGroup.SceneObject.Active = true;
                botomButtonsCanvasGroup.TweenAlpha(1, 0.3f).InRealTime();
            },
            this
        );
    }

    /// <summary>While a video plays and its box opens, the sheet gives way to a dark screen.</summary>
    public void Darken()
    {
        darkScreen.Active = true;
        contentCanvasGroup.TweenAlpha(0, 0.1f).InRealTime();
    }

    /// <summary>After a video that gave nothing: the sheet is back, as it was.</summary>
    public void Restore()
    {
        darkScreen.Active = false;
        contentCanvasGroup.TweenAlpha(1, 0.1f).InRealTime();
    }

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private IEnumerator<Wait> SetupRewardsModal(RaceResultsData.PlayerData main)
    {
        var (total, lines, tag) = (main.raceInfo.rewardsTotal, main.raceInfo.rewardsResume, controller!.CurrencyTag);
        rewardsTitle.Active = true;
        var catalog = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog;
        if (catalog.TryGetValue(main.characterIdentity, out var character) && main.skin < character.skins.Count)
            RemoteAssetsManager.Required.AssignDynamicSpriteToImage(
                this,
                character.skins[main.skin].racemarkerName,
                experiencePortrait
            );
        experienceText.Text = Number(total.experience);
        rewardText.Text = $"{Number(total.divise)} {tag}";

        var place = main.raceInfo.rank;
        rank.Text = $"{Number(place)}{Localizer.Translate(RaceResultsController.ORDINAL_TERM + Number(place))}";
        var rankLine = Line(lines, "rank");
        rankExperience.Text = ExperienceText(rankLine.experience);
        rankReward.Text = RewardText(rankLine.divise, tag);

        var finish = Line(lines, "finish_race");
        finishRaceContainer.Active = ShowLine(finish, finishRaceExperience, finishRaceReward, tag);
        var multiplier = Line(lines, "multiplier");
        remaining.Active = multiplierContainer.Active = ShowLine(
            multiplier,
            multiplierExperience,
            multiplierReward,
            tag
        );
        if (remaining.Active)
            remainingText.Text = Localizer.Translate(RaceResultsController.REMAINING_TERM) + Number(total.remaining);

        SetupMissions();
        if (
            ClientManager.Required.AvailableLootBoxes.TryGetValue(RaceResultsController.ADS_LOOTBOX_ID, out var box)
            && box.localizedName.TryGetValue(Localizer.Language.CultureName, out var name)
        )
            lootBoxButtonText.Text = name;

        yield return Wait.NextFrame;
        UILayout.RebuildAll();
    }

    private void SetupMissions()
    {
        var client = ClientManager.Required;
        var minLevel = client.Missions.minLevel;
        roadmapLockedText.SceneObject.Active = ClientManager.PlayerLevelManager.PlayerLevel < minLevel;
        noMissionsText.Active = moreMissionsTag.Active = false;
        if (roadmapLockedText.SceneObject.Active)
        {
            roadmapLockedText.Parameters.Set("LEVEL", minLevel.ToString(CultureInfo.InvariantCulture));
            return;
        }

        var progressed = controller!.UpdateMissions();
        foreach (var (mission, last) in progressed.Take(RaceResultsController.MAX_MISSIONS_CARDS))
            missionTemplate.Instantiate(missionsContainer).Setup(mission, last);
        var more = progressed.Count - RaceResultsController.MAX_MISSIONS_CARDS;
        noMissionsText.Active = progressed.Count == 0;
        moreMissionsTag.Active = more > 0;
        if (more > 0)
            moreMissionsText.Text =
                $"+{Number(more)}{Localizer.Translate(more == 1 ? RaceResultsController.MORE_MISSIONS_ONE_TERM : RaceResultsController.MORE_MISSIONS_MULTI_TERM)}";
    }

    /// <summary>A line that the back end left out counts as nothing earned.</summary>
    private static RaceResultsData.PlayerData.ResultsRewardResume Line(
        Dictionary<string, RaceResultsData.PlayerData.ResultsRewardResume> lines,
        string name
    )
    {
        if (lines.TryGetValue(name, out var line))
            return line;
        Log.Warning($"The results lack the reward line {name}");
        return default;
    }

    private static bool ShowLine(
        RaceResultsData.PlayerData.ResultsRewardResume line,
        Label experience,
        Label reward,
        string tag
    )
    {
        experience.SceneObject.Active = line.experience > 0;
        reward.SceneObject.Active = line.divise > 0;
        experience.Text = ExperienceText(line.experience);
        reward.Text = RewardText(line.divise, tag);
        return line.experience > 0 || line.divise > 0;
    }

    public static string ExperienceText(int experience) =>
        $"+{Number(experience)}{RaceResultsController.EXPERIENCE_TROPHIE_ICON}";

    public static string RewardText(int divise, string tag) => $"+{Number(divise)}{tag}";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
