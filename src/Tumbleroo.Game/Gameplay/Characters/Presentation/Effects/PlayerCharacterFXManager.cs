/*
 * Holds the effects of one racer and prepares them once its model exists. Init hangs some on the
 * model, sets the thunder loose and creates the jump effects; OnDestroy clears away what no longer
 * hangs on the racer. Item and movement calls then play them, mostly through two helpers: Set,
 * which works on clients only, and PlayAt, which does nothing while its instance is null. Single
 * sounds go through the shield's sound manager.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Plays every particle effect of a racer, with its sound. A host that presents nothing skips most of them.</summary>
public sealed partial class PlayerCharacterFXManager : Component
{
    public required SceneObject rocket;
    public required ParticleSystem rocketTrailFX;
    public required ITemplate<ParticleSystem> wallJumpFX;
    public required float wallJumpFXVOffset;
    public required ITemplate<ParticleSystem> secondJumpFX;
    public required ParticleSystem runDustFX;
    public required ParticleSystem sandDustFX;
    public required ParticleSystem sandDustBurstFX;
    public required ParticleSystem waterRipplesFX;
    public required ParticleSystem waterSplashFX;
    public required ParticleSystem zipLineFX;

    /// <summary>One for each power of a stun.</summary>
    public required ParticleSystem[] hitStunFXs;
    public required ParticleSystem stunnedFX;
    public required ParticleSystem fistDashingFX;
    public required ParticleSystem fistDashingFXLevel2;
    public required ParticleSystem fistDashingChargeFX;
    public required PlayerShieldController shieldController;
    public required ParticleSystem starsFX;
    public required TrailRenderer starsTrailFX;
    public required ParticleSystem[] electricAuraFXByLevel;
    public required ParticleSystem speedBoostingFX;
    public required ParticleSystem thunderFX;
    public required ParticleSystem electrocutingFX;
    public required ParticleSystem magnetTrappedFX;
    public required ParticleSystem gravityWavesDebugFX;
    public required ParticleSystem ufoCallWaves;
    public required LineRendererElectricity electricLineFX;
    public required MagnetWavesManager magnetWavesManager;
    public required Animator eliminationSkull;
    public required Transform eliminationSkullSprite;
    public required Vector3 skullLocalPosWhenSmall;
    public required float skullSizeWhenSmall;
    public required float skullTimeToChangeSize;
    public required ParticleSystem disarmedFX;
    public required ParticleSystem frostFX;
    public required ParticleSystem disarmamentCastFX;
    public required ParticleSystemRadialEmitter abilityTriggeredFX;
    public float otherPlayersSFXVolumeMultiplier = 0.5f;
    public float groundDetectionPeriod = 0.2f;

    private ParticleSystem? jumpFXInstance;
    private ParticleSystem? doubleJumpFXInstance;
    private ParticleSystem? wallJumpFXInstance;

    /// <summary>The layer of floors and walls.</summary>
    public static LayerMask FloorLayer => LayerMask.Of(9);

    private static bool IsClient => GlobalResources.IsWorkingAsClient;
    private SFXManager Sounds => shieldController.oneShotSFXManager;

    /// <summary>Called once the model exists. An effect that was asked for before then is already showing.</summary>
    public void Init(RunnerPlayer player)
    {
        if (!IsClient)
            return;
        var model = player.ModelController;
        // Without a parent the thunder no longer follows the racer, nor is it destroyed along with
        // it; OnDestroy does that.
        thunderFX.SceneObject.SetParent(null, keepWorldPose: true);
        starsTrailFX.At(Vector3.Zero).Under(model.Pelvis!);
        shieldController.At(Vector3.Zero).Under(model.Pelvis!);
        rocket.Under(model.Model!);
        // The first jump uses the same template as the second, but its own instance, so that the
        // second does not pull away the dust of the first.
        jumpFXInstance = secondJumpFX.Instantiate();
        doubleJumpFXInstance = secondJumpFX.Instantiate();
        wallJumpFXInstance = wallJumpFX.Instantiate();
        StartRoutine(ProbeFloor());

        var volume = player.IsMyPlayer ? 1 : otherPlayersSFXVolumeMultiplier;
        // The factor multiplies the volume already there, so a second Init would lower another
        // racer's sounds again, from 0.5 to 0.25 of the start. Each aura and the disarmed effect
        // must carry an AudioSource.
        foreach (var effect in electricAuraFXByLevel.Append(disarmedFX))
            effect.Require<AudioSource>().Volume *= volume;
    }

    protected override void OnDestroy()
    {
        // Where Init returned early the three instances are still null and are passed over.
        foreach (var loose in (ParticleSystem?[])[thunderFX, jumpFXInstance, doubleJumpFXInstance, wallJumpFXInstance])
            loose?.SceneObject.Destroy();
    }

    /// <summary>
    /// The check for a client sits here so that callers need none of their own.
    /// </summary>
    private static void Set(ParticleSystem effect, bool on)
    {
        if (IsClient)
            effect.SetPlayingWithSound(on);
    }

    /// <summary>
    /// The pose is set before Play so that the particles start at the new place. The instances are
    /// reused: a new call moves the one effect.
    /// </summary>
    private static void PlayAt(ParticleSystem? effect, Vector3 position, Quaternion rotation)
    {
        effect?.Transform.SetPose(position, rotation);
        effect?.Play();
    }
}
