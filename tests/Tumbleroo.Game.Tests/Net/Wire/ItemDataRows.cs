/*
 * Pairs the Write method of a filled-in item data object with the values expected from it, in wire
 * order and beginning with the item's kind in 6 bits. Kinds without further fields go through
 * Plain; those that fly go through Projectile, which fills in a landing and puts the shared flight
 * fields before the kind's own. The remaining rows list their fields directly. The sample values
 * below serve both as input and as expectation, so changing one moves both sides together.
 */
using static Tumbleroo.Game.Tests.Wire.Field;
using static Tumbleroo.Game.Tests.Wire.Layouts;
using static Tumbleroo.Gameplay.Items.ItemEntityType;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>The data block of every kind of item instance, each kind writing its ancestors' blocks first.</summary>
public static class ItemDataRows
{
    /// <summary>
    /// Finer than the 0.1 step it is packed with, so the value must be quantised on its way out.
    /// </summary>
    private const float GRAVITY = 9.81f;
    /// <summary>
    /// Position sends only x and y, so z stays 0 here and in the landing.
    /// </summary>
    private static readonly Vector3 start = new(1.5f, 2, 0);
    /// <summary>
    /// Differs from the start in both sent axes, so that exchanging the two positions would change
    /// the bits.
    /// </summary>
    private static readonly Vector3 landing = new(20, 1, 0);
    /// <summary>
    /// Shared by the projectile rows; its velocity must stay within ±40 per axis, the range of
    /// Velocity.
    /// </summary>
    private static readonly ProjectileLaunch launch = new(start, new(3, -4.25f, 0), 0.55f, 2.25f, true, true);

    /// <summary>
    /// Keys are labels, so a kind whose layout branches has several rows. A HOOK with a target
    /// sends true and the player, while one at a wall sends false, the landing and another flag.
    /// Wire order can differ from constructor order: FakeItemBoxData takes its tick before the 2,
    /// but the 2 is sent first.
    /// </summary>
    public static readonly Dictionary<string, Func<WireTest, TokenRow>> All = new()
    {
        ["BANANARANG"] = _ => Projectile(new BananarangData(launch), BANANARANG, Bool[false]),
        ["BANANARANG bounced"] = _ =>
        {
            // The 70 ticks lie beyond the 0 to 63 of their field, so this row also covers a value
            // out of range.
            var data = new BananarangData(launch)
            {
                BouncedOffWall = true,
                FirstCollisionDeltaTicks = 70,
                FirstCollisionPosition = new(5, 6, 0),
                BounceDirection = Vector3.Up,
            };
            // These own fields follow the flight that Projectile lists. Without a bounce a lone
            // false stands here; with one, true is followed by four more fields. The direction
            // travels as an angle in degrees, which the expectation gets from the same helper.
            return Projectile(
                data,
                BANANARANG,
                Bool[true],
                Int(0, 63)[70],
                Position[new Vector3(5, 6, 0)],
                Float(-180, 180, 0.01f)[GeneralUtils.DirectionVectorToFloat(Vector3.Up)],
                Bool[false]
            );
        },
        ["BOMBONUT"] = _ =>
            Projectile(new BombonutData(launch, GRAVITY, 1, true), BOMBONUT, Gravity, U(2)[1], Bool[true]),
        ["EXPLOSION"] = _ => new(new ExplosionData(start).Write, U(6)[(int)EXPLOSION], Position[start]),
        ["TRAP"] = _ => Projectile(new TrapData(launch, GRAVITY), TRAP, Gravity),
        ["ROCKET"] = _ => Plain(new RocketData()),
        ["SHIELD"] = _ => Plain(new ShieldData()),
        ["HOOK"] = w =>
            new(
                new HookData(start, 2, true, w.Rival, landing).Write,
                U(6)[(int)HOOK],
                Position[start],
                U(2)[2],
                Bool[true],
                U(4)[w.Rival.PlayerID]
            ),
        ["HOOK at a wall"] = _ =>
            new(
                new HookData(start, 1, true, null, landing).Write,
                U(6)[(int)HOOK],
                Position[start],
                U(2)[1],
                Bool[false],
                Position[landing],
                Bool[true]
            ),
        ["DASH"] = _ => Plain(new DashData()),
        ["THUNDER"] = _ => Plain(new ThunderData()),
        ["STARS"] = _ => Plain(new StarsData()),
        ["UFO"] = _ => new(new UFOData(start).Write, U(6)[(int)ItemEntityType.UFO], Position[start]),
        ["MISSILE"] = w =>
            new(
                new MissileData(start, w.Rival, 2).Write,
                U(6)[(int)MISSILE],
                Position[start],
                U(2)[2],
                Bool[true],
                U(4)[w.Rival.PlayerID]
            ),
        ["MISSILE without a target"] = _ =>
            new(new MissileData(start, null, 1).Write, U(6)[(int)MISSILE], Position[start], U(2)[1], Bool[false]),
        ["BAZOOKA_PROJECTILE"] = _ =>
            Projectile(
                new BazookaData(launch, GRAVITY, true, 2),
                BAZOOKA_PROJECTILE,
                Gravity,
                Bool[true],
                Int(0, 3)[2]
            ),
        ["BAZOOKA_PROJECTILE with a level beyond its range"] = _ =>
            Projectile(
                new BazookaData(launch, GRAVITY, false, 6),
                BAZOOKA_PROJECTILE,
                Gravity,
                Bool[false],
                Int(0, 3)[6]
            ),
        ["JELLY_BLOCK"] = _ => Projectile(new JellyBlockData(launch, GRAVITY), JELLY_BLOCK, Gravity),
        ["EXPLOSIVE_FRAGMENT"] = _ =>
            Projectile(
                new BazookaExplosiveFragmentData(launch, GRAVITY, 1),
                EXPLOSIVE_FRAGMENT,
                Gravity,
                U(2)[1],
                Bool[false]
            ),
        ["SPEED_BOOST"] = _ => new(new SpeedBoostData(2).Write, U(6)[(int)SPEED_BOOST], U(2)[2]),
        ["FOG"] = _ => Plain(new FogData()),
        ["FAKE_ITEM_BOX"] = _ =>
            new(
                new FakeItemBoxData(start, WireTest.Now + 30, 2).Write,
                U(6)[(int)FAKE_ITEM_BOX],
                Position[start],
                U(2)[2],
                Tick[WireTest.Now + 30]
            ),
        ["TOXIC_BOMB"] = _ => Projectile(new ToxicBombData(launch, GRAVITY, 2), TOXIC_BOMB, Gravity, U(2)[2]),
        ["TOXIC_CLOUD"] = _ =>
            new(new ToxicCloudData(start, 1).Write, U(6)[(int)TOXIC_CLOUD], Position[start], U(2)[1]),
        ["ELECTRIC_AURA"] = _ => Plain(new ElectricAuraData()),
        ["MAGNET"] = _ => Plain(new MagnetData()),
        ["BLIZZARD"] = _ => Plain(new BlizzardData()),
        ["GRAVITY_AMPLIFIER"] = _ => Plain(new GravityAmplifierData()),
        ["DISARMAMENT"] = _ => Plain(new DisarmamentData()),
    };

    /// <summary>
    /// Leads the own fields of the kinds that send it, directly after the shared flight fields.
    /// </summary>
    private static Sent Gravity => Float(0, 100, 0.1f)[GRAVITY];

    /// <summary>
    /// The expected kind comes from the data object itself, and nothing may follow its 6 bits.
    /// </summary>
    private static TokenRow Plain(ItemInstanceData data) => new(data.Write, U(6)[(int)data.ItemEntityType]);

    /// <summary>The blocks of a projectile that landed: the instance's kind, the object's start, the flight.</summary>
    private static TokenRow Projectile(NetworkedProjectileData data, ItemEntityType kind, params Sent[] own)
    {
        // Changes the caller's object, so each row passes a new one, and the landing must be set
        // before Write runs.
        data.DidCollide = true;
        // Sent as the distance from TickManager.GameStartedFrame in 14 bits, so it must lie 0 to
        // 16383 ticks after that frame.
        data.CollisionTick = WireTest.Now + 40;
        data.CollisionPosition = landing;
        // Packed in steps of 1 over -180 to 180, so the fraction cannot survive.
        data.HitRotation = 30.4f;
        return new(
            data.Write,
            [
                U(6)[(int)kind],
                Position[start],
                Velocity[launch.LaunchVelocity],
                Bool[true],
                Bool[true],
                Tick[WireTest.Now + 40],
                Position[landing],
                Float(0, 10, 0.01f)[launch.ColliderRadius],
                Float(0, 10, 0.1f)[launch.MaxLifetime],
                Bool[false],
                Float(-180, 180, 1)[30.4f],
                Bool[true],
                .. own,
            ]
        );
    }
}
