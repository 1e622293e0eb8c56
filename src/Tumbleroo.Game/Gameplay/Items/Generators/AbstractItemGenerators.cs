/*
 * Hands the user of an objectless item its data, effect and tags through TakeOn, which does the
 * rest. Each generator builds new objects per use, because an effect holds the state of a single
 * interaction. Those whose effect has no levels take no level argument.
 */
namespace Tumbleroo.Gameplay.Items;

// The items that have no object. Each is its data, the effect that its user takes on, and its tags.

public static class RocketGenerator
{
    public static void Generate(ControlledRunnerPlayer player) =>
        player.TakeOn(new RocketData(), new StateRidingRocketEffect(), EntityTag.DIRECT_HIT);
}

public static class ShieldGenerator
{
    /// <summary>
    /// The level becomes the number of hits the shield starts with.
    /// </summary>
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(new ShieldData(), new ShieldEffect(level));
}

public static class DashGenerator
{
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(new DashData(), new StateFistDashEffect(level), EntityTag.DIRECT_HIT);
}

public static class ThunderGenerator
{
    public static void Generate(ControlledRunnerPlayer player) =>
        player.TakeOn(new ThunderData(), new CastThunderstormEffect(), EntityTag.ELECTRIC);
}

public static class StarsGenerator
{
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(new StarsData(), new StarBoostEffect(level));
}

public static class SpeedBoostGenerator
{
    /// <summary>
    /// Both the direction and the fall-off time are fixed at the moment of use, so turning round
    /// later does not change the effect's arguments. Level counts from 1: level 1 reads entry 0,
    /// and level 0 would throw.
    /// </summary>
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(
            new SpeedBoostData(level),
            new SpeedBoostEffect(
                player.Character.RunningRight,
                ItemSettings.Instance.speedBooster.timeToFallOff[level - 1]
            )
        );
}

public static class FogGenerator
{
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(new FogData(), new CastFogEffect(level));
}

public static class ElectricAuraGenerator
{
    /// <summary>
    /// Carries two tags, so the item counts both as electric and as a direct hit.
    /// </summary>
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(new ElectricAuraData(), new ElectricAuraEffect(level), EntityTag.ELECTRIC, EntityTag.DIRECT_HIT);
}

public static class MagnetWavesGenerator
{
    /// <summary>
    /// The waves get the direction the racer is running in when the item is used.
    /// </summary>
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(
            new MagnetData(),
            new CastMagnetWavesEffect(level, player.Character.RunningRight),
            EntityTag.DIRECT_HIT
        );
}

public static class BlizzardGenerator
{
    /// <summary>
    /// The effect given here is the user's cast; the slowing of racers is a separate effect,
    /// FrozenEffect.
    /// </summary>
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(new BlizzardData(), new CastBlizzardEffect(level));
}

public static class GravityAmplifierGenerator
{
    /// <summary>
    /// Likewise only the cast; GravityAmplifyingEffect is what weighs a racer down.
    /// </summary>
    public static void Generate(ControlledRunnerPlayer player, int level) =>
        player.TakeOn(new GravityAmplifierData(), new CastGravityAmplifierEffect(level));
}

public static class DisarmamentGenerator
{
    public static void Generate(ControlledRunnerPlayer player) =>
        player.TakeOn(new DisarmamentData(), new CastDisarmamentEffect());
}
