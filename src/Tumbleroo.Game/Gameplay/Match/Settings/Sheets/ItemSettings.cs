using Newtonsoft.Json;

namespace Tumbleroo.Gameplay.Match;

/// <summary>The numbers of each item. An array holds one entry per item level, at index level - 1.</summary>
public sealed class ItemSettings : SettingsSheet
{
    /// <summary>The items that block an item while some racer holds one of them.</summary>
    [JsonIgnore]
    public Dictionary<ItemType, List<ItemType>> itemLocks = [];

    /// <summary>The level statuses that block an item while they are in force.</summary>
    [JsonIgnore]
    public Dictionary<ItemType, List<LevelStatusType>> itemLocksByLevelStatus = [];

    public ProjectileSettings projectileSettings = new();
    public BananarangSettings bananarang = new();
    public TrapSettings trap = new();
    public BombonutSettings bombonut = new();
    public ExplosionSettings explosion = new();
    public BazookaSettings bazooka = new();
    public ShieldSettings shield = new();
    public HookSettings hook = new();
    public UFOSettings ufo = new();
    public MissileSettings missile = new();
    public SpeedBoosterSettings speedBooster = new();
    public ThunderSettings thunder = new();
    public FogSettings fog = new();
    public BlizzardSettings blizzard = new();
    public GravityAmplifierSettings gravityAmplifier = new();
    public FakeItemBoxSettings fakeItemBox = new();
    public ToxicBombSettings toxicBomb = new();
    public ToxicBombSmokeSettings toxicBombSmoke = new();
    public MagnetSettings magnet = new();
    public JellyBlockSettings jellyBlock = new();
    public RocketSettings rocket = new();
    public FistDashSettings fistDash = new();
    public ElectricAuraSettings electricAura = new();
    public StarsSettings stars = new();
    public DisarmamentSettings disarmament = new();

    public static ItemSettings Instance => GameSettings.Instance.itemSettings;
}
