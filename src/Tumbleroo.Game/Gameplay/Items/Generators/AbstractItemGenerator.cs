/*
 * Uses an item without an object by creating an instance for it, announcing that instance to the
 * clients and letting the user interact with it. RecipeOf pairs each supported type with its data,
 * effect and tags. The instance then lives as long as the interaction, except for a rocket's,
 * which is not tied to it here.
 */
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Gameplay.Items;

/// <summary>The items that have no object: the user interacts with its own instance and so receives an effect.</summary>
public static class AbstractItemGenerator
{
    /// <summary>
    /// The player must hold an item collection when this is called. A type without a recipe returns
    /// before anything is created or sent.
    /// </summary>
    public static void Generate(ControlledRunnerPlayer player, ItemType type)
    {
        if (RecipeOf(type, type.Level, player.Character.RunningRight) is not { } recipe)
            return;
        var item = MatchItemInstancesManager.Required.GenerateItemInstance(
            player.ItemManager.CurrentItemCollection!,
            player.Simulator.LastCommandTick,
            recipe.Data
        );
        // Tags are set before the announcement and the interaction, so both work with a fully
        // tagged item.
        foreach (var tag in recipe.Tags)
            item.AddTag(tag);
        var announcement = EV_AbstractItemInstanceCreated.Create(GlobalTargets.AllClients);
        announcement.ItemInstance = item;
        announcement.Send();

        var interaction = player.Character.InteractionsManager.TryToInteract(item, recipe.Effect);
        // The use may be refused, or be over as soon as it is applied.
        if (interaction is not { TerminationTick: 0 })
            End();
        else if (type != ROCKET)
            interaction.OnInteractionTerminated += End;

        void End() => item.Terminate(TickManager.CurrentServerTick);
    }

    /// <summary>
    /// Builds new data and a new effect on each call, since effects keep state of their own. Levels
    /// start at 1, so level 2 reads timeToFallOff entry 1.
    /// </summary>
    private static Recipe? RecipeOf(ItemType type, int level, bool toTheRight) =>
        type switch
        {
            ROCKET => new(new RocketData(), new StateRidingRocketEffect(), EntityTag.DIRECT_HIT),
            SHIELD or SHIELD_2 => new(new ShieldData(), new ShieldEffect(level)),
            DASH or DASH_2 => new(new DashData(), new StateFistDashEffect(level), EntityTag.DIRECT_HIT),
            THUNDER => new(new ThunderData(), new CastThunderstormEffect(), EntityTag.ELECTRIC),
            STARS or STARS_2 => new(new StarsData(), new StarBoostEffect(level)),
            SPEED_BOOST or SPEED_BOOST_2 => new(
                new SpeedBoostData(level),
                new SpeedBoostEffect(toTheRight, ItemSettings.Instance.speedBooster.timeToFallOff[level - 1])
            ),
            FOG or FOG_2 => new(new FogData(), new CastFogEffect(level)),
            ELECTRIC_AURA or ELECTRIC_AURA_2 => new(
                new ElectricAuraData(),
                new ElectricAuraEffect(level),
                EntityTag.ELECTRIC,
                EntityTag.DIRECT_HIT
            ),
            MAGNET or MAGNET_2 => new(
                new MagnetData(),
                new CastMagnetWavesEffect(level, toTheRight),
                EntityTag.DIRECT_HIT
            ),
            BLIZZARD => new(new BlizzardData(), new CastBlizzardEffect(level)),
            GRAVITY_AMPLIFIER => new(new GravityAmplifierData(), new CastGravityAmplifierEffect(level)),
            DISARMAMENT => new(new DisarmamentData(), new CastDisarmamentEffect()),
            _ => null,
        };

    private sealed record Recipe(ItemInstanceData Data, InteractionEffect Effect, params EntityTag[] Tags);
}
