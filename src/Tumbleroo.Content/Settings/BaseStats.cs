/*
 * Lists each character's starting stats in the order speed, acceleration, recovery. Every row adds
 * up to 120, with single stats from 20 to 60, so a change to one number needs an opposite change
 * in the same row: BETTY's 60 in acceleration is paid for by 20 in recovery.
 */
using static Tumbleroo.Gameplay.Characters.CharacterIdentity;

namespace Tumbleroo.Content.Settings;

/// <summary>Speed, acceleration and recovery at level 1. They add up alike, so no character is simply better.</summary>
public static class BaseStats
{
    /// <summary>
    /// Each call builds a new catalog, so a caller that changes its copy does not affect the next
    /// one.
    /// </summary>
    public static CharacterCatalog Catalog() =>
        new()
        {
            catalog =
            {
                [ALEX] = new(40, 40, 40),
                [BETTY] = new(40, 60, 20),
                [KONG] = new(40, 20, 60),
                [BOB] = new(30, 50, 40),
                [ARTHUR] = new(40, 30, 50),
                [JUNIOR] = new(30, 60, 30),
                [GIGABOT] = new(50, 20, 50),
                [CHLOE] = new(50, 40, 30),
                [DIREDO] = new(30, 30, 60),
                [ANDROID] = new(50, 50, 20),
                [LEELOO] = new(20, 40, 60),
                [TYR] = new(60, 30, 30),
                [FRANKLYN] = new(30, 40, 50),
                [JIN] = new(40, 50, 30),
                [ZAKARI] = new(50, 30, 40),
                [DEVILGIRL] = new(60, 40, 20),
            },
        };
}
