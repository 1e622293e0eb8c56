/*
 * Looks up the generator for the item type in the racer's slot and calls it with the racer and the
 * type's level. The slot itself is only read here, so it must still hold the item when this runs.
 */
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Gameplay.Items;

/// <summary>Turns the item in a racer's slot into what it does. Host only, and before the slot is spent.</summary>
public static class ItemUsageManager
{
    /// <summary>
    /// A missing collection counts as NONE, which has no generator, so the call does nothing.
    /// </summary>
    public static void UseCurrentItem(ControlledRunnerPlayer player)
    {
        var type = player.ItemManager.CurrentItemCollection?.ItemType ?? NONE;
        GeneratorOf(type)?.Invoke(player, type.Level);
    }

    /// <summary>
    /// Generators that take no level are wrapped in lambdas that drop it, so all fit one delegate
    /// type. The three bananarang types share one generator that is not told the level. A toxic
    /// bomb also needs the running direction, read when the item is used. A type without a case
    /// gives null and is ignored without an error, so a new item needs a line here to do anything.
    /// </summary>
    private static Action<ControlledRunnerPlayer, int>? GeneratorOf(ItemType type) =>
        type switch
        {
            BANANARANG or TWO_BANANARANGS or THREE_BANANARANGS => static (user, _) =>
                BananarangGenerator.Generate(user),
            BOMBONUT or BOMBONUT_2 => BombonutGenerator.Generate,
            TRAP or TRAP_2 => TrapGenerator.Generate,
            ROCKET => static (user, _) => RocketGenerator.Generate(user),
            SHIELD or SHIELD_2 => ShieldGenerator.Generate,
            HOOK or HOOK_2 => HookGenerator.Generate,
            DASH or DASH_2 => DashGenerator.Generate,
            THUNDER => static (user, _) => ThunderGenerator.Generate(user),
            STARS or STARS_2 => StarsGenerator.Generate,
            ItemType.UFO => static (user, _) => UFOGenerator.Generate(user),
            MISSILE or MISSILE_2 => MissileGenerator.Generate,
            BAZOOKA or BAZOOKA_2 => BazookaGenerator.Generate,
            SPEED_BOOST or SPEED_BOOST_2 => SpeedBoostGenerator.Generate,
            FOG or FOG_2 => FogGenerator.Generate,
            FAKE_ITEM_BOX or FAKE_ITEM_BOX_2 => FakeItemBoxGenerator.Generate,
            TOXIC_BOMB or TOXIC_BOMB_2 => static (user, level) =>
                ToxicBombGenerator.Generate(user, user.Character.RunningRight, level),
            ELECTRIC_AURA or ELECTRIC_AURA_2 => ElectricAuraGenerator.Generate,
            MAGNET or MAGNET_2 => MagnetWavesGenerator.Generate,
            JELLY_GUN or JELLY_GUN_2 => JellyBlockGenerator.Generate,
            BLIZZARD => BlizzardGenerator.Generate,
            GRAVITY_AMPLIFIER => GravityAmplifierGenerator.Generate,
            DISARMAMENT => static (user, _) => DisarmamentGenerator.Generate(user),
            _ => null,
        };
}
