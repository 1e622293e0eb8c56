/*
 * Tells an item's strength from its type alone by listing the stronger variants. A type that is
 * not in the list counts as level 1, so a new stronger variant has to be added here as well as to
 * the enum.
 */
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Gameplay.Items;

public static class ItemTypes
{
    extension(ItemType type)
    {
        /// <summary>2 for the stronger variant of an item, and otherwise 1.</summary>
        public int Level =>
            type
                is BOMBONUT_2
                    or STARS_2
                    or SHIELD_2
                    or BAZOOKA_2
                    or SPEED_BOOST_2
                    or DASH_2
                    or FOG_2
                    or TOXIC_BOMB_2
                    or MISSILE_2
                    or ELECTRIC_AURA_2
                    or MAGNET_2
                    or TRAP_2
                    or JELLY_GUN_2
                    or HOOK_2
                    or FAKE_ITEM_BOX_2
                ? 2
                : 1;
    }
}
