namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// Plays a racer by asking for jumps and item uses, just as a tap does. It starts when its object is first switched
/// on, which may be in mid-race. It thinks in the match's ticks alone, so that how often frames are drawn never
/// changes what it does.
/// </summary>
public sealed partial class BotController : Component
{
    private const int MOST_DETECTED = 5;

    // The detectors are only shapes, and are in no scene. Their z runs ahead of the racer and their x across the track.
    public required SphereCollider botHelperDetector;
    public required BoxCollider frontLineDetector;
    public required BoxCollider bombDetector;
    public required BoxCollider bombNearDetector;
    public required SphereCollider nearItemBoxOrDamagingItemDetector;
    public required SphereCollider predictiveDetector;

    public required LayerMask botHelperLayer;
    public required LayerMask wallAndCharactersLayer;
    public required LayerMask charactersLayer;
    public required LayerMask itemBoxLayer;
    public required LayerMask stunningLayer;

    /// <summary>How it plays until it is given a level, as on a client whose own racer has finished.</summary>
    public required BotSettingsForBotLevel tuning;

    private readonly Collider[] nearDetectedColliders = new Collider[MOST_DETECTED];
    private ControlledRunnerPlayer? player;
    private FixedGlobalSpeedMultiplierStatus? lastLapSpeedHandicapStatus;

    public int BotLevel { get; private set; }

    /// <summary>0 at the lowest level and 1 at the highest.</summary>
    public float BotLevelFactor { get; private set; }

    public float HandicapFactor { get; private set; }

    /// <summary>At 0 it uses an item when that makes sense, and at 1 on the toss of a coin.</summary>
    public float UseItemRandomizationFactor { get; private set; }

    private static BotSettings Settings => GeneralSettings.Instance.botSettings;

    private ControlledRunnerPlayer Player => player!;

    private CharacterCoreController Character => Player.Character;

    private CharacterDefaultState? DefaultState =>
        Character.StateManager.CurrentCharacterState as CharacterDefaultState;

    public void InitBotController(int botLevel)
    {
        var (settings, above) = (Settings, botLevel - 1f);
        BotLevel = botLevel;
        BotLevelFactor = above / Math.Max(1, settings.maxBotLevel - 1);
        HandicapFactor = ShareLeft(above, settings.botHandicapByLevel.maxHandicapLevel);
        UseItemRandomizationFactor =
            settings.itemRandomization.maxRandomizationFactor
            * ShareLeft(above, settings.itemRandomization.maxRandomizationLevel);
        jumpBoxFactor = Scalar.Lerp(1, BotLevelFactor, settings.jumpBoxOutputByLevelFactor);
        tuning = BotSettingsForBotLevel.Lerp(settings.settingsLevel1, settings.settingsLevelMax, BotLevelFactor);
        Log.Info(FormattableString.Invariant($"InitBotController: {BotLevel}, {BotLevelFactor}, {jumpBoxFactor}"));
    }

    protected override void OnStart()
    {
        player = (ControlledRunnerPlayer)SceneObject.Parent!.Require<RunnerPlayerManager>().Player;
        StartDeciding();
        if (!MatchNetwork.IsHost)
            return;
        player.ItemManager.OnItemObtained += _ => timeSinceLastGotItem = 0;
        ApplyHandicap();
    }

    // Switched off, it ticked no more; switched on again it starts afresh.
    protected override void OnEnable()
    {
        if (player is not null)
            StartDeciding();
    }

    protected override void OnFixedStep()
    {
        timeDriving += Clock.FIXED_STEP;
        timeSinceLastGotItem += Clock.FIXED_STEP;
        UpdateLastLapHandicap();
        WatchForWall();
        StepJumping();
        if (decidesItems)
            StepItems();
    }

    private static float ShareLeft(float level, int lastLevel) =>
        lastLevel > 0 ? 1 - Scalar.Clamp01(level / lastLevel) : 0;

    private static float Interval(float shortest, float spread) => shortest + Rng.Range(0, Rng.Range(0, spread));

    private static float FirstDelay(float shortest, float spread) => Rng.Range(0, shortest + Rng.Range(0, spread));

    /// <summary>Both kinds of decision wait a first delay of their own again.</summary>
    private void StartDeciding()
    {
        WaitBeforeJumping();
        decidesItems = MatchNetwork.IsHost;
        if (decidesItems)
            WaitBeforeUsingItems();
    }

    private void ApplyHandicap()
    {
        var handicap = Settings.botHandicapByLevel;
        Character.SpeedMultiplierByStat *= Scalar.Lerp(1, handicap.maxSpeedHandicapMultiplier, HandicapFactor);
        Character.AddPermanentSpeedStatus(Character.SpeedMultiplierByStat);
        lastLapSpeedHandicapStatus = Character.AddPermanentSpeedStatus(1);

        var stunTime = Player.Stats.stunTime * Scalar.Lerp(1, handicap.maxStunTimeHandicapMultiplier, HandicapFactor);
        Player.Stats = Player.Stats with { stunTime = stunTime };
    }

    /// <summary>Every bot eases off towards the finish, which keeps the end of a race close.</summary>
    private void UpdateLastLapHandicap()
    {
        if (
            lastLapSpeedHandicapStatus is null
            || GameSettings.Instance.gameModeSettings is not GMBruzzRaceSettings race
            || Player.PathManager.CurrentLap != race.numLaps
        )
            return;

        var handicap = Settings.botHandicapByLevel;
        var (from, progress) = (handicap.lastLapPercentToStartApplyingHandicap, Player.PathManager.PathPercentage);
        if (progress > from)
            lastLapSpeedHandicapStatus.AccumulableSpeedValue.RawValue = Scalar.Lerp(
                1,
                handicap.maxLastLapSpeedHandicapMultiplier,
                Scalar.InverseLerp(from, 1, progress)
            );
    }

    private Vector3 CenterOf(Collider detector)
    {
        var center = detector.Center;
        return Transform.Position + new Vector3(Character.RunningRight ? center.Z : -center.Z, center.Y, center.X);
    }

    /// <returns>A view of the one buffer, which the next query overwrites.</returns>
    private ReadOnlySpan<Collider> Overlap(Vector3 center, float radius, LayerMask layers) =>
        nearDetectedColliders.AsSpan(0, PhysicsWorld.OverlapSphere(center, radius, nearDetectedColliders, layers));

    private ReadOnlySpan<Collider> Overlap(BoxCollider zone, LayerMask layers)
    {
        var extents = new Vector3(zone.Size.Z, zone.Size.Y, zone.Size.X) / 2;
        var count = PhysicsWorld.OverlapBox(
            CenterOf(zone),
            extents,
            Quaternion.Identity,
            nearDetectedColliders,
            layers
        );
        return nearDetectedColliders.AsSpan(0, count);
    }
}
