using static Tumbleroo.Gameplay.Items.InteractionEffectType;
using State = Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Content.Settings;

/// <summary>Which effects reach a racer in each state. It passes through whatever is not listed.</summary>
public static class EffectsByState
{
    /// <summary>Weather and curses find a racer wherever it is.</summary>
    private static readonly InteractionEffectType[] weather = [FOG, FREEZE, AMPLIFY_GRAVITY, DISARM_PLAYER];

    private static readonly InteractionEffectType[] attacks =
    [
        STATE_STUN,
        STATE_STUN_PUSH,
        STATE_THUNDER_ELECTROCUTED,
        STATE_ELECTROCUTED,
        STATE_TRAP_STUN,
        STATE_JELLY_TRAPPED,
        STATE_ABDUCTION,
        STATE_MAGNET_TRAPPED,
        TOXIC_SMOKE,
        ACTIVATE_ENTITY,
    ];

    /// <summary>What using an item does to its user. A state that allows items must take them all, or one is wasted.</summary>
    private static readonly InteractionEffectType[] ownItems =
    [
        SPEED_BOOST,
        SET_VELOCTY,
        SHIELD,
        STAR_BOOST,
        ELECTRIC_AURA,
        STATE_RIDING_ROCKET,
        STATE_FIST_DASH,
        CAST_THUNDERSTORM,
        CAST_FOG,
        CAST_BLIZZARD,
        CAST_GRAVITY_AMPLIFIER,
        CAST_MAGNET_WAVE,
        CAST_DISARMAMENT,
    ];

    /// <summary>They carry the course on, so a racer that passed through one would be lost.</summary>
    private static readonly InteractionEffectType[] passages = [STATE_MOVING_THROUGH_PIPE, STATE_TELEPORTING, TELEPORT];

    public static Dictionary<State, Dictionary<InteractionEffectType, IEffectApplier?>> Build()
    {
        InteractionEffectType[] onDevice = [.. attacks, .. ownItems, .. passages];
        var table = new Dictionary<State, Dictionary<InteractionEffectType, IEffectApplier?>>
        {
            [State.DEFAULT] = Taking([.. Enum.GetValues<InteractionEffectType>().Except([NONE])]),
            [State.CLIMBING] = Taking(onDevice),
            [State.SLIDING_ZIP_LINE] = Taking(onDevice),
            [State.SWINGING] = Taking(onDevice),
            [State.FIST_DASHING] = Taking(onDevice),
            [State.HANGING_LEDGE] = Taking(attacks),
            [State.PUSHED_BY_FAN] = Taking([.. attacks, .. passages]),
            [State.GEYSER] = Taking([.. attacks, .. passages]),

            // A racer on its back still rides a belt, and lies in a cloud.
            [State.STUNNED] = Taking([ADD_ADDITIONAL_VELOCITY, TOXIC_SMOKE]),
            [State.PARALYZED] = Taking([TOXIC_SMOKE]),
            [State.ELECTROCUTED] = Taking([TOXIC_SMOKE]),

            // A trap or a jelly is set off by the racer that it has just caught.
            [State.STUNNED_BY_TRAP] = Taking([ACTIVATE_ENTITY]),
            [State.JELLY_TRAPPED] = Taking([ACTIVATE_ENTITY]),
            [State.MAGNET_TRAPPED] = Taking([]),
            [State.ABDUCTION] = Taking([]),
            [State.RIDING_ROCKET] = Taking([.. passages, ACTIVATE_ENTITY]),
            [State.MOVING_IN_PIPE] = Taking([]),
            [State.TELEPORTING] = Taking([]),
        };
        table[State.SLIDING_ZIP_LINE][STATE_ZIP_LINE] = new EO_ZipLineState_StateZipLineEffect();
        table[State.GEYSER][GEYSER] = new EO_GeyserState_StateGeyserEffect();
        return table;
    }

    private static Dictionary<InteractionEffectType, IEffectApplier?> Taking(InteractionEffectType[] effects) =>
        effects.Union(weather).ToDictionary(type => type, IEffectApplier? (_) => null);
}
