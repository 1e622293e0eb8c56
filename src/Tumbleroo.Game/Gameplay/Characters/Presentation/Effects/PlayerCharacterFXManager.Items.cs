/*
 * Gives gameplay one call for each look that an item, a hit or the game mode puts on a racer. Most
 * calls go through Set, which does nothing unless this process works as a client. Shield, stars
 * and aura can have several holders at once, so they go through stackable effects that count them.
 * The skull is driven by its own animator and tweens.
 */
namespace Tumbleroo.Gameplay.Characters;

// What items, hits and the game mode do to a racer.
public sealed partial class PlayerCharacterFXManager
{
    private Tween? fistDashTween;
    private bool eliminationSkullCurrentlyShown;

    public EffectCauses Causes { get; } = new();

    /// <summary>
    /// Built on first use, when the required members it takes are set, and kept, because its
    /// constructor subscribes to the shield's blink event and its stack count must last.
    /// </summary>
    public ActivableShieldFX ActivableShieldFX => field ??= new(shieldController, Sounds);
    private ActivableStarsFX ActivableStarsFX => field ??= new(starsFX, starsTrailFX);
    private ActivableElectricAuraFX ActivableElectricAuraFX => field ??= new(electricAuraFXByLevel);

    public void ShowStunHit(int power)
    {
        Sounds.PlaySFX("StunHit");
        // Power 1 plays the first effect. A power outside the array gives the sound alone.
        if (power >= 1 && power <= hitStunFXs.Length)
            Set(hitStunFXs[power - 1], true);
    }

    public void SetStunEffect(bool active) => Set(stunnedFX, active);

    public void SetRocket(bool active)
    {
        if (!IsClient)
            return;
        rocket.Active = active;
        rocketTrailFX.SetPlaying(active);
        Sounds.PlaySFX(active ? "RocketStart" : "RocketEnd");
    }

    public void FistDashCharge()
    {
        if (!IsClient)
            return;
        // A second charge within the preparation time would otherwise be cut short by the stop
        // planned for the first.
        fistDashTween?.Kill();
        fistDashingChargeFX.Play();
        fistDashTween = Delay.Call(
            ItemSettings.Instance.fistDash.fistDashingPreparationTime,
            fistDashingChargeFX.Stop,
            this
        );
    }

    /// <summary>
    /// The level picks the effect in both directions, so switching off needs the level that was
    /// switched on; another would leave the first one playing.
    /// </summary>
    public void SetFistDashing(bool active, int level) => Set(level == 2 ? fistDashingFXLevel2 : fistDashingFX, active);

    public void SetDisarmed(bool active) => Set(disarmedFX, active);

    public void SetFrost(bool active) => Set(frostFX, active);

    public void ShowDisarmamentCastFX() => Set(disarmamentCastFX, true);

    public void ShowAbilityTriggered()
    {
        if (IsClient)
            abilityTriggeredFX.Emit();
    }

    public void ShowThunder()
    {
        if (!IsClient)
            return;
        thunderFX.Require<ThunderPlacer>().Run();
        thunderFX.Play();
    }

    public void SetShocked(bool active) => Set(electrocutingFX, active);

    public void SetMagnetTrappedFX(bool active) => Set(magnetTrappedFX, active);

    public void SetGravityAmplifiedFX(bool active) => Set(gravityWavesDebugFX, active);

    public void ShowUfoCallWaves() => Set(ufoCallWaves, true);

    /// <summary>
    /// Goes past Set, so it neither asks for a client nor touches a sound.
    /// </summary>
    public void SetSpeedBoosting(bool active) => speedBoostingFX.SetPlaying(active);

    public void ActivateElectricLineForTime(float time, Transform other, float width)
    {
        (electricLineFX.EndTransform, electricLineFX.Width) = (other, width);
        electricLineFX.Require<TemporaryFXActivator>().ActivateForTime(time);
    }

    public void SetStars(bool active, int level) => SetStacked(ActivableStarsFX, active, level);

    public void SetElectricAura(bool active, int level) => SetStacked(ActivableElectricAuraFX, active, level);

    public void ActivateMagnetWaves(float time, float range, Vector3 direction, Color color) =>
        magnetWavesManager.ActivateMagnetWaves(time, range, direction, color);

    public void SetShowSkullIcon(bool show)
    {
        eliminationSkull.SceneObject.Active = true;
        // The animator hears of changes only, which the field below remembers between calls.
        if (show != eliminationSkullCurrentlyShown)
            eliminationSkull.SetBool("IsOn", show);
        eliminationSkullCurrentlyShown = show;
    }

    /// <summary>The skull makes room while an emote shows.</summary>
    public void SetSkullSize(bool fullSize)
    {
        eliminationSkullSprite.TweenLocalPosition(
            fullSize ? Vector3.Zero : skullLocalPosWhenSmall,
            skullTimeToChangeSize
        );
        eliminationSkullSprite.TweenScale(fullSize ? 1 : skullSizeWhenSmall, skullTimeToChangeSize);
    }

    /// <summary>
    /// Each call with active set adds a holder and needs one call without it to let go.
    /// </summary>
    private static void SetStacked(StackableActivableFX effect, bool active, int level)
    {
        if (active)
        {
            // The level comes first because activation reads it: the aura, for one, picks its
            // particles by level. Letting go ignores the level passed in and ends the one last
            // set.
            effect.SetLevel(level);
            effect.Activate();
        }
        else
        {
            effect.Deactivate();
        }
    }
}
