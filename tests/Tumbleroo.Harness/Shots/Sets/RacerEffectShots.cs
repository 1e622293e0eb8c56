/*
 * Captures racer and screen effects in races that are already running. A parade shot seats one
 * scripted racer for each entry of an effect list, spreads the racers out and hands each one's
 * effects manager to the entry at the same index. A weather shot sets the effects quality, lets a
 * race get going and then starts fog, snow or a storm. In both, the time that runs after the
 * effect starts decides which moment of it the picture shows.
 */
using Tumbleroo.Content.Cast;
using Tumbleroo.Core;
using Tumbleroo.Gameplay.Characters;
using Tumbleroo.Gameplay.Items;
using Tumbleroo.Gameplay.Match;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>What can show on a racer, and over the whole screen, through the match camera.</summary>
internal sealed class RacerEffectShots : IShotSet
{
    /// <summary>
    /// The position in a list is the seat: the first entry goes to the racer that keeps its place,
    /// the others to those spread around it. Adding an entry adds a racer.
    /// </summary>
    private static readonly Action<PlayerCharacterFXManager>[] powers =
    [
        fx => Shield(fx, 1),
        fx => Shield(fx, 2),
        fx => fx.SetStars(true, 1),
        fx => fx.SetElectricAura(true, 1),
        fx => fx.SetFistDashing(true, 1),
        fx => fx.SetSpeedBoosting(true),
        fx => Animator(fx).SetRidingRocket(true),
    ];

    private static readonly Action<PlayerCharacterFXManager>[] harms =
    [
        fx => Animator(fx).SetStunned(true),
        fx => Animator(fx).SetShocked(true),
        fx => fx.SetFrost(true),
        fx => fx.SetMagnetTrappedFX(true),
        fx => fx.SetGravityAmplifiedFX(true),
        fx => fx.SetDisarmed(true),
        fx => fx.SetShowSkullIcon(true),
    ];

    /// <summary>
    /// These are caught 0.13 seconds after they start, against 0.8 for the two lists above. The
    /// electric line ends at the player looked up under 2, so the race must have that player.
    /// </summary>
    private static readonly Action<PlayerCharacterFXManager>[] moments =
    [
        fx => fx.ShowStunHit(2),
        fx => fx.ShowThunder(),
        fx => fx.ShowAbilityTriggered(),
        fx => fx.ActivateMagnetWaves(1, 4, Vector3.Right, Paints.Red),
        fx => fx.ActivateElectricLineForTime(1, GameController.Required.Players[2]!.Components.CenterTransform, 0.8f),
        fx => Animator(fx).UseItem(CharacterModelController.Weapon.BAZOOKA),
        fx => fx.PlaySlowingZoneFXBurst(SlowDownEffect.SlowDownType.RIVER),
        fx => fx.Require<EmoteController>().ShowEmote(1),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("racer-powers", _ => Parade(powers).Seconds(0.8f)),
            new("racer-harms", _ => Parade(harms).Seconds(0.8f)),
            new("racer-moments", _ => Parade(moments).Seconds(0.13f)),
            new("racer-fog", _ => Weather(() => Fog(FogController.FogEffectType.FOG, Color.Hex(0xC9C2E8)))),
            new("racer-blizzard-low", _ => Weather(Blizzard, QualityLevel.LOW)),
            new("racer-blizzard", _ => Weather(Blizzard)),
            new("racer-blizzard-very-high", _ => Weather(Blizzard, QualityLevel.VERY_HIGH)),
            new("racer-storm-and-gravity", _ => Weather(StormAndGravity)),
        ];

    private static CharacterAnimatorController Animator(PlayerCharacterFXManager fx) =>
        fx.GetInChildren<CharacterAnimatorController>()!;

    private static void Shield(PlayerCharacterFXManager fx, int level)
    {
        // Level and duration go in before Activate, so the shield starts with them.
        fx.ActivableShieldFX.SetLevel(level);
        fx.ActivableShieldFX.currentDuration = 10;
        fx.ActivableShieldFX.Activate();
    }

    /// <summary>Racers running in file around the player's, each showing one effect.</summary>
    private static TestRace Parade(Action<PlayerCharacterFXManager>[] effects)
    {
        var emotes = EmoteStickers.CodesOf(CharacterIdentity.ALEX, 0);
        // Integer division moves to the next skin after three seats: eight seats get 0, 0, 0, 1,
        // 1, 1, 2, 2.
        var seats = effects.Select((_, i) => RacerSetup.Scripted with { Skin = i / 3, Emotes = emotes });
        var race = TestRace.Start(RaceSetup.On(course => course.Start().Run(200).Finish(), [.. seats]));
        race.Seconds(1);
        // Seven racers shift from where they stand by 0, 1, 2, 3, 4, -2 and -1 steps of 3.7, so
        // the first stays put and two go the other way. With fewer than three effects the first
        // would move too.
        foreach (var (i, racer) in race.Racers.Index())
            racer.Character.Motor.SetPosition(
                racer.Transform.Position + Vector3.Right * 3.7f * ((i + 2) % effects.Length - 2)
            );
        race.Seconds(1.5f);
        // Zip pairs by position and stops at the shorter side, so an effect without a racer would
        // be dropped with no error.
        foreach (var (racer, show) in race.Racers.Zip(effects))
            show(racer.Components.FXManager);
        return race;
    }

    private static void Weather(Action begin, QualityLevel quality = QualityLevel.HIGH)
    {
        // The quality is set even when it is the default, so a shot does not depend on what the
        // manager held before.
        var race = TestRace.Start(
            new RaceSetup { Prepare = _ => GameQualityManager.Required.EffectsQuality = quality }
        );
        race.Seconds(2);
        begin();
        race.Seconds(1.5f);
    }

    private static void Fog(FogController.FogEffectType type, Color color) =>
        FogController.GetInstance(type)!.ActivateFog(new(1, true, color, Color.White, 0.25f, 0.5f, 0.5f), false);

    private static void Blizzard()
    {
        Fog(FogController.FogEffectType.FROZEN, Color.Hex(0x9FE0FF).WithAlpha(0.7f));
        CameraFXManager.Required.SetSnowActive(true, true);
    }

    private static void StormAndGravity()
    {
        ThunderstormController.Required.CastThunder();
        var effects = CameraPostProcessingEffectManager.Required;
        // The effect is activated before its material is changed, so nothing that activation
        // writes can replace these two values.
        effects.ActivateCameraEffect(CameraEffectType.GRAVITY_WAVES);
        effects
            .GetEffectMaterial(CameraEffectType.GRAVITY_WAVES)
            .Set("_ColorPower", 0.6f)
            .Set("_DistortionAmount", 0.6f);
    }
}
