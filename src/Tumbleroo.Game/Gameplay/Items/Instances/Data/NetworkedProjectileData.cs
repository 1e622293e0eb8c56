using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>A launch, and the end of the flight as it was worked out in advance.</summary>
public abstract class NetworkedProjectileData : ItemObjectInstanceData
{
    private const float MAX_RADIUS = 10;
    private const float RADIUS_PRECISION = 0.01f;
    private const float MAX_LIFETIME = 10;
    private const float LIFETIME_PRECISION = 0.1f;

    protected NetworkedProjectileData(in ProjectileLaunch launch)
        : base(launch.StartPosition)
    {
        LaunchVelocity = CurrentVelocity = launch.LaunchVelocity;
        ThrownByPlayer = launch.ThrownByPlayer;
        UseColliderRadius = launch.UseColliderRadius;
        ColliderRadius = launch.ColliderRadius;
        MaxLifetime = launch.MaxLifetime;
    }

    protected NetworkedProjectileData(Packet packet)
        : base(packet)
    {
        LaunchVelocity = CurrentVelocity = packet.ReadVelocity();
        ThrownByPlayer = packet.ReadBool();
        DidCollide = packet.ReadBool();
        CollisionTick = TickManager.ReadTick(packet);
        CollisionPosition = packet.ReadPosition();
        ColliderRadius = packet.ReadRangedFloat(0, MAX_RADIUS, RADIUS_PRECISION);
        MaxLifetime = packet.ReadRangedFloat(0, MAX_LIFETIME, LIFETIME_PRECISION);
        CollidedLevelEntity = ItemWire.ReadOptionalEntity(packet);
        HitRotation = packet.ReadRangedFloat(-180, 180, 1);
        UseColliderRadius = packet.ReadBool();
    }

    public Vector3 LaunchVelocity { get; }
    public bool ThrownByPlayer { get; }
    public float ColliderRadius { get; }
    public float MaxLifetime { get; }
    public bool UseColliderRadius { get; }

    /// <summary>False if the flight ends in the air, with its lifetime.</summary>
    public bool DidCollide { get; set; }

    public int CollisionTick { get; set; }
    public Vector3 CollisionPosition { get; set; }

    /// <summary>The degrees from up to the normal of the surface hit.</summary>
    public float HitRotation { get; set; }

    public LevelEntity? CollidedLevelEntity { get; set; }

    /// <summary>The velocity with which the present flight began. It is not sent.</summary>
    public Vector3 CurrentVelocity { get; set; }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[ITEM_GRAVITY_PROJECTILE_LAUNCH_VELOCITY] = Planar(LaunchVelocity);
        json[ITEM_GRAVITY_PROJECTILE_COLLISION_POSITION] = Planar(CollisionPosition);
        json[ITEM_GRAVITY_PROJECTILE_COLLISION_TICK] = CollisionTick;
        return json;
    }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteVelocity(LaunchVelocity);
        packet.WriteBool(ThrownByPlayer);
        packet.WriteBool(DidCollide);
        TickManager.WriteTick(packet, CollisionTick);
        packet.WritePosition(CollisionPosition);
        packet.WriteRangedFloat(ColliderRadius, 0, MAX_RADIUS, RADIUS_PRECISION);
        packet.WriteRangedFloat(MaxLifetime, 0, MAX_LIFETIME, LIFETIME_PRECISION);
        ItemWire.WriteOptionalEntity(packet, CollidedLevelEntity);
        packet.WriteRangedFloat(HitRotation, -180, 180, 1);
        packet.WriteBool(UseColliderRadius);
    }
}
