/*
 * Turns effects into packets and back. Write puts down the type and the multiplier, and a kind
 * with fields adds them after that. CreateFromPacket reads in the same order: the header itself,
 * then the rest through ReadKind, which picks the class from the type. Nothing in the packet marks
 * where a field begins, so both sides must agree on order and sizes.
 */
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Gameplay.Items;

public abstract partial class InteractionEffect
{
    /// <summary>
    /// Writing, reading and AsRead share this range and step. From 0 to 10 in steps of 0.001 gives
    /// about ten thousand values, so a multiplier arrives rounded to the step.
    /// </summary>
    private const float MAX_MULTIPLIER = 10;
    private const float MULTIPLIER_PRECISION = 0.001f;

    /// <exception cref="MalformedMessageException">The kind never travels, or one of its fields is out of range.</exception>
    public static InteractionEffect CreateFromPacket(Packet packet)
    {
        var type = (InteractionEffectType)packet.ReadInt(PacketParameterSizes.INTERACTION_EFFECT_TYPE);
        var multiplier = packet.ReadRangedFloat(0, MAX_MULTIPLIER, MULTIPLIER_PRECISION);
        // Runs after the multiplier is read, since the kind's own fields follow it in the packet.
        // The constructors do not take the multiplier, so it is set on the finished effect and
        // marked as read.
        var effect = ReadKind(type, packet);
        (effect.effectMultiplier, effect.multiplierIsRead) = (multiplier, true);
        return effect;
    }

    /// <summary>A kind with fields writes them after this header.</summary>
    public virtual void Write(Packet packet)
    {
        packet.WriteInt((int)Type, PacketParameterSizes.INTERACTION_EFFECT_TYPE);
        packet.WriteRangedFloat(EffectMultiplier, 0, MAX_MULTIPLIER, MULTIPLIER_PRECISION);
    }

    /// <summary>What a peer reads for this multiplier.</summary>
    private static float AsRead(float multiplier) =>
        RangePacking.AsReadRangedFloat(multiplier, 0, MAX_MULTIPLIER, MULTIPLIER_PRECISION);

    /// <summary>Reads a number that picks an entry of a settings array, counting from 1.</summary>
    protected static int ReadRank(Packet packet, int bits, int highest, string what)
    {
        // The bits can hold numbers that have no entry, 0 among them. With a highest of 3, ranks 1
        // to 3 pass, while 0 and 4 throw here instead of failing later as an array index.
        var rank = packet.ReadInt(bits);
        return rank >= 1 && rank <= highest ? rank : throw new MalformedMessageException($"There is no {what} {rank}.");
    }

    /// <summary>
    /// Each arm must read just what its kind writes after the header, in the same order, or
    /// everything later in the packet is misread. Arms that do not use the packet stand for kinds
    /// without fields. Arguments are evaluated from left to right, so the magnet wave reads its
    /// level before its direction. A type without an arm, such as APPLY_EFFECT_ON_COLLISION or a
    /// number outside the enum, ends in the last arm and throws, so a new kind that travels needs
    /// an arm here.
    /// </summary>
    private static InteractionEffect ReadKind(InteractionEffectType type, Packet packet) =>
        type switch
        {
            SPEED_BOOST => new SpeedBoostEffect(packet),
            SLOW_DOWN => new SlowDownEffect(packet),
            SET_VELOCTY => new SetVelocityEffect(packet),
            STATE_ZIP_LINE => new StateZipLineEffect(),
            STATE_CLIMB_UP => new StateClimbUpEffect(),
            STATE_SLIDE_DOWN => new StateSlideDownEffect(),
            STATE_WIND_FLOATING => new StateWindFloatingEffect(),
            STATE_SWINGING => new StateSwingingEffect(),
            STATE_MOVING_THROUGH_PIPE => new StateMovingThroughPipeEffect(),
            STATE_STUN => new StateStunEffect(packet),
            STATE_STUN_PUSH => new StateStunPushEffect(packet),
            STATE_THUNDER_ELECTROCUTED => new StateThunderElectrocutedEffect(packet),
            STATE_ELECTROCUTED => new StateElectrocutedEffect(packet),
            STATE_HANGING_LEDGE => new StateHangingLedgeEffect(),
            STATE_RIDING_ROCKET => new StateRidingRocketEffect(),
            STATE_FIST_DASH => new StateFistDashEffect(LevelledEffect.ReadLevel(packet)),
            STATE_ABDUCTION => new StateAbductionEffect(TickManager.ReadTick(packet)),
            STATE_TRAP_STUN => new StateTrapStunEffect(packet),
            SHIELD => new ShieldEffect(LevelledEffect.ReadLevel(packet)),
            STAR_BOOST => new StarBoostEffect(LevelledEffect.ReadLevel(packet)),
            ACTIVATE_ENTITY => new EntityActivationEffect(),
            FOG => new FogEffect(LevelledEffect.ReadLevel(packet)),
            CAST_THUNDERSTORM => new CastThunderstormEffect(),
            CAST_FOG => new CastFogEffect(LevelledEffect.ReadLevel(packet)),
            TOXIC_SMOKE => new ToxicSmokeEffect(LevelledEffect.ReadLevel(packet)),
            ELECTRIC_AURA => new ElectricAuraEffect(LevelledEffect.ReadLevel(packet)),
            CAST_MAGNET_WAVE => new CastMagnetWavesEffect(LevelledEffect.ReadLevel(packet), packet.ReadBool()),
            STATE_MAGNET_TRAPPED => new StateMagnetTrappedEffect(packet),
            STATE_JELLY_TRAPPED => new StateJellyTrappedEffect(packet),
            ADD_ADDITIONAL_VELOCITY => new AddAdditionalVelocityEffect(packet.ReadVelocity()),
            TELEPORT => new TeleportEffect(packet),
            STATE_TELEPORTING => new StateTeleportingEffect(),
            FREEZE => new FrozenEffect(LevelledEffect.ReadLevel(packet)),
            AMPLIFY_GRAVITY => new GravityAmplifyingEffect(LevelledEffect.ReadLevel(packet)),
            CAST_BLIZZARD => new CastBlizzardEffect(LevelledEffect.ReadLevel(packet)),
            CAST_GRAVITY_AMPLIFIER => new CastGravityAmplifierEffect(LevelledEffect.ReadLevel(packet)),
            DISARM_PLAYER => new DisarmamentEffect(),
            GEYSER => new StateGeyserEffect(packet),
            CAST_DISARMAMENT => new CastDisarmamentEffect(),
            _ => throw new MalformedMessageException($"An effect of kind {type} cannot be read."),
        };
}
