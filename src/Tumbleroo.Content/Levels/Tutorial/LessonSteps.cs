using static Tumbleroo.Core.AnalyticsEventNames.FTUE;

namespace Tumbleroo.Content.Levels;

/// <summary>
/// The lesson's script. Each move is taught the same way: the guide names it while the game slows to a stop, the tap
/// that goes on is the move itself, the guide says what the rest of the move takes while it is under way, and a move
/// not made in time is shown again, so no tap order can leave it stuck.
/// </summary>
internal static class LessonSteps
{
    private const float SLOW_DOWN = 0.7f;

    /// <summary>The welcome is read before anything moves; a move's stop takes the first tap, which is the move.</summary>
    private const float READ_TIME = 0.4f;
    private const float RETRY_TIME = 9;
    private const float HELP_TIME = 2;
    private const float PRAISE_TIME = 1.2f;

    /// <summary>
    /// A jump at the ledge rises for 0.45 s and meets the wall about then; a second press climbs from 0.1 s to 0.45 s
    /// after the first. The game begins to slow when the racer rises into the volume over the run-up, some 0.12 s into
    /// the jump by the game's own time, and so stands still at about 0.25 s: high in the jump, and short of the wall
    /// even when the longest frame the clock counts falls then.
    /// </summary>
    private const float TOP_SLOW_DOWN = 0.25f;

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
                    // The rival is there to be hit: one that threw back could stun the player just as the game stops
                    // for the item, and leave it stuck in a state that cannot throw.
                    new TutorialStepActionSetCanUseItem { canUseItem = false, playerID = 1 },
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
            .. Lesson("Jump", "jump", null, Tutorial_Gameplay_Ingame_Dialog_Jump, triggers["JumpDone"]),
            .. Lesson(
                "Wall",
                "wall_jump",
                "wall_jump_go",
                Tutorial_Gameplay_Ingame_Dialog_Rebound,
                triggers["WallDone"]
            ),
            .. Ledge(triggers["Ledge"], triggers["LedgeTop"], triggers["LedgeFoot"], triggers["LedgeDone"], ledgeRetry),
            // The slot shows before the boxes, so that the player sees the item arrive; it stays locked until asked.
            // The racer runs through the boxes by itself, so that a jump at the wrong moment cannot leave it with
            // nothing to throw. One who falls back off the ledge, or is knocked back, is lifted onto it again.
            Step(
                "ToTheBoxes",
                [
                    new TutorialStepActionSetItemButtonActivated { isActive = true },
                    new TutorialStepActionSetPlayerControllable { controllable = false },
                ],
                [Next(Reached("Item")), To("LedgeHelp", new TutorialStepLinkConditionTimer { timerTime = RETRY_TIME })]
            ),
            // The game stays stopped until the item is thrown; only after the words have been said twice does the
            // race go on without it.
            Step(
                "Item",
                [
                    new TutorialStepActionSetPlayerControllable { controllable = true },
                    new TutorialStepActionSetCanUseItem { canUseItem = true, playerID = 0 },
                    new TutorialStepActionSlowTimeDown { timeToSlowDownToZero = SLOW_DOWN },
                    Say("item", offset: LOW),
                ],
                [
                    To("ItemDone", new TutorialStepLinkConditionItemButtonPressed()),
                    Next(new TutorialStepLinkConditionTimer { timerTime = RETRY_TIME }),
                ],
                Tutorial_Gameplay_Ingame_Dialog_Hit_With_Bananarang
            ),
            Step(
                "ItemAgain",
                [new TutorialStepActionSlowTimeDown { timeToSlowDownToZero = SLOW_DOWN }, Say("item", offset: LOW)],
                [
                    Next(new TutorialStepLinkConditionItemButtonPressed()),
                    Next(new TutorialStepLinkConditionTimer { timerTime = RETRY_TIME }),
                ]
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

    /// <summary>
    /// The stop and the words, the move under way with what more it takes, and if it is not made in time the words once
    /// more; after a second miss the guide lifts the racer past the obstacle, so that nobody is held up for good.
    /// </summary>
    /// <param name="goingWords">What the rest of a move of more than one tap takes, said while it is under way.</param>
    private static IEnumerable<TutorialStep> Lesson(
        string name,
        string words,
        string? goingWords,
        string ftueEvent,
        TutorialTrigger done
    )
    {
        TutorialStepLinkCondition Reached() => new TutorialStepLinkConditionTrigger { tutorialTrigger = done };
        TutorialStepLinkCondition Waited(float seconds) => new TutorialStepLinkConditionTimer { timerTime = seconds };

        IEnumerable<TutorialStep> Attempt(string step, string ftue)
        {
            yield return Stop(step, words, ftue);
            // Hiding first takes the tap's hint away too, which new words alone would leave up.
            TutorialStepAction[] going = goingWords is null ? [] : [Say(goingWords)];
            yield return Step(
                $"{step}Go",
                [new TutorialStepActionRestoreTimeScale(), new TutorialStepActionHideDialog(), .. going],
                [To($"{name}Praise", Reached()), Next(Waited(RETRY_TIME))]
            );
        }

        foreach (var step in Attempt(name, ftueEvent))
            yield return step;
        foreach (var step in Attempt($"{name}Again", ""))
            yield return step;
        // The lift lands the racer in the move's end at once, so only time ends this step: ended by the arrival, the
        // words would give way to the praise before they had grown in. The game stands still meanwhile, or the racer
        // would run past the next stop while they are read.
        yield return Step($"{name}Help", Lift(done), [Next(Waited(HELP_TIME))]);
        yield return Step(
            $"{name}Praise",
            [
                new TutorialStepActionRestoreTimeScale(),
                new TutorialStepActionSprite { spriteIndex = 1 },
                Say("nice", display: 1),
            ],
            [Next(Waited(PRAISE_TIME))]
        );
    }

    /// <summary>
    /// The double jump. The first try is the player's own: the stop says what it takes, and the guide makes room as the
    /// racer jumps, for words said then would only have grown in as the racer reached the wall, too late for the second
    /// press, and a press in answer to them springs back off the wall. Who misses runs up to the stop again, and on that
    /// try the game slows to a stop at the top of the jump, where the tap that goes on is the second press. Who misses
    /// even so is lifted onto the ledge, as after a second miss of any move.
    /// </summary>
    private static IEnumerable<TutorialStep> Ledge(
        TutorialTrigger start,
        TutorialTrigger top,
        TutorialTrigger foot,
        TutorialTrigger done,
        Transform retry
    )
    {
        TutorialStepLinkCondition Reached(TutorialTrigger trigger) =>
            new TutorialStepLinkConditionTrigger { tutorialTrigger = trigger };
        TutorialStepLinkCondition Waited(float seconds) => new TutorialStepLinkConditionTimer { timerTime = seconds };
        TutorialStep Going(string step, List<TutorialStepLink> links) =>
            Step(step, [new TutorialStepActionRestoreTimeScale(), new TutorialStepActionHideDialog()], links);

        // One who drops back into the shaft after the praise, and cannot climb it again, is lifted out once more.
        yield return Step("ToTheLedge", [], [Next(Reached(start)), To("WallHelp", Waited(RETRY_TIME))]);
        yield return Stop("Ledge", "double_jump", Tutorial_Gameplay_Ingame_Dialog_Double_Jump);
        yield return Going(
            "LedgeGo",
            [To("LedgePraise", Reached(done)), Next(Reached(foot)), Next(Waited(RETRY_TIME))]
        );
        yield return Step(
            "LedgeMissed",
            [
                new TutorialStepActionTeleportPlayer { playerID = 0, teleportPoint = retry },
                new TutorialStepActionHideDialog(),
            ],
            [Next(Reached(start))]
        );
        yield return Stop("LedgeMissedStop", "double_jump_again");
        // A second press made before the stop, in good time or not, is left to play out.
        yield return Going(
            "LedgeMissedGo",
            [
                To("LedgePraise", Reached(done)),
                To("LedgeClimb", new TutorialStepLinkConditionDoubleJump()),
                To("LedgeHelp", Reached(foot)),
                Next(Reached(top)),
                To("LedgeHelp", Waited(RETRY_TIME)),
            ]
        );
        yield return Stop("LedgeTop", "double_jump_now", slowDown: TOP_SLOW_DOWN);
        yield return Going(
            "LedgeClimb",
            [To("LedgePraise", Reached(done)), Next(Reached(foot)), Next(Waited(RETRY_TIME))]
        );
        yield return Step("LedgeHelp", Lift(done), [Next(Waited(HELP_TIME))]);
        yield return Step(
            "LedgePraise",
            [
                new TutorialStepActionRestoreTimeScale(),
                new TutorialStepActionSprite { spriteIndex = 1 },
                Say("nice", display: 1),
            ],
            [Next(Waited(PRAISE_TIME))]
        );
    }

    /// <summary>Slows the game to a stop and says what the move takes; the next tap goes on, and is the move.</summary>
    private static TutorialStep Stop(string step, string words, string ftue = "", float slowDown = SLOW_DOWN) =>
        Step(
            step,
            [
                new TutorialStepActionSprite { spriteIndex = 0 },
                new TutorialStepActionSlowTimeDown { timeToSlowDownToZero = slowDown },
                Say(words, tap: true),
            ],
            [Next(new TutorialStepLinkConditionScreenTouched { minTimeBeforeLinkEnabled = 0 })],
            ftue
        );

    /// <summary>Puts the racer at the move's end and says so, with the game slowing to a stop while it is read.</summary>
    private static List<TutorialStepAction> Lift(TutorialTrigger done) =>
        [
            new TutorialStepActionTeleportPlayer { playerID = 0, teleportPoint = done.Transform },
            new TutorialStepActionSlowTimeDown { timeToSlowDownToZero = SLOW_DOWN },
            Say("help"),
        ];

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
