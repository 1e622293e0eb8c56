/*
 * Lists which passives and favourite cards each character brings to a race. Loadout turns the
 * favourites into decks by putting them in front of each of its three cores, so a change to one
 * favourite shows in all three decks of that character. The table is built once and shared by its
 * readers.
 */
using static Tumbleroo.Gameplay.Characters.CharacterIdentity;
using static Tumbleroo.Gameplay.Characters.PassiveAbilityIdentity;
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Content.Settings;

/// <summary>Each character's passives and decks. No two start with the same passive.</summary>
public static class Loadouts
{
    /// <summary>
    /// ALEX's first deck, for example, is HOOK, BAZOOKA, STARS, then BANANARANG, SHIELD,
    /// SPEED_BOOST. Decks are joined without removing duplicates, so a favourite must not be one of
    /// the core cards, or a deck would hold it twice. Passives are learned from left to right, and
    /// the first must differ from every other character's first.
    /// </summary>
    public static IReadOnlyDictionary<CharacterIdentity, Loadout> ByCharacter { get; } =
        new Dictionary<CharacterIdentity, Loadout>
        {
            [ALEX] = new([WALL_JUMP_SPEED_BOOST, HOOK_SPEED_BOOST], [HOOK, BAZOOKA, STARS]),
            [BETTY] = new([DOUBLE_JUMP_SPEED_BOOST, INITIAL_SPEED_MULTIPLIER], [JELLY_GUN, MAGNET, STARS]),
            [KONG] = new([GROUNDED_STUN_RESIST, SPECIAL_BOMB], [BAZOOKA, GRAVITY_AMPLIFIER, BLIZZARD]),
            [BOB] = new([SLOW_DOWN_RESIST, GROUNDED_SPEED_MULTIPLIER], [BLIZZARD, HOOK, JELLY_GUN]),
            [ARTHUR] = new([SPEAR_RESIST, REVENGE_STUN_DEALIING_BOOST], [DISARMAMENT, BAZOOKA, THUNDER]),
            [JUNIOR] = new([INITIAL_SPEED_MULTIPLIER, SPEED_MULTIPLIERT_BY_POS], [TWO_BANANARANGS, STARS, MAGNET]),
            [GIGABOT] = new([ELECTRIC_RESIST, ACC_SPEED_MULTIPLIER_ON_STUN], [ELECTRIC_AURA, MAGNET, THUNDER]),
            [CHLOE] = new([ENEMY_HIT_SPEED_BOOST, FOG_IMMUNITY], [ELECTRIC_AURA, FOG, STARS]),
            [DIREDO] = new(
                [SPEED_MULTIPLIERT_BY_POS, GROUNDED_STUN_RESIST],
                [GRAVITY_AMPLIFIER, TWO_BANANARANGS, ItemType.UFO]
            ),
            [ANDROID] = new([FOG_IMMUNITY, AIRBORNE_SPEED_MULTIPLIER], [ItemType.UFO, FOG, BAZOOKA]),
            [LEELOO] = new([ACC_RECOV_MULTIPLIER_ON_STUN, SLOW_DOWN_RESIST], [JELLY_GUN, FOG, BLIZZARD]),
            [TYR] = new([GROUNDED_SPEED_MULTIPLIER, STUN_DEALING_BOOST], [GRAVITY_AMPLIFIER, TOXIC_BOMB, BAZOOKA]),
            [FRANKLYN] = new([TOXIC_GAS_RESIST, SPECIAL_BOMB], [TOXIC_BOMB, ELECTRIC_AURA, ItemType.UFO]),
            [JIN] = new([ROPE_CLIMB_BOOST, WALL_JUMP_SPEED_BOOST], [TWO_BANANARANGS, FOG, DISARMAMENT]),
            [ZAKARI] = new([HOOK_SPEED_BOOST, ROPE_CLIMB_BOOST], [HOOK, JELLY_GUN, TOXIC_BOMB]),
            [DEVILGIRL] = new(
                [AIRBORNE_SPEED_MULTIPLIER, REVENGE_STUN_DEALIING_BOOST],
                [THUNDER, DISARMAMENT, TOXIC_BOMB]
            ),
        };
}
