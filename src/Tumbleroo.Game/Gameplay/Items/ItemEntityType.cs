namespace Tumbleroo.Gameplay.Items;

/// <summary>The kinds of item instance in a match; 6 bits on the wire.</summary>
public enum ItemEntityType
{
    NONE = 0,
    BANANARANG = 1,
    BOMBONUT = 2,
    EXPLOSION = 3,
    TRAP = 4,
    ROCKET = 5,
    SHIELD = 6,
    HOOK = 7,
    DASH = 8,
    THUNDER = 9,
    STARS = 10,
    UFO = 11,
    MISSILE = 12,
    BAZOOKA_PROJECTILE = 13,
    JELLY_BLOCK = 14,
    EXPLOSIVE_FRAGMENT = 15,
    SPEED_BOOST = 16,
    FOG = 17,
    FAKE_ITEM_BOX = 18,
    TOXIC_BOMB = 19,
    TOXIC_CLOUD = 20,
    ELECTRIC_AURA = 21,
    MAGNET = 22,
    BLIZZARD = 23,
    GRAVITY_AMPLIFIER = 24,
    DISARMAMENT = 25,
}
