/*
 * Numbers the spawnable templates from 1 to 39 with no gap, and leaves 0 without a name. Since the
 * numbers follow the order of the names, putting a new name in its sorted place shifts each id
 * after it, so peers must be built from the same list. The constants are compiled into the code
 * that uses them, so dependent assemblies have to be rebuilt after a change.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>The id of each template that the host can spawn. They run in the order of the names.</summary>
public static class NetworkObjectKinds
{
    public const int Bananarang = 1;
    public const int BazookaProjectileLVL1 = 2;
    public const int BazookaProjectileLVL2 = 3;
    public const int BombonutLVL1 = 4;
    public const int BombonutLVL2 = 5;
    public const int ElectricAuraLVL1 = 6;
    public const int ElectricAuraLVL2 = 7;
    public const int ElectricAuraLVL3 = 8;
    public const int ExplosionLVL1 = 9;
    public const int ExplosionLVL1_Small = 10;
    public const int ExplosionLVL1_Special = 11;
    public const int ExplosionLVL2 = 12;
    public const int ExplosionLVL2_Small = 13;
    public const int ExplosionLVL2_Special = 14;
    public const int ExplosionLVL3 = 15;
    public const int ExplosionLVL3_Small = 16;
    public const int ExplosionLVL3_Special = 17;
    public const int ExplosiveFragmentLVL2 = 18;
    public const int FakeItemBox = 19;
    public const int FakeItemBoxExplosion = 20;
    public const int FakeItemBoxExplosionLVL2 = 21;
    public const int FakeItemBoxLVL2 = 22;
    public const int FloodingLavaFromEvent = 23;
    public const int HookLVL1 = 24;
    public const int HookLVL2 = 25;
    public const int JellyBlockLVL1 = 26;
    public const int JellyBlockLVL2 = 27;
    public const int MissileLVL1 = 28;
    public const int MissileLVL2 = 29;
    /// <summary>
    /// MatchSchema also uses 30, for EEV_UseItemAnimation: a bare number does not tell a template
    /// from a schema entry.
    /// </summary>
    public const int PlayerCharacter = 30;
    public const int ToxicBombLVL1 = 31;
    public const int ToxicBombLVL2 = 32;
    public const int ToxicSmokeLVL1 = 33;
    public const int ToxicSmokeLVL2 = 34;
    public const int ToxicSmokeLVL3 = 35;
    public const int ToxicSmokeLVL4 = 36;
    public const int TrapLVL1 = 37;
    public const int TrapLVL2 = 38;
    /// <summary>
    /// The highest id; a name that sorts after this one can take 40 without moving the others.
    /// </summary>
    public const int UFOItem = 39;
}
