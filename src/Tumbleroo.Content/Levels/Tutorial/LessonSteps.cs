using static Tumbleroo.Core.AnalyticsEventNames.FTUE;

namespace Tumbleroo.Content.Levels;

/// <summary>
/// The lesson's script. Each move is taught the same way: the guide names it while the game slows to a stop, the tap
/// that goes on is the move itself, and a move not made in time is shown again, so no tap order can leave it stuck.
/// </summary>
internal static class LessonSteps
{
    private const float SLOW_DOWN = 0.7f;
    private const float READ_TIME = 0.4f;
    private const float RETRY_TIME = 9;

    /// <summary>The guide's usual height, above the racer; and a lower one, clear of the clocks and the item slot.</summary>
    private const float HIGH = 170;

    private const float LOW = 60;

    public static List<TutorialStep> All(IReadOnlyDictionary<string, TutorialTrigger> triggers, Transform ledgeRetry)
    {
        TutorialStepLinkCondition Reached(string name) =>
            new TutorialStepLinkConditionTrigger { tutorialTrigger = triggers[name] };

        return
        [
            Step(
                "Welcome",
                [
                    new TutorialStepActionSetItemButtonActivated { isActive = false },
                    new TutorialStepActionSetCanUseItem { canUseItem = false, playerID = 0 },
                    new TutorialStepActionSprite { spriteIndex = 0 },
                    Say("welcome", tap: true),
                ],
                [Next(new TutorialStepLinkConditionScreenTouched { minTimeBeforeLinkEnabled = READ_TIME })],
                Tutorial_Gameplay_Ingame_Dialog_Babu_Presentation
            ),
            Step(
                "Countdown",
                [new TutorialStepActionHideDialog(), new TutorialStepActionStartCountdown()],
                [Next(Reached("Jump"))]
            ),
            .. Lesson("Jump", "jump", Tutorial_Gameplay_Ingame_Dialog_Jump, Reached("JumpDone")),
            .. Lesson("Wall", "wall_jump", Tutorial_Gameplay_Ingame_Dialog_Rebound, Reached("WallDone")),
            .. Lesson(
                "Ledge",
                "double_jump",
                Tutorial_Gameplay_Ingame_Dialog_Double_Jump,
                Reached("LedgeDone"),
                new TutorialStepActionTeleportPlayer { playerID = 0, teleportPoint = ledgeRetry }
            ),
            // The slot shows before the boxes, so that the player sees the item arrive; it stays locked until asked.
            Step(
                "ToTheBoxes",
                [new TutorialStepActionSetItemButtonActivated { isActive = true }],
                [Next(Reached("Item"))]
            ),
            Step(
                "Item",
                [
                    new TutorialStepActionSetCanUseItem { canUseItem = true, playerID = 0 },
                    new TutorialStepActionSlowTimeDown { timeToSlowDownToZero = SLOW_DOWN },
                    Say("item", offset: LOW),
                ],
                [
                    Next(new TutorialStepLinkConditionItemButtonPressed()),
                    // Without an item there is nothing to press: the race goes on.
                    Next(new TutorialStepLinkConditionTimer { timerTime = RETRY_TIME }),
                ],
                Tutorial_Gameplay_Ingame_Dialog_Hit_With_Bananarang
            ),
            Step(
                "ItemDone",
                [new TutorialStepActionRestoreTimeScale(), new TutorialStepActionSprite { spriteIndex = 1 }, Say("go")],
                [Next(Reached("Cheer"))],
                Tutorial_Gameplay_Ingame_Dialog_Opponent
            ),
            Step("Cheer", [Say("well_done", display: 1)], [Next(Reached("Goal"))]),
            // The race's own finish is the celebration; the guide makes room for it.
            Step(
                "Finish",
                [
                    new TutorialStepActionHideDialog(),
                    new TutorialStepActionSetSkipButtonState { active = false },
                    new TutorialStepActionFinishGame(),
                ],
                [],
                Tutorial_Gameplay_Ingame_Dialog_Race_Is_Over
            ),
        ];
    }

    /// <summary>The stop and the words, the move under way, and the way back to the words if it is not made.</summary>
    private static IEnumerable<TutorialStep> Lesson(
        string name,
        string words,
        string ftueEvent,
        TutorialStepLinkCondition done,
        TutorialStepAction? beforeRetry = null
    )
    {
        yield return Step(
            name,
            [
                new TutorialStepActionSprite { spriteIndex = 0 },
                new TutorialStepActionSlowTimeDown { timeToSlowDownToZero = SLOW_DOWN },
                Say(words, tap: true),
            ],
            [Next(new TutorialStepLinkConditionScreenTouched { minTimeBeforeLinkEnabled = READ_TIME })],
            ftueEvent
        );
        yield return Step(
            $"{name}Go",
            [new TutorialStepActionRestoreTimeScale(), new TutorialStepActionHideDialog()],
            [To($"{name}Praise", done), Next(new TutorialStepLinkConditionTimer { timerTime = RETRY_TIME })]
        );
        yield return Step(
            $"{name}Again",
            [.. beforeRetry is null ? Array.Empty<TutorialStepAction>() : [beforeRetry]],
            [To(name, new TutorialStepLinkConditionTimer { timerTime = 0 })]
        );
        yield return Step(
            $"{name}Praise",
            [new TutorialStepActionSprite { spriteIndex = 1 }, Say("nice")],
            [Next(new TutorialStepLinkConditionTimer { timerTime = 1.2f })]
        );
    }

    private static TutorialStep Step(
        string name,
        List<TutorialStepAction> actions,
        List<TutorialStepLink> links,
        string ftueEvent = ""
    ) =>
        new()
        {
            stepName = name,
            tutorialStepActions = actions,
            tutorialStepLinks = links,
            ftueEvent = ftueEvent,
        };

    private static TutorialStepLink Next(TutorialStepLinkCondition condition) =>
        new() { tutorialStepLinkCondition = condition };

    private static TutorialStepLink To(string step, TutorialStepLinkCondition condition) =>
        new()
        {
            tutorialStepLinkCondition = condition,
            goToNextStep = false,
            stepName = step,
        };

    private static TutorialStepActionDialog Say(string words, bool tap = false, float offset = HIGH, int display = 0) =>
        new()
        {
            message = words,
            showTapToContinueText = tap,
            messageVerticalOffset = offset,
            textDisplayIndex = display,
        };
}
