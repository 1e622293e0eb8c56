/*
 * Decides when the bot jumps. In each tick OnFixedStep advances timeDriving, then calls
 * WatchForWall and then StepJumping, which relies on the wall flag being fresh. When a check is
 * due, ProcessJump jumps if the racer hangs from a ledge, if a level marker wins its roll, or if
 * danger is near. Two waits apply: the interval between checks, and the cooldown since the last
 * jump. Markers have a cooldown of their own, so that passing one does not mean a new roll at each
 * check.
 */
using static Tumbleroo.Gameplay.Level.BotHelperJump;

namespace Tumbleroo.Gameplay.Characters;

// A bot does not read the level's shape. It jumps where the level's markers tell it to, and away from danger.
public sealed partial class BotController
{
    /// <summary>
    /// Oldest first, since entries are appended with a clock that only runs forward.
    /// </summary>
    private readonly List<BotHelperCheck> botHelpersInCooldown = [];
    private float jumpBoxFactor;

    // Its own clock, so that how long the process has run never rounds a decision differently.
    private float timeDriving;
    /// <summary>
    /// Negative infinity lets the first jump pass the cooldown.
    /// </summary>
    private float lastJumpTime = float.NegativeInfinity;
    private float lastProcessJumpTime;
    private bool characterSlidingOnWall;
    private float firstJumpCheck;
    private bool hasCheckedJump;
    private float intervalInTheOpen;
    private float intervalOnAWall;

    public bool IsHangingFromLedge =>
        Character.StateManager.CurrentCharacterStateTitle == CharacterStateTitle.HANGING_LEDGE;

    private void WaitBeforeJumping()
    {
        hasCheckedJump = false;
        firstJumpCheck = timeDriving + FirstDelay(tuning.minTimeBetweenJumps, tuning.randomAdditionalTimeBetweenJumps);
    }

    /// <summary>After a first delay it looks for a reason to jump, then again after each interval, drawn anew.</summary>
    private void StepJumping()
    {
        // Until the first check only firstJumpCheck counts, so meeting a wall does not alter the
        // first delay.
        if (
            !hasCheckedJump
                ? timeDriving < firstJumpCheck
                : timeDriving - lastProcessJumpTime < (characterSlidingOnWall ? intervalOnAWall : intervalInTheOpen)
        )
            return;
        hasCheckedJump = true;
        ProcessJump();
        lastProcessJumpTime = timeDriving;
        // Both intervals are drawn each time, so one is ready when the racer meets or leaves a
        // wall between checks.
        intervalInTheOpen = Interval(tuning.minTimeBetweenJumps, tuning.randomAdditionalTimeBetweenJumps);
        intervalOnAWall = Interval(tuning.minTimeBetweenJumpsWall, tuning.randomAdditionalTimeBetweenJumpsWall);
    }

    /// <summary>Meeting a wall restarts the interval, which makes it the bot's reaction time.</summary>
    private void WatchForWall()
    {
        var wasSliding = characterSlidingOnWall;
        characterSlidingOnWall = DefaultState is { LateralSlidingOnWall: true };
        // Only the moment of contact restarts the interval. Restarting it in each tick on the wall
        // would put the check off for as long as the slide lasts.
        if (characterSlidingOnWall && !wasSliding)
            lastProcessJumpTime = timeDriving;
    }

    private void ProcessJump()
    {
        // Returning here, before the markers are looked at, keeps them from entering their
        // cooldown while no jump is possible.
        if (timeDriving - lastJumpTime < (characterSlidingOnWall ? tuning.jumpCooldownWall : tuning.jumpCooldown))
            return;
        // The order matters: when a ledge or a marker already gives a reason, the danger check is
        // not run and uses up no trap's one try.
        if (!(IsHangingFromLedge || ShouldJumpBecauseOfBotHelper() || ShouldJumpToAvoidStunningEntity()))
            return;
        lastJumpTime = timeDriving;
        Player.ManualJump();
    }

    private bool ShouldJumpBecauseOfBotHelper()
    {
        UpdateBotHelpersInCooldown();
        // Starting below 0 lets a marker with probability 0 be taken and enter its cooldown. Hits
        // of 20, 50 and 30 leave a best of 50, and put the first two in cooldown but not the
        // third.
        var best = -1f;
        // Searches on the plane z = 0, whatever the racer's own place across the track.
        foreach (var hit in Overlap(Transform.Position with { Z = 0 }, botHelperDetector.Radius, botHelperLayer))
        {
            if (hit.Get<BotHelperJump>() is not { } helper || !Counts(helper))
                continue;
            var probability = helper.GetProbabilityToJump(jumpBoxFactor);
            if (probability <= best)
                continue;
            best = probability;
            botHelpersInCooldown.Add(new BotHelperCheck(helper, timeDriving));
        }
        // One roll for the best marker alone. A lost roll is not repeated until that marker's
        // cooldown is over.
        return best > 0 && Rng.Range(0f, CERTAIN) < best;
    }

    private void UpdateBotHelpersInCooldown()
    {
        var cooldown = characterSlidingOnWall ? tuning.botHelperCooldownTimeWall : tuning.botHelperCooldownTime;
        // As the list is in time order, it can stop at the first entry that is still young. With a
        // cooldown of 2, at time 3 an entry from 1 goes and one from 2.5 stays.
        while (botHelpersInCooldown.Count > 0 && timeDriving - botHelpersInCooldown[0].CheckTime >= cooldown)
            botHelpersInCooldown.RemoveAt(0);
    }

    private bool Counts(BotHelperJump helper)
    {
        foreach (var check in botHelpersInCooldown)
        {
            if (check.BotHelper == helper)
                return false;
        }
        return Suits(helper.jumpType) && !(helper.ignoreIfHasItem && Player.ItemManager.HasItemOrIsRollingItems);
    }

    private bool Suits(BotHelperJumpType type)
    {
        var (runs, grounded) = (DefaultState is not null, Character.IsGrounded);
        // In the default state, in the air and off the wall, only STANDARD and NO_WALL_JUMP pass.
        // ONLY_WALL_JUMP passes on the ground as well as on a wall.
        return type switch
        {
            BotHelperJumpType.STANDARD => true,
            BotHelperJumpType.NO_WALL_JUMP => !runs || grounded || !characterSlidingOnWall,
            BotHelperJumpType.ONLY_WALL_JUMP => runs && (grounded || characterSlidingOnWall),
            BotHelperJumpType.NO_DEFAULT_STATE => !runs,
            BotHelperJumpType.ONLY_FLOOR_JUMP => runs && grounded,
            _ => false,
        };
    }

    private readonly record struct BotHelperCheck(BotHelperJump BotHelper, float CheckTime);
}
