/*
 * Builds the node tree of the race results' rewards sheet and hands its parts to a
 * RaceResultsRewardsModal. Build works from the leaves up: it makes the labels and lines, joins
 * them into a rewards column, a missions column and a button row, puts the sheet between two
 * backdrops, and attaches the modal to the outermost box. Race values are not filled in here; the
 * modal gets references to the labels and containers that wait for them. Line, Figure and Notice
 * keep the repeated pieces alike. The caller's three actions go straight onto the buttons, not
 * through the modal.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The sheet of the race's rewards: the breakdown on the left, the missions that moved on at the right.</summary>
public static class ResultsRewards
{
    /// <summary>
    /// Shared by the lines and their panel: the panel is 40 wider for its padding of 20 on either
    /// side, so a panel of 600 holds lines of 560.
    /// </summary>
    private const float LINE_WIDTH = 560;

    public static RaceResultsRewardsModal Build(Action claimVideo, Action boxInfo, Action leave)
    {
        var portrait = new Image { Mode = ImageMode.KeepAspect }
            .Named("Portrait")
            .Sized(150);
        var experience = Labels.Gold(size: 64).Named("Experience");
        var reward = Labels.Gold(size: 64).Named("Reward");
        var totals = Row(
                24,
                Box("Marker", Shine.Glow(Palette.Yellow.WithAlpha(0.7f), 220), portrait).Sized(160),
                Column(4, Row(8, Icons.Of(Icons.TROPHY, 64), experience), reward).Aligned(Align.Left)
            )
            .Named("Totals");

        var rank = Labels.Strong(size: 34).Named("Rank");
        var (rankExperience, rankReward) = (Figure("RankExperience"), Figure("RankReward"));
        var rankLine = Line(
            "RankLine",
            Row(8, rank, Labels.Strong("ui/results/reward/rank", 34)),
            rankExperience,
            rankReward
        );
        var (finishExperience, finishReward) = (Figure("FinishExperience"), Figure("FinishReward"));
        var finishLine = Line(
            "FinishLine",
            Labels.Strong("ui/results/reward/finish_race", 34),
            finishExperience,
            finishReward
        );
        var (multiplierExperience, multiplierReward) = (Figure("MultiplierExperience"), Figure("MultiplierReward"));
        var multiplierLine = Line(
            "MultiplierLine",
            Labels.Strong("ui/results/reward/multiplier", 34),
            multiplierExperience,
            multiplierReward
        );
        // The modal gets both this label and the row around it, so that the bolt can be switched
        // together with its words.
        var remainingText = Labels.Hint(size: 28).Named("Remaining");
        var remaining = Row(8, Icons.Of(Icons.BOLT, 36), remainingText).Named("RemainingLine");
        var lines = Column(10, rankLine, finishLine, multiplierLine, remaining)
            .Filled()
            .Padded(new Insets(20, 16, 20, 16))
            .On(Panels.Inset())
            .Wide(LINE_WIDTH + 40);
        var title = Labels.Heading("ui/results/reward/earned", 48).Named("RewardsTitle");
        var rewards = Column(18, title, totals, lines).Named("Rewards");

        var missions = Column(16).Named("MissionCards");
        // Nothing here hides the two notices or the tag, or chooses among them and the still empty
        // card column; the modal receives them all and has to decide what shows.
        var noMissions = Notice("ui/results/reward/no_missions", Icons.MISSIONS).Named("NoMissions");
        var locked = Notice("ui/results/reward/roadmap_locked", Icons.LOCK).Named("Locked");
        var moreText = Labels.Heading(size: 30);
        var more = Badges.Tag(moreText, Tone.Secondary).Named("MoreMissions");
        var missionsColumn = Column(
                16,
                Labels.Heading("ui/results/reward/missions", 48),
                missions,
                noMissions,
                locked,
                more
            )
            .Named("Missions")
            .Wide(1000);

        var videoName = Labels.Heading("ui/results/reward/video", 40).Named("Caption");
        var video = Buttons
            .Holding(Tone.Secondary, Icons.Of(Icons.VIDEO, 64), videoName)
            .Named("Video")
            .Tall(Buttons.HEIGHT);
        var info = Buttons.Round(Icons.INFO, size: 84).Named("BoxInfo");
        var next = Buttons.Primary("ui/results/continue", Icons.PLAY).Named("ToMenu").Wide(360);
        var bottom = Row(24, video, info, Spacer(), next).Named("Buttons").Wide(1680);

        var body = Column(30, Row(60, rewards, missionsColumn).Aligned(Align.Top), bottom);
        var content = Column(0, body).Named("Content");
        // The top padding of 96 makes room for the ribbon, which floats outside the column's flow:
        // of its height of 128, 58 stand above the paper's edge and 70 reach into the padding,
        // leaving 26 before the content.
        var sheet = Column(0, content)
            .Padded(new Insets(56, 96, 56, 48))
            .On(Panels.Paper())
            .Named("Sheet")
            .Holding(
                Row(0, Panels.Ribbon(Labels.Heading("ui/results/reward/title"), Tone.Primary))
                    .Floating()
                    .Docked(Align.Top, 128, new Insets(500, -58, 500))
            )
            .Pinned(Align.Center, y: -10);
        // Follows the sheet in the box below, so it lies over the sheet once it is activated.
        var dark = Backdrops.Dim().Named("VideoDark").Inactive();
        var modal = Box("RewardsModal", Backdrops.Dim().Blocking(), sheet, dark).Stretched();
        // Attached last because the initializer reads the finished nodes. contentCanvasGroup is
        // taken from the sheet, not from the node named Content, so it takes in the paper and the
        // ribbon too.
        var element = modal.With(
            new RaceResultsRewardsModal
            {
                mainCanvasGroup = UIGroup.Of(modal),
                rewardsCanvasGroup = UIGroup.Of(rewards),
                missionsCanvasGroup = UIGroup.Of(missionsColumn),
                botomButtonsCanvasGroup = UIGroup.Of(bottom),
                contentCanvasGroup = UIGroup.Of(sheet),
                darkScreen = dark.SceneObject,
                rewardsTitle = title.SceneObject,
                experiencePortrait = portrait,
                experienceText = experience,
                rewardText = reward,
                rank = rank,
                rankExperience = rankExperience,
                rankReward = rankReward,
                finishRaceContainer = finishLine.SceneObject,
                finishRaceExperience = finishExperience,
                finishRaceReward = finishReward,
                multiplierContainer = multiplierLine.SceneObject,
                multiplierExperience = multiplierExperience,
                multiplierReward = multiplierReward,
                remaining = remaining.SceneObject,
                remainingText = remainingText,
                missionTemplate = MissionCards.ResultsCard,
                missionsContainer = missions.UIRect,
                missionsRect = missionsColumn.UIRect,
                moreMissionsTag = more.SceneObject,
                moreMissionsText = moreText,
                noMissionsText = noMissions.SceneObject,
                roadmapLockedText = locked,
                lootBoxButtonText = videoName,
            }
        );
        video.Clicked += claimVideo;
        info.Clicked += boxInfo;
        next.Clicked += leave;
        return element;
    }

    /// <summary>A line in place of the mission cards, under a large icon, so that their room is not left bare.</summary>
    private static Label Notice(string term, string icon) =>
        Labels
            .Body(term, 32)
            .Justified(Align.Bottom)
            .Sized(900, 250)
            .Holding(Icons.Of(icon, 150).Floating().Pinned(Align.Top, y: -80));

    /// <summary>
    /// The fixed width and the right alignment keep the figures of the three lines in straight
    /// columns, however many digits they have.
    /// </summary>
    private static Label Figure(string name) => Labels.Strong(size: 34).Named(name).Justified(Align.Right).Wide(150);

    /// <summary>
    /// The description grows into what the figures leave: 560 less two figures of 150 and two gaps
    /// of 12 is 236. Widening a figure therefore takes room from the words, not from the panel.
    /// </summary>
    private static StackLayout Line(string name, ISceneNode what, Label experience, Label reward) =>
        Row(12, what.AsRect().Growing(x: 1), experience, reward).Named(name).Tall(52).Wide(LINE_WIDTH);
}
