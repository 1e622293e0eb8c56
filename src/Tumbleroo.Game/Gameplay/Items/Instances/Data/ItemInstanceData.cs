/*
 * Turns the data of an item instance into packet fields and back, and into JSON for the records.
 * Write puts the kind first, and overrides append their own fields after calling the base.
 * CreateFromPacket reads that kind and builds the matching class, whose packet constructor must
 * read the same fields in the same order and sizes. Kinds built without the packet have nothing
 * read after the kind. A kind without an arm in the switch comes back as null, which
 * ItemInstance.Read turns into a MalformedMessageException.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;
using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Items;

/// <summary>What is particular to one kind of item instance. Every peer builds the same item from it.</summary>
public abstract class ItemInstanceData
{
    public abstract ItemEntityType ItemEntityType { get; }

    /// <summary>Null for an unknown kind, of which nothing more is read.</summary>
    public static ItemInstanceData? CreateFromPacket(Packet packet) =>
        (ItemEntityType)packet.ReadInt(ITEM_ENTITY_TYPE) switch
        {
            ItemEntityType.BANANARANG => new BananarangData(packet),
            ItemEntityType.BOMBONUT => new BombonutData(packet),
            ItemEntityType.EXPLOSION => new ExplosionData(packet),
            ItemEntityType.TRAP => new TrapData(packet),
            ItemEntityType.ROCKET => new RocketData(),
            ItemEntityType.SHIELD => new ShieldData(),
            ItemEntityType.HOOK => new HookData(packet),
            ItemEntityType.DASH => new DashData(),
            ItemEntityType.THUNDER => new ThunderData(),
            ItemEntityType.STARS => new StarsData(),
            ItemEntityType.UFO => new UFOData(packet),
            ItemEntityType.MISSILE => new MissileData(packet),
            ItemEntityType.BAZOOKA_PROJECTILE => new BazookaData(packet),
            ItemEntityType.JELLY_BLOCK => new JellyBlockData(packet),
            ItemEntityType.EXPLOSIVE_FRAGMENT => new BazookaExplosiveFragmentData(packet),
            ItemEntityType.SPEED_BOOST => new SpeedBoostData(ItemWire.ReadLevel(packet)),
            ItemEntityType.FOG => new FogData(),
            ItemEntityType.FAKE_ITEM_BOX => new FakeItemBoxData(packet),
            ItemEntityType.TOXIC_BOMB => new ToxicBombData(packet),
            ItemEntityType.TOXIC_CLOUD => new ToxicCloudData(packet),
            ItemEntityType.ELECTRIC_AURA => new ElectricAuraData(),
            ItemEntityType.MAGNET => new MagnetData(),
            ItemEntityType.BLIZZARD => new BlizzardData(),
            ItemEntityType.GRAVITY_AMPLIFIER => new GravityAmplifierData(),
            ItemEntityType.DISARMAMENT => new DisarmamentData(),
            _ => null,
        };

    /// <summary>For the match's records. Null for a kind that has nothing to say.</summary>
    public abstract JObject? ToJSON();

    /// <summary>
    /// Goes out before the fields of a subclass, because CreateFromPacket chooses the class by it.
    /// An override that skipped this call would shift what the reader takes next.
    /// </summary>
    public virtual void Write(Packet packet) => packet.WriteInt((int)ItemEntityType, ITEM_ENTITY_TYPE);

    /// <summary>
    /// Z is dropped: (3, 4, 5) is recorded as 3 and 4.
    /// </summary>
    protected static JObject Planar(Vector3 vector) => new() { [AXIS_X] = vector.X, [AXIS_Y] = vector.Y };
}
