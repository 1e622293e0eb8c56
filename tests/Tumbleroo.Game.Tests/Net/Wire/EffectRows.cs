/*
 * Lists interaction effects beside the bits that each should write. `Row` sets the multiplier on
 * an effect and pairs its `Write` with the expected layout, made of the header for its type and
 * multiplier and then the fields given. Entries are functions, so an effect is built when a test
 * asks for its row, not when the table loads. Fields must stand in the order in which the effect
 * writes them.
 */
using static Tumbleroo.Game.Tests.Wire.Field;
using static Tumbleroo.Game.Tests.Wire.Layouts;
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// Every kind of interaction effect: the common header, then the kind's own fields. The kinds' rows carry a multiplier
/// of 0 so that their fields are tried apart from the packing of the multiplier, which the header's rows try.
/// </summary>
public static class EffectRows
{
    /// <summary>
    /// Goes both into the effects and into their expected fields. The negative and fractional x
    /// shows up errors of sign and rounding that a whole positive number could hide.
    /// </summary>
    private static readonly Vector3 push = new(-7.5f, 12, 0);

    /// <summary>
    /// Keys must be unique, so a second row for one kind adds words to the name. The header rows
    /// use effects without fields of their own, so only the multiplier varies: above its range,
    /// negative, a half and 1. Some fields are sent in another form than the constructor takes,
    /// such as the speed boost's 1.5 seconds as a number of frames. A flag can also decide what
    /// follows: `SET_VELOCTY` ends after a false, but a true is followed by a second flag.
    /// </summary>
    public static readonly Dictionary<string, Func<WireTest, TokenRow>> All = new()
    {
        ["header of a multiplier above its range"] = _ => Row(new StateZipLineEffect(), 12),
        ["header of a negative multiplier"] = _ => Row(new StateClimbUpEffect(), -1),
        ["header of a multiplier of a half"] = _ => Row(new StateSlideDownEffect(), 0.5f),
        ["header of a multiplier of 1"] = _ => Row(new StateSwingingEffect(), 1),
        [nameof(SPEED_BOOST)] = _ =>
            Row(new SpeedBoostEffect(true, 1.5f), 0, Bool[true], U(7)[TickManager.TimeToFrames(1.5f)]),
        [nameof(SLOW_DOWN)] = _ =>
            Row(
                new SlowDownEffect(SlowDownEffect.SlowDownType.RIVER) { CreatesFXBurst = true },
                0,
                U(3)[(int)SlowDownEffect.SlowDownType.RIVER],
                Bool[true]
            ),
        [nameof(SET_VELOCTY)] = _ => Row(new SetVelocityEffect(push), 0, Velocity[push], Bool[false]),
        [nameof(SET_VELOCTY) + " with a direction"] = _ =>
            Row(new SetVelocityEffect(push, true, true), 0, Velocity[push], Bool[true], Bool[true]),
        [nameof(STATE_ZIP_LINE)] = _ => Row(new StateZipLineEffect(), 0),
        [nameof(STATE_CLIMB_UP)] = _ => Row(new StateClimbUpEffect(), 0),
        [nameof(STATE_SLIDE_DOWN)] = _ => Row(new StateSlideDownEffect(), 0),
        [nameof(STATE_WIND_FLOATING)] = _ => Row(new StateWindFloatingEffect(), 0),
        [nameof(STATE_SWINGING)] = _ => Row(new StateSwingingEffect(), 0),
        [nameof(STATE_MOVING_THROUGH_PIPE)] = _ => Row(new StateMovingThroughPipeEffect(), 0),
        [nameof(STATE_STUN)] = _ => Row(new StateStunEffect(3), 0, StunBlock(3)),
        // Only the host's shield decides a block, so the effect is read from the layout's bits and written again.
        [nameof(STATE_STUN) + " blocked by a shield"] = _ =>
        {
            // Here the layout comes first and the effect is made from it, the reverse of the other
            // rows. The fields are 2, 1, 12 and 2 bits wide, and their values are not zero, so a
            // field lost or swapped in reading would show.
            var layout = Effect(STATE_STUN, 0, U(2)[2], U(1)[1], U(12)[77], U(2)[1]);
            var bits = new ReferenceBits();
            foreach (var sent in layout)
                sent.WriteTo(bits);
            // The row's writer belongs to the effect just read, so the bits match only if reading
            // kept each field and writing puts it back in the same place.
            return new(InteractionEffect.CreateFromPacket(new Packet(bits.ToArray())).Write, layout);
        },
        [nameof(STATE_STUN_PUSH)] = _ => Row(new StateStunPushEffect(2, push), 0, [.. StunBlock(2), Velocity[push]]),
        [nameof(STATE_THUNDER_ELECTROCUTED)] = _ => Row(new StateThunderElectrocutedEffect(1), 0, StunBlock(1)),
        [nameof(STATE_ELECTROCUTED)] = _ => Row(new StateElectrocutedEffect(2, true), 0, [.. StunBlock(2), Bool[true]]),
        [nameof(STATE_HANGING_LEDGE)] = _ => Row(new StateHangingLedgeEffect(), 0),
        [nameof(STATE_RIDING_ROCKET)] = _ => Row(new StateRidingRocketEffect(), 0),
        [nameof(STATE_FIST_DASH)] = _ => Row(new StateFistDashEffect(2), 0, U(2)[2]),
        [nameof(STATE_ABDUCTION)] = _ => Row(new StateAbductionEffect(WireTest.Now + 90), 0, Tick[WireTest.Now + 90]),
        [nameof(STATE_TRAP_STUN)] = _ => Row(new StateTrapStunEffect(1), 0, StunBlock(1)),
        [nameof(SHIELD)] = _ => Row(new ShieldEffect(2), 0, U(2)[2]),
        [nameof(STAR_BOOST)] = _ => Row(new StarBoostEffect(1), 0, U(2)[1]),
        [nameof(ACTIVATE_ENTITY)] = _ => Row(new EntityActivationEffect(), 0),
        [nameof(FOG)] = _ => Row(new FogEffect(2), 0, U(2)[2]),
        [nameof(CAST_THUNDERSTORM)] = _ => Row(new CastThunderstormEffect(), 0),
        [nameof(CAST_FOG)] = _ => Row(new CastFogEffect(1), 0, U(2)[1]),
        [nameof(TOXIC_SMOKE)] = _ => Row(new ToxicSmokeEffect(2), 0, U(2)[2]),
        [nameof(ELECTRIC_AURA)] = _ => Row(new ElectricAuraEffect(1), 0, U(2)[1]),
        [nameof(CAST_MAGNET_WAVE)] = _ => Row(new CastMagnetWavesEffect(2, true), 0, U(2)[2], Bool[true]),
        [nameof(STATE_MAGNET_TRAPPED)] = _ =>
        {
            // Kept in a variable because the expected fields are taken from its own velocities and
            // target. The row therefore tries the order and packing of those values, not how the
            // effect arrives at them.
            var effect = new StateMagnetTrappedEffect(2);
            return Row(
                effect,
                0,
                U(2)[2],
                Velocity[effect.VelocityWhenTrapped],
                Velocity[effect.VelocityToPull],
                Position[effect.TargetPosition]
            );
        },
        [nameof(STATE_JELLY_TRAPPED)] = _ => Row(new StateJellyTrappedEffect(1), 0, StunBlock(1)),
        [nameof(ADD_ADDITIONAL_VELOCITY)] = _ => Row(new AddAdditionalVelocityEffect(push), 0, Velocity[push]),
        [nameof(TELEPORT)] = _ =>
            Row(
                new TeleportEffect(new(250, -331.5f, 4), true, false),
                0,
                [Position[new Vector3(250, -331.5f, 4)], Bool[true], Bool[false]]
            ),
        [nameof(STATE_TELEPORTING)] = _ => Row(new StateTeleportingEffect(), 0),
        [nameof(FREEZE)] = _ => Row(new FrozenEffect(2), 0, U(2)[2]),
        [nameof(AMPLIFY_GRAVITY)] = _ => Row(new GravityAmplifyingEffect(1), 0, U(2)[1]),
        [nameof(CAST_BLIZZARD)] = _ => Row(new CastBlizzardEffect(2), 0, U(2)[2]),
        [nameof(CAST_GRAVITY_AMPLIFIER)] = _ => Row(new CastGravityAmplifierEffect(1), 0, U(2)[1]),
        [nameof(DISARM_PLAYER)] = _ => Row(new DisarmamentEffect(), 0),
        [nameof(GEYSER)] = _ =>
            Row(
                new StateGeyserEffect
                {
                    VAcceleration = 1.55f,
                    Speed = 12,
                    AdjustVelocity = 31,
                    HSpeedOnFinished = 8,
                },
                0,
                Float(0, 30, 0.1f)[1.55f],
                Float(0, 30, 0.1f)[12f],
                Float(0, 30, 0.1f)[31f],
                Float(0, 30, 0.1f)[8f]
            ),
        [nameof(CAST_DISARMAMENT)] = _ => Row(new CastDisarmamentEffect(), 0),
    };

    /// <summary>
    /// Builds the expected header from the effect's own `Type`, so a row cannot name one kind in
    /// its header and write another. A kind without fields passes none.
    /// </summary>
    private static TokenRow Row(InteractionEffect effect, float multiplier, params Sent[] fields)
    {
        // Must be set before the row is used, and replaces any multiplier the effect was built
        // with, so that the effect and the expected header agree.
        effect.EffectMultiplier = multiplier;
        return new(effect.Write, Effect(effect.Type, multiplier, fields));
    }
}
