/*
 * Builds the settings of the items, from projectiles and drops to weather, together with the locks
 * that keep some of them from overlapping. Build makes one ItemSettings and passes it through the
 * Add methods, each of which fills fields that the others leave alone, so their order is free. In
 * a two-entry array index 0 is level 1 and index 1 is level 2, while a plain number serves the
 * item whatever its level. Values that depend on a racer's place come from ByPlace.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Content.Settings;

/// <summary>The items' numbers, tuned for racers who run at 10 and see about 15 ahead. Pairs are levels 1 and 2.</summary>
public static class ItemSheet
{
    /// <summary>
    /// GameResources may run this on a worker thread while other sheets are being built, so nothing
    /// called from here may touch state that another thread is changing, such as the sprites.
    /// </summary>
    public static ItemSettings Build()
    {
        // The new object must already hold its two lock tables, because AddLocks writes into them
        // by key.
        var sheet = new ItemSettings();
        AddLocks(sheet);
        AddProjectiles(sheet);
        AddDrops(sheet);
        AddHunters(sheet);
        AddPowers(sheet);
        AddWeather(sheet);
        return sheet;
    }

    /// <summary>What acts on the whole race comes one at a time.</summary>
    private static void AddLocks(ItemSettings sheet)
    {
        OneAtATime(LevelStatusType.UFO_IN_SCENE, ItemType.UFO);
        OneAtATime(LevelStatusType.THUNDERSTORM, THUNDER);
        // Both levels of the fog share one lock: FOG and FOG_2 each get the list [FOG, FOG_2] and
        // the status FOG, so either level bars both.
        OneAtATime(LevelStatusType.FOG, FOG, FOG_2);
        OneAtATime(LevelStatusType.BLIZZARD, BLIZZARD);
        OneAtATime(LevelStatusType.GRAVITY_AMPLIFIED, GRAVITY_AMPLIFIER);
        // Disarmament locks only itself and gets no entry in itemLocksByLevelStatus, as no level
        // status is tied to it here.
        sheet.itemLocks[DISARMAMENT] = [DISARMAMENT];

        // Gives each listed item the whole group as its locks, itself included, and the one status
        // that goes with it. Entries are replaced and not merged, so an item named in two calls
        // would keep only the last group and status.
        void OneAtATime(LevelStatusType status, params ItemType[] items)
        {
            // The spread makes a separate list for each item, so a later change to one item's
            // locks does not reach the others in its group.
            foreach (var item in items)
                (sheet.itemLocks[item], sheet.itemLocksByLevelStatus[item]) = ([.. items], [status]);
        }
    }

    /// <summary>
    /// GeneralSheet's 14 bits in 273 seconds come to about 60 ticks a second, so the 63 ticks
    /// allowed for a bananarang's bounce are about 1.05 seconds. Its turn takes 0.6 + 0.3 = 0.9
    /// seconds, which leaves little room to lengthen either part.
    /// </summary>
    private static void AddProjectiles(ItemSettings sheet)
    {
        sheet.projectileSettings = new()
        {
            projectileDelayFrames = 4,
            nonUserClientProjectileExtraDelayFrames = 4,
            maxVerticalVelocity = -25,
        };
        // A bounce must come within 63 ticks to fit the wire, so the turn is over by then.
        sheet.bananarang = new()
        {
            speed = 28,
            timeToTurnAround = 0.6f,
            timeToCompleteTurning = 0.3f,
            turnExtraDistance = 2.5f,
            maxLifeTime = 2.2f,
            bounceCompressionTime = 0.1f,
            colliderRadius = 0.5f,
            minTimeToBeAbleToCollideWithPlayers = 0.03f,
            itemObject = Projectiles.Bananarang,
        };
        // It comes down on a racer who was about 9 ahead.
        sheet.bombonut = new()
        {
            speed = [29, 29],
            gravity = [48, 48],
            colliderRadius = [0.5f, 0.55f],
            maxLifetime = [3, 3],
            explosionPower = [2, 3],
            minTimeToBeAbleToCollideWithPlayers = 0.08f,
            itemObjects = Projectiles.Bombonuts,
        };
        // Speed times lifetime bounds the flight: 32 x 1.2 = 38.4 at level 1 and 36 x 1.2 = 43.2
        // at level 2, both far beyond what a racer sees ahead. The fragment values are single
        // numbers, so they do not grow with the level.
        sheet.bazooka = new()
        {
            speed = [32, 36],
            maxLifetime = [1.2f, 1.2f],
            colliderRadius = [0.45f, 0.5f],
            fragmentSpeed = 15,
            fragmentGravity = 40,
            fragmentMaxLifetime = 2,
            fragmentColRadius = 0.3f,
            explosionPower = [2, 3],
            fragmentExplosionPower = 3,
            minTimeToBeAbleToCollideWithPlayers = 0.05f,
            itemObjects = Projectiles.Shells,
            fragment = Projectiles.Fragment,
        };
        // The collider goes at 0.25, halfway through the 0.5 that the blast exists, so its second
        // half is only for show. Keep the first time below the second.
        sheet.explosion = new()
        {
            timeToDeactivateCollider = 0.25f,
            timeToDestroy = 0.5f,
            bigExplosions = Blasts.Big,
            smallExplosions = Blasts.Small,
            specialExplosions = Blasts.Special,
        };
        // The levels differ in their launch, 27 and 18 against 30 and 16, while gravity, size and
        // lifetime are equal.
        sheet.jellyBlock = new()
        {
            speed = [27, 30],
            gravity = [30, 30],
            colSize = [0.9f, 0.9f],
            maxLifetime = [3, 3],
            launchDirection = [18, 16],
            destroyedAfterTime = true,
            timeToDestroy = 15,
            rampDirectionChangingMultiplierRunningUp = 1,
            rampVelocityBoostByNormalXRunningUp = 1.2f,
            rampDirectionChangingMultiplierRunningDown = 0.7f,
            rampVelocityBoostByNormalXRunningDown = 1,
            itemObjects = Jellies.Blocks,
        };
    }

    /// <summary>What is left for those behind. Its user must be clear of it before it acts.</summary>
    private static void AddDrops(ItemSettings sheet)
    {
        // These are single numbers although the trap has two levels, so a change here affects
        // both. In the 0.3 seconds of setup a racer running at 10 gets 3 away.
        sheet.trap = new()
        {
            timeToSetup = 0.3f,
            speed = 6,
            gravity = 40,
            colliderRadius = 0.3f,
            maxLifetime = 3,
            maxRotation = 42,
            itemObjects = Traps.Clamps,
        };
        // At a speed of 10 the user is 6 away when the box starts to collide after 0.6 seconds.
        // Level 2 differs by also taking the victim's item.
        sheet.fakeItemBox = new()
        {
            timeToEnableCollision = [0.6f, 0.6f],
            playerLosesItem = [false, true],
            itemObjects = Boxes.Fakes,
            explosions = Blasts.OfFakeBoxes,
        };
        // Thrown up at 10 against a gravity of 36, it is back at launch height after 20 / 36 =
        // 0.56 seconds, having moved about 1.1 sideways at level 1 and half that at level 2. A
        // running user is more than 5 away by then.
        sheet.toxicBomb = new()
        {
            launchVSpeed = [10, 10],
            launchHSpeed = [2, 1],
            gravity = [36, 36],
            colRadius = [0.4f, 0.45f],
            maxLifetime = [3, 3],
            itemObjects = Projectiles.ToxicBombs,
        };
        // At both levels fxDuration is 0.7 shorter than duration, which leaves room for the 0.5 of
        // fading out before the cloud ends. Change them together, or the effect and the slowdown
        // drift apart.
        sheet.toxicBombSmoke = new()
        {
            fogTimeToFadeIn = [0.2f, 0.2f],
            fogTimeToFadeOut = [0.5f, 0.5f],
            fogRadius = [3.2f, 4],
            fogMainColor = [Color.Hex(0x8FE03A), Color.Hex(0xC06BFF)],
            fogSecondaryColor = [Color.Hex(0x3E9B3A), Color.Hex(0x6A35C2)],
            // Even in the thicker cloud a racer outruns a belt that runs against it, and is not held there until it clears.
            speedMultiplier = [0.7f, 0.6f],
            speedMultiplierSmoothStep = 4,
            duration = [6, 8],
            fxDuration = [5.3f, 7.3f],
            itemObjects = Blasts.Clouds,
        };
    }

    private static void AddHunters(ItemSettings sheet)
    {
        // Level 1 reaches 15, about as far as a racer sees, and level 2 reaches 19. At speeds of
        // 55 and 65 the hook covers its full range in just under 0.3 seconds.
        sheet.hook = new()
        {
            pullVelocity = [11, 13],
            maxRange = [15, 19],
            maxAngle = [35, 45],
            extraVelocity = [3, 3],
            delay = [0.05f, 0.05f],
            speed = [55, 65],
            maxDeccelerationDistance = [0.9f, 1],
            timeAttaching = [0.15f, 0.15f],
            extraTimeAttached = [0.3f, 0.3f],
            stunPower = [1, 2],
            itemObjects = Hunters.Hooks,
        };
        // A missile at 25 gains 15 a second on a racer running at 10, and one at 31 gains 21. The
        // lock-on distance is larger for the target, 6, than for others, 4, so it commits to its
        // target from farther off.
        sheet.missile = new()
        {
            maxSpeed = [25, 31],
            directionSmoothness = [0.2f, 0.25f],
            distanceToGoToNextNode = [2.5f, 2.5f],
            distanceToLockOnTarget = [6, 6],
            distanceToLockOnNonTarget = [4, 4],
            minimumDistanceToTargetNonTarget = [2, 2],
            timeToCrashOnceTargetLocked = [0.5f, 0.4f],
            maxZPosWhenTargetLocked = [3, 3],
            maxLifeTime = [12, 16],
            teleportTime = 0.3f,
            itemObjects = Hunters.Missiles,
        };
        // Single numbers suffice, as the saucer has one level. The times for destroying it and for
        // removing it from the game controller are both 1.5, so lowering the first or raising the
        // second alone would destroy it before its lock is lifted.
        sheet.ufo = new()
        {
            movingHeight = 5.5f,
            followingHeight = 4.6f,
            maxSpeed = 38,
            directionSmoothness = 0.5f,
            timeToStartMoving = 1,
            timeShooting = 1.4f,
            distanceToGoToNextNode = 3,
            distanceToFollowTarget = 10,
            distanceToAppendToTarget = 1.5f,
            timeToShootAfterAppended = 0.7f,
            timeToDestroyAfterFinished = 1.5f,
            // The saucer lifts its own lock, so this must pass before it is destroyed.
            timeToRemoveFromGameController = 1.5f,
            teleportTime = 0.3f,
            itemObject = Saucer.Template,
        };
    }

    private static void AddPowers(ItemSettings sheet)
    {
        // Only the duration tells the levels apart, 8 against 12. Both break when hit.
        sheet.shield = new()
        {
            hasDuration = [true, true],
            duration = [8, 12],
            breaksByHits = [true, true],
            timeToBeginDisappearing = [2, 2],
            blinkPeriodTime = [0.15f, 0.15f],
            breakGraceTime = [0.6f, 0.6f],
        };
        // The levels differ in how long the boost lasts before falling off. The strength of the
        // boost is not set here.
        sheet.speedBooster = new() { timeToFallOff = [1.4f, 2.1f], speedMultiplierFadeSmoothStep = 3 };
        // Riding at 17 gains 7 a second on a racer at 10. The leader's 1.6 seconds gain about 11,
        // or 1.1 seconds of running, and the last racer's 2.8 seconds gain about 20, or 2 seconds.
        sheet.rocket = new()
        {
            // A second or two gained at the back, less in front: a way to catch up, not to win the lap.
            rocketRidingSpeed = 17,
            rocketRidingRotationSpeed = 12,
            distanceToNextRocketNodeToSelectNextNode = 2.2f,
            rocketDistanceToStun = 2.2f,
            durationFunction = ByPlace(1.6f, 2.8f),
        };
        // Speed times duration gives the length of the dash: 28 x 0.45 = 12.6 at level 1 and 32 x
        // 0.6 = 19.2 at level 2. Raising both numbers therefore multiplies the gain.
        sheet.fistDash = new()
        {
            fistDashingPreparationTime = 0.16f,
            fistDashingSpeed = [28, 32],
            fistDashingDuration = [0.45f, 0.6f],
            fistDashingStunPower = [1, 2],
            fistDashingDistanceToStun = [2, 2.4f],
        };
        sheet.electricAura = new()
        {
            electricAuraDuration = [4, 5.5f],
            electricAuraPower = [1, 2],
            electricAuraDistanceToStun = [2.8f, 3.6f],
        };
        // There is one curve for each level. Level 1 runs from 3 for the leader to 5 for the last
        // racer, and its middle, 4, equals starsTime. Multipliers of 1.3 and 1.4 turn a speed of
        // 10 into 13 and 14.
        sheet.stars = new()
        {
            starsTime = [4, 5.5f],
            starsSpeedMultiplier = [1.3f, 1.4f],
            starsColor = [Color.Hex(0xFFD23F), Color.Hex(0x4DFFD2)],
            speedMultiplierFadeSmoothStep = 2,
            durationFunction = [ByPlace(3, 5), ByPlace(4, 6.5f)],
        };
        // Pull speed times pull time gives how far a victim is dragged: 14 x 0.3 = 4.2 at level 1
        // but 22 x 0.5 = 11 at level 2, so the levels differ far more in pull than in reach.
        sheet.magnet = new()
        {
            waveColDelay = [0.15f, 0.15f],
            waveColDuration = [0.6f, 0.7f],
            waveFXDuration = [0.9f, 1],
            waveFXColor = [Color.Hex(0xFF4D5E), Color.Hex(0xB25BFF)],
            waveMaxAngle = [30, 40],
            waveMaxDistance = [14, 18],
            trappedTimeToStop = [0.2f, 0.2f],
            trappedTimeToPull = [0.3f, 0.5f],
            trappedPullSpeed = [14, 22],
        };
        // The curve falls from 1 for the leader to 0.5 for the last racer, the opposite direction
        // to those of the rocket and the stars.
        sheet.disarmament = new()
        {
            disarmamentTime = 4,
            removesItem = true,
            cannotPickBoxes = true,
            cannotUseItems = true,
            durationFunction = ByPlace(1, 0.5f),
        };
    }

    /// <summary>These hit the leader hardest and for longest.</summary>
    private static void AddWeather(ItemSettings sheet)
    {
        // The multiplier falls from 1.4 for the leader to 0.8 for the last racer, and is 1.1
        // midway.
        sheet.thunder = new()
        {
            timeToFall = 1,
            extraTimeAfterFallen = 1.2f,
            durationMultiplierFunction = ByPlace(1.4f, 0.8f),
        };
        // A smaller radius is the stronger effect: others go from 0.3 to 0.23 at level 2, while
        // the user keeps 0.72 at both.
        sheet.fog = new()
        {
            duration = [4.5f, 6],
            timeToFadeIn = [0.5f, 0.5f],
            timeToFadeOut = [0.8f, 0.8f],
            nonUserRadius = [0.3f, 0.23f],
            userRadius = [0.72f, 0.72f],
            mainColor = [Color.Hex(0xDCDDF0), Color.Hex(0x8C7CC0)],
            secondaryColor = [Color.Hex(0xA9AED0), Color.Hex(0x4F4086)],
            nearDangerDetectorRadiusMultiplier = 0.4f,
            nearDangerPredictiveDetectorRadiusMultiplier = 0.4f,
            nearDangerPredictiveDetectorDistanceMultiplier = 0.4f,
        };
        // The arrays have one entry because the blizzard has one level, and a second level would
        // need a second entry in each. A multiplier of 0.7 turns a speed of 10 into 7, and
        // acceleration stays as it is.
        sheet.blizzard = new()
        {
            duration = [5],
            fxTimeToFadeIn = [0.4f],
            fxTimeToFadeOut = [0.8f],
            nonUserRadius = [0.45f],
            userRadius = [0.72f],
            mainColor = [Color.Hex(0xF2FCFF)],
            secondaryColor = [Color.Hex(0x9ADCFF)],
            speedMultiplier = [0.7f],
            accelerationMultiplier = [1],
            speedMultiplierSmoothStep = 2,
            mitigatePowerByPosition = true,
            powerMultiplierByPosition = ByPlace(1, 0.5f),
            mitigateTimeByPosition = true,
            durationFunction = ByPlace(0.95f, 0.55f),
        };
        // The two curves by place repeat the blizzard's numbers, so tune them together if both are
        // to spare the racers behind equally. The model's scales, 1.25 wide and 0.65 high, flatten
        // the racer.
        sheet.gravityAmplifier = new()
        {
            duration = [4.5f],
            gravityEffectFadeSmoothStep = [3],
            horizontalSpeedMultiplierFadeSmoothStep = [2],
            gravityMultiplier = [1.6f],
            horizontalSpeedMultiplier = [0.82f],
            maxFallSpeedMultiplier = [1.4f],
            characterModelHorizontalScaleWhileAffected = 1.25f,
            characterModelVerticalScaleWhileAffected = 0.65f,
            fxAlphaWhenAffected = 0.8f,
            fxAlphaWhenNotAffected = 0.3f,
            fxDistortionWhenAffected = 0.8f,
            fxDistortionWhenNotAffected = 0.2f,
            mitigatePowerByPosition = true,
            powerMultiplierByPosition = ByPlace(1, 0.5f),
            mitigateTimeByPosition = true,
            durationFunction = ByPlace(0.95f, 0.55f),
        };
    }

    /// <summary>
    /// Makes a straight line from the leader's value at 0 to the last racer's at 1: c is the start
    /// and b the difference. ByPlace(1.6f, 2.8f) gives c = 1.6 and b = 1.2, so 2.2 midway, and a
    /// leader's value above the last one's makes b negative.
    /// </summary>
    private static SerializedQuadraticFunction ByPlace(float leader, float last) =>
        new()
        {
            c = leader,
            b = last - leader,
            maxRVal = 1,
        };
}
