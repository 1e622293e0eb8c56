/*
 * Decides when the bot spends the item it holds. OnFixedStep calls StepItems on the host alone,
 * and StepItems calls ProcessItem at random intervals. ProcessItem asks ShouldUseItem whether the
 * moment suits the item, blurs the answer by the randomization factor and then uses the item as a
 * player would. The zone searches share one small buffer with the jump code, so a result must be
 * read before the next search.
 */
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Gameplay.Characters;

public sealed partial class BotController
{
    private const float AIM_DEGREES = 50;
    private const float FAKE_BOX_CHANCE = 0.1f;

    public required float probabilityToUseTrap;

    /// <summary>After this many seconds it spends an item just to free its slot for a box ahead.</summary>
    public float timeToHoldItem = 3;

    /// <summary>
    /// Seconds since an item was last obtained. It goes on counting when the slot is empty.
    /// </summary>
    private float timeSinceLastGotItem;
    private bool decidesItems;
    private float nextItemCheck;

    /// <summary>
    /// Gives null for a collider that is no racer's, and for a racer that cannot be hurt just now.
    /// It does not leave out the bot itself.
    /// </summary>
    private static ControlledRunnerPlayer? TargetIn(Collider collider) =>
        collider.Get<RunnerPlayerManager>()?.Player
            is ControlledRunnerPlayer { Character: { IsVulnerable: true, IsTemporaryInvulnerable: false } } target
            ? target
            : null;

    /// <summary>
    /// The first delay may be close to 0, while later intervals last at least the minimum, so bots
    /// that start together drift apart.
    /// </summary>
    private void WaitBeforeUsingItems() =>
        nextItemCheck =
            timeDriving + FirstDelay(tuning.minTimeBetweenItemChecks, tuning.randomAdditionalTimeBetweenItemChecks);

    private void StepItems()
    {
        if (timeDriving < nextItemCheck)
            return;
        ProcessItem();
        // The next check is set whether or not the item was used, so a bot that declines waits a
        // whole interval before it thinks again.
        nextItemCheck =
            timeDriving + Interval(tuning.minTimeBetweenItemChecks, tuning.randomAdditionalTimeBetweenItemChecks);
    }

    private void ProcessItem()
    {
        if (
            GlobalResources.disableBotItems
            || DefaultState is null
            || Player.ItemManager
                is not { HasItem: true, CanUseItems: true, CurrentItemCollection.ItemType: not NONE and var item }
        )
            return;

        // At factor 0 the threshold is exactly 1 or 0. At 0.5, with a first draw of 0.4, it is 0.7
        // for a sensible use and 0.2 for a senseless one. At 1 only the two draws matter, which
        // makes the odds even.
        var threshold = Scalar.Lerp(ShouldUseItem(item) ? 1 : 0, Rng.Value(), UseItemRandomizationFactor);
        if (Rng.Value() < threshold)
            Player.ManualUseItem();
    }

    // The front line and the zone before a bomb both hold the bot itself.
    private bool ShouldUseItem(ItemType item) =>
        item switch
        {
            BANANARANG or TWO_BANANARANGS or THREE_BANANARANGS or BAZOOKA or BAZOOKA_2 => TargetsIn(frontLineDetector)
                >= 2
                || ShouldUseItemBecauseItemBoxIsNear(),
            BOMBONUT or BOMBONUT_2 or JELLY_GUN or JELLY_GUN_2 => Overlap(
                bombNearDetector,
                wallAndCharactersLayer
            ).Length <= 1
                && (TargetsIn(bombDetector) >= 1 || ShouldUseItemBecauseItemBoxIsNear()),
            TRAP or TRAP_2 or TOXIC_BOMB or TOXIC_BOMB_2 => Character.IsGrounded && Rng.Value() < probabilityToUseTrap,
            SHIELD or SHIELD_2 => ShouldJumpToAvoidStunningEntity() || ShouldUseItemBecauseItemBoxIsNear(),
            HOOK or HOOK_2 or MAGNET or MAGNET_2 => HasTargetInReach() || ShouldUseItemBecauseItemBoxIsNear(),
            ItemType.UFO => Player.PathManager.CurrentRacePosition != 1,
            SPEED_BOOST or SPEED_BOOST_2 => TargetsIn(frontLineDetector) >= 1 || ShouldUseItemBecauseItemBoxIsNear(),
            FAKE_ITEM_BOX or FAKE_ITEM_BOX_2 => ShouldUseItemBecauseItemBoxIsNear() || Rng.Value() < FAKE_BOX_CHANCE,
            DASH or DASH_2 or ROCKET or STARS or STARS_2 or MISSILE or MISSILE_2 or ELECTRIC_AURA or ELECTRIC_AURA_2 =>
                true,
            THUNDER or FOG or FOG_2 or BLIZZARD or GRAVITY_AMPLIFIER or DISARMAMENT => true,
            _ => false,
        };

    /// <summary>
    /// Counts colliders, and no more than the five that the buffer holds. The bot counts too when
    /// it is in the zone and vulnerable.
    /// </summary>
    private int TargetsIn(BoxCollider zone)
    {
        var targets = 0;
        foreach (var hit in Overlap(zone, charactersLayer))
            targets += TargetIn(hit) is null ? 0 : 1;
        return targets;
    }

    /// <summary>
    /// The hook's first range serves for the magnet as well.
    /// </summary>
    private bool HasTargetInReach()
    {
        // Aimed from the waist, where the driver sits, so that a racer at its very feet is not in the sights.
        var (position, reach) = (Transform.Position, ItemSettings.Instance.hook.maxRange[0]);
        foreach (var hit in Overlap(position + Vector3.Up, reach, GeneralSettings.Instance.characterLayerMask))
        {
            // The sphere surrounds the bot, so it must rule itself out. The angle is taken to
            // either side of forward, which makes a cone 100 degrees wide.
            if (
                TargetIn(hit) is { } target
                && target != Player
                && Vectors.Angle(Transform.Forward, hit.Transform.Position - position) <= AIM_DEGREES
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Lets an item go without a good target once it has been held too long and a new box is close.
    /// With a limit of 3 seconds, an item held for 2 is kept even beside a box.
    /// </summary>
    private bool ShouldUseItemBecauseItemBoxIsNear()
    {
        if (timeSinceLastGotItem <= timeToHoldItem)
            return false;
        foreach (var hit in Overlap(CenterOf(nearItemBoxOrDamagingItemDetector), NearRadius, itemBoxLayer))
        {
            if (hit.Get<ItemBox>() is not null)
                return true;
        }
        return false;
    }
}
